using System.Diagnostics;
using _Game.Managers;
using UI;

namespace Quayside.Workshop;

/// <summary>
/// Measures speed and memory on the level with the most boats, drawn in a real window of 540 x 960 or another size. Frames are
/// set beside those of the floor, which only clears, resolves and shows the world's target in the same window: on a machine
/// that others load too, only such ratios mean anything.
/// </summary>
sealed class Bench(GameWindow window, Renderer renderer, FloorFrame floor)
{
    const int WindowHeight = 960;
    const int IdleFrames = 120;

    /// <summary>The game's frames and the floor's take turns, so that a change in the machine's load falls on both.</summary>
    const int Rounds = 8, FramesARound = 30;

    /// <summary>Drawing every frame of a level would take minutes without a graphics card.</summary>
    const int FramesPerDrawing = 15;

    public static int Run(string[] arguments)
    {
        var (width, height) = arguments switch
        {
            [] => ((int?)null, WindowHeight),
            ["--size", var size] when size.Split('x') is [var across, var down] => (int.Parse(across), int.Parse(down)),
            _ => throw new UsageException(),
        };

        // As the game does, so that its first frame is measured as a player meets it.
        Renderer.Prepare();
        using var window = new GameWindow(height, startingWidth: width);
        var bench = new Bench(window, new(window.Gl), new(window.Gl));
        int level = bench.MeasureLaunch();
        bench.MeasureDrawing(level);
        bench.MeasureComingOutOfCover(level);
        bench.MeasureResting(level);
        MeasureOwnWork(level);
        bench.MeasureAllLevels();
        long peak = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
        Report("Peak memory", $"{peak} MB");
        Report("  goal", Against(peak, MostMegabytes, "MB"));
        return 0;
    }

    /// <summary>The goals of a frame at the bench's size: processor time of all threads, the work of a frame at the 99th percentile, memory.</summary>
    const double MostWorkAtTheTail = 14;
    const int MostMegabytes = 260;

    /// <summary>Windows grow in the processor time that a frame may take, by their pixels: 2.5 cores' worth at 60 frames a second up to 1280 x 720, 3 up to 1920 x 1080, 4 beyond.</summary>
    static double MostProcessorTime(int width, int height) => ((long)width * height) switch
    {
        <= 1280 * 720 => 42,
        <= 1920 * 1080 => 50,
        _ => 67,
    };

    /// <summary>What a game left to itself may take of the processor, in cores: half a core up to 1280 x 720, one beyond.</summary>
    static double MostRestingCores(int width, int height) => (long)width * height <= 1280 * 720 ? 0.5 : 1;

    static string Against(double figure, double goal, string unit) =>
        FormattableString.Invariant($"{figure:0.##} {unit} against at most {goal:0.##} {unit}: {(figure <= goal ? "met" : "not met")}");

    static void Report(string figure, object value) => Console.WriteLine($"{figure,-34}{value}");

    static int BoatsOf(int level) => Locator.Data.Plans.LevelData[level].Seed.Vehicles.Count;

    /// <summary>
    /// The home screen and the level, each left untouched until the game rests, paced in real time as the game's own window
    /// paces them: what they take of the processor, and how many frames they show.
    /// </summary>
    void MeasureResting(int level)
    {
        var (width, height) = window.SizeInPixels();
        using (var home = TestGame.AtHome(level))
            Report("Resting, home untouched", Resting(home, width, height));
        using (var game = TestGame.AtLevel(level).Settle())
            Report("Resting, level untouched", Resting(game, width, height));
    }

