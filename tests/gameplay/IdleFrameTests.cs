/*
 * Checks that frames in which the player does nothing allocate no memory, for a resting level in
 * three window shapes and for a running belt. Both tests settle the game first and then share one
 * helper that measures update and drawing together.
 */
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
        AssertIdleFramesAllocateNothing(warmUp: 60, measured: 30);
    }

    [Fact]
    public void A_belt_steps_its_boats_on_without_allocating()
    {
        using var game = TestGame.On(new Fixture("").Belt("R4 B4 G4 Y4 P4 K4", places: 3)).Settle();
        var belt = game.Level.Belts[0];
        float firstX = belt.Vehicles[0]!.Tf.Position.X;

        // Several steps of the belt, each of which sets every shown boat going again.
        AssertIdleFramesAllocateNothing(warmUp: 200, measured: 400);
        // Shows that the belt did move, without which the zero above would prove little.
        Assert.NotEqual(firstX, belt.Vehicles[0]!.Tf.Position.X);
    }

    static void AssertIdleFramesAllocateNothing(int warmUp, int measured)
    {
        var list = new DrawList();
        // The first frames may still grow buffers or fill caches, so they run before the counter
        // is read.
        RunFrames(warmUp);

        long before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames(measured);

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
