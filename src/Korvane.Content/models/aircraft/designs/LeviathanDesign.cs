/*
 * Puts together the tandem-rotor transport in one chain of fittings. Hull and sponson are shaped
 * and stencilled in separate builders and then added, whereas Stern works straight on the
 * airframe's body, in its coordinates. Stern still gives the ramp a builder of its own, so that
 * the warning stripes, whose outlines come from Slash, mark nothing but the ramp.
 */
using static Korvane.Content.AirframePaints;

namespace Korvane.Content;

/// <summary>The flying fortress: a broad naval hull under two rotors in tandem, with a ramp in its stern.</summary>
internal static class LeviathanDesign
{
    /// <summary>
    /// Flash, here orange, colours more than the hull's stripe: rotors, rocket pods, the top of the
    /// rear pylon and the fuel drums take it too.
    /// </summary>
    private static readonly AirframePaints Livery =
        new(Paint.Hex(0x6F93B8).Satin, Paint.Hex(0x24374F).Satin, Paint.Hex(0xFF8A2B).Satin, 0xFF7A1E)
        {
            Glazing = Paint.Hex(0x08121E).Glass,
        };

    /// <summary>
    /// The hubs are 10.4 apart but the rotors are 7.6 in radius, so the discs overlap in plan; the
    /// rear one is set 1.3 higher and turns the other way. Moving a hub or changing a radius must
    /// keep that gap in mind. On the rear pylon, the two planes of the second stencil enclose a
    /// chalk band from 2.85 to 3.05, just under the flash above 3.2. Stores go on at x = 3.75, 5.25
    /// and 6.15, from the root outward.
    /// </summary>
    public static Airframe Draw() => new Airframe(Livery)
        .Fit(Fuselage())
        .Fit(new Fairing(2.8f, 0.2f, 12)
            .Through(Livery.Coat, (-9, 0.35f, 1.2f, 3.7f), (-7, 1.7f, 1, 4.1f), (-5, 1.7f, 1, 4), (-3, 0.8f, 1, 2.1f))
            .Stencil(Livery.Flash, new Plane(0, 1, 0, -3.2f))
            .Stencil(Chalk, new(0, 1, 0, -2.85f), new(0, -1, 0, 3.05f)))
        .Fit(new Fairing(2.8f, 0.2f, 12)
            .Through(
                Livery.Second,
                (-4, 0.9f, 1, 2.15f), (2, 1, 1, 2.2f), (4.2f, 1.9f, 1, 2.8f),
                (5.8f, 1.6f, 1, 2.6f), (6.7f, 0.7f, 1, 1.6f)))
        .FitPair(side => side.At(new(2.05f, 0, 0), sponson => sponson.Add(Sponson())))
        .Engines(new(1.85f, 2.05f, -3.6f), 3.9f, 0.88f, Livery.Second, splay: 3)
        .Fit(Stern)
        .Grille(new(0, 2.2f, -0.6f), 0.7f, 6)
        .MainRotor(new(0, 4.9f, -5.6f), 7.6f, 3, deck: 4.05f, isReversed: true)
        .MainRotor(new(0, 3.6f, 4.8f), 7.6f, 3, deck: 2.75f)
        .Wings(new(1.8f, 0.55f, 1.5f), 3.2f, new(6, 0.45f, 0.9f), 2.1f)
        .RocketPods(new(3.75f, 0.35f, -0.1f), 0.7f)
        .MissileRacks(new(5.25f, 0.35f, -0.1f), rows: 2)
        .TipMissiles(new(6.15f, 0.45f, 0))
        .CheekGuns(new(2.2f, -0.8f, 5.2f))
        .ChinGun(new(0, -1.75f, 7.2f), 2.2f)
        .Wheels(new(2.3f, -2.4f, -4.4f), 0.6f, new(2.1f, -1.2f, -4))
        .Wheels(new(2.3f, -2.4f, 3), 0.6f, new(2.1f, -1.2f, 3.2f))
        .NavigationLights(new(5.9f, 0.6f, -1.2f))
        .Beacon(new(0, 3.85f, -8.9f));

