namespace Korvane.Content;

/// <summary>A figure on two swinging legs, who falls in one of four ways.</summary>
internal sealed record SoldierDesign(LiveryMesh Figure, Vector3 Muzzle) : IUnitDesign
{
    private const float Linger = 1.5f;

    private static readonly PoseClip[] Falls =
    [
        Fall("personDie1", thrown: new(0, 2, -4), new(-88, 0, 0)),
        Fall("personDie2", thrown: new(0, 0.6f, 1.5f), new(86, 20, 0)),
        Fall("personDie3", thrown: new(3, 1.5f, -1), new(0, 150, -86)),
        Fall("personDie4", thrown: new(-2, 7, -7), new(-448, 30, 0)),
    ];

    public void Build(Node root)
    {
        var figure = root.Part(PersonAI.PERSON_OBJ, Figure);
        figure.Require<Renderer>().SharedMaterial = Resources.Require<Material>(Soldiers.Uniform);
        figure.Add(new ClipPlayer(Falls));
        root.Add(new Stride
        {
            Left = figure.Part("left", Soldiers.Leg, Soldiers.Hip with { X = -Soldiers.Hip.X }),
            Right = figure.Part("right", Soldiers.Leg, Soldiers.Hip),
        });
        figure.Anchor(PersonAI.BULLET_SHOOT, Muzzle);

        var bulk = UnitNodes.Standing(5, 9, 5);
        root.Anchor(BaseAI.COLLIDER).Add(CollisionBox.Fitting(bulk));
        root.AimPoints(bulk);
    }

    /// <param name="thrown">Where he lands, with the height that he is thrown to as its y.</param>
    private static PoseClip Fall(string name, Vector3 thrown, Vector3 turn) => new(
        name,
        PoseTrack.Move(
            "", (0, 0, 0, 0), (0.28f, thrown.X / 2, thrown.Y, thrown.Z / 2), (0.6f, thrown.X, 0.6f, thrown.Z),
            (1.15f, thrown.X, 0.6f, thrown.Z), (Linger, thrown.X, -2, thrown.Z)),
        PoseTrack.Turn("", (0, 0, 0, 0), (0.6f, turn.X, turn.Y, turn.Z)));
}
