using System.Diagnostics;
using UI;

namespace Quayside.Workshop;

/// <summary>Measures speed and memory on the level with the most boats, drawn in a real window of 540 x 960.</summary>
sealed class Bench(GameWindow window, Renderer renderer)
{
    const int WindowHeight = 960;
    const int IdleFrames = 120;

    /// <summary>Drawing every frame of a level would take minutes without a graphics card.</summary>
    const int FramesPerDrawing = 15;

    public static int Run(string[] arguments)
    {
        if (arguments is not []) throw new UsageException();

        using var window = new GameWindow(WindowHeight);
        var bench = new Bench(window, new(window.Gl));
        int level = bench.MeasureLaunch();
        bench.MeasureDrawing(level);
        MeasureOwnWork(level);
        bench.MeasureAllLevels();
        Report("Peak memory", $"{Process.GetCurrentProcess().PeakWorkingSet64 >> 20} MB");
        return 0;
    }

    static void Report(string figure, object value) => Console.WriteLine($"{figure,-34}{value}");

    static int BoatsOf(int level) => Locator.Data.Plans.LevelData[level].Seed.Vehicles.Count;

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
        using var game = TestGame.Fresh().Step();
        window.Show(renderer);
        Report("First frame", $"{GameHost.SinceLaunch.TotalMilliseconds:F0} ms after launch");

        int level = Enumerable.Range(1, CONSTANTS.MAX_LEVEL).MaxBy(BoatsOf);
        Report("Level", $"{level}, with {BoatsOf(level)} boats");
        return level;
    }

    void MeasureDrawing(int level)
    {
        using var game = TestGame.AtLevel(level).Settle();
        var (frames, mostCalls) = (new Timings(), 0);
        game.Advance = seconds =>
        {
            Runtime.Step(seconds);
            if (Clock.Frame % FramesPerDrawing != 0) return;

            frames.Time(() => window.Show(renderer));
            mostCalls = Math.Max(mostCalls, renderer.DrawCalls);
        };

        MeasureIdling();
        MeasureFirstPopup();
        game.PlayToWin();
        Report("Drawing, through the level", frames);
        Report("Most draw calls", mostCalls);
    }

    void MeasureIdling()
    {
        var frames = new Timings();
        for (int i = 0; i < IdleFrames; i++) frames.Time(ShowNextFrame);
        Report("Whole frame, full board", frames);

        long[] allocated = [.. Enumerable.Range(0, IdleFrames).Select(_ => BytesOfNextFrame()).Where(bytes => bytes > 0)];
        Report("Frames that allocate, untouched", $"{allocated.Length} of {IdleFrames}, {allocated.Sum()} bytes in all");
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
            var builds = new Timings();
            for (int index = 0; index < CONSTANTS.MAX_LEVEL; index++)
            {
                game.Save.user.normalLevelIndex = index;
                builds.Time(() => game.Level.ConstructLevel(index));
                window.Show(renderer);
                game.EnterLevel().PlayToWin().Await<WinCanvas>();
                game.Run(seconds: 2);
                UIManager.Ins.CloseUI<WinCanvas>();
                game.RunUntil(() => !game.IsOpen<WinCanvas>());
                game.ForgetRecordings();
            }
            Report($"Building a level, pass {pass}", builds);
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
