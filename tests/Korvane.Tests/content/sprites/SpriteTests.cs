/*
 * Checks what sprites and portraits really paint by reading their pixels, four bytes each with
 * alpha last. The first test looks for any non-zero byte inside a sprite's atlas area, the second
 * photographs a two-coloured model.
 */
namespace Korvane.Tests;

public sealed class SpriteTests : HostedTest
{
    [Fact]
    public void Every_sprite_paints_something()
    {
        Assert.All(Sprites.Names, name =>
        {
            var (page, area) = Sprites.Atlas.Paint(name, 1);
            // The atlas area is a fraction of the page, so it is scaled to pixels before rows are
            // sliced.
            var pixels = Area.Between(area.Min * page.Size, area.Max * page.Size);
            Assert.Contains(
                Enumerable.Range((int)pixels.Min.Y, (int)pixels.Size.Y),
                row => page.Pixels.Slice((row * page.Width + (int)pixels.Min.X) * 4, (int)pixels.Size.X * 4)
                    .ContainsAnyExcept((byte)0));
        });
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(180, true)]
    public void A_portrait_shows_the_nearer_part_and_leaves_the_rest_clear(float yaw, bool seesNose)
    {
        var model = new Node("model");
        var redNoseBlueTail = new ModelBuilder().Sphere(0xFF0000, Vector3.UnitZ, 1).Sphere(0x0000FF, -Vector3.UnitZ, 1);
        model.Add(new MeshRenderer(redNoseBlueTail.ToMesh()));
        var photo = new Portrait { Yaw = yaw, Pitch = 0 }.Take(model, 32, 32).Pixels;

        var middle = photo.Slice((16 * 32 + 16) * 4, 4);
        Assert.Equal(seesNose, middle[0] > middle[2]);
        // The centre must be opaque and the top corner, which the spheres miss, fully transparent.
        Assert.Equal((255, 0), (middle[3], photo[3]));
    }
}
