/*
 * Makes layers that go on emitting, such as smoke columns, flames, embers and exhaust. Each is
 * built by Burst and finished by Steady, which sets the rate, turns looping on and clears the
 * style's burst count. For then ends such a layer after a set time, and has to follow Steady,
 * which would overwrite both Loop and Duration. The layers all turn ScalesWithNode off.
 */
namespace Korvane.Content;

internal static partial class Emitters
{
    /// <summary>
    /// Used as gravity, so it speeds particles up and the lean grows with their age. SmokeColumn
    /// scales it by size and Embers by a fixed 40, but both drift the same way.
    /// </summary>
    private static readonly Vector3 Wind = new(0.14f, 0.04f, 0.05f);

    /// <summary>Smoke that climbs, pales and leans with the wind for as long as it is shown.</summary>
    public static ParticleEmitter SmokeColumn(float size, float rate, float life, Rgba color) =>
        Burst(Painted(EffectTextures.Puffs), SmokeOrder, size, speed: size * 1.5f, life, Billowing with
        {
            Spread = 11,
            Radius = size * 0.12f,
            SpeedJitter = 0.25f,
            SizeJitter = 0.3f,
            ShadeJitter = 0.25f,
            Gravity = Wind * size,
            MaxCount = 36,
            ScalesWithNode = false,
            SizeOverLife = Curve.Smooth((0, 0.55f), (0.25f, 1.2f), (1, 2.1f)),
            ColorOverLife = new ColorRamp(
                (0, new(0.6f, 0.6f, 0.6f, 0)), (0.06f, new(0.6f, 0.6f, 0.6f)), (0.45f, new(1, 1, 1, 0.8f)),
                (1, new(1.5f, 1.5f, 1.5f, 0))),
        }).Tinted(color).Steady(rate);

    /// <summary>
    /// Lifetime is fixed at 0.6 seconds, so about 0.6 times the rate burn at once: 6 at a rate of
    /// 10. Speed and gravity follow size, and a flame climbs about 0.9 times its size before it
    /// dies. The radius only sets how widely flames are spawned.
    /// </summary>
    public static ParticleEmitter Flames(float size, float rate, float radius) =>
        Burst(Painted(Hue.Amber.Tongues), FireOrder, size, speed: size * 0.9f, life: 0.6f, new()
        {
            Tiles = Billows.Tiles,
            Spread = 8,
            AxisInWorld = true,
            Radius = radius,
            RandomAngle = false,
            Aspect = 1.7f,
            Spin = 25,
            Gravity = Vector3.Up * size * 2,
            SizeJitter = 0.45f,
            LifetimeJitter = 0.3f,
            ScalesWithNode = false,
            SizeOverLife = Curve.Smooth((0, 0.7f), (0.3f, 1.25f), (1, 0.45f)),
            ColorOverLife = new ColorRamp(
                (0, Gone), (0.12f, Rgba.White), (0.6f, new(1, 0.85f, 0.75f)), (1, new(0.9f, 0.4f, 0.3f, 0))),
        }).Steady(rate);

    /// <summary>
    /// Size, speed and lifetime are fixed, so embers look alike over a small fire and a large one;
    /// only their spread and number change.
    /// </summary>
    public static ParticleEmitter Embers(float radius, float rate) =>
        Burst(Painted(Hue.Amber.Flare), SparkOrder, size: 1.8f, speed: 26, life: 1.6f, new()
        {
            Spread = 28,
            AxisInWorld = true,
            Radius = radius,
            Gravity = Wind * 40,
            SpeedJitter = 0.5f,
            SizeJitter = 0.5f,
            ScalesWithNode = false,
            SizeOverLife = Dwindle,
            ColorOverLife = ColorRamp.White,
        }).Steady(rate);

    /// <summary>Puffs left hanging where the node has been, drifting along its z axis at the given speed.</summary>
    public static ParticleEmitter Exhaust(float size, float rate, float life, Rgba color, float speed = 0) =>
        Burst(Painted(EffectTextures.Puffs), SmokeOrder, size, speed, life, Billowing with
        {
            Axis = Vector3.Forward,
            AxisInWorld = false,
            Radius = size * 0.12f,
            Drag = 3,
            Gravity = Vector3.Up * size * 2,
            ScalesWithNode = false,
            ColorOverLife = new ColorRamp((0.2f, Rgba.White), (1, Gone)),
        }).Tinted(color).Steady(rate);

    /// <summary>Turns a lasting layer into one that dies down after so many seconds.</summary>
    public static ParticleEmitter For(this ParticleEmitter layer, float seconds)
    {
        (layer.Loop, layer.Duration) = (false, seconds);
        // The emitter is changed in place and returned for chaining. Its rate stays, so flames at
        // a rate of 10 for 4 seconds come to about 40.
        return layer;
    }
}
