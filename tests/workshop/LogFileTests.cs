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
        _ = new LogFile(folder, "Quayside 0.9.0");
        var first = new LogFile(folder, "Quayside 1.0.0");
        first.Write(new(LogLevel.Info, "One"));
        first.Write(new(LogLevel.Warning, "Two"));
        new LogFile(folder, "Quayside 1.0.1").Write(new(LogLevel.Info, "Three"));

        Assert.Equal(["Info: Quayside 1.0.0", "Info: One", "Warning: Two", "Info: Quayside 1.0.1", "Info: Three"],
            File.ReadAllLines(Path.Combine(folder, "quayside.log")).Select(line => line[TimeLength..]));
    }
}
