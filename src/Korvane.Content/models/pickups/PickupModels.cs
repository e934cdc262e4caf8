/*
 * Registers a builder for each pickup under a path made from its type, and finds the finished node
 * again by the same path. Every pickup goes through one route: the light ring is laid first, the
 * type's own shape is added to the same builder, and the resulting mesh goes on a node with a
 * trigger sphere, a spin component and a halo. The shape methods only append solids around the
 * origin, so a new pickup needs just a shape, a colour and a line in the registration.
 */
namespace Korvane.Content;

/// <summary>The six things to fly through. Each spins inside a ring of light whose colour tells it apart from afar.</summary>
public sealed class PickupModels : IContentPack
{
    /// <summary>
    /// The trigger is wider than the ring, which has a radius of 8, so a pickup is caught before
    /// the flyer reaches the shape itself.
    /// </summary>
    private const float Reach = 12;
    private const float HaloSize = 34;

    /// <summary>
    /// Hex is spelled out wherever a finish follows, because a bare number turns into paint only
    /// where a Paint is expected.
    /// </summary>
    private static readonly Paint Gold = Paint.Hex(0xFFC233).Metal, Steel = Paint.Hex(0x39444E).Metal;

    /// <summary>
    /// The enum member's name becomes part of the path, so renaming a member changes the path too.
    /// The target zone is registered under the same prefix.
    /// </summary>
    public static string PathOf(PickUp.TYPE type) => $"Pickup/{type}";

    public static Node Of(PickUp.TYPE type) => Resources.Require<Node>(PathOf(type));

    public void Register()
    {
        Add(PickUp.TYPE.coin, 0xFFC233, Coin);
        Add(PickUp.TYPE.resumeHealth, 0x5CF078, RepairKit);
        Add(PickUp.TYPE.resumeWeapon, 0xFF8A2A, Ammunition);
        Add(PickUp.TYPE.oilBox, 0xFFE46B, Drum);
        Add(PickUp.TYPE.message, 0x4FD6FF, Briefcase);
        Add(PickUp.TYPE.smallChip, 0xC07BFF, Chip);
    }

    /// <summary>
    /// Hands over only a delegate, so no mesh is built during registration.
    /// </summary>
    private static void Add(PickUp.TYPE type, int light, Action<ModelBuilder> shape) =>
        Resources.Register(PathOf(type), () => Build(type, light, shape));

    private static Node Build(PickUp.TYPE type, int light, Action<ModelBuilder> shape)
    {
        var model = new ModelBuilder().Around(3, Vector3.UnitY, ring => ring.Tube(Paint.Hex(light).Glowing, Hoop(), 0.3f, 4));
        shape(model);

        // On a layer that neither shots nor ground probes look at.
        var node = new Node($"{type}") { Layer = Layers.IgnoredByRays };
        node.Add(new MeshRenderer(model.ToMesh()));
        node.Add(new CollisionSphere { Radius = Reach, IsTrigger = true });
        node.Add<pickUpRoate>();
        node.Add(Halo(light));
        return node;
    }

    /// <summary>
    /// Rate times lifetime is 1.5 × 1.6 = 2.4, so two or three fading particles overlap and the
    /// glow has no gaps.
    /// </summary>
    private static ParticleEmitter Halo(int light) => new()
    {
        StartColor = Rgba.Hex(light, 0.22f),
        StartSize = HaloSize,
        StartLifetime = 1.6f,
        Rate = 1.5f,
        Loop = true,
        SharedMaterial = new Material("halo", Shading.Additive),
        Style = new ParticleStyle { FollowsEmitter = true, ColorOverLife = ColorRamp.FadeInAndOut },
    };

    /// <summary>
    /// One arc of six points, from 0 to 85 degrees in steps of 17. Three copies 120 degrees apart
    /// leave gaps of 35 degrees.
    /// </summary>
    private static Vector3[] Hoop() =>
        [.. Enumerable.Range(0, 6).Select(i => Rotations.Euler(0, 17 * i, 0) * new Vector3(0, -6.5f, 8))];

    /// <summary>
    /// Models one face and repeats it after a half turn, so the star reads the right way round on
    /// both sides.
    /// </summary>
    private static void Coin(ModelBuilder model) => model.Around(2, Vector3.UnitY, face => face
        .Lathe(Gold, Vector3.Zero, Vector3.UnitZ, [new(6, 0), new(6, 0.7f), new(5.6f, 1), new(4.8f, 1), new(4.6f, 0.6f)], 16)
        .Disc(Paint.Hex(0xE0930F).Glowing, new(0, 0, 0.62f), Vector3.UnitZ, 4.7f, 16)
        .ExtrudeFront(Paint.Hex(0xFFEFA0).Glowing, 0.6f, 1.1f, [.. Enumerable.Range(0, 10).Select(StarCorner)]));

