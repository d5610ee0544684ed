using System.Diagnostics;
using Quayside.Content;
using SDL;
using static SDL.SDL3;

namespace Quayside.Desktop;

/// <summary>Runs the game in a window until the player closes it.</summary>
public static class GameHost
{
    public static TimeSpan SinceLaunch => DateTime.Now - Process.GetCurrentProcess().StartTime;

    /// <param name="launch">Loads the first scene, once the engine runs.</param>
    /// <param name="folderName">The name of the data folder, among those of the user's other programs.</param>
    /// <returns>The process's exit code.</returns>
    public static int Run(Action launch, string folderName = GameWindow.Title)
    {
        Speakers? speakers = null;
        try
        {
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
            using var window = new GameWindow();
            Play(launch, window, speakers);
            return 0;
        }
        catch (Exception failure) when (failure is HostException or PrefsUnreadableException)
        {
            Console.Error.WriteLine(failure.Message);
            if (OperatingSystem.IsWindows()) Alert(failure.Message);
            return 1;
        }
        finally
        {
            speakers?.Dispose();
        }
    }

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

        var (events, pacer) = (new EventPump(window), new FramePacer());
        while (events.Pump())
        {
            Runtime.Step(pacer.NextFrame());
            speakers?.Follow();
            if (!window.IsMinimized) window.Show(renderer);
            if (Clock.Frame == 1) Log.Info($"The first frame came {SinceLaunch.TotalMilliseconds:F0} ms after launch.");
        }
        Runtime.SetPaused(true);
        Runtime.Stop();
    }

    // A windowed program on Windows has no console to complain to.
    static unsafe void Alert(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, message, null);
}
