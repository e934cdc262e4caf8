/*
 * Assembles the heavy helicopter by fitting parts in a chain to a new airframe. Fuselage and
 * Bubble return separate builders that already carry their stencils, and Window gives the outline
 * of a cabin window cut into the hull's paint. Both draw on the one livery, so a change of colour
 * there reaches shells, windows and hardware together.
 */
using static Korvane.Content.AirframePaints;

namespace Korvane.Content;

/// <summary>The sea-green bruiser: two bubble canopies, three fins, and drooping wings heavy with stores.</summary>
internal static class HydraDesign
{
    /// <summary>
    /// Sets its own Glazing in place of the default; canopies and cabin windows both use it.
    /// </summary>
    private static readonly AirframePaints Livery =
        new(Paint.Hex(0x1FA39A).Satin, Paint.Hex(0x174A58).Satin, Paint.Hex(0xF3EBCF).Satin, 0xFF8A2A)
        {
            Glazing = Paint.Hex(0x0F2740).Glass,
        };

    /// <summary>
    /// Two pod calls and the tip missiles add three launchers, at x = 2.8, 4.3 and 5.9. The second
    /// wing panel starts at 5.65, just inside the first one's tip at 5.7, and drops to -1.5, where
    /// the tip missile hangs. The tail rotor's negative x turns its axis to the left.
    /// </summary>
    public static Airframe Draw() => new Airframe(Livery)
        .Fit(Fuselage())
        .Fit(Bubble(3.9f, 2.1f))
        .Fit(Bubble(6, 1.1f))
        .Fit(new Fairing(3, 0.2f, 12)
            .Through(
                Livery.Second,
                (-5.4f, 0.6f, 0.6f, 1.2f), (-3, 1.7f, 0.6f, 2.3f), (0, 2.1f, 0.6f, 2.8f), (2.8f, 1.3f, 0.6f, 2.2f))
            .Spine(Livery.Flash, 1, (-5.4f, 0.2f), (2.8f, 0.7f)))
        .Engines(new(1.35f, 1.75f, 2.7f), 5, 0.8f, Livery.Coat, splay: 7)
        .Grille(new(0, 2.45f, -2.4f), 0.9f, 4, slope: 14)
        .MainRotor(new(0, 3.75f, 0), 9.5f, 5, deck: 2.8f)
        .Fin(new(-8.9f, 0.6f), 2.5f, new(-10.7f, 3.3f), 1.2f)
        .Wings(new(0.2f, 0.6f, -9), 1.9f, new(2.7f, 0.7f, -9.5f), 1.4f)
        .EndPlates(new(2.7f, 0.7f, -9.2f), 1.8f, 1.5f, lean: 0.2f)
        .TailRotor(new(-0.6f, 2.4f, -10.9f), 1.5f, 3)
        .Wings(new(1.3f, 0.65f, 0.7f), 2.8f, new(5.7f, -0.55f, -0.1f), 1.6f)
        .Wings(new(5.65f, -0.5f, -0.1f), 1.6f, new(5.85f, -1.5f, -0.2f), 1.3f, Livery.Second)
        .RocketPods(new(2.8f, 0.1f, -0.6f), 0.62f)
        .RocketPods(new(4.3f, -0.3f, -0.7f), 0.55f)
        .TipMissiles(new(5.9f, -1.65f, -0.6f))
        .CheekGuns(new(1.6f, -0.9f, 3.6f))
        .ChinGun(new(0, -1.5f, 6.4f), 2)
        .Wheels(new(2, -2.35f, -1.8f), 0.6f, new(1.1f, -1, -1.2f))
        .Wheels(new(0, -2.5f, 4), 0.45f, new(0, -1.4f, 4.3f))
        .Aerial(new(0, 1.1f, -6.2f))
        .NavigationLights(new(5.75f, -0.45f, -1.6f))
        .Beacon(new(0, 3.4f, -11.5f));

    /// <summary>
    /// The chevrons are 0.45 deep and 0.8 apart, leaving 0.35 of coat between them. The windows
    /// start at z = 0.9, 1.7 and 2.5, and the last ends at 3.05, before the seam at 3.6.
    /// </summary>
    private static ModelBuilder Fuselage() => new Fairing(2.6f, 0.12f, 14)
        .Through(
            Livery.Coat,
            (-11.2f, 0.5f, 0.3f, 0.95f), (-5.6f, 1.3f, -0.3f, 1.15f), (-2.6f, 3, -1.6f, 1.4f),
            (1.6f, 3.2f, -1.8f, 1.5f), (4.8f, 2.4f, -1.6f, 0.8f), (7, 1.5f, -1.25f, 0.1f),
            (7.8f, 0.4f, -0.8f, -0.4f))
        .Belly(Livery.Flash, -0.95f, 0.1f)
        .Chevron(Livery.Flash, -6.4f, 0.45f)
        .Chevron(Livery.Second, -7.2f, 0.45f)
        .Chevron(Livery.Flash, -8, 0.45f)
        .Each(3, (cabin, i) => cabin.StencilSide(Livery.Glazing, Window(0.9f + i * 0.8f)))
        .Seams(Livery.Seam, -3.4f, 3.6f);

    /// <summary>
    /// Corners are z and height, in order round the rectangle; z is the rear edge.
    /// </summary>
    private static Vector2[] Window(float z) => [new(z, -0.3f), new(z + 0.55f, -0.3f), new(z + 0.55f, 0.3f), new(z, 0.3f)];

    /// <summary>
    /// The top is where the glass peaks, so the centre lies one vertical radius, 1.25, lower: 2.1
    /// gives 0.85. The first belt starts behind the sphere, which is 1.55 long each way, and closes
    /// the whole rear; the second is a thin hoop, with glass left on both sides of it.
    /// </summary>
    private static ModelBuilder Bubble(float z, float top) => new ModelBuilder()
        .Sphere(Livery.Glazing, new(0, top - 1.25f, z), new Vector3(0.95f, 1.25f, 1.55f), 12)
        .StencilBelt(Livery.Second, z - 2, z - 0.6f)
        .StencilBelt(Livery.Second, z + 0.55f, z + 0.68f);
}
