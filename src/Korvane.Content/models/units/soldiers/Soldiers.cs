using static Korvane.Content.Hardware;

namespace Korvane.Content;

/// <summary>The three soldiers. They are drawn stocky and larger than life, or they would be specks from the air.</summary>
internal static class Soldiers
{
    /// <summary>The name of the figures' material, under which the rules load it again.</summary>
    public const string Uniform = "Units/uniform";

    public static readonly Vector3 Hip = new(0.65f, 3.8f, 0);

    public static readonly LiveryMesh Leg = new(livery => new ModelBuilder()
        .TaperedBlock(livery.Body, new(0, -3.1f, 0), new(0.85f, 3.2f, 0.95f), top: new(1.2f, 1.4f))
        .Block(Rubber, new(0, -3.8f, 0.2f), new(1, 0.8f, 1.6f)));

    /// <summary>Where each weapon is held, and turns when its man falls, so that it drops instead of going down with him.</summary>
    private static readonly Vector3 RifleGrip = new(0.6f, 6, 1.4f), GunGrip = new(1.2f, 4.4f, 1.2f), LauncherGrip = new(1.5f, 6.9f, 0.6f);

    /// <summary>Where the arms hang from, and turn about when their man falls, so that they lie down with him.</summary>
    public static readonly Vector3 Shoulders = new(0, 6.3f, 0);

    private static readonly (Vector3 Right, Vector3 Left) RiflemanHands = (new(0.8f, 5.5f, 1.4f), new(0.3f, 6, 2.6f));
    private static readonly (Vector3 Right, Vector3 Left) GunnerHands = (new(1.5f, 4.4f, 0.8f), new(0.9f, 5, 2.4f));
    private static readonly (Vector3 Right, Vector3 Left) RocketeerHands = (new(1.7f, 6.4f, 1.3f), new(1.1f, 6.9f, 2.2f));

    public static readonly SoldierDesign Rifleman = Design(RiflemanBody, RiflemanHands, Rifle, RifleGrip, new(0.5f, 6.8f, 4.6f));
    public static readonly SoldierDesign MachineGunner = Design(GunnerBody, GunnerHands, MachineGun, GunGrip, new(1.2f, 4.9f, 5.6f));
    public static readonly SoldierDesign Rocketeer = Design(RocketeerBody, RocketeerHands, Launcher, LauncherGrip, new(1.5f, 8.2f, 4.4f));

    private static readonly Paint Skin = 0xD9A27C;

    /// <summary>A rifleman in one piece, for those who never walk: sentries and gun crews.</summary>
    public static ModelBuilder Sentry(Livery livery) => RiflemanBody(livery).Add(Arms(livery, RiflemanHands)).Add(Rifle(livery))
        .Mirrored(side => side.TaperedBlock(livery.Body, new(0.9f, 0, 0), new(1, 3.9f, 1.1f), new(1.2f, 1.4f), new(-0.25f, 0)));

    public static ModelBuilder Torso(Livery livery, Vector3 rightHand, Vector3 leftHand) =>
        Torso(livery).Add(Arms(livery, (rightHand, leftHand)));

    private static ModelBuilder Torso(Livery livery) => new ModelBuilder()
        .TaperedBlock(livery.Body, new(0, 3.7f, 0), new(2.3f, 2, 1.5f), top: new(2.7f, 1.8f))
        .TaperedBlock(livery.Mark, new(0, 5.7f, 0), new(2.9f, 1.1f, 1.9f), top: new(3, 1.4f))
        .Block(Skin, new(0, 6.8f, 0.1f), new(1.2f, 1.1f, 1.2f))
        .Dome(livery.Panel, new(0, 7.5f, 0), new(1.2f, 1.1f, 1.3f), sides: 6);

    private static ModelBuilder Arms(Livery livery, (Vector3 Right, Vector3 Left) hands) => new ModelBuilder()
        .Cone(livery.Body, new(1.6f, 6.3f, 0), hands.Right, 0.62f, 0.4f, sides: 4)
        .Cone(livery.Body, new(-1.6f, 6.3f, 0), hands.Left, 0.62f, 0.4f, sides: 4);

    private static ModelBuilder RiflemanBody(Livery livery) => Torso(livery)
        .Block(Canvas, new(0, 4.6f, -1.2f), new(1.9f, 1.9f, 0.9f));

    /// <summary>A belt of rounds across the chest and a narrow ammunition pack, which keep him inside his own outline.</summary>
    private static ModelBuilder GunnerBody(Livery livery) => Torso(livery)
        .Beam(Hazard, new(1, 4, 1.4f), new(-1.3f, 4.4f, 0.6f), 0.7f, 0.25f)
        .TaperedBlock(livery.Trim, new(0, 4.2f, -1.1f), new(1.5f, 2.1f, 0.8f), top: new(1.4f, 0.7f));

    private static ModelBuilder RocketeerBody(Livery livery) => Torso(livery)
        .Cone(livery.Mark, new(-0.6f, 4, -1.2f), new(-1, 8.6f, -1.5f), 0.55f, 0.25f, sides: 4);

    private static ModelBuilder Rifle(Livery livery) => new ModelBuilder()
        .Beam(Timber, new(0.6f, 5.9f, 0.4f), new(0.5f, 6.3f, 2.8f), 0.4f, 0.7f)
        .Cylinder(Gunmetal, new(0.5f, 6.4f, 2.6f), new(0.5f, 6.8f, 4.8f), 0.18f, sides: 3);

    /// <summary>A slim gun with a box of rounds under it, held low at the hip.</summary>
    private static ModelBuilder MachineGun(Livery livery) => new ModelBuilder()
        .Beam(livery.Trim, new(1.3f, 4.1f, -0.6f), new(1.2f, 4.5f, 2.8f), 0.7f, 0.9f)
        .Block(Gunmetal, new(1.2f, 3.5f, 1.6f), new(0.55f, 0.7f, 0.8f))
        .Cylinder(Gunmetal, new(1.2f, 4.5f, 2.8f), new(1.2f, 4.9f, 5.8f), 0.34f, sides: 5);

    private static ModelBuilder Launcher(Livery livery) => new ModelBuilder().Lathe(
        face => face.Span >= 2 ? livery.Mark : livery.Trim, new(1.5f, 6.5f, -3.2f), new(0, 0.22f, 1),
        [new(0.85f, 0), new(0.5f, 1), new(0.5f, 6), new(0.95f, 6.8f), new(0, 8.6f)], sides: 5);

    private static SoldierDesign Design(
        Func<Livery, ModelBuilder> body, (Vector3 Right, Vector3 Left) hands, Func<Livery, ModelBuilder> weapon, Vector3 grip,
        Vector3 muzzle) => new(new(body), Moved(livery => Arms(livery, hands), Shoulders), Moved(weapon, grip), grip, muzzle);

    /// <summary>A piece drawn where the figure has it, moved so that its own node can stand at the joint it turns about.</summary>
    private static LiveryMesh Moved(Func<Livery, ModelBuilder> piece, Vector3 joint) =>
        new(livery => piece(livery).Deform(corner => corner - joint));
}
