/*
 * Runs one current state out of a set registered by id and forwards Update and FixedUpdate to it.
 * Registered states can ask for a transition themselves, because AddState ties their
 * _OnStateChanged event to ChangeState. An id must be added before Start or ChangeState names it,
 * since both index the dictionary, which throws on an unknown key.
 */
namespace DesignPattern;

public sealed class StateMachine
{
    readonly Dictionary<STATE, BaseState> states = [];
    BaseState? currentState;

    /// <summary>Raised with the new state while the old one is still current.</summary>
    public event Action<STATE>? _OnStateChange;

    public bool IsDebug { get; set; }
    public STATE CurrentState => currentState?.Id ?? STATE.NONE;
    public IReadOnlyDictionary<STATE, BaseState> States => states;

    public void AddState(STATE id, BaseState state)
    {
        // The first state under an id wins, and the event is tied only when the add succeeds, so
        // repeating the call does not subscribe ChangeState twice.
        if (states.TryAdd(id, state)) state._OnStateChanged += ChangeState;
    }

    public void RemoveState(STATE id)
    {
        if (states.Remove(id, out var state)) state._OnStateChanged -= ChangeState;
    }

    /// <summary>Enters a state without leaving another and without telling anyone.</summary>
    public void Start(STATE id)
    {
        currentState = states[id];
        currentState.Enter();
        if (IsDebug) DevLog.Log(DevId.Ovik, $"START: {id}");
    }

    public void ChangeState(STATE id)
    {
        if (IsDebug) DevLog.Log(DevId.Ovik, $"CHANGE: {CurrentState} -> {id}");
        _OnStateChange?.Invoke(id);
        currentState?.Exit();
        currentState = states[id];
        currentState.Enter();
    }

    public void Update() => currentState?.Update();
    public void FixedUpdate() => currentState?.FixedUpdate();

    public void Stop()
    {
        currentState?.Exit();
        currentState = null;
    }
}
