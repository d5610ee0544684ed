/*
 * Checks what LogFile leaves in quayside.log, using a temporary folder for each test. A start line
 * goes in front of the first line that an instance writes, and later instances append to the same
 * file. A failing error output must not keep a line out of the file.
 */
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
        // This instance never writes, so it must add no start line: three are made, but only two
        // such lines are expected.
        _ = new LogFile(folder);
        var first = new LogFile(folder);
        first.Write(new(LogLevel.Info, "One"));
        first.Write(new(LogLevel.Warning, "Two"));
        new LogFile(folder).Write(new(LogLevel.Info, "Three"));

        string start = $"Info: {LogFile.StartLine}";
        // The times differ from run to run, so they are cut off before comparing.
        Assert.Equal([start, "Info: One", "Warning: Two", start, "Info: Three"],
            File.ReadAllLines(Path.Combine(folder, "quayside.log")).Select(line => line[TimeLength..]));
    }

    [Fact]
    public void An_error_output_that_refuses_the_line_neither_throws_nor_costs_the_log()
    {
        var log = new LogFile(folder, new RefusingWriter());

        log.Write(new(LogLevel.Error, "Could not save"));

        Assert.Contains("Error: Could not save", File.ReadAllText(Path.Combine(folder, "quayside.log")));
    }

    /// <summary>An error output on a full disk.</summary>
    sealed class RefusingWriter : StringWriter
    {
        public override void Write(string? value) => throw new IOException("No space left on device", 28);
    }
}
