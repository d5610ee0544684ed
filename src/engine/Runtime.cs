namespace Quayside.Engine;

/// <summary>The engine's main loop, turned by the host one frame at a time, on one thread.</summary>
public static class Runtime
{
    static readonly List<Action> resets = [];

    public static bool IsRunning { get; private set; }
    public static string DataFolder { get; private set; } = "";
    public static Disk Disk { get; private set; } = Disk.Plain;

    public static void Start(RunOptions options)
    {
        if (IsRunning) throw new InvalidOperationException("The game is already running.");

        Log.Open(options.LogSink);
        // A store that cannot be read stops the start before anything runs.
        Prefs.Open(options.Prefs);
        IsRunning = true;
        DataFolder = options.DataFolder;
        Disk = options.Disk ?? Disk.Plain;
        Clock.Start(options.Calendar, options.Seed);
        Chance.Reseed(options.Seed);
        Haptics.Sink = options.HapticSink;
        AudioSource.Device = options.OpenSpeakers?.Invoke();
    }

    /// <summary>The player has left the game, as a phone's app sent to the background: no frame runs and nothing sounds.</summary>
    public static bool IsPaused { get; private set; }

    /// <summary>Runs one frame, unless the game is paused: then its clock stands and the time is let go.</summary>
    public static void Step(float seconds)
    {
        if (IsPaused) return;

        Clock.Advance(seconds);
        Prefs.Follow();
        Scenes.Advance();
        Input.Dispatch();
        Stage.Run(FrameStep.FirstFrame);
        while (Clock.TakeFixedStep()) Stage.Run(FrameStep.Fixed);
        Stage.Run(FrameStep.Frame);
        Tweens.Advance();
        Routine.ResumeAfterTweens();
        Stage.Run(FrameStep.Late);
        Routine.ResumeAtEndOfFrame();
        Stage.Sweep();
        Rest.Follow();
    }

    /// <summary>
    /// Tells every component that the player has left the game (true) or come back to it (false), and holds the frames and
    /// the sound until then. Saying it twice changes nothing.
    /// </summary>
    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused) return;

        IsPaused = paused;
        AudioSource.Device?.Hold(paused);
        Stage.AnnouncePause(paused);
    }

    /// <summary>
    /// Ends the game as the player closes it, however that is asked for: the game hears that it is left, and what it holds is
    /// flushed, which also stores a save that failed before.
    /// </summary>
    public static void Close()
    {
        if (!IsRunning) return;

        SetPaused(true);
        Prefs.Flush();
        Stop();
    }

    /// <summary>Destroys every object and puts all process-wide state back, so that the game can start afresh.</summary>
    public static void Stop()
    {
        if (!IsRunning) return;

        Stage.Clear();
        (IsRunning, IsPaused) = (false, false);
        foreach (var reset in resets.ToArray()) reset();
    }

    /// <summary>Registers, from a static constructor, how a class forgets its static state whenever the game stops.</summary>
    public static void ResetWith(Action reset)
    {
        lock (resets) resets.Add(reset);
    }
}
