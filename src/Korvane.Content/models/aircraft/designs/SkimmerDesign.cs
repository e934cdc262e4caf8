/*
 * Builds a helicopter with cranked wings and a ducted tail fan. Draw fits the Fuselage shell and a
 * striped engine hump to a new Airframe, then places the remaining parts by absolute coordinates,
 * nose toward +z. Stripes and window frames come from painting over what was painted before, so
 * reordering those calls changes the look.
 */
using static Korvane.Content.AirframePaints;

namespace Korvane.Content;

/// <summary>The racer: a white dart with gull wings, a shrouded tail rotor and magenta stripes.</summary>
internal static class SkimmerDesign
{
    /// <summary>
    /// Glazing is not set here, so the windows in Fuselage take whatever AirframePaints supplies
    /// for it.
    /// </summary>
    private static readonly AirframePaints Livery = new(Chalk, Paint.Hex(0x2A2F6B).Satin, Paint.Hex(0xF0287A).Satin, 0x4FC8FF);

    /// <summary>
    /// Each gull wing is two panels. The outer one starts at x 4.15, just inside the inner tip at
    /// 4.2, with the same 1.4 chord, so the joint stays closed; it then climbs from y -0.47 to
    /// 0.75. Move both ends of the joint together.
    /// </summary>
    public static Airframe Draw() => new Airframe(Livery)
        .Fit(Fuselage())
        .Fit(new Fairing(2.4f, 0.15f, 12)
            .Through(
                Livery.Second,
                (-5, 0.5f, 0.4f, 0.8f), (-2.6f, 2.2f, 0.4f, 1.8f), (0, 2.2f, 0.5f, 2.25f), (2.4f, 0.8f, 0.9f, 1.5f))
            .Spine(Chalk, 0.6f, (-5, 0.45f), (2.4f, 1.1f))
            .Spine(Livery.Flash, 0.6f, (-5, 0.25f), (2.4f, 0.7f)))
        .Engines(new(1.15f, 0.95f, 0.6f), 3.7f, 0.62f, Livery.Coat)
        .MainRotor(new(0, 3.1f, 0), 8.7f, 4, deck: 2.2f)
        .DuctedFan(new(0, 0.65f, -9.7f), Vector3.UnitX, 1, 0.75f)
        .Fin(new(-8.9f, 1.8f), 1.9f, new(-10.7f, 3.7f), 0.8f, Livery.Second)
        .Fin(new(-9.2f, -0.55f), 1.4f, new(-10.2f, -1.4f), 0.6f, Livery.Second)
        .Wings(new(0.2f, 0.4f, -6.4f), 1.5f, new(2.3f, 0.5f, -7.4f), 0.9f)
        .EndPlates(new(2.3f, 0.5f, -7.2f), 1.2f, 1, lean: 0.35f)
        .Wings(new(1.1f, -0.55f, 1.9f), 3.4f, new(4.2f, -0.45f, -0.5f), 1.4f)
        .Wings(new(4.15f, -0.47f, -0.5f), 1.4f, new(5, 0.75f, -1.7f), 0.6f, Livery.Second)
        .RocketPods(new(2.35f, -0.6f, -0.2f), 0.46f)
        .MissileRacks(new(3.6f, -0.5f, -0.6f), rows: 1)
        .CheekGuns(new(1.4f, -0.95f, 2.8f))
        .ChinGun(new(0, -1.3f, 5.2f), 2.2f)
        .Wheels(new(1.3f, -2.1f, -1.4f), 0.42f, new(0.8f, -1, -1.1f))
        .Wheels(new(0, -2.15f, 3.8f), 0.37f, new(0, -1.2f, 4))
        .NavigationLights(new(5.02f, 0.8f, -2.2f))
        .Beacon(new(0, 3.78f, -11.3f));

    /// <summary>
    /// The window outline rises to y 2, above the highest section top of 1.6, so the glass covers
    /// the roof as well. The coat belt and tapering coat spine after it therefore have to come
    /// last: they lay the frames back over the glass.
    /// </summary>
    private static ModelBuilder Fuselage() => new Fairing(2.2f, 0.1f, 16)
        .Through(
            Livery.Coat,
            (-8.6f, 0.55f, 0.1f, 0.9f), (-5, 1.1f, -0.3f, 0.9f), (-2, 2.7f, -1.25f, 1.2f),
            (1.6f, 3.1f, -1.5f, 1.6f), (4.4f, 2.5f, -1.4f, 1), (6.6f, 1.3f, -1.1f, -0.05f),
            (8.2f, 0.12f, -0.75f, -0.63f))
        .Belly(Livery.Flash, -0.35f, 0.07f)
        .Belly(Livery.Second, -0.75f, 0.07f)
        .Spine(Livery.Flash, 0.3f, (-8.6f, 0.18f), (-4, 0.34f))
        .StencilSide(Livery.Glazing, new(1.2f, 0.45f), new(3, -0.05f), new(6.2f, -0.1f), new(6.2f, 2), new(2.6f, 2))
        .StencilBelt(Livery.Coat, 3.7f, 3.85f, -0.7f)
        .Spine(Livery.Coat, 0, (2, 0.3f), (6.3f, 0.1f));
}
