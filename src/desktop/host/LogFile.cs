namespace Quayside.Desktop;

/// <summary>Appends to quayside.log. A full log replaces the one older log that is kept. Only a plain file is written.</summary>
sealed class LogFile(string folder)
{
    const long SizeCap = 512 * 1024;

    readonly string path = Path.Combine(folder, "quayside.log");
    readonly Lock gate = new();

    public void Write(LogEntry entry)
    {
        string line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry.Level}: {entry.Text}{Environment.NewLine}";
        if (entry.Level == LogLevel.Error) Console.Error.Write(line);
        lock (gate)
        {
            try
            {
                // Writing to a pipe waits for a reader, and would hold the game for ever.
                if (SdlDisk.Instance.KindOf(path) is PathKind.Folder or PathKind.Other) return;
                if (new FileInfo(path) is { Exists: true, Length: > SizeCap }) File.Move(path, path + ".old", overwrite: true);
                File.AppendAllText(path, line);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // The game goes on without a log.
            }
        }
    }
}
