/*
 * Checks that wakes and rivers scroll their textures over time, reading the offset from the
 * material in use.
 */
namespace Korvane.Tests;

public sealed class SurfaceTests : WorldTest
{
    [Fact]
    public void A_wake_rests_unscrolled_and_gathers_way_over_three_seconds_however_often_it_is_told()
    {
        GameData.mapIndex = 4;
        var wake = Cube("wake").Add<ShipHaiLang>();
        wake.startStatic();
        wake.setColor();
        Host.Run(4);
        var material = wake.Node.Require<Renderer>().OwnMaterial;
        Assert.Equal(Vector2.Zero, material.TextureOffset);
        Assert.Equal(Rgba.Bytes(85, 156, 169).WithAlpha(0.8f), material.Color);

        wake.startMove();
        Host.Run(1.5f);
        Assert.Equal(-0.375f, wake.speed, 0.01f);

        // Told again halfway, the wake must not start over: after 3.1 seconds in all it has its
        // full -0.7, which a restart at 1.5 would not have reached.
        wake.startMove();
        Host.Run(1.6f);
        Assert.Equal(-0.7f, wake.speed);

        Host.Run(20);
        Assert.InRange(material.TextureOffset.Y, -10, -1);
    }

    [Fact]
    public void The_water_that_is_drawn_is_the_water_that_flows()
    {
        var river = LoadWorld(1).mapParent.Subtree().Single(node => node.Name == "river");
        river.Require<WaveMove>().speed = 4;

        Host.Run(3);

        // The offset is read from the material that the renderer draws with, so scrolling some
        // other copy would fail here.
        Assert.Equal(2, river.Require<Renderer>().SharedMaterial?.TextureOffset.Y ?? 0, 0.1f);
    }
}
