/*
 * Builds small models and particle effects from code for the sample scenes. Helicopter, Medal and
 * Rocket return their node for the caller to place or move, while Blaze takes its place as an
 * argument and returns nothing. Models are put together in a ModelBuilder and shown by a
 * MeshRenderer. The emitters of Blaze and Rocket are set up through Emit, which makes them loop,
 * so they go on for as long as the scene runs.
 */
namespace Korvane.Tools;

/// <summary>One small example of each kind of renderer.</summary>
internal static class SampleProps
{
    /// <summary>
    /// Shared by the flames, sparks and ground glow of Blaze and by the flare of Rocket, so a
    /// change to it shows in all of them.
    /// </summary>
    private static readonly Material Glow = new("glow", Shading.Additive);

    /// <summary>Matt, satin, metal, glass and glowing surfaces, and a see-through disc.</summary>
    public static Node Helicopter()
    {
        Paint body = Paint.Hex(0xD9782D).Satin, steel = Paint.Hex(0x4A525A).Metal, glass = Paint.Hex(0x16384F).Glass;
        // The sections run from tail to nose, and faces centred beyond z = 2.5 and above y = -0.4
        // become glass. Row sets the second strut 4 units further on, so the two stand at z = -1.5
        // and 2.5, within the skid's length of -3.5 to 5.
        var mesh = new ModelBuilder()
            .Loft(
                face => face.Center is { Z: > 2.5f, Y: > -0.4f } ? glass : body,
                Section.Oval(-15, 0.6f, 0.8f, y: 1.2f), Section.Oval(-5, 1.6f, 1.9f, y: 0.9f), Section.Oval(-2, 4.2f, 4.6f),
                Section.Oval(2.5f, 4.4f, 4.8f), Section.Oval(5.5f, 3.4f, 3.4f, y: -0.5f),
                Section.Oval(7.2f, 1.4f, 1.3f, y: -1.1f))
            .ExtrudeSide(body, -0.15f, 0.15f, [new(-13, 1.2f), new(-15, 4.6f), new(-16, 4.6f), new(-15.2f, 1.2f)])
            .Cylinder(steel, new(0, 2, 0), new(0, 4.2f, 0), 0.4f)
            .Sphere(Paint.Hex(0xFF4030).Glowing, new(0, 4.8f, -15.5f), 0.35f)
            .Mirrored(side => side
                .Cylinder(steel, new(1.3f, 2.1f, -3.6f), new(1.3f, 2.1f, 1), 0.85f)
                .Aerofoil(0xEEE8DC, new(0, 1.2f, -11.5f), 1.6f, new(2.8f, 1.2f, -11.8f), 1)
                .Cylinder(steel, new(2.4f, -3.6f, -3.5f), new(2.4f, -3.6f, 5), 0.2f)
                .Row(2, new(0, 0, 4), leg => leg.Strut(steel, new(1.4f, -1.8f, -1.5f), new(2.4f, -3.6f, -1.5f), 0.3f)))
            .Around(4, Vector3.Up, blade => blade.Beam(0x23282D, new(0, 4.1f, 0), new(9, 4.1f, 7), 0.7f, 0.12f))
            .ToMesh();

        var helicopter = new Node("helicopter");
        helicopter.Add(new MeshRenderer(mesh, new Material("body", Shading.Flashing)));
        // A blade ends 9 across and 7 along, about 11.4 from the hub, so a radius of 11.5 just
        // covers the sweep. The disc has its own mesh and node because it needs a blended
        // material, unlike the body.
        var disc = new ModelBuilder().Disc(0x23282D, new(0, 4.2f, 0), Vector3.Up, 11.5f, sides: 32).ToMesh();
        var blur = new Material("blur", Shading.Blended) { Color = Rgba.White.WithAlpha(0.12f) };
        new Node("rotor", helicopter).Add(new MeshRenderer(disc, blur));
        return helicopter;
    }

