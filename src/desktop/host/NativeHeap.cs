using System.Runtime.InteropServices;

namespace Quayside.Desktop;

/// <summary>How the C library's allocator, which the software rasteriser and the driver use, hands out memory and takes it back.</summary>
static unsafe class NativeHeap
{
    /// <summary>The C library's names for the size from which a block gets pages of its own, and for how much free memory the shared heap keeps at its top.</summary>
    const int MapThreshold = -3, TrimThreshold = -1;

    /// <summary>The C library's own starting value, held from now on.</summary>
    const int LargeBlock = 128 << 10;

    /// <summary>More than the rasteriser's work for one frame takes, in a window larger than most screens.</summary>
    const int KeptAtTop = 16 << 20;

    /// <summary>
    /// Left alone, the allocator raises the threshold for pages of their own to the size of each large block given back, up to
    /// 32 MB. Soon the frame's buffers and textures, remade at each new window size, come from the shared heap, whose holes
    /// between live blocks never go back to the system: in four minutes of play with resizes that heap grew from 22 to 77 MB.
    /// A fixed threshold keeps each large block in pages of its own, which go back as soon as it is freed.
    /// <para>
    /// That also fixes how much free memory at the top of the heap goes back to the system, at 128 KB. The rasteriser sorts
    /// each frame's triangles into blocks from that heap and frees them when the frame is drawn: 3 MB at 540 x 960, 7 MB at
    /// 1600 x 900. Given back after every frame, they were taken again in the next, page by page, in some seventeen calls and
    /// hundreds of page faults a frame on the thread that draws. The heap keeps that much at its top instead.
    /// </para>
    /// </summary>
    /// <returns>Whether this call arranged it. Only the first does.</returns>
    public static bool Arrange()
    {
        if (isArranged) return false;

        isArranged = true;
        if (!NativeLibrary.TryLoad("libc.so.6", out nint libc) || !NativeLibrary.TryGetExport(libc, "mallopt", out nint address)) return false;

        var mallopt = (delegate* unmanaged<int, int, int>)address;
        mallopt(MapThreshold, LargeBlock);
        mallopt(TrimThreshold, KeptAtTop);
        if (NativeLibrary.TryGetExport(libc, "malloc_trim", out address)) trim = (delegate* unmanaged<nuint, int>)address;
        return true;
    }

    static bool isArranged;
    static delegate* unmanaged<nuint, int> trim;

    /// <summary>Gives the heap's free pages back to the system, those at its top and those between live blocks, all but none kept.</summary>
    public static void Trim()
    {
        if (trim is not null) trim(0);
    }
}
