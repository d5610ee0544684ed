/*
 * Fades a canvas group in for a show and out for a hide, with tweens that the base class eases and
 * whose end it reports.
 */
namespace Base.UI;

public sealed class UIAlphaAnim : UIAnim
{
    public required UiRect canvasGroup;
    public required Propertys[] datas;

    Tween? fade;

    public override IReadOnlyList<Propertys> Datas => datas;

    public override void Play(ANIM anim) => Play(anim, datas, entry =>
    {
        // A show starts from transparent, while a hide fades from whatever alpha is current.
        if (anim == ANIM.SHOW) SetAlpha(0);
        return fade = canvasGroup.FadeTo(anim == ANIM.SHOW ? 1 : 0, entry.Time);
    });

    public override void Stop() => fade?.Kill();

    public void SetAlpha(float alpha) => canvasGroup.Alpha = alpha;
}
