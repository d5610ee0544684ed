using Quayside.Desktop;

namespace Quayside.Workshop.Tests;

public class WindowMemoryTests
{
    static readonly WindowPlacement Plain = new(100, 80, 540, 960, false), Filling = new(0, 0, 1920, 1080, false);

    [Fact]
    public void A_maximised_window_is_kept_maximised_at_its_plain_size_also_through_full_screen()
    {
        var memory = new WindowMemory(Plain);
        memory.See(Plain with { X = 300 }, maximized: false, fullScreen: false, minimized: false);
        memory.See(Filling, maximized: true, fullScreen: false, minimized: false);
        memory.See(Filling, maximized: true, fullScreen: true, minimized: false);

        Assert.Equal(Plain with { X = 300, FullScreen = true, Maximized = true }, memory.Placement);

        memory.See(Filling, maximized: false, fullScreen: true, minimized: false);
        memory.See(Filling with { Y = -32000 }, maximized: false, fullScreen: false, minimized: true);
        Assert.Equal(Plain with { X = 300, FullScreen = false, Maximized = true }, memory.Placement);

        memory.See(Plain, maximized: false, fullScreen: false, minimized: false);
        Assert.Equal(Plain, memory.Placement);
    }

    [Fact]
    public void A_window_that_opened_maximised_remembers_the_size_it_opened_with() =>
        Assert.Equal(Plain with { Maximized = true }, new WindowMemory(Plain with { Maximized = true, FullScreen = true }).Placement);
}
