namespace Quayside.Engine;

/// <summary>A function that builds and wires a whole object tree, and returns its main component or its root.</summary>
public abstract class Template(string name)
{
    public string Name => name;

    /// <summary>The class of what the function returns.</summary>
    public abstract Type Kind { get; }

    /// <summary>Named after the function's result unless a name is given.</summary>
    public static Template<T> Of<T>(Func<T> build, string? name = null) where T : class, ISceneItem => new(name ?? typeof(T).Name, build);

    /// <summary>Builds a copy and brings it to life: its creation steps have run when this returns.</summary>
    public ISceneItem Create(SceneObject? parent = null)
    {
        var item = Build();
        item.Owner.Name = name;
        return Stage.Add(item, parent);
    }

    private protected abstract ISceneItem Build();
}

/// <inheritdoc/>
public class Template<T>(string name, Func<T> build) : Template(name) where T : class, ISceneItem
{
    public override Type Kind => typeof(T);

    /// <inheritdoc cref="Template.Create"/>
    public new T Create(SceneObject? parent = null) => (T)base.Create(parent);

    private protected override ISceneItem Build() => build();
}
