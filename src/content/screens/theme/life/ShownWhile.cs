namespace Quayside.Content;

/// <summary>Shows an object while a condition holds, and for a moment after. It must sit on another object, which stays active.</summary>
public sealed class ShownWhile(Func<bool> condition, ISceneItem shown, float linger = 0) : Widget
{
    double? hideAt = 0;

    protected override void OnLateStep()
    {
        if (condition())
        {
            hideAt = Clock.UnscaledTime + linger;
            shown.SetActive(true);
        }
        else if (Clock.UnscaledTime > hideAt)
        {
            hideAt = null;
            shown.SetActive(false);
        }
    }
}
