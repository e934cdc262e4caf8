/*
 * Checks that a watched video pays its coins and diamonds and that they are saved. One test plays
 * the common video during a battle, the other takes the store's offers in the menu. Both ask for
 * the video first and let the host finish it with WatchVideo before they read FileData.
 */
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
        // The save file is read straight from disk, as the count in memory would not show that
        // anything was written.
        Assert.Contains($"\"coin\": {FileData.coinCount}", File.ReadAllText(Host.SavePath));
        Assert.Equal([("kanshipin", "Addcoins")], Host.Native.Events);
    }

    [Theory]
    [InlineData("coins", 10000, 0)]
    [InlineData("diamonds", 0, 10000)]
    [InlineData("both", 1000, 1000)]
    public void A_store_video_pays_closes_the_panel_and_outlasts_a_restart(string offer, int coins, int diamonds)
    {
        var wallet = new MenuSetup { Coins = 0, Diamonds = 0 }.Hangar(Host).itemUI;
        wallet.displayPurchase(diamonds > 0 ? GlobalDefine.AWARD_TYPE.DIAMOND : GlobalDefine.AWARD_TYPE.COIN);
        // The panels have separate handlers, and Single also proves that just one unit of the
        // wanted kind is in the scene.
        Action watch = offer switch
        {
            "coins" => Assert.Single(Scenes.FindAll<PurchaseCoinUnit>()).WatchADS,
            "diamonds" => Assert.Single(Scenes.FindAll<PurchaseDiamondUnit>()).WatchADS,
            _ => Assert.Single(Scenes.FindAll<PurchaseItemUnit>()).WatchADs,
        };
        watch();
        Host.WatchVideo();
        Assert.False(wallet.storePanel.window.IsActive);

        // After the restart the counts must come from the save, not from the session that watched
        // the video.
        Host.Restart();
        MenuSetup.Boot(Host);
        Assert.Equal((coins, diamonds), (FileData.coinCount, FileData.diamondCount));
    }
}
