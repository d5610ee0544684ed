/*
 * Tests WindowMemory, which is told the window's bounds and state frame by frame through See and
 * gives in Placement what to remember. The bounds remembered are those of the plain window, while
 * being maximised or full screen is kept as a flag beside them. As a system may report the new
 * size before the new state, bounds seen for only a frame or two before the change must be dropped
 * again.
 */
using Quayside.Desktop;

namespace Quayside.Workshop.Tests;

public class WindowMemoryTests
{
    static readonly WindowPlacement Plain = new(100, 80, 540, 960, false), Filling = new(0, 0, 1920, 1080, false);

    [Fact]
    public void A_maximised_window_is_kept_maximised_at_its_plain_size_also_through_full_screen()
    {
        var memory = new WindowMemory(Plain);
        // Ten frames in one place make it count as the player's own, so X = 300 outlasts the
        // maximising that follows.
        for (int frame = 0; frame < 10; frame++) memory.See(Plain with { X = 300 }, maximized: false, fullScreen: false, minimized: false);
        memory.See(Filling, maximized: true, fullScreen: false, minimized: false);
        memory.See(Filling, maximized: true, fullScreen: true, minimized: false);

        Assert.Equal(Plain with { X = 300, FullScreen = true, Maximized = true }, memory.Placement);

        // Neither a full-screen nor a minimised frame may clear Maximized, though both say false
        // here. The minimised one also brings a Y of -32000, which must not be remembered, but it
        // does end FullScreen.
        memory.See(Filling, maximized: false, fullScreen: true, minimized: false);
        memory.See(Filling with { Y = -32000 }, maximized: false, fullScreen: false, minimized: true);
        Assert.Equal(Plain with { X = 300, FullScreen = false, Maximized = true }, memory.Placement);

        // One plain frame is enough to clear Maximized and to show the new bounds.
        memory.See(Plain, maximized: false, fullScreen: false, minimized: false);
        Assert.Equal(Plain, memory.Placement);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(2, true)]
    public void A_size_that_the_system_gives_just_before_it_says_maximised_or_full_screen_is_not_kept(int framesEarly, bool fullScreen)
    {
        var memory = new WindowMemory(Plain);
        memory.See(Plain, maximized: false, fullScreen: false, minimized: false);

        for (int frame = 0; frame < framesEarly; frame++) memory.See(Filling, maximized: false, fullScreen: false, minimized: false);
        // Just one of the two states is true, so each case tests one kind of change.
        memory.See(Filling, maximized: !fullScreen, fullScreen, minimized: false);

        Assert.Equal(Plain with { Maximized = !fullScreen, FullScreen = fullScreen }, memory.Placement);
    }

    [Fact]
    public void A_size_that_the_player_kept_for_a_while_is_kept_through_maximising()
    {
        var memory = new WindowMemory(Plain);
        var resized = Plain with { Width = 700, Height = 900 };
        for (int frame = 0; frame < 10; frame++) memory.See(resized, maximized: false, fullScreen: false, minimized: false);

        memory.See(Filling, maximized: true, fullScreen: false, minimized: false);

        Assert.Equal(resized with { Maximized = true }, memory.Placement);
    }

    /// <summary>
    /// No frame has been seen yet: Maximized comes from the placement given, but FullScreen does
    /// not.
    /// </summary>
    [Fact]
    public void A_window_that_opened_maximised_remembers_the_size_it_opened_with() =>
        Assert.Equal(Plain with { Maximized = true }, new WindowMemory(Plain with { Maximized = true, FullScreen = true }).Placement);
}
