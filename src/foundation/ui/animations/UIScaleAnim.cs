/*
 * Scales a target for a show or a hide, with tweens that the base class eases and whose end it
 * reports.
 */
namespace Base.UI;

public sealed class UIScaleAnim : UIAnim
{
    public required UiRect target;
    public required Propertys[] datas;

    Tween? scaling;

    public override IReadOnlyList<UIAnim.Propertys> Datas => datas;

    public override void Play(ANIM anim) => Play(anim, datas, entry =>
    {
        if (anim == ANIM.SHOW) target.LocalScale = Vector3.Zero;
        // The end scale comes from the entry in both cases, so a hide needs a Size of its own: the
        // default of one would not shrink the target.
        return scaling = target.ScaleTo(entry.Size, entry.Time);
    });

    public override void Stop() => scaling?.Kill();

    public new sealed class Propertys : UIAnim.Propertys
    {
        /// <summary>The scale to end at.</summary>
        public Vector3 Size = Vector3.One;
    }
}
