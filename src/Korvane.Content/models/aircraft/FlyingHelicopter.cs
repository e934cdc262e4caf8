namespace Korvane.Content;

/// <summary>Makes an airframe into the template that the player flies, with everything that the rules look for on it.</summary>
internal static class FlyingHelicopter
{
    public const string BlinkingPaint = "helicopter";

    /// <summary>The rules find the blinking paint by dropping the last four letters of this name.</summary>
    private const string PlainPaint = BlinkingPaint + "_low";

    private static readonly PoseClip Recoil = new(
        "Shake",
        PoseTrack.Move("", (0, 0, 0, 0), (0.05f, 0, 0.1f, -0.7f), (0.2f, 0, -0.04f, 0.12f), (0.36f, 0, 0, 0)),
        PoseTrack.Turn("", (0, 0, 0, 0), (0.06f, -2.2f, 0, 0.6f), (0.22f, 0.6f, 0, -0.3f), (0.36f, 0, 0, 0)));

    public static Node Build(Airframe airframe, int index)
    {
        // Airframes are drawn at the size they fly at, so the template undoes the factor that the rules apply.
        var model = new Node($"plane{index}") { LocalScale = new Vector3(1 / MyPlane.modelScale(index)) };
        var frame = new Node("frame", model);
        frame.Add(new ClipPlayer(Recoil));
        var body = new Node("body", frame);
        body.Add(new MeshRenderer(airframe.Mesh, new Material(PlainPaint)));
        var running = new Node("running parts", frame);
        var (lifting, steering) = AddRunningParts(airframe, running);

        var stores = airframe.Launchers;
        var (inner, outer, extra) = (stores[0], stores[1], stores[^1]);
        var belly = airframe.NoseMuzzle with { Z = inner.Z };
        var barrels = Abreast(airframe.InnerMuzzle, airframe.OuterMuzzle);
        var cheek = (airframe.InnerMuzzle + airframe.OuterMuzzle) / 2;
        model.Add(new ModelPlaneUnit
        {
            screwHorList = lifting,
            screwVerList = steering,
            bulletShotArray = Points(frame, "muzzle", [.. barrels, airframe.NoseMuzzle]),
            missileShotArray = Points(frame, "launcher", [.. Abreast(inner, outer), belly, Airframe.OnTheLeft(extra), extra]),
            planeBobySelf = body,
            planeSwingSelf = running,
            planeBodyObj = frame,
            bulletShineLeft = MuzzleFlashes.Gun("gun flash", frame, Airframe.OnTheLeft(cheek)),
            bulletShineRight = MuzzleFlashes.Gun("gun flash", frame, cheek),
            bulletShineFront = MuzzleFlashes.Gun("gun flash", frame, airframe.NoseMuzzle),
            missileShineLeft = MuzzleFlashes.Launcher("launch flash", frame, Airframe.OnTheLeft(inner)),
            bigMissileShineLeft = MuzzleFlashes.Launcher("launch flash", frame, Airframe.OnTheLeft(outer)),
            bigMissileShineRight = MuzzleFlashes.Launcher("launch flash", frame, outer),
            bigMissileSmoke = new Node("launch smoke", frame) { LocalPosition = belly },
            planeColliderList = [Hull(model, airframe)],
        });
        return model;
    }

    /// <summary>Adds the blurred rotors and the lights, and tells which groups hold the discs of which kind of rotor.</summary>
    public static (List<Node> Lifting, List<Node> Steering) AddRunningParts(Airframe airframe, Node parent)
    {
        var blur = new Material("rotor blur", Shading.Blended);
        List<Node> lifting = [], steering = [];
        foreach (var rotor in airframe.Rotors)
        {
            var group = rotor.Mount("rotor", parent);
            new Node("fans", group).Add(new MeshRenderer(rotor.Disc, blur));
            rotor.AddBlurred(parent, blur);
            (rotor.Lifts ? lifting : steering).Add(group);
        }

        var light = new Material("halo", Shading.Additive);
        foreach (var glow in airframe.Glows)
            new Node("halo", parent) { LocalPosition = glow.Place }.Add(Halo(glow, light));
        return (lifting, steering);
    }

    private static ParticleEmitter Halo(Airframe.Glow glow, Material light) => new()
    {
        SharedMaterial = light,
        StartSize = glow.Size,
        StartColor = glow.Color.WithAlpha(glow.Blinks ? 1 : 0.3f),
        StartLifetime = 0.2f,
        Rate = glow.Blinks ? 0 : 20,
        Duration = 1.4f,
        Loop = true,
        Style = new() { Burst = 1, FollowsEmitter = true, SizeJitter = 0.12f },
    };

    /// <summary>One box round the cabin and the stores. Not the tail, which would snag on ground behind the player.</summary>
    private static Node Hull(Node model, Airframe airframe)
    {
        const float TailEnd = -6, Roof = 3;
        var whole = airframe.Mesh.Bounds;
        var hull = new Node("hull", model);
        hull.Add(CollisionBox.Fitting(new Bounds(whole.Min with { Z = TailEnd }, whole.Max.WithY(Roof))));
        return hull;
    }

    private static Vector3[] Abreast(Vector3 inner, Vector3 outer) =>
        [Airframe.OnTheLeft(outer), Airframe.OnTheLeft(inner), inner, outer];

    private static Node[] Points(Node parent, string name, Vector3[] places) =>
        [.. places.Select((place, i) => new Node($"{name} {i}", parent) { LocalPosition = place })];
}
