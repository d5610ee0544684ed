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
            var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (fields is [var name, var kilobytes, ..] && name.EndsWith(':'))
            {
                // One of the figures of a mapping, such as "Anonymous: 4 kB".
                if (name == "Anonymous:" && current is { } mapping && kilobytes == "0") mappings.Add(mapping);
                continue;
            }

            // The first line of a mapping: its range, permissions, offset, device, inode and path.
            current = fields.Length >= 6 && string.Join(' ', fields[5..]) == path ? Range(fields[0]) : null;
        }
        return mappings;

        static (nint, nint) Range(string range) => range.Split('-') is [var start, var end]
            ? ((nint)long.Parse(start, NumberStyles.HexNumber), (nint)long.Parse(end, NumberStyles.HexNumber))
            : throw new FormatException($"\"{range}\" is not a range of addresses.");
    }

    [LibraryImport("libc", EntryPoint = "madvise")]
    private static partial int Advise(nint start, nuint length, int advice);
}
