using Quayside.Harness;
using UI;

namespace Quayside.Screens.Tests;

/// <summary>What the tests of the screens around a level share.</summary>
static class LevelScreens
{
    /// <summary>Only red is wanted at first, so the four boats after the red one lose the level.</summary>
    public static Fixture SixBoats => new Fixture("RRRR BBBB GGGG YYYY PPPP OOOO").Row("R4 B4 G4 Y4 P4 O4");

    public static Fixture OneBoat => new Fixture("RRRR").Row("R4");

    public static Action<GameData> Owning(ITEM item, int quantity) => save => save.GetItemData(item).Quantity = quantity;

    extension(TestGame game)
    {
        public GameplayCanvas Hud => UIManager.Ins.GetUI<GameplayCanvas>();

        public int OpenDocks => game.Level.Slots.Count(dock => !dock.IsLock);

        /// <summary>Its button, or for the extra dock a locked one.</summary>
        public TestGame ClickBooster(ITEM booster) => booster == ITEM.SLOT
            ? game.ClickAt(game.ScreenPointOf(game.Level.Slots.First(dock => dock.IsLock)))
            : game.Click(game.Hud.BoosterBtns[(int)booster]);

        public TestGame AwaitGone<T>() where T : Component => game.RunUntil(() => !game.IsOpen<T>(), within: 2, $"{typeof(T).Name} to go");

        public TestGame WithRewardsLast(bool value)
        {
            foreach (var network in game.AdNetworks) network.RewardsLast = value;
            return game;
        }

        public TestGame WithVideosRefused()
        {
            foreach (var network in game.AdNetworks) network.FailsToDisplay = _ => true;
            return game;
        }

        /// <summary>Time runs, and the save holds this much gold also after a restart.</summary>
        public void AssertSettled(int gold)
        {
            Assert.Equal(1, Clock.Scale);
            Assert.Equal(gold, game.Gold);
            Assert.Equal(gold, game.Restart().Gold);
        }
    }
}
