/*
 * Builds a helicopter with two main rotors on one shaft line. Draw starts an Airframe from Livery,
 * fits the Fuselage shell, canopy and engine hump, then hangs everything else on it by absolute
 * coordinates, nose toward +z. Each call builds a new Airframe from the same static paints. Where
 * one stripe lies on another, the wider is applied first and the narrower second, so the order of
 * those calls is part of the design.
 */
using static Korvane.Content.AirframePaints;

namespace Korvane.Content;

/// <summary>The flagship: a heavy coaxial in midnight blue and gold, with forward-swept wings and two great jets.</summary>
internal static class ShamalDesign
{
    /// <summary>
    /// Must stay above Livery: static fields are set in textual order, and Livery reads this one
    /// while it is being built.
    /// </summary>
    private static readonly Paint Gold = Paint.Hex(0xF4BC3C).Metal;

    private static readonly AirframePaints Livery = new(Paint.Hex(0x2547B0).Satin, Paint.Hex(0xF1EDE0).Satin, Gold, 0x3CC4FF)
    {
        Glazing = Paint.Hex(0x061420).Glass,
    };

    /// <summary>
    /// The two rotors share a radius and blade count, sit 1.25 apart in height and turn opposite
    /// ways, so change them as a pair. The wings sweep forward because the tip, at z 1.3, is ahead
    /// of the root at 0.4. The upper and lower tail fins start at x 1.9, partway along the level
    /// tailplane that spans x 0.3 to 3.3.
    /// </summary>
    public static Airframe Draw() => new Airframe(Livery)
        .Fit(Fuselage())
        .Fit(new Fairing(2.6f, 0.25f, 12)
            .Through(
                Livery.Glazing,
                (1.8f, 2.3f, 0, 2), (3.6f, 2.5f, -0.2f, 2.05f), (5.4f, 2, -0.4f, 1.35f), (6.9f, 1, -0.4f, 0.2f))
            .Framed(Livery.Coat, 0.6f, 3, 5.2f))
        .Fit(new Fairing(2.8f, 0.25f, 12)
            .Through(
                Livery.Second,
                (-6.4f, 0.5f, 0.4f, 1), (-2.6f, 1.9f, 0.5f, 2.05f), (0, 2.4f, 0.5f, 2.5f), (2.5f, 2.3f, 0.5f, 2.08f))
            .Spine(Gold, 0.8f, (-6.4f, 0.2f), (2.5f, 1.1f))
            .Spine(Livery.Coat, 0.8f, (-5.4f, 0.05f), (2.5f, 0.75f)))
        .Engines(new(1.95f, 1, 1.9f), 5.8f, 1.05f, Livery.Coat, splay: 1)
        .MainRotor(new(0, 3.3f, 0), 9.8f, 3, deck: 2.45f)
        .MainRotor(new(0, 4.55f, 0), 9.8f, 3, deck: 3.75f, isReversed: true)
        .Wings(new(0.3f, 0.45f, -8), 2.6f, new(3.3f, 0.6f, -9.4f), 1.5f, Livery.Second)
        .Wings(new(1.9f, 0.5f, -8.5f), 2.2f, new(2.7f, 3.1f, -10.5f), 1)
        .Wings(new(1.9f, 0.5f, -8.7f), 1.7f, new(2.3f, -0.8f, -9.9f), 0.8f)
        .Exhausts(new(0.3f, 0.42f, -11), -Vector3.UnitZ, 0.28f)
        .Wings(new(1.5f, -0.1f, 0.4f), 3.6f, new(6.5f, -0.2f, 1.3f), 1.6f, Livery.Second)
        .EndPlates(new(6.5f, -0.2f, 1.5f), 1.9f, 1.1f, lean: 0.3f)
        .Wings(new(0.9f, -0.3f, 6), 1.5f, new(2.6f, -0.15f, 5), 0.6f)
        .RocketPods(new(3.1f, -0.3f, -0.7f), 0.66f)
        .MissileRacks(new(4.5f, -0.25f, -0.2f), rows: 2)
        .MissileRacks(new(5.75f, -0.25f, 0.2f), rows: 1)
        .CheekGuns(new(1.75f, -1, 3.4f))
        .ChinGun(new(0, -1.55f, 6.2f), 2.8f)
        .Wheels(new(1.9f, -2.45f, -1.8f), 0.58f, new(1, -1, -1.3f))
        .Wheels(new(0, -2.58f, 4.2f), 0.45f, new(0, -1.4f, 4.4f))
        .NavigationLights(new(6.85f, 0.95f, 0))
        .Beacon(new(0, 1, -9.4f));

    private static ModelBuilder Fuselage() => new Fairing(2.5f, 0.12f, 16)
        .Through(
            Livery.Coat,
            (-11, 1.2f, 0.05f, 0.8f), (-6, 1.7f, -0.5f, 1.05f), (-2, 3.2f, -1.6f, 1.3f),
            (2.6f, 3.5f, -1.8f, 1.2f), (6, 2.4f, -1.45f, 0.45f), (7.9f, 1.1f, -1.05f, -0.15f),
            (8.8f, 0.15f, -0.7f, -0.55f))
        .Belly(Gold, -0.6f, 0.06f)
        .Belly(Livery.Second, -0.8f, 0.06f)
        .Chevron(Gold, -6.7f, 0.4f)
        .Chevron(Gold, -7.5f, 0.22f)
        .StencilBelt(Gold, 8, 9);
}
