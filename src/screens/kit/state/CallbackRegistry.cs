namespace Morvane.Utils;

/// <summary>Change callbacks under keys that count up from 0 and are never used twice.</summary>
public sealed class CallbackRegistry
{
    readonly SortedDictionary<int, Action?> callbacks = [];
    int nextKey;

    /// <summary>Runs the callback once at once.</summary>
    public int Add(Action? callback)
    {
        callback?.Invoke();
        callbacks[nextKey] = callback;
        return nextKey++;
    }

    public void Remove(int key) => callbacks.Remove(key);

    public void Invoke()
    {
        foreach (var (key, callback) in callbacks.ToArray())
        {
            if (callback is null) Remove(key);
            else callback();
        }
    }
}
