using System.Collections.Concurrent;

namespace Quayside.Content;

/// <summary>Lists the latest log entries, oldest first, behind a handle that counts them.</summary>
public sealed class LogConsole : Widget
{
    const int Capacity = 100;

    /// <summary>Any thread may log.</summary>
    readonly ConcurrentQueue<LogEntry> arrivals = [];

    public required Button Handle { get; init; }
    public required Button ClearButton { get; init; }
    public required UiRect Window { get; init; }
    public required ScrollView View { get; init; }
    public required Layout Lines { get; init; }
    public required Func<LogEntry, Label> Line { get; init; }

    protected override void OnCreate()
    {
        Handle.Clicked += () => Window.Active = !Window.Active;
        ClearButton.Clicked += () => KeepLatest(0);
    }

    protected override void OnEnabled() => Log.Written += arrivals.Enqueue;
    protected override void OnDisabled() => Log.Written -= arrivals.Enqueue;

    protected override void OnFrame()
    {
        if (arrivals.IsEmpty) return;

        while (arrivals.TryDequeue(out var entry)) Lines.With(Line(entry));
        KeepLatest(Capacity);
    }

    void KeepLatest(int count)
    {
        var lines = Lines.Rect.Children;
        while (lines.Count > count) lines[0].DestroyNow();
        View.Offset = Lines.Arrange().Rect.Size.Y;
        Handle.Words().Text = $"LOG {lines.Count}";
    }
}
