namespace Korvane.Content;

/// <summary>
/// An airframe and its rotors. Its root is under its wheels, because the rules park it on decks and on the ground.
/// </summary>
internal sealed record AircraftUnitDesign(LiveryMesh Airframe, Bounds Bulk, params AircraftUnitDesign.Rotor[] Rotors)
    : IUnitDesign
{
    private const float RotorPeriod = 0.27f;
    private const int BlurSides = 20;
    private const float SmokeShare = 0.55f, LargestSmoke = 12;

    public float BossScale { get; init; } = 1;
    public Throes? Throes { get; init; }

    public void Build(Node root)
    {
        var airframe = root.Part("airframe", Airframe);

        // Not on the airframe, which banks: a wing tip would strike first, and the crash would burst in the air.
        root.Anchor("bulk").Add(CollisionBox.Fitting(Bulk));
        var blur = new Material("rotor blur", Shading.Blended);
        List<Node> turning = [], wreckage = [Smoulder(airframe)];
        foreach (var rotor in Rotors)
        {
            var hub = airframe.Anchor("hub", rotor.At);
            hub.LocalEuler = new(0, 0, rotor.Tilt);
            var live = hub.Anchor("rotor");
            live.Add(new MeshRenderer(rotor.Blur, blur));
            live.Anchor("blades").Spinning(Vector3.Up, RotorPeriod).Add(new MeshRenderer(rotor.Blades) { CastsShadow = false });
            turning.Add(live);
            wreckage.Add(hub.BurntPart("broken rotor", rotor.Broken));
        }

        wreckage.ForEach(part => part.SetActive(false));
        root.AimPoints(Bulk);
        root.Add(new Banking { Airframe = airframe });
        root.Add(new Demise { Blasts = Throes?.AddTo(root), Living = [.. turning], Wreckage = [.. wreckage] });
        if (BossScale != 1)
            root.Add(new BossStature { Scale = BossScale });
    }

    /// <summary>A burning engine on top of the airframe, which trails its smoke down to the crash.</summary>
    private Node Smoulder(Node airframe)
    {
        float size = MathF.Min(Bulk.Size.X * SmokeShare, LargestSmoke);
        return airframe.Anchor("wreck smoke", new(0, Bulk.Max.Y * 0.75f, Bulk.Center.Z)).With(
            Emitters.SmokeColumn(size, rate: 9, life: 2.2f, Emitters.Soot),
            Emitters.Flames(size * 0.4f, rate: 12, radius: size * 0.12f));
    }

    /// <summary>Blades that turn inside a faint disc. A tilt of 90 degrees makes it a tail rotor.</summary>
    internal sealed record Rotor(Vector3 At, float Radius, int Count, float Tilt = 0)
    {
        /// <summary>How much of each blade is left on a wreck, as shares of the radius, taken round the hub in turn.</summary>
        private static readonly float[] Stumps = [0.82f, 0.28f, 0.64f, 0.16f, 0.74f];

        /// <summary>The blades at rest after the crash: snapped off short or bent down, and without their painted tips.</summary>
        public LiveryMesh Broken { get; } = new(livery => new ModelBuilder()
            .Cone(Hardware.Gunmetal, default, Vector3.Up * Radius * 0.06f, Radius * 0.09f, Radius * 0.04f, sides: 5)
            .Each(Count, (rotor, blade) => Stump(rotor, livery, blade, Radius, Count)));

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

        private static void Stump(ModelBuilder rotor, Livery livery, int blade, float radius, int count)
        {
            float left = Stumps[blade % Stumps.Length] * radius, inner = MathF.Min(left, radius * 0.45f);
            var size = new Vector3(0.5f + radius * 0.04f, 0.15f, 0);
            var droop = new Vector3(4 + blade % 3 * 3, 360f * blade / count + blade % 2 * 9, blade % 2 * 8 - 4);
            rotor.At(default, droop, root => root
                .Box(livery.Trim, new(0, 0, inner / 2), size with { Z = inner })
                .At(Vector3.Forward * inner, new(20 + blade % 3 * 12, blade * 11 % 30 - 15, 12), outer => outer
                    .Box(livery.Trim, new(0, 0, (left - inner) / 2), size with { Z = left - inner })
                    .At(Vector3.Forward * (left - inner), new(0, 28, 0), splinter => splinter
                        .Box(livery.Trim, new(0, 0, radius * 0.05f), size with { X = size.X * 0.45f, Z = radius * 0.1f }))));
        }
    }
}
