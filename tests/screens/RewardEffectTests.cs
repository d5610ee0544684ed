/*
 * Checks the icons that fly when a reward is claimed, the counters they raise, and the level
 * callbacks beside them. Every test starts with 100 gold in a game of its own; Claim grants a
 * reward through the shared GameManager, Icons shows what is in flight, and ReadingsOver3Seconds
 * steps the game while it samples a counter.
 */
using Morvane.Utils;
using Quayside.Harness;
using UI;
using static Quayside.Screens.Tests.LevelScreens;

namespace Quayside.Screens.Tests;

public sealed class RewardEffectTests : IDisposable
{
    readonly TestGame game = TestGame.On(OneBoat, prepare: Owning(ITEM.GOLD, 100));

    static DropRwItemController Drop => DropRwItemController.Ins;

    static IEnumerable<SceneObject> Icons => Drop.itemContainer.Children.Where(icon => icon.Active);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Gold shows one icon per hundred, but at least one and at most 20: 9000 would otherwise need
    /// 90. A booster shows one per unit, so zero shows none.
    /// </summary>
    [Theory]
    [InlineData(ITEM.GOLD, 0, 1)]
    [InlineData(ITEM.GOLD, 300, 3)]
    [InlineData(ITEM.GOLD, 9000, 20)]
    [InlineData(ITEM.SORT_BOOSTER, 3, 3)]
    [InlineData(ITEM.SORT_BOOSTER, 0, 0)]
    public void The_amount_decides_the_number_of_icons(ITEM item, int amount, int icons)
    {
        Claim(item, amount);

        Assert.Equal(icons, Icons.Count());
    }

    [Fact]
    public void Claimed_gold_is_saved_at_once_and_lands_on_a_rising_counter()
    {
        Claim(ITEM.GOLD, 800);
        // The coins are captured in flight, because Icons is evaluated anew at each use and leaves
        // out those that have landed.
        var coins = Icons.ToArray();
        Assert.Equal("900", game.Hud.goldTxt.Text);

        // 800 gold flies as 8 coins, and the counter changes once per landing: 100, then 200 up to
        // 900, which makes 9 different readings.
        Assert.Equal(coins.Length + 1, ReadingsOver3Seconds(Drop.goldText, from: 100, to: 900));
        Assert.All(coins, coin => Assert.True(Vector3.Distance(coin.Position, Drop.goldFlyEndPos.Position) < 1));
        Assert.Empty(Icons);
        game.AssertSettled(gold: 900);
    }

    [Fact]
    public void Even_800_gold_has_reached_the_win_counter_within_3_seconds()
    {
        var screen = game.PlayToWin().Await<WinCanvas>();

        screen.flyReward.InitReward(100, 900, screen.baseGoldText.Rect.Position, Vector3.Zero);

        // 81 readings are the starting 100 and 80 changes, 10 gold apiece on average.
        Assert.Equal(81, ReadingsOver3Seconds(screen.goldText, from: 100, to: 900));
    }

    [Fact]
    public void An_item_without_a_catalogue_row_is_granted_without_an_icon()
    {
        game.Config.Items.Remove(ITEM.HEART);

        Claim(ITEM.HEART, 2);

        Assert.Empty(Icons);
        Assert.Equal(2, game.Restart().Stock(ITEM.HEART));
    }

    [Fact]
    public void Level_callbacks_run_when_added_and_at_each_change_until_removed()
    {
        var manager = Morvane.Utils.GameManager.Ins;
        List<int> levels = [];

        // Adding the callback runs it at once with level 1, and the first pass adds 2. The second
        // pass comes after the removal, so level 3 is saved but not recorded.
        int key = manager.AddCallbackChangeLevel(() => levels.Add(manager.dataModel.level));
        manager.PassLevel();
        manager.RemoveCallbackChangeLevel(key);
        manager.PassLevel();

        Assert.Equal([1, 2], levels);
        Assert.Equal("""{"level":3}""", game.Prefs.Entries["GameDbModel"]);
    }

    static void Claim(ITEM item, int amount) => Morvane.Utils.GameManager.Ins.ClaimItem([new RewardItemDbModel(item, amount)]);

    /// <summary>How many values the counter shows on its way, which must lead steadily up.</summary>
    int ReadingsOver3Seconds(Label counter, int from, int to)
    {
        List<int> readings = [];
        // The label is read before each step, so the first reading is the value before any time
        // has passed.
        for (float time = 0; time < 3; time += TestGame.FrameTime, game.Step()) readings.Add(int.Parse(counter.Text));

        Assert.Equal(readings.Order(), readings);
        Assert.Equal((from, to), (readings[0], readings[^1]));
        return readings.Distinct().Count();
    }
}
