using UI;
using Ulvenor.Tutorial;

namespace Quayside.Harness;

// Getting into a level and tapping its boats.
public sealed partial class TestGame
{
    public GameplayManager Level => GameplayManager.Ins;

    /// <summary>The boats that have not set off: those of the board, then those riding a belt.</summary>
    public IEnumerable<DirectionVehicle> Boats =>
        Level.Vehicles.Concat(Level.Belts.SelectMany(belt => belt.Vehicles)).OfType<DirectionVehicle>().Where(boat => boat.IsAtBerth);

    /// <summary>Nothing more will happen in the docks or the queue until the next tap.</summary>
    public bool IsSettled =>
        Level.IsWon || Level.IsLost
        || (Level is { AcceptsTaps: true, IsBoarding: false }
            && !Level.Slots.Append(Level.VipSlot).Any(dock => dock is { IsGoingToHaveVehicle: true, Vehicle: null })
            && Boats.All(boat => boat.IsParked));

    /// <summary>A level (from 1) that is ready for its first tap.</summary>
    public static TestGame AtLevel(int level, Action<GameData>? prepare = null) => WithSave(level, prepare).EnterLevel();

    /// <summary>A board of the test's own in place of a level, by default the first that has every booster.</summary>
    public static TestGame On(Fixture board, int level = 16, Action<GameData>? prepare = null, int seed = 1)
    {
        var game = WithSave(level, prepare, seed);
        board.Install(level);
        return game.EnterLevel();
    }

    /// <summary>Right after a start: goes into the saved level, without the main menu and without one-time tutorials.</summary>
    public TestGame EnterLevel()
    {
        int level = Save.user.normalLevelIndex + 1;
        if (Level.Stm.data.GetTutInfo(TutorialType.InGameTut, level) is { isOneTimeTut: true } tutorial)
            SimpleTutorialManager.OneTimeTutSave.SetTutComplete(tutorial);

        var config = Locator.Data.Config;
        int goHomeLevel = config.goHomeLevel;
        config.goHomeLevel = int.MaxValue;
        AwaitPlay();
        config.goHomeLevel = goHomeLevel;
        return this;
    }

    /// <summary>Waits until the level that is on its way takes taps, and claims its booster if it presents one.</summary>
    public TestGame AwaitPlay()
    {
        RunUntil(() => Level.AcceptsTaps);
        if (Stage.Find<BoosterTut>() is { } presentation)
            Click(presentation.claimButton).RunUntil(() => !presentation.Owner.IsActiveInScene);
        return RunUntil(() => !UIManager.Ins.IsOpened<DifficultyCanvas>() && !UTILITIES.IsPointerOverUIObject(Display.Size / 2));
    }

    public Vector2 ScreenPointOf(GameUnit unit) => Level.Camera.WorldToScreen(unit.Tf.Position).XY();

    /// <summary>Where a click would reach the boat, unless it is off the screen or covered.</summary>
    public Vector2? TapPointOf(Vehicle boat)
    {
        foreach (float along in (float[])[0, 0.4f, -0.4f])
        {
            var point = Level.Camera.WorldToScreen(boat.Tf.Position + boat.Tf.Right * (along * boat.VehicleSize.X)).XY();
            if (new Rect(Vector2.Zero, Display.Size).Contains(point)
                && (Level.IsClearArmed || !UTILITIES.IsPointerOverUIObject(point))
                && Physics.Cast(Level.Camera.RayThrough(point), GameplayManager.TapRange, Layers.All)?.Collider == boat.SelfCollider)
                return point;
        }
        return null;
    }

    /// <summary>Waits until a tap would be taken and would reach the boat, and clicks it.</summary>
    public TestGame Tap(Vehicle boat) =>
        RunUntil(() => Level.AcceptsTaps && TapPointOf(boat) is not null, what: "the boat to be tappable").ClickAt(TapPointOf(boat)!.Value);

    /// <summary>Taps the boats one by one, each when its way is clear, and lets everybody board who can.</summary>
    public TestGame Dock(params IEnumerable<Vehicle> boats)
    {
        const float TwoRoundsOfABelt = 120;
        foreach (var boat in boats.ToArray())
            RunUntil(() => CanSetOff(boat), TwoRoundsOfABelt, $"the {boat.Color} boat at {boat.Tf.Position} to be free").Tap(boat).Settle();
        return this;
    }

    public TestGame Settle() => RunUntil(() => IsSettled);

    /// <summary>Wins from wherever the level stands, by taps alone, and returns when the win screen opens.</summary>
    public TestGame PlayToWin()
    {
        while (Settle().Level.Plan.Count > 0 || Level.Vehicles.Any(boat => boat.IsAtBerth))
        {
            var taps = new Outlook(Level, Boats).WinningTaps(RecordedOrder())
                ?? throw new InvalidOperationException("Found no way to win.");

            // A computed plan grows with every boat that docks, so only the first tap holds.
            Dock(Level.isUpdateColorStaff ? taps.Take(1) : taps);
        }
        return RunUntil(() => Level.IsWon);
    }

    /// <summary>Fills the docks with boats that nobody boards, and returns when the revive is offered.</summary>
    public TestGame PlayToLoss()
    {
        while (!Settle().Level.IsLost)
            Dock(new Outlook(Level, Boats).LosingTaps()?[0] ?? throw new InvalidOperationException("Found no way to lose."));
        return this;
    }

    internal bool CanSetOff(Vehicle boat)
    {
        if (!Level.AcceptsTaps || !boat.IsParked || !boat.Tf.IsActiveInScene) return false;
        if (boat.VehicleType == VEHICLE_TYPE.ON_MOVING_BELT) boat.CollideChecking();
        return boat.IsCanMove && TapPointOf(boat) is not null;
    }

    List<(COLOR, int)> RecordedOrder() =>
        Locator.Data.Plans.LevelData[Save.user.normalLevelIndex + 1].Seed.Vehicles
            .ConvertAll(boat => (Level.AsShown(boat.Color), boat.Quantity));
}
