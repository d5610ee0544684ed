/*
 * Checks on a real temporary folder that linking gives a second name to the same file, and that a
 * name already taken is refused.
 */
using Quayside.Desktop;

namespace Quayside.Workshop.Tests;

public sealed class SdlDiskTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("quayside-disk-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [LinuxFact]
    public void The_system_links_and_syncs_the_save_folder()
    {
        string main = Path.Combine(folder, "prefs.json"), other = Path.Combine(folder, "prefs.json.bak");
        File.WriteAllText(main, "{}");

        Assert.True(SdlDisk.Instance.TryLink(main, other));
        SdlDisk.Instance.SyncFolder(folder);

        // Written through one name and read through the other: a copy would still hold {}.
        File.WriteAllText(main, "{\"level\":\"1\"}");
        Assert.Equal(File.ReadAllText(main), File.ReadAllText(other));
        Assert.False(SdlDisk.Instance.TryLink(main, other));
    }
}
