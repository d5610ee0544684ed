/*
 * Counts frames and unscaled time until half a second has passed, then writes the average rate and
 * longest frame and starts again from zero.
 */
namespace Quayside.Content;

/// <summary>Shows the frames per second and the longest frame of each half second.</summary>
public sealed class FrameRateMeter : Widget
{
    const float Interval = 0.5f;
    const float SmoothShare = 0.9f;

    int frames;
    float elapsed;
    float longest;

    public required Label Readout { get; init; }

    protected override void OnFrame()
    {
        frames++;
        elapsed += Clock.UnscaledDelta;
        longest = MathF.Max(longest, Clock.UnscaledDelta);
        if (elapsed < Interval) return;

        float rate = frames / elapsed;
        Readout.Text = $"{rate:0} FPS  {longest * 1000:0} ms";
        // With a target of 60, the text is lime from 54 up and coral below.
        Readout.Color = rate >= Display.TargetFrameRate * SmoothShare ? Ink.Lime : Ink.Coral;
        (frames, elapsed, longest) = (0, 0, 0);
    }
}
