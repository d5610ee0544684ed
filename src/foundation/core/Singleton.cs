using System.Diagnostics.CodeAnalysis;

namespace DesignPattern;

/// <summary>A manager that is found in the scene, or else created, when it is first asked for.</summary>
public abstract class Singleton<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] T> : Component
    where T : Singleton<T>
{
    static T? _instance;

    public static T Ins => _instance.Exists() ? _instance : _instance = Stage.Find<T>() ?? Stage.Add(Activator.CreateInstance<T>());
}

/// <summary>A manager that registers itself.</summary>
public abstract class SimpleSingleton<T> : Component where T : SimpleSingleton<T>
{
    protected static T? _instance;

    public static T? Ins => _instance.Exists() ? _instance : null;
}

/// <summary>A configuration asset of which the first one loaded is the one.</summary>
public abstract class ScriptableSingleton<T> where T : ScriptableSingleton<T>
{
    static T? _instance;

    static ScriptableSingleton() => Runtime.ResetWith(() => _instance = null);

    protected ScriptableSingleton() => _instance ??= (T)this;

    public static T? Ins => _instance;
}
