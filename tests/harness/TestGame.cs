using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Quayside.Harness;

/// <summary>The game without a window. It moves only when it is stepped, and any error that it logs fails the step.</summary>
public sealed partial class TestGame : IDisposable
{
    public const float FrameTime = 1 / 60f;

    static TestGame? current;

    readonly Queue<LogEntry> errors = [];

    /// <summary>Nothing runs until <see cref="Start"/>, so that prefs and calendar can be prepared.</summary>
    public TestGame()
    {
        // A game that failed while it was being set up was never disposed.
        current?.Discard();
        current = this;
    }

    public int Seed { get; init; } = 1;

    /// <summary>What the host does once the engine runs. By default nothing, which leaves the stage empty.</summary>
    public Action Launch { get; init; } = () => { };

    /// <summary>Runs one frame. Replace it to measure or draw the frames of whatever is played.</summary>
    public Action<float> Advance { get; set; } = Runtime.Step;

    public MemoryPrefs Prefs { get; init; } = new();

    /// <summary>Stores in prefs.json in the data folder, as the player's game does, instead of in <see cref="Prefs"/>.</summary>
    public bool OnFiles { get; init; }
    public FakeTimeProvider Calendar { get; init; } = new(new DateTimeOffset(2026, 3, 10, 12, 0, 0, TimeSpan.Zero));
    public string DataFolder { get; } = Directory.CreateTempSubdirectory("quayside-").FullName;
    public List<LogEntry> Log { get; } = [];
    public List<HapticType> Haptics { get; } = [];

    /// <summary>The names of the clips that were started, oldest first.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>The sound output is silenced as a whole, as while the game is paused.</summary>
    public bool IsSoundHeld { get; private set; }

    /// <summary>How the game's files are reached.</summary>
    public Disk? Disk { get; init; }

    public PrefsFile Files => new(DataFolder, Disk);

    /// <summary>The engine with an empty stage.</summary>
    public static TestGame Empty() => new TestGame().Start();

    /// <param name="untilBuilt">Whether to run the frames in which the first scene builds what it does not show first.</param>
    public TestGame Start(bool untilBuilt = true)
    {
        Runtime.Start(new()
        {
            Prefs = OnFiles ? Files : Prefs,
            Calendar = Calendar,
            Seed = Seed,
            DataFolder = DataFolder,
            Disk = Disk,
            OpenSpeakers = () => new SoundRecorder(this),
            LogSink = Record,
            HapticSink = Haptics.Add,
        });
        Launch();
        FailOnErrors();
        return untilBuilt ? UntilBuilt() : this;
    }

    /// <summary>Runs the frames in which a scene that shows its first part alone builds the rest, as the player's game does.</summary>
    public TestGame UntilBuilt()
    {
        while (Scenes.IsBuilding) Step();
        return this;
    }

    /// <summary>Ends the game as the player closes its window.</summary>
    public TestGame Close()
    {
        Runtime.Close();
        return FailOnErrors();
    }

    /// <summary>Quits without warning and starts again on what was flushed.</summary>
    public TestGame Restart()
    {
        Runtime.Stop();
        return Start();
    }

    public TestGame Step(float seconds = FrameTime)
    {
        Calendar.Advance(TimeSpan.FromSeconds(seconds));
        Advance(seconds);
        return FailOnErrors();
    }

    public TestGame Run(float seconds)
    {
        for (int frames = (int)MathF.Round(seconds / FrameTime); frames > 0; frames--) Step();
        return this;
    }

    public TestGame RunUntil(Func<bool> condition, float within = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (float waited = 0; !condition(); waited += FrameTime)
        {
            if (waited > within) Fail($"Waited {within} s in vain for {what}.");
            Step();
        }
        return this;
    }

    /// <summary>Takes the oldest error logged outside a step, or by the given action, so that it does not fail the test.</summary>
    public string ExpectError(Action? action = null)
    {
        try
        {
            action?.Invoke();
        }
        catch (LoggedErrorException error)
        {
            return error.Message;
        }
        return errors.TryDequeue(out var entry) ? entry.Text : throw new InvalidOperationException("No error was logged.");
    }

    public void ForgetRecordings()
    {
        Log.Clear();
        Haptics.Clear();
        Sounds.Clear();
    }

    public void Dispose()
    {
        Discard();
        FailOnErrors();
    }

    void Discard()
    {
        if (current != this) return;

        current = null;
        Runtime.Stop();
        Directory.Delete(DataFolder, recursive: true);
    }

    void Record(LogEntry entry)
    {
        lock (Log)
        {
            Log.Add(entry);
            if (entry.Level == LogLevel.Error && !IsAdFailure(entry)) errors.Enqueue(entry);
        }
    }

    TestGame FailOnErrors() => errors.TryDequeue(out var error) ? throw new LoggedErrorException(error.Text) : this;

    [DoesNotReturn]
    internal void Fail(string reason) => throw new InvalidOperationException($"{reason} On the screen: {string.Join(" | ", Texts)}");

    sealed class SoundRecorder(TestGame game) : IAudioDevice
    {
        public void Start(AudioSource source) => game.Sounds.Add(source.Clip!.Name);
        public void Pause(AudioSource source) { }
        public void Resume(AudioSource source) { }
        public void Stop(AudioSource source) { }
        public void Hold(bool held) => game.IsSoundHeld = held;
    }
}

public sealed class LoggedErrorException(string text) : Exception(text);
