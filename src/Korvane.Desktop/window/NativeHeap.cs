using System.Runtime.InteropServices;

namespace Korvane.Desktop;

/// <summary>The C library's heap, on which the graphics driver keeps its work.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1, MappingThreshold = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// Mesa's software renderer takes and frees megabytes for each picture. Left alone, glibc returns them to the system each
    /// time, and faulting them in again costs more than all the vertices do: 15 ms against 5 for a plain landscape.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad("libc.so.6", out nint libc)
            || !NativeLibrary.TryGetExport(libc, "mallopt", out nint address))
        {
            return;
        }

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, 32 * Megabyte);
        setOption(MappingThreshold, 2 * Megabyte);
    }
}
