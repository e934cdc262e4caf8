using System.Runtime.InteropServices;

namespace Korvane.Desktop;

/// <summary>What every shader knows about the camera and its light, laid out as the block in common.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct ViewUniforms
{
    private const float SunStrength = 0.98f;
    private const float FillStrength = 1.04f;

    // Shader time starts again after this long, before rounding can make the water stutter.
    private const float TimePeriod = 10000;

    private static readonly Light UnlitSceneLight = new();
    private static readonly Vector3 OverLeftShoulder = Vector3.Normalize(new(-0.45f, 0.65f, -0.6f));

    public Matrix4x4 WorldToClip;
    public Matrix4x4 WorldToShadow;
    public Vector3 Eye;
    public float Perspective;
    public Vector3 Forward;
    public float Time;
    public Vector3 ToSun;
    public float ShadowTexel;
    public Vector3 SunLight;
    public float ShadowStrength;
    public Vector3 SkyLight;
    public float FogStart;
    public Vector3 GroundLight;
    public float FogDensity;
    public Rgba Zenith;
    public Rgba Horizon;
    public Rgba SunGlow;
    public Rgba CloudLight;
    public Vector3 CloudShade;
    public float CloudCover;

    /// <summary>A camera without a light, such as the interface's, gets a plain one from over its shoulder and no fog.</summary>
    public static ViewUniforms For(Camera camera, Light? light)
    {
        var sun = light ?? UnlitSceneLight;
        var climate = sun.Climate;
        bool isFoggy = Atmosphere.Fog && light is not null && !camera.IsOrthographic;
        return new ViewUniforms
        {
            WorldToClip = camera.WorldToClip,
            Eye = camera.Node.Position,
            Perspective = camera.IsOrthographic ? 0 : 1,
            Forward = camera.Node.Forward,
            Time = Clock.Time % TimePeriod,
            ToSun = -light?.Node.Forward ?? camera.Node.DirectionToWorld(OverLeftShoulder),
            SunLight = Linear(sun.Color) * sun.Intensity * SunStrength,
            SkyLight = Linear(climate.SkyLight) * FillStrength,
            GroundLight = Linear(climate.GroundLight) * FillStrength,
            FogStart = climate.FogStart,
            FogDensity = isFoggy ? 1 / MathF.Max(1, climate.FogEnd - climate.FogStart) : 0,
            Zenith = climate.Zenith,
            Horizon = climate.Horizon,
            SunGlow = climate.SunGlow,
            CloudLight = climate.CloudLight,
            CloudShade = climate.CloudShade.ToVector().AsVector3(),
            CloudCover = climate.CloudCover,
        };
    }

    /// <summary>For positions that are given in pixels of the picture.</summary>
    public static ViewUniforms ForPixels(Vector2 size) => new()
    {
        WorldToClip = Matrix4x4.CreateScale(2 / size.X, 2 / size.Y, 1) * Matrix4x4.CreateTranslation(-1, -1, 0),
    };

    private static Vector3 Linear(Rgba color) => (color * color).ToVector().AsVector3();
}
