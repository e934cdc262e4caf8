/*
 * Makes the one-shot particle layers of a blast: light, fire, smoke, sparks and debris. Each
 * method hands a material, a drawing order, a size, a speed, a lifetime and a style to Burst,
 * which puts them in a new ParticleEmitter. Styles are built afresh or copied from Lone or
 * Billowing by a with expression, which leaves the shared ones unchanged. Curves and ramps run
 * over a fraction of a particle's lifetime, from 0 to 1. The static fields here use no static
 * field declared elsewhere in the class, as C# leaves the order of initialisation between the
 * parts of a class undefined.
 */
namespace Korvane.Content;

internal static partial class Emitters
{
    /// <summary>
    /// Tints for the painted puffs, given to a layer through Tinted, which overwrites its
    /// StartColor. The second number is the opacity.
    /// </summary>
    public static readonly Rgba Soot = Rgba.Hex(0x645C5A, 0.92f);
    public static readonly Rgba Ash = Rgba.Hex(0xA8A29E, 0.8f);
    public static readonly Rgba Earth = Rgba.Hex(0xEAD4AC, 0.8f);
    public static readonly Rgba Steam = Rgba.Hex(0xF4F4F2, 0.7f);

    /// <summary>
    /// A factor on the start size. A Flash of size 10 opens 6 wide, reaches 10 after a quarter of
    /// its life and ends at 5.5.
    /// </summary>
    private static readonly Curve Pop = Curve.Smooth((0, 0.6f), (0.25f, 1), (1, 0.55f));
    /// <summary>
    /// Swells past the nominal size: a Fireball of size 20 peaks at 29 before jitter, 60% of the
    /// way through its life.
    /// </summary>
    private static readonly Curve Bloom = Curve.Smooth((0, 0.45f), (0.14f, 1.2f), (0.6f, 1.45f), (1, 1.3f));
    /// <summary>
    /// Shrinks to nothing, so layers that use it can keep a plain white ramp and need no fade.
    /// </summary>
    private static readonly Curve Dwindle = Curve.Linear((0, 1), (0.6f, 0.85f), (1, 0));

    /// <summary>
    /// White leaves the painted fire as it is. The later keys darken it, and the last has no
    /// opacity, so the billows vanish without a jump.
    /// </summary>
    private static readonly ColorRamp Cooling = new(
        (0.38f, Rgba.White), (0.56f, new(0.95f, 0.68f, 0.6f)), (0.74f, new(0.36f, 0.3f, 0.4f, 0.9f)),
        (1, new(0.2f, 0.2f, 0.3f, 0)));

    /// <summary>
    /// A single still particle in the highest drawing order, so it covers the fire and smoke of the
    /// same blast.
    /// </summary>
    public static ParticleEmitter Flash(float size, Hue hue, float life = 0.16f) =>
        Burst(Painted(hue.Star), FlashOrder, size, speed: 0, life, Lone with { SizeOverLife = Pop });

    /// <summary>The light that a blast throws on the ground around it.</summary>
    public static ParticleEmitter Glow(float size, Hue hue, float life = 0.5f) =>
        Burst(Light(hue.Body.WithAlpha(0.75f)), OnGround, size, speed: 6, life, Lone with
        {
            Facing = ParticleFacing.Ground,
            ColorOverLife = ColorRamp.FadeOut,
        });

    /// <summary>A ring that races outwards, level unless it is to face the camera or lie across the node's z axis.</summary>
    public static ParticleEmitter Shock(float size, Hue hue, ParticleFacing facing = ParticleFacing.Ground, float life = 0.42f) =>
        Burst(Painted(hue.Ring), DebrisOrder, size, speed: size * 0.15f, life, new()
        {
            Burst = 1,
            Facing = facing,
            Axis = facing == ParticleFacing.Axis ? Vector3.Forward : Vector3.Up,
            AxisInWorld = facing != ParticleFacing.Axis,
            Spread = 0,
            SizeOverLife = Spreading,
            ColorOverLife = new ColorRamp((0.25f, Rgba.White), (1, Gone)),
        });

    /// <summary>Billows that burst out, rise, and cool to soot.</summary>
    public static ParticleEmitter Fireball(float size, int count, float life = 0.9f) =>
        Burst(Painted(Hue.Amber.Fire), FireOrder, size, speed: size * 2.6f, life, Billowing with
        {
            Burst = count,
            Spread = 110,
            Radius = size * 0.2f,
            Drag = 5,
            Gravity = Vector3.Up * size * 3,
            Spin = 50,
            SizeOverLife = Bloom,
            ColorOverLife = Cooling,
        });

