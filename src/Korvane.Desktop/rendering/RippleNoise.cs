/*
 * Computes a square texture of layered gradient noise on the processor. Make first fills a grid of
 * heights, since each slope needs its neighbours, then paints slopes and height from it. Every
 * layer wraps after a whole number of cells, so opposite edges meet without a seam.
 */
namespace Korvane.Desktop;

/// <summary>The tiling bumps that waves and clouds are both made of: slopes in red and green, the height in blue.</summary>
internal static class RippleNoise
{
    private const int Size = 256;
    private const int Octaves = 4;
    private const int CoarsestCells = 6;
    private const float SlopeGain = 7;

    public static Texture Make()
    {
        float[] heights = new float[Size * Size];
        for (int i = 0; i < heights.Length; i++)
            heights[i] = HeightAt(new Vector2(i % Size, i / Size) / Size);

        // The mask wraps coordinates, -1 becoming 255, and works only while Size is a power of
        // two.
        float At(int x, int y) => heights[(y & (Size - 1)) * Size + (x & (Size - 1))];

        return Texture.Paint(Size, Size, repeats: true, colorAt: (u, v) =>
        {
            var (x, y) = ((int)(u * Size), (int)(v * Size));
            // The neighbours lie two texels apart, hence the half. Level ground comes out as 0.5
            // in red and green.
            var slope = new Vector2(At(x + 1, y) - At(x - 1, y), At(x, y + 1) - At(x, y - 1)) * SlopeGain / 2;
            return new Rgba(0.5f + slope.X, 0.5f + slope.Y, At(x, y));
        });
    }

    private static float HeightAt(Vector2 place)
    {
        float height = 0.5f;
        // Cells double from 6 to 48 while weights halve from 0.62. The offset keeps the layers'
        // grid lines, where noise is flat, from coinciding.
        for (int octave = 0; octave < Octaves; octave++)
            height += Bumps(place + new Vector2(0.37f, 0.61f) * octave, CoarsestCells << octave) * 0.62f / (1 << octave);
        return height;
    }

    private static float Bumps(Vector2 place, int cells)
    {
        // Truncation serves as floor only because places are never negative.
        var (x, y) = ((int)(place.X * cells), (int)(place.Y * cells));
        var inside = place * cells - new Vector2(x, y);
        // This curve has no slope or curvature at 0 and 1, so cells join without creases.
        var ease = inside * inside * inside * (inside * (inside * 6 - new Vector2(15)) + new Vector2(10));

        // The remainder gives cells one whole tile apart the same gradient, which makes the noise
        // repeat.
        float Corner(int dx, int dy) =>
            Vector2.Dot(Gradient((x + dx) % cells, (y + dy) % cells, cells), inside - new Vector2(dx, dy));

        return float.Lerp(float.Lerp(Corner(0, 0), Corner(1, 0), ease.X), float.Lerp(Corner(0, 1), Corner(1, 1), ease.X), ease.Y);
    }

    private static Vector2 Gradient(int x, int y, int salt)
    {
        // The products are meant to overflow and wrap, so this needs unchecked arithmetic. The top
        // 16 bits then choose one of 65536 directions.
        uint hash = (uint)(x * 374761393 + y * 668265263 + salt * 1442695041);
        hash = (hash ^ hash >> 13) * 1274126177;
        var (sin, cos) = MathF.SinCos((hash >> 16) * MathF.Tau / (1 << 16));
        return new Vector2(cos, sin);
    }
}
