using System.Runtime.InteropServices;

namespace Quayside.Desktop;

static unsafe class X11Errors
{
    /// <summary>Xlib ends the process over a refused request, as when OpenGL is missing. This makes the call fail instead.</summary>
    public static void Survive()
    {
        if (NativeLibrary.TryLoad("libX11.so.6", out nint xlib)
            && NativeLibrary.TryGetExport(xlib, "XSetErrorHandler", out nint setHandler))
            ((delegate* unmanaged<delegate* unmanaged<nint, nint, int>, nint>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    static int Ignore(nint display, nint error) => 0;
}
