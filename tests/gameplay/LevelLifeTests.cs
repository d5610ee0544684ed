/*
 * Checks how a level begins and ends: which screen the game opens on, what a retry changes, and
 * that a teardown at any moment leaves nothing behind. Most of the work is done by one board that
 * holds a stack, single boats, a hidden colour and a belt. PlayBusily brings it into the middle of
 * things, DestructLevel or a rebuild cuts that short, and Describe turns the result into text that
 * can be compared with a fresh build.
 */
namespace Quayside.Gameplay.Tests;

public class LevelLifeTests
{
    /// <summary>
    /// One passenger per seat of the board below, 36 in all. If the board changes, this has to
    /// change with it.
    /// </summary>
    const string EverythingsPassengers = "RRRR GGGG BBBBBB YYYY PPPP KKKK NNNNNN OOOO";

    static Fixture Everything(string? passengers) => new Fixture(passengers)
        .Stack("R4 B6", -6, 6).Boat("G4", 6, 5).Boat("Y4?", 6, 2).Boat("P4", 6, -1).Belt("K4 N6 O4", places: 2);

    [Theory]
    [InlineData(6, true)]
    [InlineData(7, false)]
    public void The_game_opens_on_the_saved_level_until_the_home_level_is_passed(int level, bool opensLevel)
    {
        using var game = TestGame.WithSave(level);

        // The full bar is awaited first, because before the loading screen opens the second
        // condition would already hold.
        game.RunUntil(() => game.Shows("100%")).RunUntil(() => !game.IsOpen<InitLoadingCanvas>()).Run(4);

        Assert.Equal(LevelManager.SceneName, Scenes.Current!.Name);
        Assert.Equal((opensLevel, !opensLevel), (game.Level.AcceptsTaps, game.IsOpen<MainMenuCanvas>()));
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void The_vip_dock_appears_at_level_ten(int level, bool isShown)
    {
        using var game = TestGame.AtLevel(level);
        Assert.Equal(isShown, game.Level.VipSlot!.Tf.Active);
    }

    [Theory]
    [InlineData(10, false)]
    [InlineData(11, true)]
    public void A_retry_of_a_later_level_swaps_every_colour_but_gray(int level, bool swaps)
    {
        // Gray is in the plan, on a boat and in front, so the check can tell that it stays while
        // the other four colours change.
        var board = new Fixture("AAAA RRRR BBBB GGGG YYYY").Boat("A4", 7, 6).Stack("R4 B4", -6, 6).Belt("G4 Y4", places: 1);
        using var game = TestGame.On(board, level);
        Assert.Equal("AAAARRRRBBBBGGGGYYYY", game.Plan);

        game.Rebuild().AwaitPlay().CheckSeats();

        Assert.StartsWith("AAAA", game.Plan);
        // Compares passenger by passenger: from level 11 on all sixteen must differ from the
        // original, and at level 10 none may.
        Assert.All(game.Plan[4..].Zip("RRRRBBBBGGGGYYYY"), colors => Assert.Equal(swaps, colors.First != colors.Second));
    }

    [Theory]
    [InlineData(EverythingsPassengers)]
    [InlineData(null)]
    public void Torn_down_at_any_frame_a_level_is_built_again_like_a_fresh_one(string? passengers)
    {
        // Gives 80 teardowns, after 0, 7, 14 and so on up to 553 frames, which reach from the
        // walk-in far into the boosters.
        const int Frames = 560, Stride = 7;
        using var game = TestGame.On(Everything(passengers), Play.SteadyLevel);
        // The reference is itself a rebuild, so that it has the same past as the levels compared
        // with it.
        string fresh = Describe(game.Rebuild().AwaitPlay());
        float beltStart = BeltLead(game).X;

        for (int frames = 0; frames < Frames; frames += Stride)
        {
            PlayBusily(game.Rebuild(), frames);
            game.Level.DestructLevel();
            // Looks straight after the teardown, before a frame has run, so the units must be gone
            // at once.
            Assert.DoesNotContain(Stage.FindAll<GameUnit>(), unit => unit is Vehicle or Staff or SlotUnit or Anchor or ShipSkin);

            Assert.Equal(fresh, Describe(game.Rebuild().AwaitPlay()));
            Assert.Equal(beltStart, BeltLead(game).X, tolerance: 0.2f);
            game.CheckSeats();
        }
        game.PlayToWin();
    }

    [Fact]
    public void Rebuilding_stops_making_new_units_and_borrowing_timers()
    {
        using var game = TestGame.On(Everything(EverythingsPassengers), Play.SteadyLevel);
        // Leaves a single emoji to choose from, so that chance cannot bring a new kind into use
        // late in the test.
        game.Config.emojis.RemoveRange(1, game.Config.emojis.Count - 1);
        var counts = Enumerable.Range(0, 30).Select(_ =>
        {
            for (int frames = 200; frames < 500; frames += 50) PlayBusily(game.Rebuild(), frames);
            game.Level.DestructLevel();
            // Gives whatever outlives the level, such as faces, time to finish and go back before
            // the count.
            game.Run(5);

            // How many faces show at once is left to chance, so their pool may still grow late. That each has gone back is what counts.
            Assert.Empty(Stage.FindAll<Emoji>());
            return (Objects: Stage.Objects().Count(node => node.GetInParents<Emoji>() is null), Timers: TimerManager.Ins.LentCount);
        }).ToArray();

        // Early rounds may still fill the pools. From the 21st round to the 30th, though, neither
        // objects nor lent timers may have changed.
        Assert.Equal(counts[^10], counts[^1]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(215)]
    [InlineData(330)]
    [InlineData(420)]
    public void After_a_teardown_nothing_of_the_level_sounds_or_moves_but_the_decor_sails_on(int frames)
    {
        using var game = TestGame.On(Everything(EverythingsPassengers), Play.SteadyLevel);
        PlayBusily(game.Rebuild(), frames);

        game.Level.DestructLevel();
        // Sounds and movements already under way get three seconds to fade. Clearing the list then
        // leaves only what starts afterwards.
        game.Run(3).Sounds.Clear();
        var boats = Stage.Objects().Select(node => node.Get<DirectionVehicle>()).OfType<DirectionVehicle>().ToArray();
        var (poses, decor) = (Poses(), game.Level.Map.decorBoat1.Tf.Position);
        game.Run(3);

        Assert.Empty(game.Sounds);
        // The one loop still playing is the music.
        Assert.Single(Stage.FindAll<AudioSource>(), source => source is { Loop: true, IsPlaying: true });
        Assert.Equal(poses, Poses());
        Assert.NotEqual(decor, game.Level.Map.decorBoat1.Tf.Position);

        // Reads the skin and not the boat, so that rocking on the spot counts as movement too.
        Vector3[] Poses() => [.. boats.SelectMany(boat => (Vector3[])[boat.SkinTf.Position, boat.SkinTf.Euler])];
    }

    [Fact]
    public void A_teardown_lets_screens_and_music_finish_their_fades()
    {
        using var game = TestGame.AtLevel(2);
        UIManager.Ins.OpenUI<SettingPopup>(SettingPopup.FromLevel);
        var popup = game.Run(1).Await<SettingPopup>();

        popup.Hide();
        Locator.Audio.PlayBgm(BGM_TYPE.HOME, 0.3f);
        // One frame after both fades began, the level goes, so a teardown that stopped all
        // animations would leave the popup open and the old music current.
        game.Step().Level.DestructLevel();
        game.Run(1);

        Assert.False(game.IsOpen<SettingPopup>());
        Assert.Equal(Audio.AudioManager.Ins.GetBgmAudio(BGM_TYPE.HOME), Audio.AudioManager.Ins.bgm.currentAudio);
    }

    [Theory]
    [InlineData(ITEM.SORT_BOOSTER, SFX_TYPE.PASSENGER_SWAP)]
    [InlineData(ITEM.REFRESH_BOOSTER, SFX_TYPE.BOAT_SWAP)]
    public void The_steps_of_a_booster_end_with_their_level(ITEM booster, SFX_TYPE step)
    {
        using var game = TestGame.On(new Fixture("RRRR BBBB GGGG").Row("R4 B4 G4"), Play.SteadyLevel);

        // The rebuild follows the booster without a frame between them, so any step that sounds
        // later has outlived its level.
        game.Dock("G4").Use(booster).Rebuild().AwaitPlay();

        Assert.Equal(0, game.CountSound(step));
    }

    /// <summary>
    /// The record may name a model of another colour or size. Colour and capacity decide, so a blue
    /// four-seater gets VEHICLE_MODEL_4 even where the record says RED_MODEL_4 or VEHICLE_MODEL_6.
    /// </summary>
    [Theory]
    [InlineData("R4", PoolType.VEHICLE_MODEL_4)]
    [InlineData("R4?", PoolType.VEHICLE_MODEL_4)]
    [InlineData("R4?", PoolType.RED_MODEL_4)]
    [InlineData("R6", PoolType.VEHICLE_MODEL_6)]
    public void A_reused_boat_shows_its_new_colour_and_size_whatever_model_its_record_names(string before, PoolType skinType)
    {
        using var game = TestGame.On(new Fixture("R").Row(before));
        var boat = game.Boats.Single();

        // Despawning and initialising the same object is what a pool does, so marks of the earlier
        // boat, such as a question skin, would show here.
        boat.OnDespawn();
        boat.OnInit(new(boat.Data) { color = COLOR.BLUE, capacity = 4, skinType = skinType, vehicleType = VEHICLE_TYPE.NORMAL });

        Assert.Equal(("B4", PoolType.VEHICLE_MODEL_4), (boat.Name(), boat.SkinType));
        Assert.True(boat.LooksItsColor());
    }

    [Fact]
    public void A_boat_that_has_sailed_out_lies_still_in_its_pool()
    {
        using var game = TestGame.On(new Fixture("RRRR BBBB").Row("R4 B4"));
        var red = game.Boat("R4");

        game.Tap(red).RunUntil(() => !red.Tf.Active);

        Assert.Equal(STATE.NONE, red.CurrentState);
        Assert.False(red.CurrentAnim!.IsPlaying);
    }

    [Fact]
    public void The_difficulty_banner_of_a_level_that_was_left_does_not_come()
    {
        using var game = TestGame.AtLevel(2);
        Locator.Data.Plans.LevelData[3].Difficulty = LEVEL_DIFFICULTY.HARD;

        game.Level.ConstructLevel(2);
        game.Run(0.5f).Level.DestructLevel();
        // 0.5 and 0.7 seconds make up the 1.2 after which the second build does show the banner,
        // so its absence here is not mere lateness.
        Assert.False(game.Run(0.7f).IsOpen<DifficultyCanvas>());

        game.Level.ConstructLevel(2);
        Assert.True(game.Run(1.2f).IsOpen<DifficultyCanvas>());
        game.AwaitPlay().CheckSeats();
    }

    /// <summary>
    /// With -1 the belt has an impossible number of places, and with null the board has passengers
    /// but no boat.
    /// </summary>
    [Theory]
    [InlineData(-1, "vehicleShowCount -1")]
    [InlineData(null, "no boat")]
    public void A_damaged_level_is_refused_before_any_of_it_is_built(int? beltPlaces, string reason)
    {
        const int Level = 16;
        var board = new Fixture("RRRR BBBB");
        if (beltPlaces is { } places) board.Belt("R4 B4", places);
        using var game = TestGame.WithSave(Level);
        board.Install(Level);

        string error = game.ExpectError(() => game.EnterLevel());

        Assert.Contains($"Level {Level} cannot be loaded", error);
        Assert.Contains(reason, error);
        // Entering reports a second error of its own, which has to be consumed as well.
        Assert.Contains("no layout", game.ExpectError());
        Assert.Equal((0, 0, 0), (game.Level.Vehicles.Count, game.Level.Slots.Count, game.Level.Belts.Count));
        Assert.DoesNotContain(Stage.FindAll<GameUnit>(), unit => unit is Anchor or SlotUnit or Vehicle);
    }

    /// <summary>From a construction on: the walk-in, then a bump, a reveal, a stack's release, three boosters and a belt boat.</summary>
    static void PlayBusily(TestGame game, int frames)
    {
        // The order matters, as later moves need boats that earlier ones have freed or docked.
        Queue<Action> moves = new(
        [
            () => Click("P4"), () => Click("G4"), () => Click("R4"), () => game.Use(ITEM.SORT_BOOSTER).Use(ITEM.REFRESH_BOOSTER),
            () => game.Use(ITEM.CLEAR_BOOSTER), () => Click(game.Boats.Last(boat => game.TapPointOf(boat) is not null).Name()),
        ]);
        for (int frame = 0; frame < frames; frame++)
        {
            // A move waits until the level accepts taps, but frames count from the start, so a
            // small number ends within the walk-in and a larger one gets further down the list.
            if (game.Level.AcceptsTaps && moves.TryDequeue(out var move)) move();
            game.Step();
        }

        // Throws if the boat is missing or covered, so a change to the board must keep these boats
        // within reach.
        void Click(string boat) => game.ClickAt(game.TapPointOf(game.Boats.Last(other => other.Name() == boat))!.Value);
    }

    /// <summary>
    /// Places on the belt can be empty, and OfType skips those.
    /// </summary>
    static Vector3 BeltLead(TestGame game) => game.Level.Belts[0].Vehicles.OfType<Vehicle>().First().Tf.Position;

    /// <summary>A belt may be a step further on in one start than in another, so its boats are measured from the first of them.</summary>
    static Vector3 Berth(TestGame game, Vehicle boat) =>
        boat.Tf.Position - (boat.VehicleType == VEHICLE_TYPE.ON_MOVING_BELT ? BeltLead(game) : Vector3.Zero);

    /// <summary>
    /// Covers what a teardown could leave wrong: state, colour, seats, blockers, scale, docks,
    /// stack count, plan and armed booster. Positions are rounded to one decimal so that small
    /// differences do not count.
    /// </summary>
    static string Describe(TestGame game) => string.Join('\n',
    [
        .. game.Boats.Select(boat =>
            $"{boat.Name()} {boat.CurrentState} {boat.IsShowColor} {boat.Tf.Active && boat.LooksItsColor()} {boat.Skin.IsOpen} "
            + $"{boat.FreeSeats} {boat.BlockedVehicles.Count} {Berth(game, boat):F1} {boat.SkinTf.WorldScale:F3} {boat.OriginAnimPos:F3}"),
        .. game.Level.Slots.Append(game.Level.VipSlot!).Select(dock => $"{dock.IsLock} {dock.IsVip} {dock.IsAvailable} {dock.Tf.Active}"),
        $"{game.Level.Stacks[0].countTxt.Text} {game.Level.Plan.Count} {game.Level.IsClearArmed}",
    ]);
}
