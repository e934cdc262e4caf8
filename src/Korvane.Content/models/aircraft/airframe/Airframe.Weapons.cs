/*
 * Arms the airframe: a fitting method models its part at the given point and, for a weapon, works
 * out from the same numbers where the shots leave. Guns set the muzzle properties, while wing
 * stores append to one list, so the order of calls in a design becomes the order of Launchers.
 * Paired parts are mirrored, but their points are kept for the right side only. Fitting takes
 * effect at once and must come before Mesh is first read.
 */
using static Korvane.Content.AirframePaints;

namespace Korvane.Content;

internal sealed partial class Airframe
{
    /// <summary>
    /// Spaces both the modelled cheek barrels and the two muzzle points, so shots stay in line with
    /// the barrels if it changes.
    /// </summary>
    private const float BarrelGap = 0.32f;

    private readonly List<Vector3> launchers = [];

    public Vector3 NoseMuzzle { get; private set; }
    public Vector3 InnerMuzzle { get; private set; }
    public Vector3 OuterMuzzle => InnerMuzzle + Vector3.UnitX * BarrelGap;

    /// <summary>The mouths of the stores under the right wing, in the order fitted: from the root outward.</summary>
    public IReadOnlyList<Vector3> Launchers => launchers;

    /// <summary>A turret with a three-barrelled gun.</summary>
    public Airframe ChinGun(Vector3 pivot, float length)
    {
        NoseMuzzle = pivot + Vector3.UnitZ * length;
        return Fit(model => model.At(pivot, turret => turret
            .Sphere(Carbon, new(0, 0.12f, 0), new Vector3(0.55f, 0.5f, 0.62f))
            .Around(3, Vector3.UnitZ, gun => gun.Cylinder(Gunmetal, new(0, 0.1f, 0), new(0, 0.1f, length), 0.065f, 5))
            .Cylinder(Soot, new(0, 0, length - 0.4f), new(0, 0, length - 0.2f), 0.21f, 6)));
    }

    /// <summary>A ball with a lens, for the gunner's sight.</summary>
    public Airframe Sight(Vector3 center, float radius) => Fit(model => model
        .Sphere(Carbon, center, radius)
        .Cylinder(paints.Flame.Glass, center, center + Vector3.UnitZ * radius, radius * 0.5f));

    /// <summary>A twin-barrelled gun pack on each cheek.</summary>
    public Airframe CheekGuns(Vector3 breech)
    {
        const float Reach = 2.3f;
        // The barrels straddle the breech: at x = 1.45 the inner one lies at 1.29 and the outer at
        // 1.61.
        InnerMuzzle = breech + new Vector3(-BarrelGap / 2, 0, Reach);
        return FitPair(side => side.At(breech, pack => pack
            .BevelledBox(Carbon, Vector3.Zero, new(0.75f, 0.55f, 1.9f), 0.16f)
            .Row(2, new(BarrelGap, 0, 0), gun => gun.Lathe(
                Gunmetal, new(-BarrelGap / 2, 0, 0), Vector3.UnitZ,
                [new(0.07f, 0), new(0.07f, Reach - 0.4f), new(0.11f, Reach - 0.35f), new(0.11f, Reach)], 5))));
    }

