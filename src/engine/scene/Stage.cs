namespace Quayside.Engine;

enum FrameStep { FirstFrame, Fixed, Frame, Late }

/// <summary>Everything that is alive: the roots of the scene tree, and the order in which their components run.</summary>
public static class Stage
{
    static readonly List<SceneObject> roots = [];
    static readonly StepList[] steps = [new(), new(), new(), new()];
    static readonly List<(SceneObject Object, double Due)> doomed = [];

    public static IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>Brings a newly built tree to life, as a root or under a parent.</summary>
    public static T Add<T>(T item, SceneObject? parent = null) where T : ISceneItem
    {
        item.Owner.SetParent(parent);
        if (!item.Owner.IsOnStage && parent is null) SceneObject.EnterStage(item.Owner);
        return item;
    }

    /// <summary>Every object, active or not, in tree order.</summary>
    public static IEnumerable<SceneObject> Objects() => roots.ToArray().SelectMany(root => root.Tree());

    /// <summary>Every component of a type on the active objects, in tree order.</summary>
    public static IEnumerable<T> FindAll<T>() =>
        Objects().Where(node => node.IsActiveInScene).SelectMany(node => node.Components).OfType<T>();

    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    internal static void AddRoot(SceneObject root) => roots.Add(root);

    internal static void Reframe()
    {
        foreach (var root in roots) root.Reframe();
    }

    internal static void RemoveRoot(SceneObject root) => roots.Remove(root);
    internal static void AwaitFirstFrame(Component component) => steps[(int)FrameStep.FirstFrame].Add(component);
    internal static void DestroyLater(SceneObject victim, float delay) => doomed.Add((victim, Clock.Time + delay));

    internal static void Create(List<Component> arrivals)
    {
        foreach (var component in arrivals.OrderBy(component => component.Group))
        {
            foreach (var step in component.RepeatingSteps()) steps[(int)step].Add(component);
            component.Begin();
        }
    }

    internal static void Run(FrameStep step)
    {
        var list = steps[(int)step];
        if (step != FrameStep.FirstFrame)
        {
            foreach (var component in list.Ordered())
                if (component is { IsRunning: true, HasHadFirstFrame: true }) component.Run(step);
            return;
        }

        // A first frame may create components, which get theirs in the same frame.
        while (list.HasArrivals)
        {
            var due = list.Ordered();
            foreach (var component in due)
                if (component.IsRunning) component.Run(step);
            due.Clear();
        }
    }

    internal static void AnnouncePause(bool paused)
    {
        foreach (var component in FindAll<Component>().OrderBy(component => component.Group).ToArray())
            if (component.IsRunning) component.Pause(paused);
    }

    internal static void Sweep()
    {
        for (int i = 0; i < doomed.Count; i++)
            if (doomed[i].Due <= Clock.Time) doomed[i].Object.DestroyNow();
        doomed.RemoveAll(static entry => !entry.Object.IsAlive);
        foreach (var list in steps) list.DropDestroyed();
    }

    internal static void UnloadScene()
    {
        foreach (var root in roots.ToArray())
            if (!root.IsKept) root.DestroyNow();
    }

    /// <summary>The managers of the lowest groups go last, since the others call them while they are destroyed.</summary>
    internal static void Clear()
    {
        while (roots.Count > 0)
            foreach (var root in roots.AsEnumerable().Reverse().OrderByDescending(LowestGroup).ToArray()) root.DestroyNow();
        Sweep();
        doomed.Clear();

        static int LowestGroup(SceneObject root) => root.AllInTree<Component>().Min(component => (int?)component.Group) ?? 0;
    }

    /// <summary>The components of one step. Arrivals wait apart, so that a running step never sees its list change.</summary>
    sealed class StepList
    {
        readonly List<Component> members = [];
        readonly List<Component> arrivals = [];

        public bool HasArrivals => arrivals.Count > 0;

        public void Add(Component component) => arrivals.Add(component);

        public List<Component> Ordered()
        {
            foreach (var arrival in arrivals)
            {
                int index = members.Count;
                while (index > 0 && members[index - 1].Group > arrival.Group) index--;
                members.Insert(index, arrival);
            }
            arrivals.Clear();
            return members;
        }

        public void DropDestroyed()
        {
            members.RemoveAll(static component => !component.IsAlive);
            arrivals.RemoveAll(static component => !component.IsAlive);
        }
    }
}
