namespace Quayside.Engine;

/// <summary>Behaviour on a scene object. The engine calls the steps that a class overrides, and no others.</summary>
public abstract class Component : ISceneItem
{
    static readonly Dictionary<Type, FrameStep[]> stepsByType = [];

    SceneObject? owner;
    bool isCreated;

    public int Id { get; } = SceneObject.NextId();

    /// <summary>The object that carries the component. A template may name one; otherwise the component gets its own.</summary>
    public SceneObject Owner
    {
        get
        {
            if (owner is null) NewOwner().Attach(this);
            return owner!;
        }
        init
        {
            if (value.IsOnStage) throw new InvalidOperationException($"{value} is on the stage already: use Add.");
            value.Attach(this);
        }
    }

    public bool IsAlive => Owner.IsAlive;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Sync();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the scene. Only then do the frame steps run.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasHadFirstFrame { get; private set; }
    internal int Group => OrderGroup;

    /// <summary>In every step, components of a lower group run before those of a higher one.</summary>
    protected virtual int OrderGroup => 0;

    /// <summary>Runs the routine up to its first wait. It ends early when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(steps, this);

    /// <summary>Runs the routine up to its first wait. It goes on while the object is inactive, and ends when it is destroyed.</summary>
    public Routine StartLastingRoutine(IEnumerator<Wait> steps) => Routine.Start(steps, this, outlivesDeactivation: true);

    /// <summary>Runs once, active or not, when the whole template has been built and put on the stage.</summary>
    protected virtual void OnCreate() { }
    protected virtual void OnEnabled() { }

    /// <summary>Runs once, before the component's first frame step.</summary>
    protected virtual void OnFirstFrame() { }
    protected virtual void OnFixedStep() { }
    protected virtual void OnFrame() { }
    protected virtual void OnLateStep() { }
    protected virtual void OnPause(bool paused) { }
    protected virtual void OnDisabled() { }
    protected virtual void OnDestroyed() { }

    private protected virtual SceneObject NewOwner() => new(GetType().Name);

    internal void AttachTo(SceneObject newOwner)
    {
        if (owner is not null) throw new InvalidOperationException($"This {GetType().Name} already belongs to {owner}.");

        owner = newOwner;
        if (owner.Name == "") owner.Name = GetType().Name;
    }

    internal void Begin()
    {
        if (isCreated || !IsAlive) return;

        Log.Guard(static self => self.OnCreate(), this);
        isCreated = true;
        Sync();
    }

    internal void End()
    {
        if (isCreated) Log.Guard(static self => self.OnDestroyed(), this);
    }

    internal void Sync()
    {
        if (IsRunning == (isCreated && Enabled && Owner.IsActiveInScene)) return;

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            if (!HasHadFirstFrame) Stage.AwaitFirstFrame(this);
            Log.Guard(static self => self.OnEnabled(), this);
        }
        else
        {
            if (!Owner.IsActiveInScene) Routine.StopAllOf(this);
            Log.Guard(static self => self.OnDisabled(), this);
        }
    }

    internal void Pause(bool paused) => Log.Guard(OnPause, paused);

    internal void Run(FrameStep step)
    {
        try
        {
            switch (step)
            {
                case FrameStep.FirstFrame when !HasHadFirstFrame:
                    HasHadFirstFrame = true;
                    OnFirstFrame();
                    break;
                case FrameStep.Fixed: OnFixedStep(); break;
                case FrameStep.Frame: OnFrame(); break;
                case FrameStep.Late: OnLateStep(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    internal FrameStep[] RepeatingSteps()
    {
        if (stepsByType.TryGetValue(GetType(), out var known)) return known;

        (FrameStep Step, Action Method)[] all = [(FrameStep.Fixed, OnFixedStep), (FrameStep.Frame, OnFrame), (FrameStep.Late, OnLateStep)];
        return stepsByType[GetType()] =
            [.. all.Where(entry => entry.Method.Method.DeclaringType != typeof(Component)).Select(entry => entry.Step)];
    }
}
