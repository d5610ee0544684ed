namespace Quayside.Engine;

/// <summary>Why the preferences could not be stored, as far as the player can do something about it.</summary>
public enum SaveProblem
{
    /// <summary>The disk, or the user's share of it, has no room left.</summary>
    DiskFull,

    /// <summary>The folder, or the disk, may not be written.</summary>
    NotAllowed,

    /// <summary>The folder has gone, and something else is in its place.</summary>
    FolderGone,

    /// <summary>Something that is no file of the game's own lies where the game makes its new file, and cannot be taken away.</summary>
    InTheWay,

    /// <summary>The system gave another reason.</summary>
    Other,
}

/// <summary>Nothing was stored. The message says what failed, for the log.</summary>
public sealed class PrefsWriteException(SaveProblem problem, string message, Exception? cause = null) : IOException(message, cause)
{
    public SaveProblem Problem { get; } = problem;
}

/// <summary>What is stored cannot be read at all, and the game must not start on it. The message is one line for the player.</summary>
public sealed class PrefsUnreadableException(string message, Exception? cause = null) : IOException(message, cause);
