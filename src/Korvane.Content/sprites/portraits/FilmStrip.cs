/*
 * Draws triangles into a small grid of samples with a depth test, then averages the grid into one
 * row of pixels. Expose must come before Average; it clears the grid, finds the facets that reach
 * these rows and calls Fill for each row of samples. Fill takes the span from Crossing and the
 * colour from ColorAt. Here columns counts samples across the whole picture, while rows is also
 * the number of samples across one pixel.
 */
using System.Runtime.CompilerServices;

namespace Korvane.Content;

/// <summary>The samples under one row of a <see cref="Film"/>'s pixels.</summary>
/// <remarks>Pictures are taken in the first seconds of a run, before the runtime would optimise the loops by itself.</remarks>
internal sealed class FilmStrip(int columns, int rows)
{
    /// <summary>
    /// Premultiplied colours, row after row: a sample is at row * columns + x.
    /// </summary>
    private readonly Vector4[] colors = new Vector4[columns * rows];

    /// <summary>One over the depth, which unlike the depth is linear across the picture; 0 where nothing is drawn.</summary>
    private readonly float[] nearness = new float[columns * rows];

    /// <summary>Draws the facets afresh, as they cross the rows of samples from the given one down.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Expose(ReadOnlySpan<Film.Facet> facets, int top)
    {
        // Film hands the same strip from one row to the next, so the last row's samples must go.
        Array.Clear(colors);
        Array.Clear(nearness);
        foreach (ref readonly var facet in facets)
        {
            if (facet.Bottom < top || facet.Top > top + rows)
                continue;

            // Samples are taken at their centres: with top at 6 and two rows, at 6.5 and 7.5.
            for (int row = 0; row < rows; row++)
                Fill(facet, top + row + 0.5f, firstSample: row * columns);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Average(Span<uint> pixels)
    {
        for (int x = 0; x < pixels.Length; x++)
        {
            var mean = Vector4.Zero;
            // The quotient picks the row of samples and the remainder the place within the pixel.
            // With two rows, pixel 3 averages samples 6 and 7 of both.
            for (int i = 0; i < rows * rows; i++)
                mean += colors[i / rows * columns + x * rows + i % rows] / (rows * rows);
            pixels[x] = new Rgba(mean.X, mean.Y, mean.Z, mean.W).Packed;
        }
    }

    /// <summary>Where a row of samples enters and leaves a facet.</summary>
    private static (float Left, float Right) Crossing(in Film.Facet facet, float y)
    {
        // If no edge crosses the row, these values stay, and Fill's loop starts at columns and
        // ends at once.
        var (left, right) = (float.MaxValue, float.MinValue);
        Cross(facet.P, facet.Q);
        Cross(facet.Q, facet.R);
        Cross(facet.R, facet.P);
        return (left, right);

        void Cross(Vector2 from, Vector2 to)
        {
            // Both ends on the same side means no crossing. This also skips level edges, so the
            // division below is never by zero.
            if (from.Y <= y == to.Y <= y)
                return;

            float x = float.Lerp(from.X, to.X, (y - from.Y) / (to.Y - from.Y));
            (left, right) = (MathF.Min(left, x), MathF.Max(right, x));
        }
    }

    private static Vector4 ColorAt(in Film.Facet facet, Vector3 weights)
    {
        var color = facet.A.Color * weights.X + facet.B.Color * weights.Y + facet.C.Color * weights.Z;
        return facet.Texture is { } texture
            ? color * Sample(texture, facet.A.Uv * weights.X + facet.B.Uv * weights.Y + facet.C.Uv * weights.Z)
            : color;
    }

    private static Vector4 Sample(Texture texture, Vector2 uv)
    {
        // Keeps the part after rounding down, so 1.25 becomes 0.25 and -0.25 becomes 0.75. Without
        // repeats, the clamps below hold the edge texel.
        uv = texture.Repeats ? uv - Vector2.Round(uv, MidpointRounding.ToNegativeInfinity) : uv;
        int x = Math.Clamp((int)(uv.X * texture.Width), 0, texture.Width - 1);
        int y = Math.Clamp((int)(uv.Y * texture.Height), 0, texture.Height - 1);
        var texel = texture.Pixels[((y * texture.Width + x) * Texture.BytesPerPixel)..];
        return new Vector4(texel[0], texel[1], texel[2], texel[3]) / 255;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Fill(in Film.Facet facet, float y, int firstSample)
    {
        var (left, right) = Crossing(facet, y);
        // Twice the signed area. Its sign cancels that of the cross products below, so weights
        // inside are positive for either winding.
        float area = Vector2.Cross(facet.Q - facet.P, facet.R - facet.P);
        var toNearness = Vector3.One / new Vector3(facet.A.Place.Z, facet.B.Place.Z, facet.C.Place.Z) / area;
        for (int x = (int)Math.Clamp(left, 0, columns); x < columns && x <= right; x++)
        {
            var point = new Vector2(x + 0.5f, y);
            var (toP, toQ, toR) = (facet.P - point, facet.Q - point, facet.R - point);
            var weights = toNearness * new Vector3(Vector2.Cross(toQ, toR), Vector2.Cross(toR, toP), Vector2.Cross(toP, toQ));
            float near = Vector3.Sum(weights);
            int sample = firstSample + x;
            // Drops flat facets, samples outside the triangle, and those no nearer than what is
            // there. At equal depth the earlier facet stays.
            if (area == 0 || Vector3.LessThanAny(weights, Vector3.Zero) || !(near > nearness[sample]))
                continue;

            // Dividing by the sum corrects for perspective. Halfway on film between depths 2 and
            // 4, the weights 0.25 and 0.125 become shares of 2/3 and 1/3.
            var color = ColorAt(facet, weights / near);
            colors[sample] = color + colors[sample] * (1 - color.W);
            // See-through facets leave the depth alone, so they hide nothing drawn later. Solid
            // parts must therefore come first, as Portrait.Take sorts them.
            if (!facet.IsSeeThrough)
                nearness[sample] = near;
        }
    }
}
