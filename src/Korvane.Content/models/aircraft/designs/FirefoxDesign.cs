/*
 * Describes one helicopter as a single chain of fittings on a new airframe, with z pointing
 * forward and x to the right. The hull and booms are shaped and stencilled in builders of their
 * own before they join the body, so their markings cannot spill onto neighbouring parts. The
 * livery is shared by those builders and by the airframe, which takes its hardware colours from
 * it.
 */
using static Korvane.Content.AirframePaints;

namespace Korvane.Content;

/// <summary>The compound flyer: a fox-red pod between two white-tipped booms, driven by a big ducted pusher.</summary>
internal static class FirefoxDesign
{
    /// <summary>
    /// Booms, tail surfaces, rocket pods and lights are all placed from this, so they move
    /// together; the short wings from the duct stretch to meet it.
    /// </summary>
    private const float BoomOffset = 2.9f;

    private static readonly AirframePaints Livery = new(Paint.Hex(0xF2571B).Satin, Paint.Hex(0x33292E).Satin, Chalk, 0xFFA526);

    /// <summary>
    /// Stores are fitted at x = 2.9, 4.7 and 6.1, which keeps Launchers running from the root
    /// outward. The duct's wall lies between 1.65 and 2.05 from its axis, so the stays, 1.7 long,
    /// and the wings that start at x = 1.9 both end inside it.
    /// </summary>
    public static Airframe Draw() => new Airframe(Livery)
        .Fit(Fuselage())
        .Fit(new Fairing(2.2f, 0.1f, 12)
            .Through(
                Livery.Glazing,
                (1.2f, 1.7f, 0, 2), (3, 2.1f, -0.2f, 2.1f), (5, 1.7f, -0.4f, 1.4f), (6.6f, 0.7f, -0.4f, 0.15f))
            .Framed(Livery.Second, 0.55f, 2.4f, 4.9f))
        .Fit(new Fairing(2.5f, 0.2f, 12)
            .Through(Livery.Coat, (-4.6f, 0.5f, 0.5f, 1), (-2, 1.7f, 0.5f, 2.2f), (0.2f, 2, 0.5f, 2.6f), (2, 1.7f, 0.5f, 2.05f))
            .Spine(Chalk, 0.8f, (-4.6f, 0.15f), (2, 1)))
        .Engines(new(1.45f, 1.25f, 1.3f), 3.6f, 0.7f, Livery.Second, splay: 5)
        .FitPair(side => side.At(new(BoomOffset, 0, 0), boom => boom.Add(Boom())))
        .MainRotor(new(0, 3.55f, 0), 9.4f, 4, deck: 2.55f)
        .DuctedFan(new(0, 0.3f, -6.5f), -Vector3.UnitZ, 1.6f, 1.2f)
        .Fit(model => model.At(new(0, 0.3f, -6.05f), stays => stays
            .Around(3, Vector3.UnitZ, stay => stay.Strut(Gunmetal, Vector3.Zero, new(0, -1.7f, 0), 0.14f))))
        .Wings(new(1.9f, 0.3f, -5.9f), 1.1f, new(BoomOffset, 0.3f, -5.9f), 1.1f, Livery.Second)
        .Wings(new(BoomOffset, 0.4f, -8), 2.5f, new(BoomOffset + 0.6f, 3.1f, -10.2f), 1.1f)
        .Wings(new(BoomOffset, 0.4f, -8.6f), 1.7f, new(BoomOffset + 1.7f, 0.1f, -9.9f), 0.8f)
        .Wings(new(1.1f, 0.1f, 1.7f), 3.3f, new(6, 0.1f, 0.1f), 1.5f)
        .RocketPods(new(BoomOffset, -0.3f, 0), 0.6f)
        .MissileRacks(new(4.7f, 0, -0.4f), rows: 2)
        .TipMissiles(new(6.1f, 0.1f, -0.4f))
        .CheekGuns(new(1.45f, -0.85f, 3.4f))
        .ChinGun(new(0, -1.4f, 5.8f), 2.4f)
        .Wheels(new(1.6f, -2.3f, -1.6f), 0.52f, new(0.8f, -0.9f, -1.2f))
        .Wheels(new(0, -2.4f, 4), 0.42f, new(0, -1.3f, 4.2f))
        .NavigationLights(new(BoomOffset + 0.62f, 3.18f, -11.1f))
        .Beacon(new(0, 2.42f, -6.5f));

    /// <summary>
    /// The end belts run past the hull, which spans -6.3 to 8.2, so that nose and tail are covered
    /// to their very tips.
    /// </summary>
    private static ModelBuilder Fuselage() => new Fairing(2.3f, 0.1f, 16)
        .Through(
            Livery.Coat,
            (-6.3f, 0.6f, 0, 0.6f), (-3.4f, 2, -0.9f, 1.1f), (0, 3, -1.6f, 1.4f),
            (3.4f, 2.8f, -1.6f, 1), (6.2f, 1.6f, -1.25f, 0.25f), (8.2f, 0.25f, -0.75f, -0.5f))
        .Belly(Chalk, -0.35f, 0.04f)
        .StencilBelt(Livery.Second, 7.4f, 9)
        .StencilBelt(Livery.Second, -7, -4.8f)
        .Seams(Livery.Seam, -3.2f);

    /// <summary>
    /// Built around x = 0 because a chevron is folded about that plane; Draw shifts the finished
    /// boom sideways and mirrors it. The first chevron reaches back to -12.6 on the centre line,
    /// beyond the end at -11, and so whitens the whole tail.
    /// </summary>
    private static ModelBuilder Boom() => new Fairing(Sides: 10)
        .Through(
            Livery.Coat,
            (-11, 0.2f, 0.3f, 0.5f), (-8.6f, 0.7f, 0, 0.8f), (-1, 1.15f, -0.45f, 0.75f),
            (1.6f, 0.9f, -0.35f, 0.55f), (2.8f, 0.15f, 0, 0.15f))
        .Chevron(Chalk, -9.6f, 3)
        .Chevron(Livery.Second, -3.2f, 0.7f)
        .Chevron(Chalk, -4.2f, 0.35f)
        .StencilBelt(Livery.Second, 1.8f, 3);
}
