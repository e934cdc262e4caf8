/*
 * Computes a stretch of coast from formulas and noise. Build adds the land, the sea and the trees
 * to the scene as nodes. All three take their heights from Ground, so the shoreline, the water's
 * depth and the feet of the trees agree, and a change there moves them together. Land and Sea also
 * share the grid of Corner, 150 cells of 15 units a side, centred on the origin.
 */
namespace Korvane.Tools;

/// <summary>A wooded coast with its sea, for judging light, water and fog apart from any real map.</summary>
internal static class SampleCoast
{
    private const int Cells = 150;
    private const float CellSize = 15;
    private const int Trees = 5000;

    private static readonly Noise Relief = new(7);

    public static void Build()
    {
        new Node("land").Add(new MeshRenderer(Land()) { CastsShadow = false });
        var water = new Material("sea", Shading.Water) { Color = Rgba.Hex(0x0F5C8C) }
            .SetColor(Material.ShallowColor, Rgba.Hex(0x4FD8C8))
            .SetFloat(Material.DeepAt, 30);
        new Node("sea").Add(new MeshRenderer(Sea(), water));
        PlantTrees();
    }

    public static Vector3 Ground(float x, float z)
    {
        var place = new Vector2(x, z);
        // Zero along a winding line and one from 520 units off it, on both sides. At z = 0 the
        // line is at x = 90, where the height before hills is -30; at x = 610 it is 85.
        float inland = Maths.Clamp01(MathF.Abs(x - 90 - 120 * MathF.Sin(z / 260)) / 520);
        float hills = Relief.Fractal(place, 240, layers: 4) * 34 + Relief.Ridged(place, 420) * 190 * inland * inland;
        return new Vector3(x, -30 + 115 * inland + hills, z);
    }

    private static Vector3 Corner(int column, int row) => Ground((column - Cells / 2) * CellSize, (row - Cells / 2) * CellSize);

    private static Mesh Land()
    {
        var land = new ModelBuilder();
        for (int i = 0; i < Cells * Cells; i++)
        {
            var (x, z) = (i % Cells, i / Cells);
            Facet(land, Corner(x, z), Corner(x, z + 1), Corner(x + 1, z + 1), Relief.Pick(i));
            Facet(land, Corner(x, z), Corner(x + 1, z + 1), Corner(x + 1, z), Relief.Pick(i, 1));
        }

        return land.ToMesh();
    }

    private static void Facet(ModelBuilder land, Vector3 a, Vector3 b, Vector3 c, float chance)
    {
        float height = (a.Y + b.Y + c.Y) / 3;
        // The normal points up only because Land passes the corners in this order. An upright part
        // under 0.8 means a slope of more than about 37 degrees.
        bool isSteep = Vector3.Cross(b - a, c - a).Normalized.Y < 0.8f;
        var paint = height < 5 ? 0xE6D5A0 : isSteep ? 0x8A8B88 : Paint.Hex(0x7DAA4C).Mix(0x4C8448, height / 110);
        land.Triangle(paint * (0.97f + 0.06f * chance), a, b, c);
    }

    private static Mesh Sea()
    {
        const int Side = Cells + 1;
        Vector3[] bed = [.. Enumerable.Range(0, Side * Side).Select(i => Corner(i % Side, i / Side))];
        // A row has 151 corners but 150 cells, so each finished row adds one: cell 150 starts at
        // corner 151. A cell keeps both triangles if one of its four corners is below zero, which
        // carries the water under the shore.
        int[] indices = [.. Enumerable.Range(0, Cells * Cells)
            .Select(cell => cell + cell / Cells)
            .Select(i => new[] { i, i + Side, i + Side + 1, i, i + Side + 1, i + 1 })
            .Where(corners => corners.Any(corner => bed[corner].Y < 0))
            .SelectMany(corners => corners)];
        Vector2[] depths = [.. bed.Select(point => new Vector2(-point.Y, 0))];
        return new Mesh([.. bed.Select(point => point.WithY(0))], indices, uvs: depths);
    }

    private static void PlantTrees()
    {
        var pine = new ModelBuilder()
            .Cylinder(0x5A4030, new(0, -2, 0), new(0, 4, 0), 0.8f, sides: 4)
            .Cone(0x2C6444, new(0, 3, 0), new(0, 13, 0), 5, sides: 6)
            .Cone(0x38784C, new(0, 9, 0), new(0, 19, 0), 3.6f, sides: 6)
            .ToMesh();
        for (int i = 0; i < Trees; i++)
        {
            var foot = Ground(Relief.Between(-700, 900, i, 2), Relief.Between(-200, 1000, i, 3));
            // Trees counts attempts, so spots that are too low, too high or in a thin patch of the
            // noise leave fewer pines standing.
            if (foot.Y is < 9 or > 110 || Relief.Smooth(foot.XZ, 110, layer: 9) < 0.05f)
                continue;

            var size = new Vector3(Relief.Between(0.7f, 1.25f, i, 4));
            new Node("pine") { Position = foot, LocalScale = size, Euler = new(0, i, 0) }.Add(new MeshRenderer(pine));
        }
    }
}
