/*
 * Keeps one scale tween at a time on its object, and for a hold a routine that vibrates until
 * release. A press or hold stays shrunk until PointerUp, while a click springs back by itself.
 */
namespace Morvane.Utils;

/// <summary>Answers a click, a press or a hold by shrinking its object, also while the game stands still.</summary>
public sealed class ButtonControl : Widget
{
    const float PressedScale = 0.9f, ScaleTime = 0.1f;
    const float FirstRepeat = 0.5f, NextRepeat = 0.1f;

    bool _btnHold;
    Tween? motion;
    Routine? repeats;

    public void PointerClick()
    {
        Vibrate();
        PointerClickNoSound();
    }

    public void PointerClickNoSound() => ScaleTo(PressedScale).OnComplete(() => ScaleTo(1));

    public void PointerClickNoAnim() => Vibrate();

    public void PointerDown()
    {
        Vibrate();
        PointerDownNoSound();
    }

    public void PointerDownNoSound() => ScaleTo(PressedScale);

    public void PointerHold()
    {
        Vibrate();
        PointerHoldNoSound();
        repeats = StartRoutine(Repeat());
    }

    public void PointerHoldNoSound()
    {
        // PointerUp only clears the flag, so the last hold's routine may still be waiting. Left
        // running, it would find the flag set again and vibrate beside the new one.
        repeats?.Stop();
        _btnHold = true;
        PointerDownNoSound();
    }

    public void PointerUp()
    {
        _btnHold = false;
        ScaleTo(1);
    }

    static void Vibrate() => AudioManager.Ins.TriggerLightVibrate();

    IEnumerator<Wait> Repeat()
    {
        yield return Wait.RealSeconds(FirstRepeat);
        // Released within the first half second, a hold adds no vibration.
        while (_btnHold)
        {
            Vibrate();
            yield return Wait.RealSeconds(NextRepeat);
        }
    }

    Tween ScaleTo(float scale)
    {
        motion?.Kill();
        return motion = Owner.ScaleTo(scale, ScaleTime).Unscaled();
    }
}