    /// <summary>A model in interface units, caught as the glint crosses it.</summary>
    public static Node Medal()
    {
        var mesh = new ModelBuilder().Sphere(Paint.Hex(0xF0A820).Metal, Vector3.Zero, new Vector3(26, 26, 9), sides: 10).ToMesh();
        var glint = new Material("medal", Shading.Glint)
            .SetFloat(Material.GlintStrength, 0.8f)
            .SetOffset(Material.GlintBand, new(0.1f, 0));
        // Add hands back the renderer, so the way to the node for the caller is through its Node.
        return new Node("medal").Add(new MeshRenderer(mesh, glint)).Node;
    }

    /// <summary>Blended and additive particles, facing the camera, their motion and the ground.</summary>
    public static void Blaze(Vector3 place)
    {
        var blaze = new Node("blaze") { Position = place };
        // The soot, flames and sparks copy this style and change only what differs, so an edit
        // here reaches those three but not the ground glow, which starts from a new style.
        var rising = new ParticleStyle { Radius = 3, Spread = 12, SizeJitter = 0.4f, SpeedJitter = 0.4f, Spin = 40 };
        var soot = new ColorRamp((0, Rgba.Hex(0x201A18, 0)), (0.1f, Rgba.Hex(0x282322, 0.9f)), (1, Rgba.Hex(0x8A8886, 0)));
        var flame = new ColorRamp((0, Rgba.Hex(0xFFD070)), (0.4f, Rgba.Hex(0xFF5A10, 0.8f)), (1, Rgba.Hex(0x801000, 0)));

        // Rate times lifetime gives the number alive at once: 14 * 4 = 56 puffs of soot, against
        // 24 flames and 36 sparks.
        Emit(blaze, size: 16, speed: 22, lifetime: 4, rate: 14, null, rising with
        {
            Gravity = new(3, 0, 0),
            ShadeJitter = 0.4f,
            ColorOverLife = soot,
            SizeOverLife = Curve.Linear((0, 0.8f), (1, 2.8f)),
        });
        Emit(blaze, size: 17, speed: 24, lifetime: 0.8f, rate: 30, Glow, rising with { ColorOverLife = flame });
        Emit(blaze, size: 1.2f, speed: 70, lifetime: 1.2f, rate: 30, Glow, rising with
        {
            Spread = 50,
            Drag = 1,
            Gravity = new(0, -50, 0),
            Facing = ParticleFacing.Motion,
            Stretch = 0.15f,
            ColorOverLife = flame,
        });
        Emit(blaze, size: 60, speed: 0.5f, lifetime: 1, rate: 3, Glow, new ParticleStyle
        {
            Facing = ParticleFacing.Ground,
            ColorOverLife = new ColorRamp(Rgba.Hex(0xFF6010, 0.4f), Rgba.Clear),
        });
    }

    /// <summary>A flare with a trail, to be moved by the caller.</summary>
    public static Node Rocket()
    {
        var rocket = new Node("rocket");
        rocket.Add(new TrailRenderer { Lifetime = 1.2f, StartWidth = 1.2f, EndWidth = 5 });
        // Sixty a second, each living 0.05 seconds, leaves about three alive. They have no speed
        // and follow the emitter, so the flare stays at the head of the trail.
        Emit(rocket, size: 7, speed: 0, lifetime: 0.05f, rate: 60, Glow, new ParticleStyle
        {
            FollowsEmitter = true,
            ColorOverLife = new ColorRamp(Rgba.Hex(0xFFB050), Rgba.Hex(0xFF6020)),
        });
        return rocket;
    }

    private static void Emit(
        Node node, float size, float speed, float lifetime, float rate, Material? material, ParticleStyle style) =>
        node.Add(new ParticleEmitter
        {
            StartSize = size,
            StartSpeed = speed,
            StartLifetime = lifetime,
            Rate = rate,
            Loop = true,
            SharedMaterial = material,
            Style = style,
        });
}
