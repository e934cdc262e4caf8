namespace Korvane.Content;

/// <summary>A hull and a turret. Both turn about the root, so the turret's seat is straight above it.</summary>
/// <param name="Muzzle">In the turret's own space.</param>
internal sealed record TankDesign(LiveryMesh Hull, LiveryMesh Turret, float Seat, Vector3 Muzzle, Bounds Bulk) : IWreckDesign
{
    private const float Linger = 7;

    public float BossScale { get; init; } = 1;
    public Throes? Throes { get; init; }

    /// <summary>A radar that turns on the turret.</summary>
    public (LiveryMesh Mesh, Vector3 At)? Radar { get; init; }

    public void Build(Node root)
    {
        var hull = root.Anchor(TankAI.TANK_DOWN);
        hull.Part("hull", Hull);
        hull.Add(CollisionBox.Fitting(Bulk));
        hull.Anchor(TankAI.FIRE, new(0, Seat, Bulk.Min.Z * 0.6f));

        var turret = root.Part(TankAI.TANK_UP, Turret, Vector3.Up * Seat);
        turret.Anchor(TankAI.SHOT_POSITION, Muzzle);
        if (Radar is var (mesh, at))
            turret.Part("radar", mesh, at).Spinning(Vector3.Up, period: 2.5f);

        root.AimPoints(Bulk);
        if (Throes is not null)
            root.Add(new Demise { Blasts = Throes.AddTo(root) });
        if (BossScale != 1)
            root.Add(new BossStature { Scale = BossScale });
    }

    public Node BuildWreck() =>
        Blowup.Wreck(Hull, Turret, Vector3.Up * Seat, Bulk, "tankDie", Linger).Add<WreckHeading>().Node;
}
