namespace Quayside.Desktop;

/// <summary>Appends to quayside.log. A full log replaces the one older log that is kept. Only a plain file is written.</summary>
/// <param name="firstLine">
/// Comes before the start's first entry, so that its lines begin with what was started. Not sooner: most starts write nothing
/// before their first frame, and a write there would delay it by several milliseconds.
/// </param>
sealed class LogFile(string folder, string firstLine)
{
    const long SizeCap = 512 * 1024;

    readonly string path = Path.Combine(folder, "quayside.log");
    readonly Lock gate = new();
    bool isFirst = true;

    public void Write(LogEntry entry)
    {
        var now = DateTime.Now;
        string line = Line(now, entry.Level, entry.Text);
        if (entry.Level == LogLevel.Error) Console.Error.Write(line);
        lock (gate)
        {
            try
            {
                // Writing to a pipe waits for a reader, and would hold the game for ever.
                if (SdlDisk.Instance.KindOf(path) is PathKind.Folder or PathKind.Other) return;
                if (new FileInfo(path) is { Exists: true, Length: > SizeCap }) File.Move(path, path + ".old", overwrite: true);
                File.AppendAllText(path, isFirst ? Line(now, LogLevel.Info, firstLine) + line : line);
                isFirst = false;
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // The game goes on without a log.
            }
        }
    }

    static string Line(DateTime time, LogLevel level, string text) => $"{time:yyyy-MM-dd HH:mm:ss.fff} {level}: {text}{Environment.NewLine}";
}
