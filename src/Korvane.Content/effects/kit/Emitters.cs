namespace Korvane.Content;

/// <summary>
/// The layers that every effect is stacked from. Sizes are a particle's width in world units. Few, shaped and nearly opaque
/// particles read better from afar than many faint ones, and cost far fewer pixels.
/// </summary>
internal static partial class Emitters
{
    // What is drawn over what.
    private const int OnGround = -1, SmokeOrder = 0, DebrisOrder = 1, FireOrder = 2, SparkOrder = 3, FlashOrder = 4;

    private static readonly Rgba Gone = Rgba.White.WithAlpha(0);
    private static readonly ColorRamp FadeLate = new((0.55f, Rgba.White), (1, Gone));
    private static readonly ColorRamp FadeInAndOut = new((0, Gone), (0.08f, Rgba.White), (0.45f, Rgba.White), (1, Gone));
    private static readonly Curve Swell = Curve.Smooth((0, 0.45f), (0.2f, 1.05f), (1, 1.5f));
    private static readonly Curve Spreading = Curve.Smooth((0, 0.12f), (0.3f, 0.7f), (1, 1));

    private static readonly ParticleStyle Lone = new() { Burst = 1, ColorOverLife = FadeLate };

    /// <summary>Billows stay nearly upright, as their light is painted on.</summary>
    private static readonly ParticleStyle Billowing = new()
    {
        Tiles = Billows.Tiles,
        RandomAngle = false,
        AxisInWorld = true,
        Spin = 22,
        SizeJitter = 0.4f,
        SpeedJitter = 0.55f,
        LifetimeJitter = 0.3f,
        SizeOverLife = Swell,
        ColorOverLife = FadeInAndOut,
    };

    public static Material Painted(Texture texture) => new("effect", Shading.Blended) { Texture = texture };

    /// <summary>A soft spot that adds its light.</summary>
    public static Material Light(Rgba color) => new("light", Shading.Additive) { Texture = Texture.SoftSpot, Color = color };

    /// <summary>Adds a named child that holds some layers. The rules restyle only the first of them.</summary>
    public static Node Part(this Node effect, string name, params ReadOnlySpan<Component> layers) =>
        new Node(name, effect).With(layers);

    public static Node With(this Node node, params ReadOnlySpan<Component> layers)
    {
        foreach (var layer in layers)
            node.Add(layer);
        return node;
    }

    public static ParticleEmitter After(this ParticleEmitter layer, float seconds)
    {
        layer.Delay = seconds;
        return layer;
    }

    /// <summary>Throws the layer's particles out within so many degrees of straight up.</summary>
    public static ParticleEmitter Upward(this ParticleEmitter layer, float spread)
    {
        layer.Style = layer.Style with { Shape = ParticleShape.Cone, Spread = spread, AxisInWorld = true };
        return layer;
    }

    private static ParticleEmitter Burst(
        Material material, int order, float size, float speed, float life, ParticleStyle style) =>
        new()
        {
            SharedMaterial = material,
            Order = order,
            StartSize = size,
            StartSpeed = speed,
            StartLifetime = life,
            Duration = 0.2f,
            Style = style,
        };

    private static ParticleEmitter Steady(this ParticleEmitter layer, float rate)
    {
        (layer.Rate, layer.Loop, layer.Duration) = (rate, true, 1);
        layer.Style = layer.Style with { Burst = 0 };
        return layer;
    }

    private static ParticleEmitter Tinted(this ParticleEmitter layer, Rgba color)
    {
        layer.StartColor = color;
        return layer;
    }
}
