using Quayside.Desktop;

namespace Quayside.Workshop.Tests;

public sealed class WindowPlacementTests : IDisposable
{
    // A wide primary display, with a second, upright one to its right whose top lies higher.
    static readonly (int, int, int, int)[] Desks = [(0, 0, 1920, 1040), (1920, -400, 1080, 1880)];

    readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void What_was_written_is_read_back_and_replaces_the_last()
    {
        new WindowPlacement(10, 20, 800, 600, FullScreen: true).Write(folder, Disk.Plain);
        Assert.True(new WindowPlacement(-300, 40, 1000, 640, FullScreen: false, Maximized: true).Write(folder, Disk.Plain));

        Assert.Equal(new WindowPlacement(-300, 40, 1000, 640, false, true), WindowPlacement.Read(folder, Disk.Plain));
        Assert.Equal([WindowPlacement.FileName], Directory.GetFiles(folder).Select(Path.GetFileName));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("{\"X\": 40, \"Y\": 7")]
    [InlineData("null")]
    [InlineData("[1, 2]")]
    [InlineData("{\"X\": 0, \"Y\": 0, \"Width\": 0, \"Height\": 600, \"FullScreen\": false}")]
    [InlineData("{\"X\": 0, \"Y\": 0, \"Width\": \"wide\", \"Height\": 600}")]
    public void A_missing_or_damaged_file_gives_no_placement(string? text)
    {
        if (text is not null) File.WriteAllText(Path.Combine(folder, WindowPlacement.FileName), text);

        Assert.Null(WindowPlacement.Read(folder, Disk.Plain));
    }

    [Fact]
    public void What_is_no_plain_file_is_neither_read_nor_written_over()
    {
        string path = Path.Combine(folder, WindowPlacement.FileName);
        File.WriteAllText(path, "{\"X\": 1, \"Y\": 2, \"Width\": 800, \"Height\": 600, \"FullScreen\": false}");

        // A pipe would hold the start for ever: the disk tells it from a file, and it is never opened.
        Assert.Null(WindowPlacement.Read(folder, new Piped()));
        Assert.False(new WindowPlacement(0, 0, 540, 960, false).Write(folder, new Piped()));
        Assert.Equal(new WindowPlacement(1, 2, 800, 600, false), WindowPlacement.Read(folder, Disk.Plain));

        File.Delete(path);
        Directory.CreateDirectory(path);
        Assert.Null(WindowPlacement.Read(folder, Disk.Plain));
        Assert.False(new WindowPlacement(0, 0, 540, 960, false).Write(folder, Disk.Plain));
    }

    [Theory]
    // Where it fits, it stays, also on the second display and in full screen.
    [InlineData(100, 50, 800, 600, 100, 50, 800, 600)]
    [InlineData(2000, -300, 540, 960, 2000, -300, 540, 960)]
    // Hanging over the edge, it is pulled in; too large, it shrinks to the display; too small, it grows to the least size.
    [InlineData(1500, 800, 300, 400, 1500, 640, 300, 400)]
    [InlineData(-50, 0, 2600, 1300, 0, 0, 1920, 1040)]
    [InlineData(2500, 1000, 900, 1000, 2100, 480, 900, 1000)]
    [InlineData(30, 30, 100, 100, 30, 30, 180, 320)]
    // Across two displays, it goes to the one that holds the most of it.
    [InlineData(1700, 100, 800, 600, 1920, 100, 800, 600)]
    [InlineData(1300, 100, 800, 600, 1120, 100, 800, 600)]
    // On a display that is gone, or off every display but for a sliver, it comes to the primary.
    [InlineData(5000, 200, 800, 600, 1120, 200, 800, 600)]
    [InlineData(2990, 1470, 800, 600, 1120, 440, 800, 600)]
    public void It_opens_on_a_display_that_is_there(int x, int y, int width, int height, int toX, int toY, int toWidth, int toHeight)
    {
        foreach (bool full in (bool[])[false, true])
            Assert.Equal(new WindowPlacement(toX, toY, toWidth, toHeight, full),
                new WindowPlacement(x, y, width, height, full).FitTo(Desks, 180, 320));
    }

    [Theory]
    // The title bar, 30 high, comes down onto the display, and the borders in from its sides.
    [InlineData(100, 10, 800, 600, 100, 30, 800, 600)]
    [InlineData(300, -590, 800, 600, 300, 30, 800, 600)]
    [InlineData(1300, 800, 800, 600, 1116, 436, 800, 600)]
    [InlineData(2000, -410, 540, 960, 2000, -370, 540, 960)]
    // The frame takes its share of a display that the window does not fit.
    [InlineData(-50, 0, 2600, 1300, 4, 30, 1912, 1006)]
    // Where the whole frame is on the display, it stays, up to its edges; grown to the least size, it is pulled up to fit.
    [InlineData(4, 30, 800, 600, 4, 30, 800, 600)]
    [InlineData(1116, 1002, 800, 34, 1116, 716, 800, 320)]
    public void The_frame_stays_on_the_display_with_the_inside(int x, int y, int width, int height, int toX, int toY, int toWidth, int toHeight)
    {
        var frame = new WindowFrame(Left: 4, Top: 30, Right: 4, Bottom: 4);

        Assert.Equal(new WindowPlacement(toX, toY, toWidth, toHeight, false, true),
            new WindowPlacement(x, y, width, height, false, true).FitTo(Desks, 180, 320, frame));
    }

    sealed class Piped : Disk
    {
        public override PathKind KindOf(string path) => path.EndsWith(WindowPlacement.FileName) ? PathKind.Other : base.KindOf(path);

        public override Stream OpenRead(string path) => throw new InvalidOperationException("A pipe was opened.");

        public override FileStream Create(string path) => throw new InvalidOperationException("A pipe was written.");
    }

    [Fact]
    public void Without_a_display_there_is_no_placement() =>
        Assert.Null(new WindowPlacement(0, 0, 800, 600, false).FitTo([], 180, 320));
}
