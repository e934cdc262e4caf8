/*
 * Resolves a handful of OpenGL entry points into unmanaged function pointers and keeps them beside
 * the enum values that callers pass to them. The static initialisers do the work from top to
 * bottom: Library opens the platform's OpenGL library, then Find fills one pointer after another,
 * so Library has to stay above them. Callers invoke a field like a method, on the thread whose
 * context is current, with no marshalling or argument checks in between.
 */
using System.Runtime.InteropServices;

namespace Korvane.Desktop;

/// <summary>The few OpenGL calls that Raylib does not wrap. First touched once the window has its context.</summary>
internal static unsafe class Gl
{
    public const uint Triangles = 0x0004;
    public const uint Clockwise = 0x0900;
    public const uint CounterClockwise = 0x0901;
    public const uint DepthBit = 0x0100;
    public const uint ColorBit = 0x4000;
    public const uint Texture2D = 0x0DE1;
    public const uint UnsignedInt = 0x1405;
    public const uint RendererName = 0x1F01;
    public const uint Nearest = 0x2600;
    public const uint Rgba8 = 0x8058;
    public const uint Depth24 = 0x81A6;
    public const uint CompareMode = 0x884C;
    public const int CompareWithReference = 0x884E;
    public const uint VertexBuffer = 0x8892;
    public const uint UniformBuffer = 0x8A11;
    public const uint ReadFramebuffer = 0x8CA8;
    public const uint DrawFramebuffer = 0x8CA9;
    public const uint Renderbuffer = 0x8D41;

    /// <summary>
    /// The constants above are compiled into their callers, so reading them does not load the
    /// library. Using a function pointer does, and a failed load then surfaces as a
    /// TypeInitializationException.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    public static readonly delegate* unmanaged<uint, nint> GetString = (delegate* unmanaged<uint, nint>)Find("glGetString");

    public static readonly delegate* unmanaged<uint, void> Clear = (delegate* unmanaged<uint, void>)Find("glClear");

    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find("glFlush");

    public static readonly delegate* unmanaged<void> Finish = (delegate* unmanaged<void>)Find("glFinish");

    public static readonly delegate* unmanaged<uint, void> FrontFace = (delegate* unmanaged<uint, void>)Find("glFrontFace");

    public static readonly delegate* unmanaged<uint, void> DrawBuffer = (delegate* unmanaged<uint, void>)Find("glDrawBuffer");

    public static readonly delegate* unmanaged<uint, uint, int, void> TexParameter =
        (delegate* unmanaged<uint, uint, int, void>)Find("glTexParameteri");

    /// <summary>
    /// Takes the target, the size in bytes, the data and the usage. It replaces the whole store of
    /// the bound buffer, but the buffer's id stays the same.
    /// </summary>
    public static readonly delegate* unmanaged<uint, nint, void*, uint, void> BufferData =
        (delegate* unmanaged<uint, nint, void*, uint, void>)Find("glBufferData");

    public static readonly delegate* unmanaged<uint, uint, uint, void> BindBufferBase =
        (delegate* unmanaged<uint, uint, uint, void>)Find("glBindBufferBase");

    /// <summary>
    /// The fourth argument is a byte offset into the bound index buffer, not the number of an
    /// index.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, nint, int, void> DrawElementsInstanced =
        (delegate* unmanaged<uint, int, uint, nint, int, void>)Find("glDrawElementsInstanced");

    /// <summary>
    /// The counts and byte offsets are parallel arrays that OpenGL reads during the call, so they
    /// may live on the caller's stack.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int*, uint, nint*, int, void> MultiDrawElements =
        (delegate* unmanaged<uint, int*, uint, nint*, int, void>)Find("glMultiDrawElements");

    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");

    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");

    public static readonly delegate* unmanaged<uint, uint, void> BindRenderbuffer =
        (delegate* unmanaged<uint, uint, void>)Find("glBindRenderbuffer");

    /// <summary>
    /// Works on the renderbuffer bound last, so BindRenderbuffer has to come first.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample");

    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Find("glBlitFramebuffer");

    /// <summary>
    /// Exports are tried first because on Windows opengl32.dll exports only the oldest functions,
    /// while wglGetProcAddress finds only the newer ones and needs a current context. Neither
    /// source would be enough alone.
    /// </summary>
    private static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out nint address))
            return address;

        string lookUpName = OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB";
        var lookUp = (delegate* unmanaged<sbyte*, nint>)NativeLibrary.GetExport(Library, lookUpName);
        using var text = new Raylib_cs.AnsiBuffer(name);
        return lookUp(text.AsPointer());
    }
}