    /// <summary>
    /// The order of the stencils matters round the cockpit. A chalk patch goes on first, the panes
    /// are laid inside it so that its rim remains as their frame, and the spine then divides the
    /// windscreen down the middle. With no climb given, the belly line is level at -0.7.
    /// </summary>
    private static ModelBuilder Fuselage() => new Fairing(3.6f, 0.08f, 16)
        .Through(
            Livery.Coat,
            (-8.4f, 3.1f, -0.9f, 1.5f), (-5, 4, -1.8f, 1.8f), (0, 4.1f, -1.9f, 1.8f),
            (5.4f, 3.9f, -1.9f, 1.75f), (7.4f, 3, -1.65f, 0.7f), (8.6f, 1.3f, -1.15f, -0.2f))
        .Belly(Chalk, -0.7f)
        .StencilBelt(Livery.Flash, 2.6f, 3.7f, 0.4f)
        .StencilBelt(Chalk, 2.15f, 2.4f, 0.4f)
        .StencilBelt(Carbon, 8.1f, 9)
        .StencilSide(Chalk, new(4.7f, 0.15f), new(6.1f, -0.08f), new(8.1f, -0.08f), new(8.1f, 1.55f), new(4.7f, 1.55f))
        .StencilSide(Livery.Glazing, new(6.3f, 0.1f), new(8, 0.1f), new(8, 1.45f), new(6, 1.45f))
        .StencilSide(Livery.Glazing, new(4.9f, 0.3f), new(6.1f, 0.1f), new(5.85f, 1.25f), new(4.9f, 1.25f))
        .Spine(Chalk, 0, (6, 0.2f), (8.05f, 0.2f))
        .Seams(Livery.Seam, -2.6f, -5.4f, 0.4f);

    /// <summary>
    /// Shaped about its own centre line. Draw moves it to x = 2.05, the hull's half width, so that
    /// about half of its 1.7 is sunk in the hull and the rest bulges out.
    /// </summary>
    private static ModelBuilder Sponson() => new Fairing(2.6f, 0, 10)
        .Through(
            Livery.Second,
            (-6.6f, 0.4f, -1.1f, -0.7f), (-4.8f, 1.7f, -1.9f, -0.3f), (3, 1.7f, -1.9f, -0.3f), (4.8f, 0.5f, -1.3f, -0.7f));

    /// <summary>The hold with its lamps and fuel drums, and the lowered ramp with its warning stripes.</summary>
    private static void Stern(ModelBuilder model) => model
        .BevelledBox(Soot, new(0, 0.2f, -8.35f), new(2.4f, 1.7f, 0.3f), 0.14f)
        .Row(3, new(0.7f, 0, 0), hold => hold
            .Box(Paint.Hex(0xFFD9A0).Glowing, new(-0.7f, 0.8f, -8.5f), new(0.4f, 0.1f, 0.06f))
            .Cylinder(Livery.Flash * 0.8f, new(-0.7f, -0.7f, -8.5f), new(-0.7f, 0.15f, -8.5f), 0.3f))
        .Mirrored(side => side
            .Box(Paint.Hex(0xFF4A30).Glowing, new(1.33f, 0.3f, -8.4f), new(0.14f, 0.7f, 0.14f))
            .Strut(Steel, new(1.1f, 0.5f, -8.4f), new(1.1f, -0.9f, -9.6f), 0.09f))
        .Add(new ModelBuilder()
            .Beam(Gunmetal, new(0, -0.75f, -8.2f), new(0, -1.05f, -10), 2.5f, 0.18f)
            .StencilBelt(Warning, -11, -9.4f)
            .Each(4, (ramp, i) => ramp.StencilPlan(Soot, -2, Slash(i * 0.7f - 1.5f))));

    /// <summary>
    /// A slanted stripe, 0.35 wide, that shifts 0.45 to the right as it runs forward. Stern starts
    /// the stripes at x = -1.5, -0.8, -0.1 and 0.6; a step of 0.7 leaves warning paint of equal
    /// width between them. The rear edge at -10.1 lies beyond the ramp's end at -10, so the stripes
    /// run right off it.
    /// </summary>
    private static Vector2[] Slash(float x) =>
        [new(x, -10.1f), new(x + 0.35f, -10.1f), new(x + 0.8f, -9.4f), new(x + 0.45f, -9.4f)];
}
