/*
 * Checks that FilePages.GiveBack drops the pages of a mapped file without changing what is read
 * through the mapping. One test maps a temporary file of random bytes itself and reads its view
 * again afterwards; the other uses the mapping of the assembly that holds the embedded content and
 * compares hashes of its resources. Both read everything first, so that there are pages to give
 * back.
 */
using System.IO.MemoryMappedFiles;
using System.Security.Cryptography;
using Quayside.Desktop;

namespace Quayside.Workshop.Tests;

public sealed class FilePagesTests
{
    /// <summary>A mapping that has only been read is given back and reads the same after; one that has been written keeps what was written.</summary>
    [LinuxTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_pages_never_written_are_given_back(bool isWritten)
    {
        string path = Path.GetTempFileName();
        try
        {
            var bytes = new byte[64 << 10];
            Random.Shared.NextBytes(bytes);
            File.WriteAllBytes(path, bytes);
            var access = isWritten ? MemoryMappedFileAccess.CopyOnWrite : MemoryMappedFileAccess.Read;
            using var file = MemoryMappedFile.CreateFromFile(path, FileMode.Open, null, 0, access);
            using var view = file.CreateViewAccessor(0, bytes.Length, access);
            var seen = new byte[bytes.Length];
            view.ReadArray(0, seen, 0, seen.Length);
            if (isWritten)
            {
                // XOR with 0xFF changes the byte whatever its random value was, so a private page
                // that got lost would show the file's old byte in the last comparison.
                view.Write(100, (byte)(bytes[100] ^ 0xFF));
                bytes[100] ^= 0xFF;
            }

            Assert.Equal(isWritten ? 0 : 1, FilePages.GiveBack(path));
            view.ReadArray(0, seen, 0, seen.Length);
            Assert.Equal(bytes, seen);
        }
        finally
        {
            File.Delete(path);
        }
    }

    [LinuxFact]
    public void The_content_reads_the_same_after_its_pages_are_given_back()
    {
        var assembly = typeof(Files).Assembly;
        string[] names = assembly.GetManifestResourceNames();
        var before = names.Select(Fingerprint).ToArray();

        // Without a count above zero, the comparison below would pass with nothing given back.
        Assert.True(FilePages.GiveBack(assembly.Location) > 0, "The content's file is not mapped.");
        Assert.Equal(before, names.Select(Fingerprint));

        string Fingerprint(string name)
        {
            using var stream = assembly.GetManifestResourceStream(name)!;
            return Convert.ToHexString(SHA256.HashData(stream));
        }
    }
}