    /// <summary>
    /// Ten corners 36 degrees apart, alternating between radius 3.8 and 1.7, make a five-pointed
    /// star.
    /// </summary>
    private static Vector2 StarCorner(int corner) => Figure.Around(0, 0, corner % 2 == 0 ? 3.8f : 1.7f, 36 * corner + 180);

    /// <summary>
    /// The bars of the cross are 5.3 and 5.32 deep against the case's 5. They stand proud of it,
    /// and the small difference keeps their overlapping faces out of one plane.
    /// </summary>
    private static void RepairKit(ModelBuilder model) => model
        .BevelledBox(Paint.Hex(0xF2F6F8).Satin, Vector3.Zero, new(11, 8, 5), 0.7f)
        .Box(Paint.Hex(0x36C257).Glowing, Vector3.Zero, new(5.4f, 1.8f, 5.3f))
        .Box(Paint.Hex(0x36C257).Glowing, Vector3.Zero, new(1.8f, 5.4f, 5.32f))
        .Mirrored(half => half.Box(0x2F8A45, new(4.1f, 0, 0), new(0.9f, 8.2f, 5.2f)))
        .Tube(Steel, Handle(4), 0.4f);

    private static void Ammunition(ModelBuilder model) => model
        .BevelledBox(0x62763F, new(0, -2.5f, 0), new(11, 5, 6), 0.4f)
        .Box(0x8A9F5C, new(0, -0.2f, 0), new(11.6f, 0.9f, 6.6f))
        .Box(Paint.Hex(0xFFB229).Glowing, new(0, -2.7f, 0), new(6, 1.3f, 6.15f))
        .Row(4, new(2.6f, 0, 0), row => row
            .Cylinder(Gold, new(-3.9f, 0, 0), new(-3.9f, 3.6f, 0), 1.1f)
            .Lathe(Paint.Hex(0xE0703A).Metal, new(-3.9f, 3.6f, 0), Vector3.UnitY, [new(1, 0), new(0.75f, 1.5f), new(0, 3)]));

    private static void Drum(ModelBuilder model) => model.At(Vector3.Zero, new Vector3(0, 0, 14), drum => drum
        .Cylinder(Paint.Hex(0xD8402C).Satin, new(0, -5, 0), new(0, 5, 0), 3.7f, 12)
        .Cylinder(Paint.Hex(0xFFD84A).Glowing, new(0, -1.1f, 0), new(0, 1.1f, 0), 3.76f, 12)
        .Row(4, new(0, 3.3f, 0), ribs => ribs.Ring(Steel, new(0, -4.95f, 0), Vector3.UnitY, 3.5f, 3.95f, 0.5f))
        .Cylinder(Steel, new(2, 5, 0), new(2, 5.6f, 0), 0.7f));

    private static void Briefcase(ModelBuilder model) => model
        .BevelledBox(Paint.Hex(0x2B5F8F).Satin, Vector3.Zero, new(12, 8, 3), 0.6f)
        .Box(0xF4F1E6, Vector3.Zero, new(7, 4.4f, 3.15f))
        .Mirrored(half => half
            .Beam(Paint.Hex(0x1FA6E0).Glowing, new(3.4f, 2.1f, 0), new(0, -0.5f, 0), 3.3f, 0.45f)
            .Box(Gold, new(4.4f, 3.7f, 0), new(1.2f, 1, 3.2f)))
        .Tube(Steel, Handle(4), 0.45f);

    /// <summary>
    /// Pins sit at -2.7, -0.9, 0.9 and 2.7, centred on a side, and quarter turns repeat them on the
    /// other three.
    /// </summary>
    private static void Chip(ModelBuilder model) => model
        .BevelledBox(Paint.Hex(0x23283A).Satin, Vector3.Zero, new(8.4f, 8.4f, 1.6f), 0.4f)
        .Box(Paint.Hex(0xC07BFF).Glowing, Vector3.Zero, new(4, 4, 1.9f))
        .Around(4, Vector3.UnitZ, side => side
            .Row(4, new(1.8f, 0, 0), pins => pins.Box(Gold, new(-2.7f, 4.9f, 0), new(0.8f, 1.8f, 0.5f))));

    /// <summary>
    /// The foot height of 4 is half the height of the cases that use it, so it must follow if a
    /// case is resized.
    /// </summary>
    private static Vector3[] Handle(float foot) =>
        [new(-2.2f, foot, 0), new(-1.8f, foot + 1.5f, 0), new(1.8f, foot + 1.5f, 0), new(2.2f, foot, 0)];
}
