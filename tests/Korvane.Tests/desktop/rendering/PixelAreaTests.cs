/*
 * Checks window pixels against the 1280 by 720 screen: a 1000 by 360 window has scale 0.5 and side
 * bars of 180, so x 0 gives -360.
 */
namespace Korvane.Tests;

public sealed class PixelAreaTests : HostedTest
{
    [Theory]
    [InlineData(1920, 1200, 0, 60, 0, 0)]
    [InlineData(1920, 1200, 1920, 1140, 1280, 720)]
    [InlineData(1000, 360, 500, 90, 640, 180)]
    [InlineData(1000, 360, 0, 0, -360, 0)]
    public void The_pointer_maps_back_through_the_bars(int width, int height, float x, float y, float screenX, float screenY) =>
        Assert.Equal(new Vector2(screenX, screenY), PixelArea.Letterbox(width, height).ToScreen(new(x, y)));
}
