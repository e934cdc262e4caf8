namespace Korvane.Content;

/// <summary>A figure on two swinging legs, who falls in one of four ways and lets his arms and weapon fall flat.</summary>
internal sealed record SoldierDesign(LiveryMesh Figure, LiveryMesh Arms, LiveryMesh Weapon, Vector3 Grip, Vector3 Muzzle) : IUnitDesign
{
    private const float Linger = 1.5f;
    private const string ArmsPart = "arms", WeaponPart = "weapon";

    /// <summary>How long the arms take to come level, which is as long as the fall takes to turn him.</summary>
    private const float TurnSeconds = 0.6f;

    private static readonly PoseClip[] Falls =
    [
        Fall("personDie1", thrown: new(0, 2, -4), new(-88, 0, 0), weaponTurn: 88),
        Fall("personDie2", thrown: new(0, 0.6f, 1.5f), new(86, 20, 0), weaponTurn: -86),
        Fall("personDie3", thrown: new(3, 1.5f, -1), new(0, 150, -86), weaponTurn: 0),
        Fall("personDie4", thrown: new(-2, 7, -7), new(-448, 30, 0), weaponTurn: 88),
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
        figure.Part(ArmsPart, Arms, Soldiers.Shoulders);
        figure.Part(WeaponPart, Weapon, Grip);
        figure.Anchor(PersonAI.BULLET_SHOOT, Muzzle);

        var bulk = UnitNodes.Standing(5, 9, 5);
        root.Anchor(BaseAI.COLLIDER).Add(CollisionBox.Fitting(bulk));
        root.AimPoints(bulk);
    }

    /// <param name="thrown">Where he lands, with the height that he is thrown to as its y.</param>
    /// <param name="weaponTurn">The pitch that undoes his for the arms and the weapon, so that they end lying along the ground.</param>
    private static PoseClip Fall(string name, Vector3 thrown, Vector3 turn, float weaponTurn) => new(
        name,
        PoseTrack.Move(
            "", (0, 0, 0, 0), (0.28f, thrown.X / 2, thrown.Y, thrown.Z / 2), (TurnSeconds, thrown.X, 0.6f, thrown.Z),
            (1.15f, thrown.X, 0.6f, thrown.Z), (Linger, thrown.X, -2, thrown.Z)),
        PoseTrack.Turn("", (0, 0, 0, 0), (TurnSeconds, turn.X, turn.Y, turn.Z)),
        PoseTrack.Turn(ArmsPart, (0, 0, 0, 0), (TurnSeconds, weaponTurn, 0, 0)),
        PoseTrack.Turn(WeaponPart, (0, 0, 0, 0), (TurnSeconds, weaponTurn, 0, 0)));
}
