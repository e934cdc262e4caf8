/*
 * Builds one complete helicopter model in a single chain of calls. Draw starts an Airframe from
 * the shared Livery, fits the body shells that Fuselage and Duct return, then adds rotors, wings,
 * weapons, wheels and lights at fixed coordinates, with the nose toward +z. Nothing is cached, so
 * each call to Draw builds a new Airframe. Parts don't follow one another: moving a wing means
 * also moving the racks, tip missiles or lights placed against it.
 */
using static Korvane.Content.AirframePaints;

namespace Korvane.Content;

/// <summary>The stealth hunter: all flat facets and chines, with a butterfly tail and slots of cold fire.</summary>
internal static class RaptorDesign
{
    private static readonly AirframePaints Livery =
        new(Paint.Hex(0xA3AFBF).Satin, Paint.Hex(0x3E4759).Satin, Paint.Hex(0x8CF03C).Satin, 0x6CFF8A)
        {
            Glazing = Paint.Hex(0x06301F).Glass,
        };

    /// <summary>
    /// Shared by the fuselage, canopy and engine hump, so one change here reshapes all three
    /// together.
    /// </summary>
    private static readonly Fairing Chined = new(1.7f, 0.12f, 6) { Smoothness = 1 };

    /// <summary>
    /// The exhausts must match the tilted ducts. Their centres, (1.35, 0.83) and (2.02, 0.66), drop
    /// 0.17 over 0.67, which is the duct's 14 degree roll, and z -3.6 lies just inside the duct's
    /// rear end at -3.7.
    /// </summary>
    public static Airframe Draw() => new Airframe(Livery)
        .Fit(Fuselage())
        .Fit(Chined
            .Through(
                Livery.Glazing,
                (1.4f, 2.3f, -0.6f, 2.3f), (3.6f, 2.3f, -0.8f, 2.15f), (5.4f, 1.8f, -0.8f, 1.35f), (6.9f, 0.9f, -0.6f, 0.2f))
            .StencilBelt(Livery.Second, 3.55f, 3.75f)
            .StencilBelt(Livery.Second, 5.35f, 5.5f))
        .Fit(Chined
            .Through(
                Livery.Second,
                (-5.6f, 0.7f, 0, 1.1f), (-1.8f, 2.4f, -0.4f, 2.7f), (0.9f, 2.6f, -0.4f, 2.85f), (2, 2.3f, -0.4f, 2.3f))
            .Chevron(Livery.Flash, -2.4f, 0.25f)
            .Chevron(Livery.Flash, -3.1f, 0.25f))
        .FitPair(side => side.At(new(1.65f, 0.75f, 0), new(0, 0, -14), duct => duct.Add(Duct())))
        .Exhausts(new(1.35f, 0.83f, -3.6f), -Vector3.UnitZ, 0.38f)
        .Exhausts(new(2.02f, 0.66f, -3.6f), -Vector3.UnitZ, 0.38f)
        .MainRotor(new(0, 3.4f, 0), 9.4f, 5, deck: 2.6f)
        .DuctedFan(new(0, 0.2f, -10.2f), new(1, 0.2f, 0), 0.9f, 0.8f)
        .Wings(new(0.2f, 0.45f, -7.6f), 2.6f, new(3.1f, 1.9f, -10.6f), 1.1f)
        .Wings(new(0.2f, 0, -7.8f), 1.6f, new(1.5f, -1.2f, -9.2f), 0.7f, Livery.Second)
        .Wings(new(1.4f, -0.15f, 2.6f), 4.6f, new(5.4f, -0.6f, -0.7f), 1.3f)
        .MissileRacks(new(2.7f, -0.45f, -0.3f), rows: 2)
        .MissileRacks(new(4.15f, -0.55f, -0.8f), rows: 1)
        .TipMissiles(new(5.5f, -0.6f, -0.9f))
        .CheekGuns(new(1.55f, -0.75f, 3.4f))
        .ChinGun(new(0, -1.3f, 6), 2.6f)
        .Wheels(new(1.5f, -2.25f, 2), 0.5f, new(0.8f, -1, 2.4f))
        .Wheels(new(0, -2.4f, -4.4f), 0.35f, new(0, -0.6f, -3.6f))
        .NavigationLights(new(3.14f, 1.95f, -11.5f))
        .Beacon(new(0, 0.95f, -6.6f));

    /// <summary>
    /// The glowing slot is a (z, y) outline, 0.12 high at z 3 and 0.1 high at z 6.4.
    /// </summary>
    private static ModelBuilder Fuselage() => Chined
        .Through(
            Livery.Coat,
            (-9.2f, 0.8f, -0.4f, 0.85f), (-5, 1.6f, -0.8f, 1.1f), (-2, 3.6f, -1.8f, 1.5f),
            (2.6f, 3.7f, -1.9f, 1.4f), (6.4f, 2, -1.45f, 0.5f), (8.6f, 0.1f, -0.6f, -0.5f))
        .Chevron(Livery.Second, -5.4f, 1.3f, sweep: 1.8f)
        .Chevron(Livery.Second, 9, 1.6f)
        .Belly(Livery.Second, -0.8f, 0.05f)
        .StencilSide(Livery.Flash.Glowing, new(3, 0.02f), new(6.4f, -0.3f), new(6.4f, -0.2f), new(3, 0.14f));

    /// <summary>
    /// Shaped about its own origin, since Draw supplies the offset and roll. The rear belts meet at
    /// -2.9 without a gap, and the one starting at -4 overshoots the end at -3.7 so that no coat
    /// colour is left there.
    /// </summary>
    private static ModelBuilder Duct() => new Fairing(5, 0.2f, 8) { Smoothness = 1 }
        .Through(Livery.Coat, (-3.7f, 1.7f, -0.5f, 0.5f), (-1.6f, 1.9f, -0.7f, 0.85f), (1.5f, 1.3f, -0.5f, 0.55f))
        .StencilBelt(Soot, 1.45f, 2)
        .StencilBelt(Livery.Second, -4, -2.9f)
        .StencilBelt(Livery.Flash, -2.9f, -2.72f);
}
