using System.Runtime.InteropServices;

namespace Korvane.Desktop;

/// <summary>Asks whether a window can be opened before Raylib tries, because its failure is a native crash.</summary>
internal static unsafe class Display
{
    private const int MajorVersion = 0x2091, MinorVersion = 0x2092;

    /// <exception cref="StartRefusedException">There is no display, or its OpenGL is missing or too old.</exception>
    public static void Require()
    {
        if (!OperatingSystem.IsLinux())
            return;

        nint display = NativeLibrary.TryLoad("libX11.so.6", out nint x11) ? Connect(x11) : 0;
        if (display == 0)
            throw new StartRefusedException("Korvane needs a display to open its window on, and found none.");

        // The connection is left open: a bare X server resets when its last client leaves, and then refuses the next one.
        if (!NativeLibrary.TryLoad("libGL.so.1", out nint gl) || !HasOpenGl(gl, display) || !GrantsContext(x11, gl, display))
            throw new StartRefusedException("Korvane needs OpenGL 3.3, which this display does not offer.");
    }

    private static nint Connect(nint x11) => ((delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay"))(0);

    private static bool HasOpenGl(nint gl, nint display)
    {
        var queryExtension = (delegate* unmanaged<nint, int*, int*, int>)NativeLibrary.GetExport(gl, "glXQueryExtension");
        int errorBase, eventBase;
        return queryExtension(display, &errorBase, &eventBase) != 0;
    }

    /// <summary>Only asking for a context tells whether the driver has the version.</summary>
    private static bool GrantsContext(nint x11, nint gl, nint display)
    {
        var defaultScreen = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XDefaultScreen");
        var setErrorHandler = (delegate* unmanaged<void*, void*>)NativeLibrary.GetExport(x11, "XSetErrorHandler");
        var free = (delegate* unmanaged<void*, int>)NativeLibrary.GetExport(x11, "XFree");
        var sync = (delegate* unmanaged<nint, int, int>)NativeLibrary.GetExport(x11, "XSync");
        var choose = (delegate* unmanaged<nint, int, int*, int*, nint*>)NativeLibrary.GetExport(gl, "glXChooseFBConfig");
        var create = (delegate* unmanaged<nint, nint, nint, int, int*, nint>)Extension(gl, "glXCreateContextAttribsARB\0"u8);
        var destroy = (delegate* unmanaged<nint, nint, void>)NativeLibrary.GetExport(gl, "glXDestroyContext");

        int anything = 0, count;
        nint* configs = choose(display, defaultScreen(display), &anything, &count);
        if (configs is null || create is null)
            return false;

        // A refusal comes as an X error, which would otherwise end the process.
        void* usualHandler = setErrorHandler((delegate* unmanaged<nint, nint, int>)&IgnoreError);
        int* wanted = stackalloc int[] { MajorVersion, 3, MinorVersion, 3, 0 };
        nint context = create(display, configs[0], 0, 1, wanted);
        if (context != 0)
            destroy(display, context);

        sync(display, 0);
        setErrorHandler(usualHandler);
        free(configs);
        return context != 0;
    }

    private static nint Extension(nint gl, ReadOnlySpan<byte> name)
    {
        fixed (byte* text = name)
            return ((delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(gl, "glXGetProcAddressARB"))(text);
    }

    [UnmanagedCallersOnly]
    private static int IgnoreError(nint display, nint error) => 0;
}
