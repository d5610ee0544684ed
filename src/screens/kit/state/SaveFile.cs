namespace Morvane.Utils;

/// <summary>The kit's way to the stored records, each under the name of its type.</summary>
public static class SaveFile
{
    public static string BasePath { get; private set; } = "";

    public static T Load<T>() where T : class, IJsonRecord<T>, new() => Database.Load<T>();
    public static void Save<T>(T data) where T : IJsonRecord<T> => Database.Save(data);
    public static void SetBasePath(string path) => BasePath = path;
}
