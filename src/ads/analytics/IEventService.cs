namespace Ads;

public enum DependencyStatus { Available, Unavailable }

/// <summary>A named text or 64-bit integer.</summary>
public readonly record struct EventParameter(string Name, object Value)
{
    public static EventParameter Text(string name, string value) => new(name, value);
    public static EventParameter Integer(string name, long value) => new(name, value);
}

/// <summary>The service that counts what happens in the game.</summary>
public interface IEventService
{
    /// <summary>The completion runs later, on the main thread.</summary>
    void CheckDependencies(Action<DependencyStatus> completed);

    void LogEvent(string name, params EventParameter[] parameters);
}