    string Resting(TestGame game, int width, int height)
    {
        const double Seconds = 8;
        var pacer = new FramePacer();
        void Frame()
        {
            game.Step(pacer.NextFrame());
            if (!pacer.StartsShowing(Rest.IsResting, hasFocus: true)) return;
            window.Show(renderer);
            pacer.Shown();
        }

        for (var waited = Stopwatch.StartNew(); !Rest.IsResting; Frame())
            if (waited.Elapsed.TotalSeconds > Rest.After + 10) return "never came to rest";

        var (used, shownBefore, watch) = (Environment.CpuUsage.TotalTime, pacer.ShownFrames, Stopwatch.StartNew());
        while (watch.Elapsed.TotalSeconds < Seconds) Frame();
        double cores = (Environment.CpuUsage.TotalTime - used).TotalSeconds / watch.Elapsed.TotalSeconds;
        double rate = (pacer.ShownFrames - shownBefore) / watch.Elapsed.TotalSeconds;
        return FormattableString.Invariant($"{rate:F1} frames a second, ") + Against(cores, MostRestingCores(width, height), "cores");
    }

    static void MeasureOwnWork(int level)
    {
        using var game = TestGame.AtLevel(level);
        var (list, frames) = (new DrawList(), new Timings());
        game.Advance = seconds => frames.Time(() =>
        {
            Runtime.Step(seconds);
            list.Fill();
        });
        game.PlayToWin();
        Report("Update and draw list", frames);
    }

    /// <returns>The level with the most boats.</returns>
    int MeasureLaunch()
    {
        // The loading screen alone, as a player's first frame.
        using var game = new TestGame { Launch = Game.Launch }.Start(untilBuilt: false).Step();
        window.Show(renderer);
        Report("First frame", $"{GameHost.SinceLaunch.TotalMilliseconds:F0} ms after launch");
        MeasureUncovering(game, () => LevelManager.Ins.loadingCanvas.IsUp, _ => { }, "Level's first frame out of boot");

        int level = Enumerable.Range(1, CONSTANTS.MAX_LEVEL).MaxBy(BoatsOf);
        Report("Level", $"{level}, with {BoatsOf(level)} boats");
        return level;
    }

    void MeasureDrawing(int level)
    {
        using var game = TestGame.AtLevel(level).Settle();
        var first = new Timings();
        first.Time(ShowNextFrame);
        var (frames, mostCalls) = (new Timings(), 0);
        game.Advance = seconds =>
        {
            Runtime.Step(seconds);
            if (Clock.Frame % FramesPerDrawing != 0) return;

            frames.Time(() => window.Show(renderer));
            mostCalls = Math.Max(mostCalls, renderer.DrawCalls);
        };

        var idle = MeasureIdling();
        Report("First frame of the level", $"{first.Median:F1} ms, {first.Median / idle.Median:F1} x its median frame");
        MeasureFirstPopup();
        game.PlayToWin();
        Report("Drawing, through the level", frames);
        Report("Most draw calls", mostCalls);
    }

    /// <summary>The level as a player comes to it from home, every frame drawn: it is built under the cover.</summary>
    void MeasureComingOutOfCover(int level)
    {
        using var game = TestGame.AtHome(level);
        MeasureUncovering(game, () => UIManager.Ins.Loaded<LoadingCanvas>() is { IsUp: true },
            game => game.Click<HomeCanvas>(home => home.playBtn), "Level's first frame out of cover");
    }

    /// <summary>
    /// Every frame drawn from here, until a level has come out from under a cover and stood for a while. Its first frame is the
    /// one in which the cover begins to go: that one, and the longest frame of its first second, are set against the median of
    /// the frames after it.
    /// </summary>
    void MeasureUncovering(TestGame game, Func<bool> isCovered, Action<TestGame> start, string figure)
    {
        var (first, after) = (new Timings(), new Timings());
        double longest = 0;
        bool wasCovered = false;
        int uncoveredFrames = 0;
        game.Advance = seconds =>
        {
            Runtime.Step(seconds);
            bool covered = isCovered();
            wasCovered |= covered;
            if (!wasCovered || covered)
            {
                window.Show(renderer);
                return;
            }

            var timings = ++uncoveredFrames == 1 ? first : after;
            timings.Time(() => window.Show(renderer));
            if (uncoveredFrames <= 2 * Renderer.SettlingFrames) longest = Math.Max(longest, timings.Latest);
        };
        start(game);
        game.RunUntil(() => after.Count == IdleFrames);
        game.Advance = Runtime.Step;
        Report(figure, $"{first.Median:F1} ms, {first.Median / after.Median:F1} x the median of the " +
            $"{IdleFrames} after it ({after.Median:F1} ms)");
        Report("  longest of its first second", $"{longest:F1} ms, {longest / after.Median:F1} x");
    }

