namespace Korvane.Tests;

/// <summary>A test with an empty interface on the screen.</summary>
public abstract class InterfaceTest : HostedTest
{
    protected InterfaceTest()
    {
        Root = Ui.Root(out var camera);
        Camera = camera;
    }

    protected Panel Root { get; }
    protected Camera Camera { get; }

    /// <summary>The screen point of a place in interface units.</summary>
    protected static Vector2 Point(float x, float y) => Screen.Size / 2 + new Vector2(x, y) * Screen.Height / UiSpace.Height;

    protected T Show<T>(T piece)
        where T : SceneObject
    {
        Root.Holding(piece);
        Host.Step();
        return piece;
    }

    /// <summary>The bounds of each quad drawn, back to front, in interface units.</summary>
    protected (Area Place, Rgba Color)[] Quads()
    {
        var list = new UiDrawList();
        list.Build(Camera, UiSpace.Size * 3);
        return [.. list.Vertices.ToArray().Chunk(4).Select(quad => (
            quad.Aggregate(Area.Nowhere, (area, corner) => area.Including(corner.Position / 3 - UiSpace.Size / 2)),
            quad[0].Color))];
    }
}
