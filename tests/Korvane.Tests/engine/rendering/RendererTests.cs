/*
 * Checks what renderers own and what they show: material copies, mesh bounds, trails and the
 * scene's fog. The trail tests share Fly, which moves a node one unit before each frame, so that
 * frames, distance and trail age convert directly into each other. They hide and show the node
 * between two flights to prove that the second does not join up with the first.
 */
namespace Korvane.Tests;

public sealed class RendererTests : HostedTest
{
    [Fact]
    public void An_own_material_is_copied_once_and_reaches_neither_sharers_nor_clones()
    {
        var shared = new Material("hull") { Color = Rgba.Green };
        var renderer = new Node("ship").Add(new MeshRenderer(new Mesh(), shared));

        renderer.OwnMaterial.Color = Rgba.Red;
        // The clone is made after the original already has its own copy, so it must not go on
        // using that copy.
        renderer.Node.Clone().Require<MeshRenderer>().OwnMaterial.Color = Rgba.Blue;

        Assert.Same(renderer.OwnMaterial, renderer.OwnMaterial);
        Assert.Equal((Rgba.Green, Rgba.Red), (shared.Color, renderer.OwnMaterial.Color));
    }

    [Fact]
    public void A_refilled_mesh_forgets_its_longer_past()
    {
        var mesh = new Mesh();
        var renderer = new Node("ribbon").Add(new MeshRenderer(mesh));
        mesh.Refill([new(0), new(1), new(2), new(90)], [0, 1, 2, 1, 2, 3], [Rgba.Red, Rgba.Red, Rgba.Red, Rgba.Red]);
        AssertNear(new(90), renderer.Bounds.Max);

        // The second filling is shorter in corners, indices and colours; bounds or arrays that
        // only grew would still show the corner at 90.
        mesh.Refill([new(0), new(1), new(2)], [0, 1, 2], [Rgba.Blue, Rgba.Blue, Rgba.Blue]);

        AssertNear(new(2), renderer.Bounds.Max);
        Assert.Equal((1, 3), (mesh.TriangleCount, mesh.Colors.Length));
    }

    [Fact]
    public void A_trail_spans_its_lifetime_and_does_not_reach_back_to_an_earlier_flight()
    {
        var trail = new Node("missile").Add(new TrailRenderer { Lifetime = 0.5f });
        Fly(trail.Node, frames: 120);
        AssertNear(new(0, 0, 120), trail.PointAt(0).Position);
        // A lifetime of 0.5 s is 30 frames at one unit each, so the tail is at 120 - 30 = 90.
        // Point 0 is the newest.
        AssertNear(new(0, 0, 90), trail.PointAt(trail.PointCount - 1).Position, 0.1f);

        trail.Enabled = false;
        trail.Node.Position = new(500, 0, 0);
        trail.Enabled = true;
        Fly(trail.Node, frames: 5);

        // A point kept from the first flight would pull the minimum back to 0; the slack of 1
        // leaves room for the ribbon's width.
        Assert.InRange(trail.Bounds.Min.X, 499, 500);
    }

    [Fact]
    public void A_lingering_trail_fades_where_it_was_left_while_its_missile_flies_again()
    {
        new Node("wakes").Add<TrailWakes>();
        var trail = new Node("missile").Add(new TrailRenderer { Lifetime = 0.5f, Lingers = true });
        Fly(trail.Node, frames: 120);

        trail.Node.SetActive(false);
        trail.Node.Position = new(500, 0, 0);
        trail.Node.SetActive(true);
        Fly(trail.Node, frames: 5);

        var left = Assert.Single(Renderer.Shown.OfType<TrailRenderer>(), other => other != trail);
        // The slack lets the wake's newest point be a frame, and so a unit, behind the missile.
        AssertNear(new(0, 0, 120), left.PointAt(0).Position, 1.1f);
        // A little longer than the lifetime, so the wake's last point has expired and it must have
        // gone.
        Host.Run(0.6f);
        Assert.False(left.IsShown);
    }

    [Fact]
    public void Fog_is_off_again_in_the_next_scene()
    {
        Scenes.Register(SceneIndex.Menu, () => { });
        Atmosphere.Fog = true;

        Scenes.Load(SceneIndex.Menu);
        Host.Step();

        Assert.False(Atmosphere.Fog);
    }

    private void Fly(Node node, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            node.Position += Vector3.Forward;
            Host.Step();
        }
    }
}
