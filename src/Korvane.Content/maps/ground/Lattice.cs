namespace Korvane.Content;

/// <summary>
/// A square of ground about the origin: a grid of corners, each nudged aside so that no rows show, cut into triangles.
/// </summary>
internal sealed class Lattice
{
    private const float Nudge = 0.27f;

    private readonly float reach;

    /// <param name="isSeam">Corners to leave exactly on the grid, where another lattice meets this one.</param>
    public Lattice(float reach, float cell, Func<Vector2, float> heightAt, Func<Vector2, bool> isSeam)
    {
        this.reach = reach;
        Cell = cell;
        Cells = (int)(2 * reach / cell);
        Corners = new Vector3[(Cells + 1) * (Cells + 1)];
        var noise = new Noise(Cells);
        Parallel.For(0, Corners.Length, corner =>
        {
            var point = new Vector2(corner % (Cells + 1), corner / (Cells + 1)) * cell - new Vector2(reach);
            if (!isSeam(point))
                point += new Vector2(noise.Between(-Nudge, Nudge, corner, 0), noise.Between(-Nudge, Nudge, corner, 1)) * cell;

            Corners[corner] = new Vector3(point.X, heightAt(point), point.Y);
        });
    }

    public float Cell { get; }

    /// <summary>Cells along one side.</summary>
    public int Cells { get; }

    public Vector3[] Corners { get; }

    public int CellOf(float coordinate) => Math.Clamp((int)MathF.Floor((coordinate + reach) / Cell), 0, Cells - 1);

    /// <summary>
    /// The corner numbers of one of a cell's two triangles. Cells fold along the contour, which keeps cliff edges clean.
    /// </summary>
    public (int A, int B, int C) Triangle(int column, int row, int half)
    {
        int southWest = row * (Cells + 1) + column, southEast = southWest + 1;
        int northWest = southWest + Cells + 1, northEast = northWest + 1;
        if (MathF.Abs(Corners[southWest].Y - Corners[northEast].Y) <= MathF.Abs(Corners[southEast].Y - Corners[northWest].Y))
            return half == 0 ? (southWest, northWest, northEast) : (southWest, northEast, southEast);

        return half == 0 ? (southWest, northWest, southEast) : (southEast, northWest, northEast);
    }

    /// <summary>The triangles that may reach into a rectangle.</summary>
    public IEnumerable<(int A, int B, int C)> TrianglesNear(Vector2 low, Vector2 high)
    {
        float slack = Nudge * Cell;
        for (int row = CellOf(low.Y - slack); row <= CellOf(high.Y + slack); row++)
        {
            for (int column = CellOf(low.X - slack); column <= CellOf(high.X + slack); column++)
            {
                yield return Triangle(column, row, 0);
                yield return Triangle(column, row, 1);
            }
        }
    }

    /// <summary>The height and the upward normal of the triangle under a point.</summary>
    public (float Height, Vector3 Normal) Probe(Vector2 point)
    {
        const float Seam = -1e-3f;
        foreach (var (first, second, third) in TrianglesNear(point, point))
        {
            Vector3 a = Corners[first], b = Corners[second], c = Corners[third];
            if (RightOf(a, b, point) >= Seam && RightOf(b, c, point) >= Seam && RightOf(c, a, point) >= Seam)
            {
                var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
                return (a.Y - (normal.X * (point.X - a.X) + normal.Z * (point.Y - a.Z)) / normal.Y, normal);
            }
        }

        return (RoughHeight(point), Vector3.UnitY);
    }

    /// <summary>The height as if no corner were nudged: quick, and near enough for light and water.</summary>
    public float RoughHeight(Vector2 point)
    {
        int column = CellOf(point.X), row = CellOf(point.Y), first = row * (Cells + 1) + column;
        var share = Vector2.Clamp((point + new Vector2(reach)) / Cell - new Vector2(column, row), Vector2.Zero, Vector2.One);
        float south = float.Lerp(Corners[first].Y, Corners[first + 1].Y, share.X);
        float north = float.Lerp(Corners[first + Cells + 1].Y, Corners[first + Cells + 2].Y, share.X);
        return float.Lerp(south, north, share.Y);
    }

    private static float RightOf(Vector3 from, Vector3 to, Vector2 point) =>
        (to.Z - from.Z) * (point.X - from.X) - (to.X - from.X) * (point.Y - from.Z);
}
