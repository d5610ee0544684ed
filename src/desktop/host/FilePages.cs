using System.Globalization;
using System.Runtime.InteropServices;

namespace Quayside.Desktop;

/// <summary>The pages of a file that the runtime has mapped into memory, such as an assembly's.</summary>
static partial class FilePages
{
    /// <summary>The system's word for pages that it may take back, to read them again from the file when they are touched.</summary>
    const int NotNeeded = 4;

    /// <summary>
    /// Gives back the pages of a mapped file that have been read, on Linux, where they count as the process's own until it
    /// ends. The content's pictures are read once, to be decoded, and lie in its assembly: 3.5 MB of pages that a running
    /// game never reads again. Only a mapping none of whose pages has been written is given back, since a written page would
    /// lose what was written; every page of it stays readable, and comes back from the file when read.
    /// </summary>
    /// <returns>How many mappings were given back.</returns>
    public static int GiveBack(string path)
    {
        if (!OperatingSystem.IsLinux() || path == "") return 0;

        int givenBack = 0;
        foreach (var (start, end) in UnwrittenMappingsOf(Path.GetFullPath(path)))
            if (Advise(start, (nuint)(end - start), NotNeeded) == 0) givenBack++;
        return givenBack;
    }

    /// <summary>The process's mappings of the file that hold no page of their own: one written to would.</summary>
    static List<(nint Start, nint End)> UnwrittenMappingsOf(string path)
    {
        var mappings = new List<(nint, nint)>();
        (nint Start, nint End)? current = null;
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            // A mapping's first line: its range, permissions, offset, device, inode and path.
            if (line.Length > 0 && char.IsAsciiHexDigit(line[0]) && line.IndexOf(' ') is var space and > 0 && line[..space].Contains('-'))
            {
                var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
                var range = fields[0].Split('-');
                current = fields.Length == 6 && fields[5].TrimStart() == path
                    ? ((nint)long.Parse(range[0], NumberStyles.HexNumber), (nint)long.Parse(range[1], NumberStyles.HexNumber))
                    : null;
            }
            else if (current is { } mapping && line.StartsWith("Anonymous:", StringComparison.Ordinal))
            {
                if (line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1] == "0") mappings.Add(mapping);
                current = null;
            }
        }
        return mappings;
    }

    [LibraryImport("libc", EntryPoint = "madvise")]
    private static partial int Advise(nint start, nuint length, int advice);
}
