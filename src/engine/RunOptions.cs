namespace Quayside.Engine;

/// <summary>What a host gives to one run of the game. The same options and the same input give the same game.</summary>
public sealed record RunOptions
{
    public required IPrefsStore Prefs { get; init; }
    public required TimeProvider Calendar { get; init; }
    public required int Seed { get; init; }

    /// <summary>Where the game may keep files of its own.</summary>
    public required string DataFolder { get; init; }

    /// <summary>How those files are reached; by default as .NET reaches them.</summary>
    public Disk? Disk { get; init; }

    /// <summary>Called once the prefs have been read, so that a start that is refused touches no device.</summary>
    public Func<IAudioDevice?>? OpenSpeakers { get; init; }

    public Action<LogEntry>? LogSink { get; init; }
    public Action<HapticType>? HapticSink { get; init; }
}
