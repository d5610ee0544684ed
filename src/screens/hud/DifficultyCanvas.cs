/*
 * Slides two arrows and a banner upwards beside the difficulty's name, then hides on a timer.
 * OnCreate records where the parts lie, and Open puts each one back there before it starts the
 * slide. The slides and the timer share one duration.
 */
namespace UI;

/// <summary>The banner that drifts up over a hard level as it starts, and hides itself.</summary>
public sealed class DifficultyCanvas : UISCanvas
{
    const float ExtraTime = 0.4f;
    const float ArrowLead = 1.8f;

    public required UiRect arrow1;
    public required UiRect arrow2;
    public required UiRect banner;
    public required Label difficultTxt;
    public required float moveDistance;
    public required float timeShow;

    Vector2 originArrow1Pos, originArrow2Pos, originBannerPos;

    public LEVEL_DIFFICULTY difficulty { get; private set; }

    public override void Open(object? param)
    {
        base.Open(param);
        P7Vibration.Haptic(HapticType.HeavyImpact);
        // A null or a param of another type becomes NONE, which leaves the label's text as it is.
        difficulty = param as LEVEL_DIFFICULTY? ?? LEVEL_DIFFICULTY.NONE;
        Locator.Audio.PlaySfx(SFX_TYPE.DIFFICULTY_SHOW);
        difficultTxt.Text = difficulty switch
        {
            LEVEL_DIFFICULTY.SUPER_HARD => "SUPER HARD",
            LEVEL_DIFFICULTY.HARD => "HARD",
            _ => difficultTxt.Text,
        };

        float duration = timeShow + ExtraTime;
        // The arrows cover 1.8 times the banner's distance in the same time, so they pull ahead:
        // 180 against 100.
        Rise(arrow1, originArrow1Pos, moveDistance * ArrowLead);
        Rise(arrow2, originArrow2Pos, moveDistance * ArrowLead);
        Rise(banner, originBannerPos, moveDistance);
        TimerManager.Ins.WaitForTime(duration, Hide);

        void Rise(UiRect part, Vector2 origin, float distance)
        {
            // Without this a second Open would start from where the last slide ended.
            part.AnchoredPosition = origin;
            part.SlideTo(origin + Vector2.UnitY * distance, duration);
        }
    }

    protected override void OnCreate() =>
        (originArrow1Pos, originArrow2Pos, originBannerPos) = (arrow1.AnchoredPosition, arrow2.AnchoredPosition, banner.AnchoredPosition);
}
