namespace Korvane.Engine;

/// <summary>
/// Bands of colour by height that the renderer paints pixel by pixel, so that a face may run across them uncut: the layers
/// of a cliff. A vertex whose colour has an alpha of 0 is a tint on the bands, and each pixel of its face takes the paint of
/// the band that it lies in, times that tint. Every other vertex keeps its own colour.
/// </summary>
public sealed class Strata
{
    /// <summary>The renderer has room for no more.</summary>
    public const int MostBands = 16;

    private readonly float[] tops;
    private readonly Rgba[] paints;

    /// <param name="tops">The heights at which one band gives way to the next, from the lowest up.</param>
    /// <param name="paints">The band below each top, and last the band above them all. Parts may exceed 1.</param>
    public Strata(float[] tops, Rgba[] paints)
    {
        if (paints.Length != tops.Length + 1 || paints.Length > MostBands)
            throw new ArgumentException($"Strata need one paint more than tops, and at most {MostBands} paints.");

        for (int i = 1; i < tops.Length; i++)
        {
            if (tops[i] <= tops[i - 1])
                throw new ArgumentException("The tops of strata rise one after another.");
        }

        (this.tops, this.paints) = (tops, paints);
    }

    public ReadOnlySpan<float> Tops => tops;

    public ReadOnlySpan<Rgba> Paints => paints;

    /// <summary>Whether a vertex colour is a tint on the bands rather than a colour of its own.</summary>
    public static bool IsTint(Rgba color) => color.A == 0;

    /// <summary>The paint of the band that a height lies in.</summary>
    public Rgba PaintAt(float height)
    {
        int band = 0;
        while (band < tops.Length && height > tops[band])
            band++;

        return paints[band];
    }

    /// <summary>What a vertex colour shows at a height: the colour itself, or the tinted paint of the band there.</summary>
    public Rgba ColorAt(Rgba vertexColor, float height) =>
        IsTint(vertexColor) ? (vertexColor * PaintAt(height)) with { A = 1 } : vertexColor;

    /// <summary>The same bands, each paint brighter by a factor, which leaves room for tints above 1.</summary>
    public Strata Brightened(float factor) => new(tops, [.. paints.Select(paint => paint.Shaded(factor))]);
}
