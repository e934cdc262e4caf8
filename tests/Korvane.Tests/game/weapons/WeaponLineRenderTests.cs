/*
 * Moves a blade with a ribbon behind it one step a frame, then lets it stand, and checks the mesh
 * that the ribbon builds.
 */
namespace Korvane.Tests;

public sealed class WeaponLineRenderTests : HostedTest
{
    [Fact]
    public void A_ribbon_with_single_keys_keeps_one_size_while_it_moves_and_dies_away_when_it_stands()
    {
        var blade = new Node("blade");
        var ribbon = blade.Add(new WeaponLineRender
        {
            _material = new Material("ribbon", Shading.Blended),
            _base = blade,
            _tip = new Node("tip", blade) { LocalPosition = Vector3.Up * 2 },
            _colors = [Rgba.Red],
            _sizes = [1],
        });
        var mesh = Renderer.Shown.OfType<MeshRenderer>().Single().Mesh;
        Assert.NotNull(mesh);

        for (int frame = 0; frame < 10; frame++)
        {
            blade.Position += Vector3.Forward;
            Host.Step();
        }

        Assert.Equal((7, 14), (ribbon.getLength(), mesh.Positions.Length));
        // The blade reaches from height 0 to 2, but the ribbon from -1 to 3, twice as long about
        // the same middle. Its depth runs from 1, after the first step, to 10.
        Assert.Equal(new Bounds(new(0, -1, 1), new(0, 3, 10)), mesh.Bounds);
        Assert.All(mesh.Colors.ToArray(), color => Assert.Equal(Rgba.Red, color));

        Host.Run(2.5f);
        Assert.Equal(0, mesh.TriangleCount);
    }
}
