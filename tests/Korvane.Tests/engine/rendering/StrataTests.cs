/*
 * Checks how Strata picks a paint by height, where a height equal to a boundary still belongs to
 * the band below it.
 */
namespace Korvane.Tests;

public sealed class StrataTests : HostedTest
{
    private static readonly Strata Layers = new([10, 25], [Rgba.Red, Rgba.Green, new Rgba(0.5f, 1.5f, 1)]);

    [Theory]
    [InlineData(-300, 0)]
    [InlineData(9.99f, 0)]
    [InlineData(10, 0)]
    [InlineData(10.01f, 1)]
    [InlineData(25.01f, 2)]
    [InlineData(4000, 2)]
    public void A_height_shows_the_band_that_it_lies_in_as_a_tint_does_and_no_other_colour(float height, int band)
    {
        // The grey's 0.5 becomes the shade of the band's paint, whereas a colour such as yellow
        // comes back unchanged.
        var tint = new Rgba(0.5f, 0.5f, 0.5f, 0);

        Assert.Equal(Layers.Paints[band], Layers.PaintAt(height));
        Assert.Equal(Layers.Paints[band].Shaded(0.5f), Layers.ColorAt(tint, height));
        Assert.Equal(Rgba.Yellow, Layers.ColorAt(Rgba.Yellow, height));
        Assert.Equal(Layers.Paints[band].Shaded(2), Layers.Brightened(2).PaintAt(height));
    }
}
