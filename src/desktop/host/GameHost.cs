using System.Diagnostics;
using System.Runtime.InteropServices;
using Quayside.Content;
using SDL;
using static SDL.SDL3;

namespace Quayside.Desktop;

/// <summary>Runs the game in a window until the player closes it.</summary>
public static class GameHost
{
    /// <summary>Set from another thread when the system asks the game to end, as at a logout.</summary>
    static volatile bool isAskedToEnd;

    /// <summary>The frames of the game that runs, for the user signal to tell.</summary>
    static volatile FramePacer? pacer;

    public static TimeSpan SinceLaunch => DateTime.Now - Process.GetCurrentProcess().StartTime;

    /// <param name="launch">Loads the first scene, once the engine runs.</param>
    /// <param name="folderName">The name of the data folder, among those of the user's other programs.</param>
    /// <returns>The process's exit code.</returns>
    public static int Run(Action launch, string folderName = GameWindow.Title)
    {
        Speakers? speakers = null;
        try
        {
            // Ended so, as at a logout, by Ctrl+C or when its terminal goes, the game closes as by the window's close button.
            using var ending = EndOn(PosixSignal.SIGTERM);
            using var interrupted = EndOn(PosixSignal.SIGINT);
            using var hungUp = EndOn(PosixSignal.SIGHUP);
            using var telling = TellMemoryOnAsking();
            using var folder = new DataFolder(folderName);
            var log = new LogFile(folder.Path);
            // Before the window and the sound, so that a save that cannot be read stops the start and nothing else.
            Runtime.Start(new()
            {
                Prefs = new PrefsFile(folder.Path, SdlDisk.Instance),
                Calendar = TimeProvider.System,
                Seed = Random.Shared.Next(),
                DataFolder = folder.Path,
                Disk = SdlDisk.Instance,
                OpenSpeakers = () => speakers = OpenSpeakers(log),
                LogSink = log.Write,
            });
            using var window = new GameWindow(placement: WindowPlacement.Read(folder.Path, SdlDisk.Instance));
            Play(launch, window, speakers);
            window.Placement.Write(folder.Path, SdlDisk.Instance);
            return 0;
        }
        catch (Exception failure) when (failure is HostException or PrefsUnreadableException)
        {
            LogFile.Tell(Console.Error, failure.Message + Environment.NewLine);
            if (OperatingSystem.IsWindows() || failure is HostException { IsShownEverywhere: true }) Alert(failure.Message);
            return 1;
        }
        finally
        {
            speakers?.Dispose();
        }
    }

    static PosixSignalRegistration EndOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => (context.Cancel, isAskedToEnd) = (true, true));

    /// <summary>The first user signal, which a program may take for its own use.</summary>
    const int UserSignal = 10;

    /// <summary>
    /// On Linux the user signal has the game log what its memory holds, as it stands, without waiting for a frame: so that
    /// a long run watched from outside can set the resident size beside the collector's share of it.
    /// </summary>
    static PosixSignalRegistration? TellMemoryOnAsking() => OperatingSystem.IsLinux()
        ? PosixSignalRegistration.Create((PosixSignal)UserSignal, signal =>
        {
            signal.Cancel = true;
            var heap = GC.GetGCMemoryInfo();
            Log.Info($"Memory: managed {GC.GetTotalMemory(false) >> 10} KB, collector's heap {heap.HeapSizeBytes >> 10} KB " +
                $"with {heap.FragmentedBytes >> 10} KB free, committed {heap.TotalCommittedBytes >> 10} KB, " +
                $"{GC.CollectionCount(0)}/{GC.CollectionCount(1)}/{GC.CollectionCount(2)} collections, " +
                $"resident {Environment.WorkingSet >> 10} KB.");
            if (pacer is { } running) Log.Info(running.Tally());
        })
        : null;

    static Speakers? OpenSpeakers(LogFile log)
    {
        var speakers = Speakers.Open(log.Write);
        speakers?.Prepare(Sounds.Effects);
        return speakers;
    }

    static void Play(Action launch, GameWindow window, Speakers? speakers)
    {
        var renderer = new Renderer(window.Gl);
        launch();

        var (events, settling) = (new EventPump(window), new SizeSettling());
        var pacer = GameHost.pacer = new FramePacer();
        using var pointer = new PointerShape();
        while (!isAskedToEnd && events.Pump())
        {
            Runtime.Step(pacer.NextFrame());
            if (!Runtime.IsPaused) pointer.Follow(Input.PointerPosition, Clock.UnscaledTime);
            speakers?.Follow();
            if (!window.IsAway && pacer.StartsShowing(Rest.IsResting, events.HasFocus))
            {
                window.Show(renderer);
                pacer.Shown();
            }
            var (width, height) = window.SizeInPixels();
            if (settling.Follow(width, height, Clock.UnscaledTime)) GiveBackMemory();
            if (Clock.Frame == 1)
            {
                Log.Info($"The first frame came {SinceLaunch.TotalMilliseconds:F0} ms after launch, " +
                    $"after {Environment.CpuUsage.TotalTime.TotalMilliseconds:F0} ms of processor time.");
            }
        }
        // The one way out, whatever asked for it: what the game holds is saved, and then the window's place.
        Runtime.Close();
    }

    /// <summary>
    /// What drawing at another size took and no longer needs, once the window has kept its new size: see
    /// <see cref="SizeSettling"/>. It takes 4-6 ms, once.
    /// </summary>
    static void GiveBackMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (OperatingSystem.IsLinux()) NativeHeap.Trim();
    }

    // A windowed program on Windows has no console to complain to. Without a display the box fails, and says nothing.
    static unsafe void Alert(string message)
    {
        GameWindow.ChooseDriver();
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, message, null);
    }
}
