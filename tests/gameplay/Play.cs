namespace Quayside.Gameplay.Tests;

/// <summary>Short ways to say what these tests do and see all the time.</summary>
static class Play
{
    /// <summary>Has the VIP dock, and keeps its colours when it is built again.</summary>
    public const int SteadyLevel = 10;

    extension(TestGame game)
    {
        /// <summary>The first waiting boat of a colour and size, as in "R4".</summary>
        public DirectionVehicle Boat(string name) => game.Boats.First(boat => boat.Name() == name);

        public TestGame Dock(string names) => names.Split(' ').Aggregate(game, (_, name) => game.Dock(game.Boat(name)));
        public TestGame Tap(string name) => game.Tap(game.Boat(name));

        public string Plan => Fixture.Spell(game.Level.Plan);
        public string Queue => Fixture.Spell(game.Level.Queue.Select(staff => staff.Color));

        public int CountSound(SFX_TYPE sound) => game.Sounds.Count(name => name == Audio.AudioManager.Ins.GetSfxAudio(sound)!.clip.Name);
        public int CountLogged(string text) => game.Log.Count(entry => entry.Text.Contains(text, StringComparison.Ordinal));

        public int CanUse(ITEM booster) => game.Level.IsCanUseBooster((int)booster);

        public TestGame Use(ITEM booster)
        {
            game.Level.UsingBooster((int)booster);
            return game;
        }

        public TestGame Rebuild()
        {
            GameEventManager.Ins.PostEvent(EventID.ReconstructLevel);
            return game;
        }
    }

    public static string Name(this Vehicle boat) => $"{Fixture.Spell([boat.Color])}{boat.Capacity}";

    /// <summary>What the player sees: the coloured model at its full size, in the boat's colour.</summary>
    public static bool LooksItsColor(this Vehicle boat) =>
        boat.Skin.Tf.IsActiveInScene
        && boat.QuestionSkin is not { Tf.Active: true }
        && boat.Skin.Renderer.Material == Locator.Data.Tuning.vehicleMaterials[boat.Color]
        && Vector3.Distance(boat.Skin.Tf.WorldScale, Vector3.One) < 0.001f;

    public static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, found {actual}.");

    /// <summary>A game that began on the debug start screen, whose auto-run is therefore wired.</summary>
    public static TestGame DebugStart(int level, Fixture? board = null)
    {
        var game = new TestGame { Launch = Content.Game.LaunchDebug }.PrepareSave(level).Start().Step().Click("START").UntilBuilt();
        board?.Install(level);
        return game;
    }
}
