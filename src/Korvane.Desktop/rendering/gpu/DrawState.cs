using BlendMode = Raylib_cs.BlendMode;

namespace Korvane.Desktop;

/// <summary>The combinations of depth, blending and culling that the passes draw with.</summary>
internal static unsafe class DrawState
{
    public static void Solid() => Set(testsDepth: true, writesDepth: true, culls: true, blend: null);

    /// <summary>Solid, but with edges that fade into what lies behind.</summary>
    public static void SoftEdged() => Set(testsDepth: true, writesDepth: true, culls: true, BlendMode.AlphaPremultiply);

    /// <summary>Shows only as far as the alpha of what is already drawn falls short of 1.</summary>
    public static void Behind()
    {
        Rlgl.SetBlendFactorsSeparate(Rlgl.ONE_MINUS_DST_ALPHA, Rlgl.DST_ALPHA, Rlgl.ONE, Rlgl.ZERO, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        Set(testsDepth: true, writesDepth: false, culls: false, BlendMode.CustomSeparate);
    }

    public static void SeeThrough() => Set(testsDepth: true, writesDepth: false, culls: false, BlendMode.AlphaPremultiply);

    public static void Flat() => Set(testsDepth: false, writesDepth: false, culls: false, BlendMode.AlphaPremultiply);

    public static void ClipTo(PixelArea area)
    {
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(area.X, area.Y, area.Width, area.Height);
    }

    /// <summary>Clears the depth, and the colour if one is given, within the scissor rectangle.</summary>
    public static void Clear(Rgba? color = null)
    {
        uint packed = color?.Packed ?? 0;
        Rlgl.ClearColor((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
        Rlgl.EnableDepthMask();
        Gl.Clear(color is null ? Gl.DepthBit : Gl.DepthBit | Gl.ColorBit);
    }

    private static void Set(bool testsDepth, bool writesDepth, bool culls, BlendMode? blend)
    {
        Switch(testsDepth, &Rlgl.EnableDepthTest, &Rlgl.DisableDepthTest);
        Switch(writesDepth, &Rlgl.EnableDepthMask, &Rlgl.DisableDepthMask);
        Switch(culls, &Rlgl.EnableBackfaceCulling, &Rlgl.DisableBackfaceCulling);
        Switch(blend is not null, &Rlgl.EnableColorBlend, &Rlgl.DisableColorBlend);
        if (blend is { } mode)
            Rlgl.SetBlendMode(mode);
    }

    private static void Switch(bool on, delegate*<void> enable, delegate*<void> disable) => (on ? enable : disable)();
}
