/*
 * Keeps one combined delegate per event ID in each of two dictionaries, and the type of the
 * callback or the presence of a parameter picks the dictionary. Registering creates the entry, and
 * posting invokes it on the caller's thread before returning. Posting or unregistering an ID
 * without an entry only logs a warning.
 */
using System.Diagnostics.CodeAnalysis;

namespace DesignPattern;

/// <summary>An event bus with two channels that never cross: without a parameter and with one. Listeners run at once, in order.</summary>
public abstract class Dispatcher<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] T>
    : Singleton<T>
    where T : Dispatcher<T>
{
    readonly Dictionary<EventID, Action?> _listenerEventDictionary = [];
    readonly Dictionary<EventID, Action<object>?> _listenerEventDictionaryParam = [];

    /// <summary>
    /// A missing entry counts as null, and null + callback is the callback itself. Registering the
    /// same callback twice makes it run twice, and it then takes two removals.
    /// </summary>
    public void RegisterListenerEvent(EventID id, Action callback) =>
        _listenerEventDictionary[id] = _listenerEventDictionary.GetValueOrDefault(id) + callback;

    public void RegisterListenerEvent(EventID id, Action<object> callback) =>
        _listenerEventDictionaryParam[id] = _listenerEventDictionaryParam.GetValueOrDefault(id) + callback;

    public void UnregisterListenerEvent(EventID id, Action callback)
    {
        // Removing the last callback leaves the key with a null value, so a later post passes
        // Knows and does nothing, without a warning.
        if (Knows(_listenerEventDictionary, id)) _listenerEventDictionary[id] -= callback;
    }

    public void UnregisterListenerEvent(EventID id, Action<object> callback)
    {
        if (Knows(_listenerEventDictionaryParam, id)) _listenerEventDictionaryParam[id] -= callback;
    }

    public void PostEvent(EventID id)
    {
        if (Knows(_listenerEventDictionary, id)) _listenerEventDictionary[id]?.Invoke();
    }

    public void PostEvent(EventID id, object param)
    {
        if (Knows(_listenerEventDictionaryParam, id)) _listenerEventDictionaryParam[id]?.Invoke(param);
    }

    /// <summary>Empties the channel without a parameter only.</summary>
    public void ClearAllListenerEvent() => _listenerEventDictionary.Clear();

    static bool Knows<TListeners>(Dictionary<EventID, TListeners> channel, EventID id)
    {
        if (channel.ContainsKey(id)) return true;

        Log.Warning($"EventID {id} not found");
        return false;
    }
}
