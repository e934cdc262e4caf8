namespace Korvane.Desktop;

/// <summary>The combinations of depth, blending and culling that the passes draw with.</summary>
internal static class DrawState
{
    public static void Solid() => Set(testsDepth: true, writesDepth: true, blends: false, culls: true);

    /// <summary>Solid, but with edges that fade into what lies behind.</summary>
    public static void SoftEdged() => Set(testsDepth: true, writesDepth: true, blends: true, culls: true);

    public static void Sky() => Set(testsDepth: true, writesDepth: false, blends: false, culls: false);

    public static void SeeThrough() => Set(testsDepth: true, writesDepth: false, blends: true, culls: false);

    public static void Flat() => Set(testsDepth: false, writesDepth: false, blends: true, culls: false);

    /// <summary>Clears the depth, and the colour if one is given, within the scissor rectangle.</summary>
    public static unsafe void Clear(Rgba? color = null)
    {
        uint packed = color?.Packed ?? 0;
        Rlgl.ClearColor((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), byte.MaxValue);
        Rlgl.EnableDepthMask();
        Gl.Clear(color is null ? Gl.DepthBit : Gl.DepthBit | Gl.ColorBit);
    }

    private static unsafe void Set(bool testsDepth, bool writesDepth, bool blends, bool culls)
    {
        Switch(testsDepth, &Rlgl.EnableDepthTest, &Rlgl.DisableDepthTest);
        Switch(writesDepth, &Rlgl.EnableDepthMask, &Rlgl.DisableDepthMask);
        Switch(blends, &Rlgl.EnableColorBlend, &Rlgl.DisableColorBlend);
        Switch(culls, &Rlgl.EnableBackfaceCulling, &Rlgl.DisableBackfaceCulling);
    }

    private static unsafe void Switch(bool on, delegate*<void> enable, delegate*<void> disable) => (on ? enable : disable)();
}
