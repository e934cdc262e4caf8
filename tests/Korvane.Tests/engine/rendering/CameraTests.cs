/*
 * Checks the camera's conversions between world, viewport and clip space, and which renderers it
 * counts as visible. The constructor gives each test a fresh camera with a 90 degree view and a
 * reach of 1000, standing at the origin and looking along +z. At that angle the view's half height
 * equals the depth, which keeps the expected numbers simple. The visibility tests read IsVisible
 * without stepping Host, so it must answer for the present state.
 */
namespace Korvane.Tests;

public sealed class CameraTests : HostedTest
{
    private const int UnitLayer = 8;

    private static readonly Mesh Sliver = new([new(-5, 0, -5), new(0, 5, 5), new(5, 0, -5)], [0, 1, 2]);

    private readonly Camera camera;

    public CameraTests() => camera = new Node("camera").Add(new Camera { FieldOfView = 90, Far = 1000 });

    /// <summary>
    /// At depth 9 a 16:9 view reaches 16 to the side and 9 down, so (-16, -9) is the corner (0, 0).
    /// A point behind the camera keeps its negative depth.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, 0.5f, 0.5f)]
    [InlineData(0, 10, 10, 0.5f, 1)]
    [InlineData(-16, -9, 9, 0, 0)]
    [InlineData(0, 0, -10, 0.5f, 0.5f)]
    public void The_viewport_starts_bottom_left_and_keeps_depth(float x, float y, float z, float across, float up)
    {
        (camera.Node.Position, camera.Node.Euler, camera.Node.LocalScale) = (new(30, 80, -7), new(20, 130, 5), new(3));
        var point = camera.Node.Position + camera.Node.DirectionToWorld(new(x, y, z));

        AssertNear(new(across, up, z), camera.WorldToViewport(point));
        AssertNear(point, camera.ViewportToWorld(new(across, up, z)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_point_is_drawn_where_the_rules_think_it_is(bool isOrthographic)
    {
        // Reading the matrix before the settings change makes the test fail if an outdated one is
        // kept.
        _ = camera.WorldToClip;
        (camera.IsOrthographic, camera.OrthographicSize, camera.FieldOfView) = (isOrthographic, 40, 37);
        var point = new Vector3(12, -7, 90);

        var clip = Vector4.Transform(point, camera.WorldToClip);

        // Clip coordinates divided by w run from -1 to 1; adding one and halving turns them into a
        // share of the screen.
        AssertNear(camera.WorldToScreen(point), new((clip.AsVector2() / clip.W + Vector2.One) / 2 * Screen.Size, 90), 0.01f);
        Assert.InRange(clip.Z / clip.W, -1, 1);
    }

    /// <summary>
    /// The mesh reaches 5 around its node. On the unit layer, limited to 745, 748 - 5 = 743 is
    /// within reach and 752 - 5 = 747 is not. Sideways, the view at depth 105 is 186.7 wide on each
    /// side: the edge at 180 is inside, the one at 195 outside.
    /// </summary>
    [Theory]
    [InlineData(0, 900, Layers.Default, true)]
    [InlineData(0, 1010, Layers.Default, false)]
    [InlineData(0, 748, UnitLayer, true)]
    [InlineData(0, 752, UnitLayer, false)]
    [InlineData(0, -20, Layers.Default, false)]
    [InlineData(185, 100, Layers.Default, true)]
    [InlineData(200, 100, Layers.Default, false)]
    [InlineData(0, 100, Layers.Interface, false)]
    public void A_renderer_is_visible_while_any_of_it_is_in_view_and_reach(float x, float z, int layer, bool isVisible)
    {
        // A distance left at zero sets no limit of its own: the default layer is still seen at
        // 900, up to Far.
        float[] distances = new float[Layers.Count];
        distances[UnitLayer] = 745;
        camera.SetCullDistances(distances);
        camera.LayerMask = ~Layers.Mask(Layers.Interface);

        var renderer = new Node("unit") { Position = new(x, 0, z), Layer = layer }.Add(new MeshRenderer(Sliver));

        Assert.Equal(isVisible, renderer.IsVisible);
    }

    [Fact]
    public void Visibility_follows_moves_and_switches_at_once()
    {
        var renderer = new Node("unit") { Position = new(0, 0, 50) }.Add(new MeshRenderer(Sliver));
        Assert.True(renderer.IsVisible);

        var behind = renderer.Node.Clone(new(0, 0, -50), Quaternion.Identity).Require<MeshRenderer>();
        Assert.False(behind.IsVisible);

        camera.Node.Rotate(0, 180, 0);
        Assert.Equal((false, true), (renderer.IsVisible, behind.IsVisible));

        renderer.Node.Position = behind.Node.Position;
        behind.Enabled = false;
        Assert.Equal((true, false), (renderer.IsVisible, behind.IsVisible));
        Assert.Equal([renderer], Renderer.Shown);
    }
}
