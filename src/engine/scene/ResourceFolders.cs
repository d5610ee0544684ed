namespace Quayside.Engine;

/// <summary>Named folders of templates, filled by the content before the first scene loads.</summary>
public static class ResourceFolders
{
    static readonly List<(string Folder, Template Template)> entries = [];

    static ResourceFolders() => Runtime.ResetWith(entries.Clear);

    public static void Add(string folder, params IEnumerable<Template> templates) =>
        entries.AddRange(templates.Select(template => (folder, template)));

    public static Template[] Load(string folder) => [.. entries.Where(entry => entry.Folder == folder).Select(entry => entry.Template)];
}