    Timings MeasureIdling()
    {
        var (frames, floorFrames) = (new Timings(), new Timings());
        for (int round = 0; round < Rounds; round++)
        {
            for (int i = 0; i < FramesARound; i++) frames.Time(ShowNextFrame);
            for (int i = 0; i < FramesARound; i++) floorFrames.Time(() => window.Show(floor));
        }
        Report("Whole frame, full board", frames);
        Report("Floor frame", floorFrames);
        Report("Frame CPU to the floor", $"{frames.ProcessorMilliseconds / floorFrames.ProcessorMilliseconds:F1} x " +
            $"(game {frames.ProcessorMilliseconds:F1} ms, floor {floorFrames.ProcessorMilliseconds:F1} ms)");
        Report("Frame wall to the floor", $"{frames.Median / floorFrames.Median:F1} x (median), " +
            $"{frames.Percentile(99) / floorFrames.Percentile(99):F1} x (p99)");
        var (width, height) = window.SizeInPixels();
        Report("  goal, processor time", Against(frames.ProcessorMilliseconds, MostProcessorTime(width, height), "ms"));
        Report("  goal, work at the 99th pct", Against(frames.Percentile(99), MostWorkAtTheTail, "ms"));

        long[] allocated = [.. Enumerable.Range(0, IdleFrames).Select(_ => BytesOfNextFrame()).Where(bytes => bytes > 0)];
        Report("Frames that allocate, untouched", $"{allocated.Length} of {IdleFrames}, {allocated.Sum()} bytes in all");
        return frames;
    }

    void MeasureFirstPopup()
    {
        var frames = new Timings();
        frames.Time(() =>
        {
            UIManager.Ins.OpenUI<SettingPopup>();
            ShowNextFrame();
        });
        for (int i = 0; i < IdleFrames; i++) frames.Time(ShowNextFrame);
        Report("Whole frame, first popup", frames);
        UIManager.Ins.CloseUI<SettingPopup>();
    }

    void MeasureAllLevels()
    {
        using var game = TestGame.AtLevel(1);
        foreach (int pass in (int[])[1, 2])
        {
            var (builds, firstFrames, nextFrames) = (new Timings(), new Timings(), new Timings());
            for (int index = 0; index < CONSTANTS.MAX_LEVEL; index++)
            {
                game.Save.user.normalLevelIndex = index;
                builds.Time(() => game.Level.ConstructLevel(index));
                firstFrames.Time(() => window.Show(renderer));
                nextFrames.Time(ShowNextFrame);
                game.EnterLevel().PlayToWin().Await<WinCanvas>();
                game.Run(seconds: 2);
                UIManager.Ins.CloseUI<WinCanvas>();
                game.RunUntil(() => !game.IsOpen<WinCanvas>());
                game.ForgetRecordings();
            }
            Report($"Building a level, pass {pass}", builds);
            Report($"A level's first frame, pass {pass}", firstFrames);
            Report($"  to its second", $"{firstFrames.Median / nextFrames.Median:F1} x (median), " +
                $"{firstFrames.Longest / nextFrames.Median:F1} x (longest to median)");
            Report($"Memory after pass {pass}", $"{GC.GetTotalMemory(true) >> 10} KB of objects, {Environment.WorkingSet >> 20} MB in all");
        }
    }

    long BytesOfNextFrame()
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        ShowNextFrame();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    void ShowNextFrame()
    {
        Runtime.Step(TestGame.FrameTime);
        window.Show(renderer);
    }
}
