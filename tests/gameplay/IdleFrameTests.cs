namespace Quayside.Gameplay.Tests;

public class IdleFrameTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1600, 900)]
    [InlineData(600, 1400)]
    public void An_untouched_level_updates_and_fills_its_draw_list_without_allocating_in_a_window_of_any_shape(int width, int height)
    {
        using var game = TestGame.AtLevel(2).Settle();
        Display.ShowIn(new(width, height));
        var list = new DrawList();
        RunFrames(60);

        long before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames(30);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void RunFrames(int frames)
        {
            for (int frame = 0; frame < frames; frame++)
            {
                Runtime.Step(TestGame.FrameTime);
                list.Fill();
            }
        }
    }
}
