using System.Reflection;
using System.Runtime.InteropServices;

namespace Quayside.Desktop;

/// <summary>
/// Appends to quayside.log. A full log replaces the one older log that is kept. Only a plain file is written. Each start's
/// lines begin with what was started: with its first entry, not sooner, as most starts write nothing before their first frame
/// and a write there would delay it by several milliseconds.
/// </summary>
/// <param name="errors">Where errors go as well; the error output unless given.</param>
sealed class LogFile(string folder, TextWriter? errors = null)
{
    const long SizeCap = 512 * 1024;

    readonly string path = Path.Combine(folder, "quayside.log");
    readonly TextWriter errors = errors ?? Console.Error;
    readonly Lock gate = new();
    bool isFirst = true;

    /// <summary>Never throws: a line that cannot be written anywhere must not end the game.</summary>
    public void Write(LogEntry entry)
    {
        var now = DateTime.Now;
        string line = Line(now, entry.Level, entry.Text);
        if (entry.Level == LogLevel.Error) Tell(errors, line);
        lock (gate)
        {
            try
            {
                // Writing to a pipe waits for a reader, and would hold the game for ever.
                if (SdlDisk.Instance.KindOf(path) is PathKind.Folder or PathKind.Other) return;
                if (new FileInfo(path) is { Exists: true, Length: > SizeCap }) File.Move(path, path + ".old", overwrite: true);
                File.AppendAllText(path, isFirst ? Line(now, LogLevel.Info, StartLine) + line : line);
                isFirst = false;
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // The game goes on without a log.
            }
        }
    }

    /// <summary>
    /// Writes to an output that may be a file on a full disk, as where the desktop sends a program's errors, or closed: the
    /// game goes on without it.
    /// </summary>
    public static void Tell(TextWriter output, string text)
    {
        try
        {
            output.Write(text);
            output.Flush();
        }
        catch (Exception failure) when (failure is IOException or ObjectDisposedException or UnauthorizedAccessException)
        {
            // Nowhere is left to say it.
        }
    }

    /// <summary>The game, the version that the build gave it, as its packages show it, and the system it runs on.</summary>
    internal static string StartLine =>
        $"{GameWindow.Title} {typeof(LogFile).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion} " +
        $"({RuntimeInformation.RuntimeIdentifier}) on {RuntimeInformation.OSDescription}";

    static string Line(DateTime time, LogLevel level, string text) => $"{time:yyyy-MM-dd HH:mm:ss.fff} {level}: {text}{Environment.NewLine}";
}
