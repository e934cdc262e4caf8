namespace Korvane.Tools;

/// <summary>
/// The yardstick for drawing: lit and fogged hills over the lower two thirds of the screen, and nothing else. Only the cells
/// that show are built, so that every one of its triangles is in the picture.
/// </summary>
internal static class BareTerrain
{
    /// <summary>At 16:9, about 45,000 triangles.</summary>
    private const float Cell = 9;

    private const float FogStart = 200, FogEnd = 1500, EyeHeight = 120, Pitch = 14, HillHeight = 40, HillSpan = 300;

    /// <summary>From the eye to the end of the fog, ahead and to either side.</summary>
    private const int CellsOut = (int)(FogEnd / Cell) + 1;

    /// <summary>Sets the scene up, and tells how many triangles its land has.</summary>
    public static int Build()
    {
        var climate = new Climate { FogStart = FogStart, FogEnd = FogEnd };
        new Node("sun") { LocalEuler = new Vector3(40, 60, 0) }.Add(new Light { ShadowRange = 0, Climate = climate });
        var camera = new Camera { Near = 2, Far = 2 * FogEnd, Backdrop = Backdrop.Color, Background = climate.Horizon };
        new Node("eye") { LocalPosition = new Vector3(0, EyeHeight, 0), LocalEuler = new Vector3(Pitch, 0, 0) }.Add(camera);
        var hills = Hills(camera);
        new Node("land").Add(new MeshRenderer(hills));
        Atmosphere.Fog = true;
        return hills.TriangleCount;
    }

    private static Mesh Hills(Camera camera)
    {
        var model = new ModelBuilder();
        for (int x = -CellsOut; x < CellsOut; x++)
        {
            for (int z = 0; z < CellsOut; z++)
            {
                Vector3[] corners = [Corner(x, z), Corner(x, z + 1), Corner(x + 1, z + 1), Corner(x + 1, z)];
                if (Array.Exists(corners, corner => Shows(camera, corner)))
                    model.Quad(0x6A9450, corners[0], corners[1], corners[2], corners[3]);
            }
        }

        return model.ToMesh();
    }

    private static bool Shows(Camera camera, Vector3 point)
    {
        var place = camera.WorldToViewport(point);
        return place.Z > camera.Near && place.X is >= 0 and <= 1 && place.Y is >= 0 and <= 1
            && Vector3.Distance(point, camera.Node.Position) < FogEnd;
    }

    private static Vector3 Corner(int x, int z)
    {
        var point = new Vector2(x, z) * Cell;
        return new Vector3(point.X, HillHeight * new Noise(1).Fractal(point, HillSpan), point.Y);
    }
}
