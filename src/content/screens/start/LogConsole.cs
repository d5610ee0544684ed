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

        // Scrolled back to read, the reader stays where they are; at the end, the newest line comes into sight.
        bool follows = View.Offset >= Lines.Rect.Size.Y - View.Rect.Size.Y - 1;
        while (arrivals.TryDequeue(out var entry)) Lines.With(Line(entry));
        KeepLatest(Capacity, follows);
    }

    void KeepLatest(int count, bool follows = true)
    {
        var lines = Lines.Rect.Children;
        float offset = View.Offset;
        while (lines.Count > count) lines[0].DestroyNow();
        View.Offset = follows ? Lines.Arrange().Rect.Size.Y : offset;
        Handle.Words().Text = $"LOG {lines.Count}";
    }
}
