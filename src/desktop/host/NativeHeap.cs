using System.Runtime.InteropServices;

namespace Quayside.Desktop;

/// <summary>How the C library's allocator, which the software rasteriser and the driver use, hands out large blocks.</summary>
static unsafe class NativeHeap
{
    /// <summary>The C library's name for the size from which a block gets pages of its own.</summary>
    const int MapThreshold = -3;

    /// <summary>The C library's own starting value, held from now on.</summary>
    const int LargeBlock = 128 << 10;

    /// <summary>
    /// Left alone, the allocator raises the threshold to the size of each large block given back, up to 32 MB. Soon the
    /// frame's buffers and textures, remade at each new window size, come from the shared heap, whose holes between live
    /// blocks never go back to the system: in four minutes of play with resizes that heap grew from 22 to 77 MB. A fixed
    /// threshold keeps each large block in pages of its own, which go back as soon as it is freed.
    /// </summary>
    public static void KeepLargeBlocksApart()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out nint libc) && NativeLibrary.TryGetExport(libc, "mallopt", out nint mallopt))
            ((delegate* unmanaged<int, int, int>)mallopt)(MapThreshold, LargeBlock);
    }
}
