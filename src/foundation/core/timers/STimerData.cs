namespace Utilities.Timer;

/// <summary>One step of a timed sequence.</summary>
public sealed class STimerData(float time = 0, Action? action = null)
{
    public static readonly STimerDataComparer Comparer = new();

    public float Time { get; private set; } = time;
    public Action? Action { get; private set; } = action;

    public void SetData(float time, Action? action) => (Time, Action) = (time, action);
}

/// <summary>Steps with an action come first, and then the earlier.</summary>
public sealed class STimerDataComparer : IComparer<STimerData>
{
    public int Compare(STimerData? x, STimerData? y) => (x?.Action is null, x?.Time).CompareTo((y?.Action is null, y?.Time));
}
