/*
 * Builds the gunship in one chain of fittings, from the shells through rotors and wings to weapons
 * and lamps. The fuselage is stencilled in its own builder first, where the camouflage goes on
 * before the belly, and the mouth before its teeth. Tooth supplies the outlines for that last
 * step.
 */
using static Korvane.Content.AirframePaints;

namespace Korvane.Content;

/// <summary>The classic gunship: slim, two seats in line, olive and sand camouflage and a shark's grin.</summary>
internal static class HunterDesign
{
    private static readonly AirframePaints Livery =
        new(Paint.Hex(0x66753A).Satin, Paint.Hex(0x323D2A).Satin, Warhead, 0xFF7A1E);
    /// <summary>
    /// Kept beside the livery, which has no place for a third skin colour, and so handed to each
    /// part that wears it.
    /// </summary>
    private static readonly Paint Sand = Paint.Hex(0xE6D2A0).Satin;

    /// <summary>
    /// The stores go on at x = 2.25, 3.7 and 4.75, so Launchers runs outward. The tail rotor's
    /// positive x also turns its axis to the right.
    /// </summary>
    public static Airframe Draw() => new Airframe(Livery)
        .Fit(Fuselage())
        .Fit(new Fairing(2.8f, 0.25f, 12)
            .Through(
                Livery.Glazing,
                (1.2f, 1.7f, 0, 2.1f), (2.8f, 1.9f, 0, 2.15f), (4.6f, 1.7f, -0.2f, 1.55f), (6.2f, 1.1f, -0.2f, 0.45f))
            .Framed(Livery.Second, 0.5f, 2.1f, 3.9f, 5.3f))
        .Fit(new Fairing(3, 0.25f, 12)
            .Through(
                Livery.Coat,
                (-4.6f, 0.5f, 0.5f, 1), (-2.6f, 1.5f, 0.5f, 2.1f), (-0.4f, 1.8f, 0.5f, 2.6f), (1.7f, 1.7f, 0.5f, 2.2f))
            .StencilBelt(Sand, -2.6f, -1.4f, 0.5f))
        .Engines(new(1.35f, 1.15f, 0.8f), 3.7f, 0.72f, Sand, splay: 4)
        .Grille(new(0, 1.85f, -3.1f), 0.7f, 4, slope: 30)
        .MainRotor(new(0, 3.55f, 0), 9.2f, 4, deck: 2.6f)
        .Fin(new(-9.2f, 0.3f), 2.3f, new(-11.2f, 3.4f), 1.2f)
        .Wings(new(0.2f, 0.35f, -7.2f), 1.6f, new(2.4f, 0.45f, -7.7f), 1, Sand)
        .TailRotor(new(0.6f, 2.5f, -11.3f), 1.6f, 4)
        .Wings(new(1, 0, 1.2f), 2.5f, new(4.6f, -0.1f, 0.6f), 1.6f, Sand)
        .RocketPods(new(2.25f, -0.15f, 0), 0.6f)
        .MissileRacks(new(3.7f, -0.15f, 0), rows: 2)
        .TipMissiles(new(4.75f, -0.1f, 0), 3)
        .CheekGuns(new(1.3f, -0.95f, 3))
        .ChinGun(new(0, -1.6f, 5.4f), 2.4f)
        .Sight(new(0, -0.4f, 7.5f), 0.48f)
        .Skids(new(1.6f, -2.7f, -1.8f), 5.6f, new(0.7f, -1.3f))
        .Aerial(new(0, 0.8f, -5.6f))
        .NavigationLights(new(2.45f, 0.45f, -8.4f))
        .Beacon(new(0, 3.5f, -12));

    /// <summary>
    /// The slanted camouflage bands go down to -2, below the hull's lowest point, so they wrap the
    /// flanks completely. The teeth start at z = 4.7 and step by 0.5; the last ends at 7.18, short
    /// of the mouth's front edge at 7.6.
    /// </summary>
    private static ModelBuilder Fuselage() => new Fairing(2.9f, 0.1f, 14)
        .Through(
            Livery.Coat,
            (-11.3f, 0.4f, 0.1f, 0.7f), (-5, 1.2f, -0.6f, 0.9f), (-2, 2.3f, -1.5f, 1.2f),
            (2, 2.4f, -1.65f, 1.1f), (5.4f, 1.9f, -1.45f, 0.55f), (7, 1.1f, -0.95f, 0.2f),
            (7.5f, 0.5f, -0.65f, -0.1f))
        .StencilPlan(Livery.Second, -2, new(-2, -7.4f), new(2, -5.6f), new(2, -4.2f), new(-2, -6.4f))
        .StencilPlan(Sand, -2, new(-2, -4.6f), new(2, -5.6f), new(2, -4.8f), new(-2, -3.2f))
        .StencilBelt(Sand, 1.4f, 2.8f, -0.7f)
        .StencilBelt(Warning, -9, -8.6f)
        .Belly(Paint.Hex(0xA9BDB8).Satin, -1.15f, 0.08f)
        .StencilSide(Warhead, new(4.2f, -0.35f), new(7.6f, -0.55f), new(7.6f, -1), new(5.2f, -1.25f))
        .Each(5, (nose, i) => nose.StencilSide(Chalk, Tooth(4.7f + i * 0.5f)));

    /// <summary>
    /// Points are z and height. At 0.48 wide, a tooth leaves a gap of 0.02 before the next, and its
    /// point sits behind its middle, so it leans toward the tail.
    /// </summary>
    private static Vector2[] Tooth(float z)
    {
        // Follows the upper lip, which falls from -0.35 to -0.55 along the mouth: at z = 4.7 the
        // gum is at -0.38, at 6.7 it is at -0.50.
        float gum = -0.1f - z * 0.06f;
        return [new(z, gum), new(z + 0.48f, gum - 0.03f), new(z + 0.18f, gum - 0.45f)];
    }
}
