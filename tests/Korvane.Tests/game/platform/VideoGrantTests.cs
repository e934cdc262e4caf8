namespace Korvane.Tests;

public sealed class VideoGrantTests : HostedTest
{
    [Fact]
    public void The_common_video_pays_and_saves_in_a_battle_which_has_no_level_select()
    {
        new BattleSetup(Level: 2).Load(Host);
        var (coins, diamonds) = (FileData.coinCount, FileData.diamondCount);
        MissionUI.PlayAD();
        Host.WatchVideo();

        Assert.Equal((coins + 100000, diamonds + 100), (FileData.coinCount, FileData.diamondCount));
        Assert.Contains($"\"coin\": {FileData.coinCount}", File.ReadAllText(Host.SavePath));
        Assert.Equal([("kanshipin", "Addcoins")], Host.Native.Events);
    }
}
