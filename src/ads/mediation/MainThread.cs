namespace Ads;

/// <summary>Made on the main thread, it brings a network's event there: at once when it is there already, else by the queue.</summary>
sealed class MainThread
{
    readonly int id = Environment.CurrentManagedThreadId;

    public static void Enqueue(Action action) =>
        (MainThreadDispatcher.Ins ?? throw new InvalidOperationException("The scene holds no main-thread queue.")).Enqueue(action);

    public void Run(Action action)
    {
        if (Environment.CurrentManagedThreadId == id) action();
        else Enqueue(action);
    }
}
