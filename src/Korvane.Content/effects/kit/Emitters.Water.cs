namespace Korvane.Content;

internal static partial class Emitters
{
    private static readonly Rgba Froth = Rgba.Hex(0xF2FCFF, 0.9f);
    private static readonly Curve Spout = Curve.Smooth((0, 0.2f), (0.22f, 0.92f), (0.5f, 1), (1, 0.72f));

    /// <summary>Columns that shoot up from the surface and sink back.</summary>
    public static ParticleEmitter Plume(float width, float life, int count = 3) =>
        Burst(Painted(EffectTextures.Plume), FireOrder, width, speed: 0, life, new()
        {
            Burst = count,
            Facing = ParticleFacing.Upright,
            Aspect = 1.8f,
            Radius = count == 1 ? 0 : width * 0.2f,
            SizeJitter = count == 1 ? 0.2f : 0.4f,
            LifetimeJitter = 0.2f,
            SizeOverLife = Spout,
            ColorOverLife = FadeLate,
        });

    /// <summary>White water that is thrown up and falls back within its lifetime.</summary>
    public static ParticleEmitter Spray(float size, int count, float speed, float life) =>
        Burst(Painted(EffectTextures.Spume), SparkOrder, size, speed, life, Billowing with
        {
            Burst = count,
            Spread = 32,
            Radius = size * 0.3f,
            Gravity = Vector3.Down * speed * 1.5f / life,
            SizeOverLife = Curve.Smooth((0, 0.3f), (0.3f, 0.85f), (1, 1.05f)),
        }).Tinted(Froth);

    /// <summary>The low wall of white water that runs out from a splash.</summary>
    public static ParticleEmitter Surge(float size, int count, float life)
    {
        var surge = Skirt(size, count, life, Froth.WithAlpha(0.7f));
        surge.SharedMaterial = Painted(EffectTextures.Spume);
        return surge;
    }

    public static ParticleEmitter Drops(float size, int count, float speed, float life) =>
        Burst(Painted(Texture.SoftSpot), SparkOrder, size, speed, life, new()
        {
            Burst = count,
            Spread = 34,
            AxisInWorld = true,
            Facing = ParticleFacing.Motion,
            Stretch = 0.09f,
            Gravity = Vector3.Down * speed * 1.9f / life,
            SizeJitter = 0.5f,
            SpeedJitter = 0.45f,
            ColorOverLife = FadeLate,
        });

    /// <summary>Rings of foam that spread over the surface, rising a hair to stay clear of it.</summary>
    public static ParticleEmitter Ripple(float size, float life) =>
        Burst(Painted(EffectTextures.Foam), OnGround, size, speed: size * 0.03f, life, new()
        {
            Burst = 1,
            Spread = 0,
            AxisInWorld = true,
            Facing = ParticleFacing.Ground,
            SizeOverLife = Spreading,
            ColorOverLife = FadeLate,
        }).Tinted(Froth);
}
