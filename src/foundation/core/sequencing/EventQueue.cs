namespace DesignPattern;

public sealed class SequenceEvent(Action? action, Func<bool> isNextEvent)
{
    public bool IsNextEvent => isNextEvent();

    public void Invoke() => action?.Invoke();
}

/// <summary>Runs steps one after another, each when the one before says that it is over. Update it every frame.</summary>
public sealed class EventQueue
{
    public bool ForceNextEvent;

    readonly Queue<SequenceEvent> eventQueue = [];
    SequenceEvent? currentEvent;

    public void AddEvent(SequenceEvent e) => eventQueue.Enqueue(e);
    public void NextEvent() => eventQueue.TryDequeue(out currentEvent);

    public void UpdateEvent()
    {
        if (currentEvent is not null)
        {
            if (!currentEvent.IsNextEvent && !ForceNextEvent) return;
            ForceNextEvent = false;
        }
        NextEvent();
        currentEvent?.Invoke();
    }
}