    /// <summary>A drum of seven rockets, hung from a point under each wing.</summary>
    public Airframe RocketPods(Vector3 hook, float radius = 0.55f)
    {
        const float Drop = 0.35f;
        float half = radius * 2.4f;
        // Lowered by the radius as well, so that the top of the drum, not its middle, hangs Drop
        // below the hook.
        var center = hook - Vector3.UnitY * (radius + Drop);
        launchers.Add(center + Vector3.UnitZ * half);
        // Shares of the radius and of the half length. Six points make five stretches, and spans
        // needs a paint for each.
        Vector2[] profile = [new(0.86f, -1), new(1, -0.82f), new(1, -0.62f), new(1, 0.5f), new(1, 0.72f), new(0.86f, 1)];
        Paint[] spans = [Gunmetal, paints.Flash, paints.Second, paints.Flash, Gunmetal];
        return Pylon(hook, Drop).FitPair(side => side.At(center, pod => pod
            .Lathe(BySpan(spans, cap: Steel * 0.8f), Vector3.Zero, Vector3.UnitZ, Scaled(profile, radius, half), 12)
            .Around(6, Vector3.UnitZ, ring => Tube(ring, radius * 0.54f))
            .At(Vector3.Zero, middle => Tube(middle, 0))));

        // The x is the distance from the drum's axis. Ring tubes reach from 0.32 to 0.76 of the
        // radius, clear of the middle one (0.22) and inside the mouth (0.86).
        void Tube(ModelBuilder pod, float x) => pod
            .Disc(Soot, new(x, 0, -half - 0.02f), -Vector3.UnitZ, radius * 0.22f, 6)
            .Cone(Warhead, new(x, 0, half), new(x, 0, half + 0.25f), radius * 0.22f, sides: 5);
    }

    /// <summary>Missiles two abreast, in one row or several, hung from a point under each wing.</summary>
    public Airframe MissileRacks(Vector3 hook, int rows)
    {
        const float Pitch = 0.62f, Length = 2.7f;
        // One point serves the whole rack, however many rows: midway between the top pair, level
        // with their noses.
        launchers.Add(hook + new Vector3(0, -Pitch, Length / 2));
        // Two rows give a drop of 1.04, which takes the pylon just through the lowest rail, 1.02
        // below the hook.
        return Pylon(hook, rows * Pitch - 0.2f).FitPair(side => side.At(hook, rack => rack.Row(rows, new(0, -Pitch, 0), row => row
            .Box(Carbon, new(0, 0.22f - Pitch, 0), new(0.8f, 0.1f, 1.3f))
            .Mirrored(rail => Missile(rail, new(0.33f, -Pitch, 0), Length)))));
    }

    /// <summary>One long missile on each wing tip.</summary>
    public Airframe TipMissiles(Vector3 center, float length = 3.4f)
    {
        launchers.Add(center + Vector3.UnitZ * length / 2);
        return FitPair(side => Missile(side, center, length));
    }

    /// <summary>
    /// Overshoots by 0.05 at the top and 0.1 at the bottom, so its ends are buried in the wing and
    /// the store.
    /// </summary>
    private Airframe Pylon(Vector3 hook, float drop) => FitPair(side => side
        .Aerofoil(Carbon, hook + new Vector3(0, 0.05f, 0.7f), 1.5f, hook + new Vector3(0, -drop - 0.1f, 0.9f), 1.6f, 0.16f));

    /// <summary>
    /// Only the profile's z scales with length; the radii are absolute, so a longer missile is no
    /// thicker.
    /// </summary>
    private static void Missile(ModelBuilder model, Vector3 center, float length)
    {
        Vector2[] profile =
            [new(0.14f, -0.5f), new(0.19f, -0.45f), new(0.19f, 0.2f), new(0.19f, 0.33f), new(0.13f, 0.44f), new(0, 0.5f)];
        Paint[] spans = [Gunmetal, Chalk, Warning, Warhead, Warhead];
        float tail = -length / 2;
        // The roll sets the fins in an X. They then reach 0.31 sideways instead of 0.44, and rack
        // neighbours 0.66 apart do not cross.
        model.At(center, new(0, 0, 45), missile => missile
            .Lathe(BySpan(spans, cap: Soot), Vector3.Zero, Vector3.UnitZ, Scaled(profile, 1, length), 6)
            .Around(4, Vector3.UnitZ, fin => fin.Sheet(
                Chalk * 0.75f,
                new(0, 0.15f, tail + 0.85f), new(0, 0.44f, tail + 0.35f), new(0, 0.44f, tail), new(0, 0.15f, tail + 0.1f))));
    }
}
