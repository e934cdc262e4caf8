/*
 * Builds a small helicopter from a rounded Cabin and a thin Boom. Draw fits both to a new
 * Airframe, adds the engine hump, and then places rotors, tail surfaces, weapons and skids by
 * absolute coordinates, nose toward +z. Cabin and Boom are shaped in the same coordinates as Draw
 * uses, so they join up without any offset.
 */
using static Korvane.Content.AirframePaints;

namespace Korvane.Content;

/// <summary>The scout: a yellow egg on skids, with a thin boom and a finned tailplane.</summary>
internal static class TadpoleDesign
{
    private static readonly AirframePaints Livery = new(Paint.Hex(0xF7B21C).Satin, Paint.Hex(0x2F3B4A).Satin, Chalk, 0xFF7A1E);

    /// <summary>
    /// The tail rotor is set off to one side, at x -0.55, to clear the fins on the centre line. The
    /// end plates repeat the tailplane tip (2.2, 0.75), so the two must move together.
    /// </summary>
    public static Airframe Draw() => new Airframe(Livery)
        .Fit(Cabin())
        .Fit(Boom())
        .Fit(new Fairing(2.6f, 0.25f, 10).Through(
            Livery.Second, (-4.2f, 0.4f, 0.9f, 1.3f), (-2, 1.5f, 1, 2.45f), (0.2f, 1.7f, 1.2f, 2.75f), (1.7f, 1, 1.5f, 2.35f)))
        .Grille(new(0, 2.3f, -2.3f), 0.7f, 4, slope: 22)
        .Exhausts(new(0.98f, 0.8f, -2.75f), new(0.22f, 0.12f, -1), 0.5f)
        .MainRotor(new(0, 3.6f, 0), 8.5f, 5, deck: 2.7f)
        .Fin(new(-9.2f, 1.1f), 1.4f, new(-10.5f, 3), 0.8f, Livery.Second)
        .Fin(new(-9.3f, 1.1f), 1.2f, new(-10.1f, -0.3f), 0.6f, Livery.Second)
        .Wings(new(0.1f, 1, -8.9f), 1.4f, new(2.2f, 0.75f, -9.4f), 1)
        .EndPlates(new(2.2f, 0.75f, -9.25f), 1.25f, 0.85f, lean: 0.25f)
        .TailRotor(new(-0.55f, 2.35f, -10.6f), 1.15f, 2)
        .Wings(new(1.2f, -0.35f, 0.9f), 1.8f, new(4.3f, -0.2f, 0.6f), 1.3f)
        .RocketPods(new(2.75f, -0.35f, 0), 0.52f)
        .MissileRacks(new(3.95f, -0.25f, 0), rows: 1)
        .CheekGuns(new(1.7f, -1.15f, 2))
        .ChinGun(new(0, -1.75f, 4), 2.2f)
        .Skids(new(2, -2.9f, -1.8f), 5.6f, new(0.9f, -1.5f))
        .Aerial(new(0, 1.4f, -5.4f))
        .NavigationLights(new(4.38f, -0.2f, -0.3f))
        .Beacon(new(0, 3.08f, -11.1f));

    /// <summary>
    /// Carbon goes on before the windscreen glass, whose outline starts about 0.15 further in, and
    /// what stays uncovered is the frame. Both outlines run to z 6 and y 3, beyond the nose at 5.55
    /// and the roof at 2.2, so no coat shows at those edges. The coat spine and carbon belt follow
    /// because they cross the glass.
    /// </summary>
    private static ModelBuilder Cabin() => new Fairing(2.15f, 0.08f, 16)
        .Through(
            Livery.Coat,
            (-4.2f, 0.8f, 0.3f, 1.3f), (-2.6f, 2.5f, -0.9f, 1.75f), (-0.6f, 3.7f, -1.8f, 2.1f),
            (1.6f, 3.9f, -1.95f, 2.2f), (3.6f, 3.3f, -1.8f, 1.7f), (5, 2, -1.35f, 0.6f),
            (5.55f, 0.5f, -0.7f, -0.25f))
        .Belly(Chalk, -0.75f, 0.16f)
        .Belly(Livery.Second, -1, 0.16f)
        .StencilSide(Carbon, new(2.35f, -0.9f), new(6, -1), new(6, 3), new(1.65f, 3))
        .StencilSide(Livery.Glazing, new(2.5f, -0.75f), new(6, -0.85f), new(6, 3), new(1.82f, 3))
        .StencilSide(Livery.Glazing, new(0.3f, 0.1f), new(1.9f, -0.1f), new(1.65f, 1.55f), new(0.6f, 1.5f), new(0.2f, 0.9f))
        .Spine(Livery.Coat, -1, (1.6f, 0.3f), (6, 0.16f))
        .StencilBelt(Carbon, 3.9f, 4.03f, -0.5f)
        .StencilBelt(Livery.Second, -1.15f, -0.55f, 0.25f)
        .StencilBelt(Chalk, -1.5f, -1.3f, 0.25f)
        .Seams(Livery.Seam, 0);

    /// <summary>
    /// The front end at z -3.2 lies 1.0 inside the cabin, which begins at -4.2, so no gap shows.
    /// Both belts centre on z -7.5; the chalk one goes second and leaves 0.55 of the darker paint
    /// on either side.
    /// </summary>
    private static ModelBuilder Boom() => new Fairing(Sides: 8) { Smoothness = 1 }
        .Through(Livery.Coat, (-10.6f, 0.4f, 0.9f, 1.3f), (-3.2f, 1.05f, 0.4f, 1.5f))
        .StencilBelt(Livery.Second, -8.3f, -6.7f, 0.6f)
        .StencilBelt(Chalk, -7.75f, -7.25f, 0.6f);
}
