using System.Diagnostics;
using System.Reflection;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Quayside.Desktop;

namespace Quayside.Workshop.Tests;

/// <summary>
/// Starts the real game on a data folder that it must not start on. The game has no display, so a start that got past the
/// save would end on the lack of one instead.
/// </summary>
public sealed class RefusedStartTests : IDisposable
{
    const string NoDisplay = "Quayside needs a display and found none";

    readonly string home = Directory.CreateTempSubdirectory("quayside-start-").FullName;
    readonly string folder;

    public RefusedStartTests()
    {
        // Where the game keeps its data under this home, as the system names it.
        folder = Path.Combine(home, GameWindow.Title) + Path.DirectorySeparatorChar;
        Directory.CreateDirectory(folder);
    }

    string Main => Path.Combine(folder, "prefs.json");
    string Lock => Path.Combine(folder, DataFolder.LockName);

    public void Dispose() => Directory.Delete(home, recursive: true);

    public static TheoryData<string, string> Refusals => new()
    {
        { "pipe", "The saved game {main} cannot be read: it is not a plain file" },
        { "link to an endless device", "The saved game {main} cannot be read: it is not a plain file" },
        { "larger than 16 MB", "The saved game {main} cannot be read: it is larger than 16 MB" },
        { "folder", "The saved game {main} cannot be read: it is a folder" },
        { "pipe as lock", "Quayside cannot keep other copies off its saved game, as {lock} cannot be opened: it is not a plain file" },
        { "folder as lock", "Quayside cannot keep other copies off its saved game, as {lock} cannot be opened: it is not a plain file" },
        { "lock held", "Quayside is already running on the saved game in {folder}" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_save_that_cannot_be_read_or_locked_stops_the_start_with_one_line(string setting, string line)
    {
        File.WriteAllText(Main, "{}");
        using var otherCopy = Arrange(setting);
        var before = Listing();

        var (exitCode, errors) = Start();

        Assert.Equal(1, exitCode);
        Assert.Equal([line.Replace("{main}", Main).Replace("{lock}", Lock).Replace("{folder}", folder)], errors);
        Assert.Equal(before, Listing());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_whole_save_gets_past_the_checks_and_is_left_as_it_was(bool pipeAsLog)
    {
        File.WriteAllText(Main, "{}");
        // The game goes on without a log rather than wait for a reader.
        if (pipeAsLog) MakePipe(Path.Combine(folder, "quayside.log"));

        var (exitCode, errors) = Start();

        Assert.Equal(1, exitCode);
        Assert.StartsWith(NoDisplay, errors[^1]);
        Assert.Equal("{}", File.ReadAllText(Main));
    }

    [Fact]
    public void A_start_begins_its_log_with_the_version_it_was_built_as()
    {
        File.WriteAllText(Path.Combine(folder, "quayside.log"), "An earlier start" + Environment.NewLine);
        var built = typeof(RefusedStartTests).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

        Start();

        var lines = File.ReadAllLines(Path.Combine(folder, "quayside.log"));
        Assert.Equal("An earlier start", lines[0]);
        Assert.Matches($@"^\S+ \S+ Info: Quayside {Regex.Escape(built)} \({RuntimeInformation.RuntimeIdentifier}\) on ", lines[1]);
    }

    [LinuxFact]
    public void A_line_that_cannot_be_written_to_the_error_output_does_not_crash_the_game()
    {
        // The error output on a full disk, as where a desktop sends a program's errors to a file.
        var start = new ProcessStartInfo("sh", ["-c", "exec dotnet \"$0\" 2>/dev/full", Path.Combine(AppContext.BaseDirectory, "Quayside.dll")]);
        start.Environment["XDG_DATA_HOME"] = home;
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");

        using var game = Process.Start(start)!;
        Assert.True(game.WaitForExit(TimeSpan.FromMinutes(1)));

        Assert.Equal(1, game.ExitCode);
    }

    public static TheoryData<Exception, string> LockRefusals => new()
    {
        // The tests run with rights that no file mode stops, so the system's refusal is played by the disk.
        { new UnauthorizedAccessException("Access denied."), "permission denied" },
        { new IOException("No locks available", 37), "No locks available" },
    };

    [Theory]
    [MemberData(nameof(LockRefusals))]
    public void A_lock_that_the_system_refuses_stops_the_start_and_is_not_taken_for_another_copy(Exception refusal, string reason)
    {
        var failure = Assert.Throws<HostException>(() => new DataFolder(folder, new RefusingDisk(refusal)));

        Assert.Equal($"Quayside cannot keep other copies off its saved game, as {Lock} cannot be opened: {reason}", failure.Message);
    }

    sealed class RefusingDisk(Exception refusal) : Disk
    {
        public override FileStream Claim(string path) => throw refusal;
    }

    /// <returns>What stands for another copy of the game, if anything.</returns>
    IDisposable? Arrange(string setting)
    {
        switch (setting)
        {
            case "pipe": MakePipe(Main); break;
            case "link to an endless device": Replace(Main, () => File.CreateSymbolicLink(Main, "/dev/zero")); break;
            case "larger than 16 MB":
                using (var file = File.OpenWrite(Main)) file.SetLength(PrefsFile.SizeLimit + 1);
                break;
            case "folder": Replace(Main, () => Directory.CreateDirectory(Main)); break;
            case "pipe as lock": MakePipe(Lock); break;
            case "folder as lock": Directory.CreateDirectory(Lock); break;
            case "lock held": return Disk.Plain.Claim(Lock);
            default: throw new ArgumentException(setting);
        }
        return null;
    }

    static void Replace(string path, Action make)
    {
        File.Delete(path);
        make();
    }

    static void MakePipe(string path)
    {
        if (File.Exists(path)) File.Delete(path);
        using var make = Process.Start("mkfifo", [path]);
        make.WaitForExit();
        Assert.Equal(0, make.ExitCode);
    }

    /// <summary>Each of the save's files, with its kind and size, which a refused start must leave alone.</summary>
    string[] Listing() =>
        [.. new DirectoryInfo(folder).EnumerateFileSystemInfos("prefs.json*")
            .Select(entry => $"{entry.Name} {entry.Attributes} {(entry as FileInfo)?.Length}").Order()];

    /// <summary>The game's exit code and the lines it wrote to its error output.</summary>
    (int ExitCode, string[] Errors) Start()
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Quayside.dll")])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        start.Environment["XDG_DATA_HOME"] = home;
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");

        using var game = Process.Start(start)!;
        var errors = game.StandardError.ReadToEndAsync();
        _ = game.StandardOutput.ReadToEndAsync();
        // Only a start that hangs, as on a pipe that no one writes to, takes anywhere near this long.
        if (!game.WaitForExit(TimeSpan.FromMinutes(1)))
        {
            game.Kill();
            Assert.Fail("The game neither started nor stopped.");
        }
        return (game.ExitCode, errors.Result.Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
    }
}
