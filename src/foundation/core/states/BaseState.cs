namespace DesignPattern;

/// <summary>The states of a boat.</summary>
public enum STATE { NONE = 0, PARKING = 1, MOVING = 2, LOADING = 3, ENDING = 4, BLOCKING = 5, COLLIDING = 6, CHANGE_COLOR = 7 }

public abstract class BaseState
{
    public event Action<STATE>? _OnStateChanged;

    public abstract STATE Id { get; }

    public abstract void Enter();
    public abstract bool Update();
    public virtual bool FixedUpdate() => true;
    public abstract void Exit();

    /// <summary>Asks the state's machine to switch.</summary>
    public void ChangeState(STATE newState) => _OnStateChanged?.Invoke(newState);
}

/// <summary>The data that the states of one unit share.</summary>
public class BlackBoard;

public abstract class BaseLogicState<T, D>(T stats, D blackBoard) : BaseState where D : BlackBoard
{
    protected readonly T stats = stats;
    protected readonly D blackBoard = blackBoard;
}
