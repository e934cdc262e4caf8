namespace Korvane.Content;

/// <summary>
/// An airframe and its rotors. Its root is under its wheels, because the rules park it on decks and on the ground.
/// </summary>
internal sealed record AircraftUnitDesign(LiveryMesh Airframe, Bounds Bulk, params AircraftUnitDesign.Rotor[] Rotors)
    : IUnitDesign
{
    private const float RotorPeriod = 0.27f;
    private const int BlurSides = 20;

    public float BossScale { get; init; } = 1;
    public Throes? Throes { get; init; }

    public void Build(Node root)
    {
        var airframe = root.Part("airframe", Airframe);

        // Not on the airframe, which banks: a wing tip would strike first, and the crash would burst in the air.
        root.Anchor("bulk").Add(CollisionBox.Fitting(Bulk));
        var blur = new Material("rotor blur", Shading.Blended);
        foreach (var rotor in Rotors)
        {
            var hub = airframe.Anchor("hub", rotor.At);
            hub.LocalEuler = new(0, 0, rotor.Tilt);
            hub.Add(new MeshRenderer(rotor.Blur, blur));
            hub.Anchor("blades").Spinning(Vector3.Up, RotorPeriod).Add(new MeshRenderer(rotor.Blades) { CastsShadow = false });
        }

        root.AimPoints(Bulk);
        root.Add(new Banking { Airframe = airframe });
        root.Add(new Demise { Blasts = Throes?.AddTo(root) });
        if (BossScale != 1)
            root.Add(new BossStature { Scale = BossScale });
    }

    /// <summary>Blades that turn inside a faint disc. A tilt of 90 degrees makes it a tail rotor.</summary>
    internal sealed record Rotor(Vector3 At, float Radius, int Count, float Tilt = 0)
    {
        public Mesh Blades { get; } = new ModelBuilder()
            .Cone(Hardware.Gunmetal, default, Vector3.Up * Radius * 0.06f, Radius * 0.09f, Radius * 0.04f, sides: 5)
            .Around(Count, Vector3.Up, blade => blade
                .Box(Hardware.Rubber, new(0, 0, Radius * 0.44f), new(0.5f + Radius * 0.04f, 0.15f, Radius * 0.88f))
                .Box(Hardware.Hazard, new(0, 0, Radius * 0.94f), new(0.5f + Radius * 0.04f, 0.15f, Radius * 0.12f)))
            .ToMesh();

        public Mesh Blur { get; } = new(
            [Vector3.Zero, .. Enumerable.Range(0, BlurSides).Select(i => Spoke(i) * Radius)],
            [.. Enumerable.Range(0, BlurSides).SelectMany(i => new[] { 0, i + 1, (i + 1) % BlurSides + 1 })],
            colors: [Rgba.Hex(0x202226, 0.04f), .. Enumerable.Repeat(Rgba.Hex(0x202226, 0.24f), BlurSides)]);

        private static Vector3 Spoke(int index) => Vector3.Toward(360f * index / BlurSides);
    }
}
