/*
 * Checks how the save record is stored, read, repaired and kept. Loading has two steps: the text
 * is parsed into a record, which may still have nulls, and InitData then fills the gaps.
 * AssertWhole states what must hold after that. Text that cannot be read as a record is copied to
 * a second key, whereas readable text with odd values is simply repaired. Most tests start the
 * services with a given save text and look at the record or at the stored entries.
 */
using Quayside.Harness;

namespace Quayside.Foundation.Tests;

public class SaveTests
{
    const string Key = "GameData";
    const string KeptKey = Key + Records.UnreadableSuffix;

    /// <summary>
    /// The line breaks are there for reading and are removed before the comparison. The nine items
    /// stand in the order of their numbers, and item 3 is the gold.
    /// </summary>
    const string Played = """
        {"setting":{"hapticOff":true,"isBgmMute":false,"isSfxMute":true},"user":{"normalLevelIndex":12,"ItemDatas":[
        {"Item":0,"Quantity":2},{"Item":1,"Quantity":0},{"Item":2,"Quantity":0},{"Item":3,"Quantity":350},{"Item":4,"Quantity":0},
        {"Item":5,"Quantity":0},{"Item":6,"Quantity":0},{"Item":7,"Quantity":0},{"Item":8,"Quantity":0}],"PurchasedItems":[1,2]}}
        """;

    [Fact]
    public void A_first_start_stores_the_record_before_it_is_repaired()
    {
        using var game = Services.Start();

        // The stored text still has nulls for both lists, while the record in memory is already
        // whole. The repair therefore reaches storage only with a later save.
        Assert.Equal(
            """{"setting":{"hapticOff":false,"isBgmMute":false,"isSfxMute":false},"""
            + "\"user\":" + """{"normalLevelIndex":0,"ItemDatas":null,"PurchasedItems":null}}""",
            game.Prefs.Entries[Key]);
        AssertWhole(game.Save);
    }

    [Fact]
    public void A_stored_save_is_read_and_written_back_member_for_member()
    {
        using var game = Services.Start(Played);
        Assert.Equal((12, 350, true), (game.Save.user.normalLevelIndex, game.Gold, game.Save.IsRemoveAds()));

        Locator.Data.Save();

        Assert.Equal(Played.ReplaceLineEndings(""), game.Prefs.Entries[Key]);
    }

    [Fact]
    public void Misplaced_items_move_to_their_places_with_their_quantities()
    {
        using var game = Services.Start("""{"user":{"ItemDatas":[{"Item":3,"Quantity":500},null,{"Item":0,"Quantity":4}]}}""");

        AssertWhole(game.Save);
        // The place in the list equals the item's number: the 500 of item 3 moves from place 0 to
        // place 3, and places without an entry get 0.
        Assert.Equal([4, 0, 0, 500, 0, 0, 0, 0, 0], game.Save.user.ItemDatas!.Select(entry => entry.Quantity));
    }

    /// <summary>
    /// A value of the wrong type or beyond the range of int falls back to 0, while a number that
    /// fits is brought between 0 and MAX_LEVEL. The lone surrogate in an unknown name must not
    /// spoil the level stored beside it.
    /// </summary>
    [Theory]
    [InlineData("{}", 0)]
    [InlineData("""{"setting":null,"user":null}""", 0)]
    [InlineData("""{"user":{"normalLevelIndex":-4}}""", 0)]
    [InlineData("""{"user":{"normalLevelIndex":2147483647}}""", CONSTANTS.MAX_LEVEL)]
    [InlineData("""{"user":{"normalLevelIndex":7,"ItemDatas":[{"Item":99,"Quantity":1}]},"other":[]}""", 7)]
    [InlineData("""{"user":{"normalLevelIndex":"seven"}}""", 0)]
    [InlineData("""{"user":{"normalLevelIndex":99999999999}}""", 0)]
    [InlineData("""{"\ud800":1,"user":{"normalLevelIndex":7}}""", 7)]
    public void Nonsense_is_repaired(string text, int levelIndex)
    {
        using var game = Services.Start(text);

        AssertWhole(game.Save);
        Assert.Equal(levelIndex, game.Save.user.normalLevelIndex);
        // These texts were readable, so no copy is put aside.
        Assert.DoesNotContain(KeptKey, game.Prefs.Entries.Keys);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{"user":{"normalLevelIn""")]
    public void An_unreadable_save_is_kept_aside_and_other_records_are_left_alone(string text)
    {
        // The first start merely supplies the storage. The bad text is written afterwards, and the
        // restart is what reads it.
        using var game = Services.Start();
        (game.Prefs.Entries[Key], game.Prefs.Entries["Other"]) = (text, "untouched");

        game.Restart();

        AssertWhole(game.Save);
        // The copy holds the text exactly as it was, so the player's data is not lost when the
        // main key is written again.
        Assert.Equal((text, "untouched"), (game.Prefs.Entries[KeptKey], game.Prefs.Entries["Other"]));
        Assert.Contains(game.Log, entry => entry.Level == LogLevel.Warning && entry.Text.Contains(KeptKey));
    }

    [Fact]
    public void No_change_of_one_character_leaves_the_game_without_a_whole_save()
    {
        using var game = TestGame.Empty();

        foreach (int place in Enumerable.Range(0, Played.Length))
        {
            // Covers removing the character and replacing it with six others, which breaks
            // numbers, strings, nesting and escapes at each place in the text.
            foreach (string change in (string[])["", "-", "9", "\"", "\\", "}", "null"])
            {
                Prefs.Set(Key, Played.Remove(place, 1).Insert(place, change));
                var save = Database.Load<GameData>();
                // Has to follow Load, which may return a record with null members.
                save.InitData();
                AssertWhole(save);
            }
        }
    }

    [Fact]
    public void Spending_has_no_floor_and_a_change_lasts_only_once_it_is_stored()
    {
        using var game = TestGame.Fresh();

        Assert.Equal(20, game.Save.ClaimItem(ITEM.GOLD, 20));
        Database.Save(game.Save);
        // Spending more than there is gives 20 - 50 = -30 and is not refused, so callers must
        // check the balance first. This change is not saved, and the restart therefore finds 20.
        Assert.Equal(-30, game.Save.SpendItem(ITEM.GOLD, 50));

        Assert.Equal(20, game.Restart().Gold);
    }

    [Fact]
    public void Every_haptic_is_the_light_impact_until_vibration_is_switched_off()
    {
        using var game = Services.Start();

        P7Vibration.Haptic(HapticType.HeavyImpact);
        // The setting is read at each call, so it takes effect at once without a save.
        game.Save.setting.hapticOff = true;
        P7Vibration.Haptic(HapticType.LightImpact);

        Assert.Equal([HapticType.LightImpact], game.Haptics);
    }

    /// <summary>
    /// The rules that other code may rely on after loading: settings and lists exist, the level is
    /// in range, and looking up an item gives the entry of that same item.
    /// </summary>
    static void AssertWhole(GameData save)
    {
        Assert.NotNull(save.setting);
        Assert.NotNull(save.user.PurchasedItems);
        Assert.InRange(save.user.normalLevelIndex, 0, CONSTANTS.MAX_LEVEL);
        Assert.All(Enum.GetValues<ITEM>(), item => Assert.Equal(item, save.GetItemData(item).Item));
    }
}
