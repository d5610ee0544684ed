namespace Quayside.Engine;

/// <summary>
/// A node of the scene tree, carrying components. A new object is only a blueprint: it comes to life, and its
/// components run their creation steps, when it is added to the <see cref="Stage"/> or hung under an object that is.
/// </summary>
public partial class SceneObject(string name = "") : ISceneItem
{
    static int lastId;

    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    bool active = true;

    public int Id { get; } = NextId();
    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    /// <summary>Decides which queries find the object and which cameras see it. Without a layer of its own it has its parent's.</summary>
    public Layers Layer
    {
        get => field != Layers.None ? field : Parent?.Layer ?? Layers.Default;
        set;
    }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>False once the object has been destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>On the stage, with its own switch and those of all its ancestors on.</summary>
    public bool IsActiveInScene { get; private set; }

    internal bool IsOnStage { get; private set; }
    internal bool IsKept { get; private set; }
    internal SceneObject Root => Parent?.Root ?? this;

    SceneObject ISceneItem.Owner => this;

    public T Add<T>(T component) where T : Component
    {
        Attach(component);
        if (IsOnStage) Stage.Create([component]);
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match) return match;
        return null;
    }

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>This object and everything under it, parents first, active or not.</summary>
    public IEnumerable<SceneObject> Tree()
    {
        var open = new Stack<SceneObject>([this]);
        while (open.TryPop(out var next))
        {
            yield return next;
            for (int i = next.children.Count - 1; i >= 0; i--) open.Push(next.children[i]);
        }
    }

    public IEnumerable<T> AllInTree<T>() => Tree().SelectMany(node => node.components).OfType<T>();

    /// <summary>Makes this the parent's last child, or a root of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = false)
    {
        if (parent == Parent || !IsAlive) return;

        var (position, rotation) = keepWorldPlacement ? (Position, Rotation) : default;
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        if (parent is null && IsOnStage) Stage.AddRoot(this);
        Moved();
        if (keepWorldPlacement) (Position, Rotation) = (position, rotation);

        if (parent is { IsOnStage: true } && !IsOnStage) EnterStage(this);
        else RefreshActivity();
    }

    /// <summary>Lets the whole tree that this object belongs to survive scene loads.</summary>
    public void KeepAcrossScenes() => Root.IsKept = true;

    /// <summary>Destroys the object at the end of the frame, or of the frame in which a delay of scaled seconds runs out.</summary>
    public void Destroy(float delay = 0) => Stage.DestroyLater(this, delay);

    public void DestroyNow()
    {
        if (!IsAlive) return;

        Active = false;
        var doomed = Tree().ToArray();
        foreach (var node in doomed) node.IsAlive = false;
        foreach (var component in doomed.SelectMany(node => node.components).ToArray()) component.End();
        Detach();
        Parent = null;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal static int NextId() => Interlocked.Increment(ref lastId);

    internal void Attach(Component component)
    {
        component.AttachTo(this);
        components.Add(component);
    }

    internal static void EnterStage(params ReadOnlySpan<SceneObject> trees)
    {
        List<Component> arrivals = [];
        foreach (var tree in trees)
        {
            if (tree.Parent is null) Stage.AddRoot(tree);
            tree.MarkOnStage(arrivals);
        }
        Stage.Create(arrivals);
    }

    void RefreshActivity()
    {
        if (UpdateActiveFlags()) SyncComponents();
    }

    void MarkOnStage(List<Component> arrivals)
    {
        IsOnStage = true;
        IsActiveInScene = ShouldBeActive;
        arrivals.AddRange(components);
        foreach (var child in children) child.MarkOnStage(arrivals);
    }

    bool ShouldBeActive => active && IsOnStage && IsAlive && (Parent?.IsActiveInScene ?? true);

    bool UpdateActiveFlags()
    {
        if (IsActiveInScene == ShouldBeActive) return false;

        IsActiveInScene = !IsActiveInScene;
        foreach (var child in children) child.UpdateActiveFlags();
        return true;
    }

    // By index: an enable step may add components or children.
    void SyncComponents()
    {
        for (int i = 0; i < components.Count; i++) components[i].Sync();
        for (int i = 0; i < children.Count; i++) children[i].SyncComponents();
    }

    void Detach()
    {
        if (Parent is not null) Parent.children.Remove(this);
        else if (IsOnStage) Stage.RemoveRoot(this);
    }
}
