namespace Korvane.Content;

/// <summary>A building that is wrecked where it stands: it buckles, slumps, and sinks away as the rules remove it.</summary>
/// <param name="Linger">How long the rules leave it standing dead.</param>
internal sealed record BuildingDesign(Func<Livery, ModelBuilder> Recipe, Bounds Bulk, float Linger) : IUnitDesign
{
    private const float FallTime = 0.9f;

    /// <summary>The share of its height that is left when it has fallen in.</summary>
    private const float Slump = 0.8f;

    private const int RubbleHeaps = 14;
    private const string FootingName = "footing";

    private static readonly Noise Damage = new(5);

    private LiveryMesh Structure =>
        field ??= new(livery => livery.IsWrecked && CavesIn ? Ruin(Recipe(livery), livery, Bulk) : Recipe(livery));

    /// <summary>False for something slender, which falls over in one piece.</summary>
    public bool CavesIn { get; init; } = true;

    /// <summary>What it stands on, which stays level when it falls.</summary>
    public required Mesh Footing { get; init; }

    /// <summary>The name under which the rules look for the structure.</summary>
    public string Name { get; init; } = "structure";

    /// <summary>Whether the rules look for its renderers one level further down.</summary>
    public bool IsNested { get; init; }

    public Livery Wrecked { get; init; } = Livery.Burnt;

    /// <summary>The angles by which it keels over.</summary>
    public Vector3 Topple { get; init; } = new(3, 0, -4);

    public Throes? Throes { get; init; }
    public Vector3[] Smokes { get; init; } = [];
    public Vector3[] Blasts { get; init; } = [];
    public (LiveryMesh Mesh, Vector3 At)? Gun { get; init; }
    public (LiveryMesh Mesh, Vector3 At)? Radar { get; init; }

    public void Build(Node root)
    {
        var structure = IsNested ? root.Anchor(Name) : root.Part(Name, Structure);
        if (IsNested)
            structure.Part("plant", Structure);
        if (Radar is var (radar, mast))
            structure.Part("radar", radar, mast).Spinning(Vector3.Up, period: 4);

        root.Anchor(FootingName).Add(new MeshRenderer(Footing));
        List<PoseTrack> fall = [.. Fall(Name), Blowup.SinkAway(FootingName, Groundworks.Footing, Linger)];
        if (Gun is var (gun, seat))
        {
            root.Part(BuildingAI.ROTATE, gun, seat);
            root.Anchor(BuildingAI.SHOT_POSITION, Vector3.Up * Bulk.Max.Y);
            fall.AddRange(Fall(BuildingAI.ROTATE));
        }

        root.Anchor("bulk").Add(CollisionBox.Fitting(Bulk));
        root.AimPoints(Bulk);
        root.Anchors(BuildingAI.FIRE, Smokes);
        root.Anchors(BuildingAI.EXPLOSION, Blasts);
        var collapse = root.Add(new ClipPlayer(new PoseClip("collapse", fall)));
        root.Add(new Demise { Look = Wrecked, Collapse = collapse, Blasts = Throes?.AddTo(root) });
    }

    /// <summary>Caves the model in around a blast off its middle, and heaps rubble and embers there.</summary>
    private static ModelBuilder Ruin(ModelBuilder model, Livery livery, Bounds bulk)
    {
        var blast = bulk.Size.XZ * 0.12f;
        float reach = bulk.Size.X * 0.55f;
        return model
            .Deform(at => at with { Y = at.Y * float.Lerp(0.2f, 1, Maths.Clamp01(Vector2.Distance(at.XZ, blast) / reach)) })
            .Each(RubbleHeaps, (_, i) => model.Lump(
                i % 4 == 0 ? livery.Lamp : i % 2 == 0 ? livery.Trim : livery.Wall, Heap(i),
                new Vector3(reach * Damage.Between(0.1f, 0.22f, i)), seed: i, sides: 5, roughness: 0.4f));

        Vector3 Heap(int i)
        {
            float share = (i + 1f) / RubbleHeaps, height = MathF.Min(bulk.Size.Y, reach) * 0.45f * (1 - share);
            return new Vector3(blast.X, height, blast.Y) + Vector3.Toward(i * Maths.GoldenAngle) * reach * share;
        }
    }

    private PoseTrack[] Fall(string part) =>
    [
        PoseTrack.Scale(part, (0, 1, 1, 1), (FallTime * 0.3f, 1, 1, 1), (FallTime, 1, Slump, 1)),
        PoseTrack.Turn(
            part, (0, 0, 0, 0), (FallTime * 0.6f, Topple.X * 0.3f, 0, Topple.Z * 0.3f), (FallTime, Topple.X, Topple.Y, Topple.Z)),
        Blowup.SinkAway(part, Bulk.Size.Y * Slump * 1.3f, Linger),
    ];
}
