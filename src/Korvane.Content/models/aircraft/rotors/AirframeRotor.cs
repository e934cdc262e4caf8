/*
 * Describes one rotor and makes its meshes on first use, keeping them for later calls. AddBlurred
 * and AddSolid are the two ways to show it: a bare head with smears, or a head with real blades.
 * Both go through Spinning, which mounts a node at the hub and gives it a RotorSpin. Disc is only
 * handed out; neither method attaches it. Lifts separates main rotors from small ones and drives
 * size, opacity and blade shape.
 */
using static Korvane.Content.AirframePaints;

namespace Korvane.Content;

/// <summary>
/// A rotor, modelled round its own z. In flight it is a disc that looks alike at every angle, so no speed makes it strobe,
/// under smeared blades that turn slowly enough for the eye to follow.
/// </summary>
internal sealed record AirframeRotor(Vector3 Hub, Vector3 Axis, float Radius, int Blades, Paint Tip)
{
    private const float IdlingSpeed = 50;

    /// <summary>How many smears pass a point in a second: few enough not to flicker at 30 frames a second.</summary>
    private const float BladePasses = 7;

    /// <summary>
    /// Shares of the radius between which the blurred tip band has full strength.
    /// </summary>
    private const float TipFrom = 0.915f, TipTo = 0.955f;

    private static readonly Rgba Shade = Rgba.Hex(0x161B22);

    public bool IsReversed { get; init; }

    /// <summary>
    /// An exact comparison: an axis tilted even slightly counts as a small rotor.
    /// </summary>
    public bool Lifts => Axis == Vector3.UnitY;

    public Mesh Disc => field ??= RotorBlur.Disc(Radius, Rings(Lifts ? 0.1f : 0.3f, tipAlpha: 0.2f));

    private Mesh Smears => field ??= RotorBlur.Smears(Radius, Blades, IsReversed, Rings(0.5f, tipAlpha: 0.7f));
    private Mesh Head => field ??= BuildHead().ToMesh();
    private Mesh Whole => field ??= BuildHead().Around(Blades, Vector3.UnitZ, Blade).ToMesh();
    /// <summary>
    /// Scales the head and the blade root, not the blade length, which comes from Radius.
    /// </summary>
    private float Size => Lifts ? 1 : 0.45f;

    /// <summary>A node at the hub whose z runs along the shaft.</summary>
    public Node Mount(string name, Node parent) =>
        new(name, parent) { LocalPosition = Hub, LocalRotation = Rotations.Look(Axis, Lifts ? -Vector3.UnitZ : Vector3.UnitY) };

    public void AddBlurred(Node parent, Material blur)
    {
        // Speed falls as blades are added, to keep the passes constant: 5 blades give 7 * 360 / 5
        // = 504 degrees a second, or 1.4 turns of 5 smears.
        var head = Spinning(parent, BladePasses * 360 / Blades);
        head.Add(new MeshRenderer(Head) { CastsShadow = false });
        new Node("smears", head).Add(new MeshRenderer(Smears, blur));
    }

    /// <summary>
    /// Small rotors idle faster: 50 / 0.45 / 0.45 is about 247 degrees a second.
    /// </summary>
    public void AddSolid(Node parent, bool idles) =>
        Spinning(parent, idles ? IdlingSpeed / Size / Size : 0).Add(new MeshRenderer(Whole));

    private Node Spinning(Node parent, float speed)
    {
        // Mirrored for a reversed rotor, so a coaxial pair doesn't rest blade over blade: with 3
        // blades each, +40 and -40 leave the nearest blades 40 degrees apart.
        const float RestAngle = 40;
        var head = Mount("rotor head", parent);
        head.Rotate(0, 0, IsReversed ? -RestAngle : RestAngle);
        head.Add(new RotorSpin { DegreesPerSecond = IsReversed ? -speed : speed });
        return head;
    }

    /// <summary>
    /// Shares must rise, as Fan joins neighbouring rings. The 0.015 steps soften the tip band's
    /// edges, and zero alpha at share 1 fades out the rim.
    /// </summary>
    private (float Share, Rgba Color)[] Rings(float alpha, float tipAlpha) =>
    [
        (0.1f, Shade.WithAlpha(alpha * 1.6f)), (0.45f, Shade.WithAlpha(alpha * 0.8f)), (TipFrom, Shade.WithAlpha(alpha * 0.6f)),
        (TipFrom + 0.015f, Tip.Rgba.WithAlpha(tipAlpha)), (TipTo, Tip.Rgba.WithAlpha(tipAlpha)),
        (TipTo + 0.015f, Rgba.White.WithAlpha(tipAlpha * 0.4f)), (1, Rgba.White.WithAlpha(0)),
    ];

    private ModelBuilder BuildHead() => new ModelBuilder().At(Vector3.Zero, Vector3.Zero, new(Size), head => head
        .Lathe(
            face => face.Span >= 2 ? Tip : Gunmetal, Vector3.Zero, Vector3.UnitZ,
            [new(0.35f, -0.22f), new(0.58f, -0.1f), new(0.58f, 0.14f), new(0.4f, 0.32f), new(0, 0.4f)], 10)
        .Around(Blades, Vector3.UnitZ, grip =>
        {
            grip.Cone(Carbon, new(0.4f, 0, 0), new(1.35f, 0, 0), 0.17f, 0.1f, 5);
            if (Lifts)
                grip.Strut(Steel, new(0.75f, 0.15f, 0), new(0.42f, 0.15f, -0.7f), 0.07f);
        }));

    /// <summary>
    /// Added outside the scaled head, so the root share multiplies by Size itself. It starts at 1.1
    /// * Size, inside the grip that ends at 1.35 * Size. The seven ribs make six spans, one for
    /// each entry in spans.
    /// </summary>
    private void Blade(ModelBuilder rotor)
    {
        float chord = Lifts ? 0.55f + 0.9f / Blades : 0.2f + Radius * 0.1f, droop = Lifts ? 0.35f : 0;
        Paint[] spans = [Carbon, Carbon, Carbon, Chalk, Tip, Tip];
        rotor.Skin(
            face => face.IsCap ? Carbon : spans[face.Span],
            Rib(1.1f * Size / Radius, 0.35f), Rib(Lifts ? 0.22f : 0.55f, 1), Rib(0.6f, 1), Rib(0.84f, 1),
            Rib(0.87f, 1), Rib(TipTo, 1), Rib(1, 0.45f, sweep: 0.4f));

        Vector3[] Rib(float share, float width, float sweep = 0)
        {
            // Droop grows with the square of the share: a lifting blade hangs 0.09 low at half
            // radius and 0.35 at the tip.
            Vector3 middle = new(share * Radius, (IsReversed ? sweep : -sweep) * chord, -droop * share * share);
            Vector3 across = new Vector3(0, 0.5f, 0.06f) * chord * width, thick = new(0, 0, 0.05f);
            return [middle + across, middle + thick, middle - across, middle - thick];
        }
    }
}
