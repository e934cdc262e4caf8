/*
 * Checks how screen width, memory and graphics memory decide the device tier, and what follows
 * from it for music and ornaments.
 */
namespace Korvane.Tests;

public sealed class TierTests : HostedTest
{
    [Theory]
    [InlineData(350, 8192, 2048, -1)]
    [InlineData(500, 8192, 2048, 0)]
    [InlineData(501, 350, 2048, 1)]
    [InlineData(501, 8192, 64, 1)]
    [InlineData(501, 351, 65, 2)]
    [InlineData(501, 849, 200, 2)]
    [InlineData(501, 8192, 109, 2)]
    [InlineData(501, 850, 110, 3)]
    public void The_tier_is_decided_once_and_weak_devices_start_muted_and_plain(int width, int memory, int graphics, int tier)
    {
        (Screen.Width, Device.SystemMemoryMb, Device.GraphicsMemoryMb) = (width, memory, graphics);
        FileData.init();
        (Screen.Width, Device.SystemMemoryMb, Device.GraphicsMemoryMb) = (1280, 400, 100);
        // These figures alone would give tier 2, so in the rows that expect another tier a second
        // decision would show.
        MobileLayer.init();
        var ornament = new Node("ornament").Add<MobileLayerUICheck>();
        Host.Step();

        // Music needs a tier above 0, while ornaments remain only above 1.
        Assert.Equal((tier, tier > 0 ? 0.75f : 0, tier > 1), (MobileLayer.layer, FileData.music, ornament.Exists()));
    }
}
