/*
 * Makes flat, vertex-coloured meshes in the xy plane for a turning rotor. Disc and Smears only
 * decide where the spokes lie and how strong each is; Fan crosses those spokes with the caller's
 * rings and joins neighbours into triangles.
 */
namespace Korvane.Content;

/// <summary>The see-through meshes of a spinning rotor, coloured ring by ring from the hub outward.</summary>
internal static class RotorBlur
{
    private const int DiscSpokes = 40;

    /// <summary>Across a smear, from its leading edge: the share of the gap to the next blade, and its strength.</summary>
    private static readonly (float Lag, float Strength)[] Smear = [(0, 0), (0.03f, 1), (0.1f, 0.7f), (0.26f, 0.25f), (0.55f, 0)];

    /// <summary>
    /// One spoke more than DiscSpokes, because Fan doesn't wrap round: the last spoke, at a full
    /// turn, lies on the first and closes the disc.
    /// </summary>
    public static Mesh Disc(float radius, (float Share, Rgba Color)[] rings) =>
        Fan(radius, rings, [.. Enumerable.Range(0, DiscSpokes + 1).Select(i => (i / (float)DiscSpokes, 1f))]);

    public static Mesh Smears(float radius, int blades, bool isReversed, (float Share, Rgba Color)[] rings)
    {
        // Moves each smear forward so that its strongest spoke, at lag 0.03, falls almost on the
        // blade's own angle. The sign of the divisor makes the tail trail behind the turn.
        const float Lead = 0.04f;
        var spokes = Enumerable.Range(0, blades).SelectMany(blade =>
            Smear.Select(spoke => ((blade + spoke.Lag - Lead) / (isReversed ? blades : -blades), spoke.Strength)));
        return Fan(radius, rings, [.. spokes]);
    }

    private static Mesh Fan(float radius, (float Share, Rgba Color)[] rings, (float Turn, float Strength)[] spokes)
    {
        List<Vector3> points = [];
        List<Rgba> colors = [];
        foreach (var (turn, strength) in spokes)
        {
            var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
            points.AddRange(rings.Select(ring => new Vector3(cos, sin, 0) * ring.Share * radius));
            colors.AddRange(rings.Select(ring => ring.Color.WithAlpha(ring.Color.A * strength)));
        }

        int step = rings.Length;
        // Points are stored spoke by spoke, so i + step is the same ring on the next spoke. The
        // outermost ring is skipped, as i + 1 would jump to another spoke. Pairs with no strength
        // are dropped, which leaves the space between smears empty. With 7 rings, i = 0 gives 0,
        // 1, 8 and 0, 8, 7.
        var indices = Enumerable.Range(0, points.Count - step)
            .Where(i => (i + 1) % step != 0 && spokes[i / step].Strength + spokes[i / step + 1].Strength > 0)
            .SelectMany(i => (int[])[i, i + 1, i + step + 1, i, i + step + 1, i + step]);
        return new Mesh([.. points], [.. indices], colors: [.. colors]);
    }
}
