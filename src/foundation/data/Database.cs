namespace Common;

/// <summary>Stores a record in the preferences under the name of its type.</summary>
public static class Database
{
    /// <summary>Without a readable stored record, a new one is stored at once.</summary>
    public static T Load<T>() where T : class, IJsonRecord<T>, new()
    {
        if (Records.Read<T>(typeof(T).Name) is { } stored) return stored;

        var fresh = new T();
        Save(fresh);
        return fresh;
    }

    public static void Save<T>(T record) where T : IJsonRecord<T> => Records.Write(typeof(T).Name, record);
}
