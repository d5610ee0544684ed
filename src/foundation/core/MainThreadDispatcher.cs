/*
 * Holds actions in a static queue under a lock until OnFrame drains it; the first live instance
 * stays and a later one destroys its owner.
 */
namespace Utilities;

/// <summary>The queue by which callbacks from other threads reach the main thread.</summary>
public sealed class MainThreadDispatcher : SimpleSingleton<MainThreadDispatcher>
{
    static readonly Queue<Action> executionQueue = [];

    static MainThreadDispatcher() => Runtime.ResetWith(executionQueue.Clear);

    public void Enqueue(Action action)
    {
        lock (executionQueue) executionQueue.Enqueue(action);
    }

    protected override void OnCreate()
    {
        if (Ins is null) _instance = this;
        else Owner.DestroyNow();
    }

    protected override void OnFrame()
    {
        // The lock is re-entrant, so an action may enqueue another, which runs in this same drain.
        lock (executionQueue)
        {
            while (executionQueue.TryDequeue(out var action)) action();
        }
    }
}