    /// <summary>Billows that burn briefly and climb on as a dark cloud, gone at five sixths of their lifetime.</summary>
    public static ParticleEmitter Mushroom(float size, int count, Hue hue) =>
        Burst(Painted(hue.Fire), FireOrder, size, speed: size * 3.4f, life: 2, Billowing with
        {
            Burst = count,
            Spread = 75,
            Radius = size * 0.2f,
            Drag = 4,
            Gravity = Vector3.Up * size * 2,
            SizeOverLife = Curve.Smooth((0, 0.45f), (0.06f, 1.3f), (0.83f, 1.7f)),
            ColorOverLife = new ColorRamp(
                (0.22f, Rgba.White), (0.32f, new(0.95f, 0.68f, 0.6f)), (0.44f, new(0.3f, 0.27f, 0.33f, 0.85f)),
                (0.62f, new(0.22f, 0.24f, 0.3f, 0.3f)), (0.83f, new(0.2f, 0.2f, 0.3f, 0))),
        });

    /// <summary>
    /// Speed, spawn radius and gravity all grow with size, so a larger cloud keeps its shape.
    /// Gravity points up and a little sideways: at size 20 the puffs start at 34 units a second and
    /// are pushed upwards by 34 more each second, against the drag.
    /// </summary>
    public static ParticleEmitter Smoke(float size, int count, float life, Rgba color) =>
        Burst(Painted(EffectTextures.Puffs), SmokeOrder, size, speed: size * 1.7f, life, Billowing with
        {
            Burst = count,
            Spread = 65,
            Radius = size * 0.3f,
            Drag = 2.4f,
            Gravity = new Vector3(0.35f, 1.7f, 0.15f) * size,
            ShadeJitter = 0.2f,
        }).Tinted(color);

    /// <summary>A skirt of puffs that rolls out along the ground or the water.</summary>
    public static ParticleEmitter Skirt(float size, int count, float life, Rgba color) =>
        Burst(Painted(EffectTextures.Puffs), SmokeOrder, size, speed: size * 5.5f, life, Billowing with
        {
            Burst = count,
            Shape = ParticleShape.Ring,
            Spread = 6,
            Radius = size * 0.5f,
            SpeedJitter = 0.25f,
            Drag = 3.6f,
            Gravity = Vector3.Up * size * 0.6f,
            ShadeJitter = 0.12f,
        }).Tinted(color);

    /// <param name="boldness">A factor on the width, for sparks whose size the rules set too fine to see from the air.</param>
    public static ParticleEmitter Sparks(float size, int count, float speed, float life, Hue hue, float boldness = 1) =>
        Burst(Painted(hue.Spark), SparkOrder, size, speed, life, new()
        {
            Burst = count,
            Spread = 100,
            AxisInWorld = true,
            Facing = ParticleFacing.Motion,
            Stretch = 0.2f,
            Drag = 1.2f,
            Gravity = Vector3.Down * speed * 0.9f,
            SizeJitter = 0.4f,
            SpeedJitter = 0.55f,
            LifetimeJitter = 0.5f,
            SizeOverLife = Curve.Linear((0, boldness), (1, 0.3f * boldness)),
            ColorOverLife = FadeLate,
        });

    /// <summary>
    /// Gravity is derived from speed and life, so that a piece thrown straight up peaks at life /
    /// 1.7 whatever its speed. With speed 60 and life 1.2 the pull is 85 and the peak comes after
    /// about 0.7 seconds. Life is a divisor and must be above zero.
    /// </summary>
    public static ParticleEmitter Debris(float size, int count, float speed, float life, int color = 0x4C4844) =>
        Burst(Painted(EffectTextures.Shards), DebrisOrder, size, speed, life, new()
        {
            Burst = count,
            Tiles = Billows.Tiles,
            Spread = 55,
            AxisInWorld = true,
            Gravity = Vector3.Down * speed * 1.7f / life,
            Spin = 500,
            SizeJitter = 0.6f,
            SpeedJitter = 0.45f,
            ShadeJitter = 0.4f,
            SizeOverLife = Dwindle,
            ColorOverLife = ColorRamp.White,
        }).Tinted(Rgba.Hex(color));
}
