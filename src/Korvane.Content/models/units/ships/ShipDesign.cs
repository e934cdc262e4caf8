namespace Korvane.Content;

/// <summary>A hull with its gun mounts, its wake, and the way that it goes down.</summary>
/// <param name="Bulk">The boxes that shots can hit, the hull's first.</param>
internal sealed record ShipDesign(int Class, LiveryMesh Hull, params Bounds[] Bulk) : IUnitDesign
{
    /// <summary>For each class, how long the rules let it sink, and its pitch and roll as it goes under.</summary>
    private static readonly (float Time, float Pitch, float Roll)[] Sinkings =
        [(3, -38, 50), (4, 24, -38), (6, -11, 42), (6, 9, -30)];

    public required Mount[] Mounts { get; init; }
    public required Vector3 Muzzle { get; init; }
    public required float MastTop { get; init; }
    public required Vector3[] Smokes { get; init; }
    public required Vector3[] Blasts { get; init; }

    public Throes? Throes { get; init; }
    public (LiveryMesh Mesh, Vector3 At)? Radar { get; init; }

    /// <summary>Where the deck hands stand.</summary>
    public Vector3[] Crew { get; init; } = [];

    public void Build(Node root)
    {
        var hull = root.Part(ShipAI.SHIP_OBJ, Hull);
        hull.Add(new ClipPlayer(Sinking()));
        foreach (var box in Bulk)
            hull.Add(CollisionBox.Fitting(box));

        // Every child of the hull is swung as a gun, so the radar turns on a mount of its own.
        foreach (var mount in Mounts)
            hull.Part("mount", mount.Mesh, mount.At).LocalEuler = new(0, mount.Yaw, 0);
        if (Radar is var (mesh, at))
            hull.Anchor("pedestal", at).Part("radar", mesh).Spinning(Vector3.Up, period: 3);

        root.Anchor(BaseAI.UNDER_ATTACK_CENTER, Vector3.Up * Bulk[0].Max.Y * 0.8f);
        root.Anchor(BaseAI.HEALTH, Vector3.Up * MastTop);
        root.Anchor(ShipAI.SHOT_POSITION, Muzzle);
        root.Anchors(ShipAI.FIRE, Smokes);
        root.Anchors(ShipAI.EXPLOSION, Blasts);
        AddCrew(root);
        Wakes.AddWake(root, Bulk[0].Size.XZ);
        Wakes.AddSplash(root, Bulk[0].Size.XZ, Sinkings[Class].Time);
        root.Add(new Demise { Blasts = Throes?.AddTo(root) });
    }

    private void AddCrew(Node root)
    {
        var crew = root.Anchor(ShipAI.PERSON);
        foreach (var (index, at) in Crew.Index())
        {
            var hand = crew.Part("hand", NavalFittings.DeckHand, at);
            hand.LocalEuler = new(0, index * Maths.GoldenAngle, 0);
        }
    }

    private PoseClip Sinking()
    {
        var (time, pitch, roll) = Sinkings[Class];
        float depth = MastTop + Bulk[0].Size.Z * 0.2f;
        return new PoseClip(
            $"shipDie{Class}",
            PoseTrack.Move(
                "", (0, 0, 0, 0), (time * 0.3f, 0, -depth * 0.03f, 0), (time * 0.68f, 0, -depth * 0.24f, 0),
                (time, 0, -depth, 0)),
            PoseTrack.Turn("", (0, 0, 0, 0), (time * 0.25f, pitch * 0.12f, 0, roll * 0.2f), (time, pitch, 0, roll)));
    }

    internal readonly record struct Mount(LiveryMesh Mesh, Vector3 At, float Yaw = 0);
}
