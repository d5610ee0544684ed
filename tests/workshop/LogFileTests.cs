using Quayside.Desktop;

namespace Quayside.Workshop.Tests;

public sealed class LogFileTests : IDisposable
{
    /// <summary>The length of the time in front of each line, with the space after it.</summary>
    const int TimeLength = 24;

    readonly string folder = Directory.CreateTempSubdirectory("quayside-log-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Each_start_that_writes_begins_its_lines_with_what_was_started_once()
    {
        _ = new LogFile(folder);
        var first = new LogFile(folder);
        first.Write(new(LogLevel.Info, "One"));
        first.Write(new(LogLevel.Warning, "Two"));
        new LogFile(folder).Write(new(LogLevel.Info, "Three"));

        string start = $"Info: {LogFile.StartLine}";
        Assert.Equal([start, "Info: One", "Warning: Two", start, "Info: Three"],
            File.ReadAllLines(Path.Combine(folder, "quayside.log")).Select(line => line[TimeLength..]));
    }
}
