namespace Korvane.Tools;

/// <summary>The yardstick for drawing: lit and fogged hills over the lower two thirds of the screen, and nothing else.</summary>
internal static class BareTerrain
{
    /// <summary>Two triangles a cell make 45,000.</summary>
    private const int Cells = 150;

    private const float Cell = 20, Reach = Cells * Cell / 2;

    public static void Build()
    {
        var climate = new Climate { FogStart = 200, FogEnd = Reach };
        new Node("land").Add(new MeshRenderer(Hills()));
        new Node("sun") { LocalEuler = new Vector3(40, 60, 0) }.Add(new Light { ShadowRange = 0, Climate = climate });
        new Node("eye") { LocalPosition = new Vector3(0, 120, -Reach / 2), LocalEuler = new Vector3(14, 0, 0) }
            .Add(new Camera { Near = 2, Far = 2 * Reach, Backdrop = Backdrop.Color, Background = climate.Horizon });
        Atmosphere.Fog = true;
    }

    private static Mesh Hills() => new ModelBuilder().Each(Cells * Cells, (model, i) =>
    {
        var (x, z) = (i % Cells, i / Cells);
        model.Quad(0x6A9450, Corner(x, z), Corner(x, z + 1), Corner(x + 1, z + 1), Corner(x + 1, z));
    }).ToMesh();

    private static Vector3 Corner(int x, int z)
    {
        var point = new Vector2(x, z) * Cell - new Vector2(Reach);
        return new Vector3(point.X, 40 * new Noise(1).Fractal(point, 300), point.Y);
    }
}
