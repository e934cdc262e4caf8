namespace Korvane.Content;

/// <summary>A building that is wrecked where it stands: it buckles, slumps, and sinks away as the rules remove it.</summary>
/// <param name="Linger">How long the rules leave it standing dead.</param>
internal sealed record BuildingDesign(LiveryMesh Structure, Bounds Bulk, float Linger) : IUnitDesign
{
    private const float FallTime = 0.9f;

    /// <summary>The name under which the rules look for the structure.</summary>
    public string Name { get; init; } = "structure";

    /// <summary>Whether the rules look for its renderers one level further down.</summary>
    public bool IsNested { get; init; }

    public Livery Wrecked { get; init; } = Livery.Burnt;

    /// <summary>The angles by which it keels over.</summary>
    public Vector3 Topple { get; init; } = new(3, 0, -4);

    /// <summary>The share of its height that is left when it has fallen in.</summary>
    public float Slump { get; init; } = 0.6f;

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

        List<PoseTrack> fall = [.. Fall(Name)];
        if (Gun is var (gun, seat))
        {
            root.Part(BuildingAI.ROTATE, gun, seat);
            root.Anchor(BuildingAI.SHOT_POSITION, Vector3.Up * Bulk.Max.Y);
            fall.AddRange(Fall(BuildingAI.ROTATE));
        }

        AddFixtures(root, Bulk, Smokes, Blasts);
        root.Add(new Demise { Look = Wrecked, Collapse = root.Add(new ClipPlayer(new PoseClip("collapse", fall))) });
    }

    /// <summary>What every building has: its collider, its aim points, and the places where it smokes and blows up.</summary>
    public static void AddFixtures(Node root, Bounds bulk, Vector3[] smokes, Vector3[] blasts)
    {
        root.Anchor("bulk").Add(CollisionBox.Fitting(bulk));
        root.AimPoints(bulk);
        root.Anchors(BuildingAI.FIRE, smokes);
        root.Anchors(BuildingAI.EXPLOSION, blasts);
    }

    private PoseTrack[] Fall(string part) =>
    [
        PoseTrack.Scale(part, (0, 1, 1, 1), (FallTime * 0.3f, 1, 1, 1), (FallTime, 1, Slump, 1)),
        PoseTrack.Turn(
            part, (0, 0, 0, 0), (FallTime * 0.6f, Topple.X * 0.3f, 0, Topple.Z * 0.3f), (FallTime, Topple.X, Topple.Y, Topple.Z)),
        Blowup.SinkAway(part, Bulk.Size.Y * Slump * 1.3f, Linger),
    ];
}
