using System.Runtime.InteropServices;

namespace Korvane.Desktop;

/// <summary>Asks whether a window can be opened before Raylib tries, because its failure is a native crash.</summary>
internal static unsafe class Display
{
    /// <exception cref="StartRefusedException">There is no display, or it has no OpenGL.</exception>
    public static void Require()
    {
        if (!OperatingSystem.IsLinux())
            return;

        nint display = NativeLibrary.TryLoad("libX11.so.6", out nint x11) ? Connect(x11) : 0;
        if (display == 0)
            throw new StartRefusedException("Korvane needs a display to open its window on, and found none.");

        // The connection is left open: a bare X server resets when its last client leaves, and then refuses the next one.
        if (!NativeLibrary.TryLoad("libGL.so.1", out nint gl) || !HasOpenGl(gl, display))
            throw new StartRefusedException("Korvane needs OpenGL 3.3, which this display does not offer.");
    }

    private static nint Connect(nint x11) => ((delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay"))(0);

    private static bool HasOpenGl(nint gl, nint display)
    {
        var queryExtension = (delegate* unmanaged<nint, int*, int*, int>)NativeLibrary.GetExport(gl, "glXQueryExtension");
        int errorBase, eventBase;
        return queryExtension(display, &errorBase, &eventBase) != 0;
    }
}
