/*
 * Checks the video buttons, the popup after a video and the counted views that unlock a weapon.
 * The first two tests go through the shared manager and the scene, the last through an offer built
 * by hand on a bare node. Views are stored under the offer's key, so they survive a relaunch.
 */
namespace Korvane.Tests;

public sealed class VideoRewardTests : BootedTest
{
    private static VideoAdRewardMgr Manager => VideoAdRewardMgr.Instance;

    [Fact]
    public void A_pulsing_button_shrinks_back_in_spite_of_the_refresh_and_replaces_that_of_an_ended_scene()
    {
        // This button belongs to the scene that GoTo ends. The second one is registered under the
        // same kind and must take its place.
        Manager.ChangeVideoBtnState(Ui.VideoButton("").Node, EuUIOfVideoAd.eu_coin_ui);
        GoTo(SceneIndex.Menu);
        var button = Ui.SecondaryButton("");
        Manager.ChangeVideoBtnState(button.Node, EuUIOfVideoAd.eu_coin_ui);
        // The picture is spoiled on purpose, so "free_baise" can only come back through the
        // refresh, while the scale still swings between 1.09 and 1.01.
        button.Face.Picture = "panel";
        Host.Run(2);

        Assert.Equal("free_baise", button.Face.Picture);
        Assert.True(Host.RunUntil(() => button.Node.LocalScale.X > 1.09f, seconds: 1.5f));
        Assert.True(Host.RunUntil(() => button.Node.LocalScale.X < 1.01f, seconds: 1.5f));
    }

    [Fact]
    public void The_popup_opens_for_a_complete_video_grants_nothing_and_goes_after_its_button()
    {
        Platform.VideoClosed("skipped");
        Assert.Null(VideoAdRewardUI.Instance);

        Platform.VideoClosed("complete");
        // The popup needs a step before its button can be tapped.
        Host.Step();
        Host.TapOn(Assert.Single(Scenes.FindAll<Velt_BaseButton>()).Node);
        Assert.NotNull(VideoAdRewardUI.Instance);

        Host.Run(0.25f);
        Assert.Null(VideoAdRewardUI.Instance);
        Assert.Equal(0, FileData.coinCount + FileData.diamondCount);
    }

    [Fact]
    public void Each_weapon_keeps_its_own_count_of_views_which_must_match_exactly()
    {
        var offer = Offer();
        offer.SetVideoParams(2, "chooseWeapon_2_3");
        offer.videoEventmanager.PlayVideoEvent();
        offer.SetVideoParams(2, "chooseWeapon_0_1");
        Assert.Equal(0, offer.videoEventmanager.cur_cishu);

        // One view of chooseWeapon_2_3 is stored by now. The second, after the relaunch, meets the
        // required 2, and a third overshoots to 3, which no longer counts as enough.
        Relaunch();
        offer = Offer();
        offer.SetVideoParams(2, "chooseWeapon_2_3");
        offer.videoEventmanager.PlayVideoEvent();
        Assert.True(offer.videoEventmanager.IsCishuEnough());
        offer.videoEventmanager.PlayVideoEvent();
        Assert.False(offer.videoEventmanager.IsCishuEnough());
    }

    private static WatchAdToUnLock Offer()
    {
        var node = new Node("offer");
        return node.Add(new WatchAdToUnLock { videoEventmanager = node.Add<VideoEventMgr>() });
    }
}
