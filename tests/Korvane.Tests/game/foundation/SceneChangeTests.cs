/*
 * Checks what a scene change does on its way through the loading scene: it saves, fills the bar,
 * lets time run again and keeps the long-lived objects single. The tests start from a booted menu
 * and move on with GoTo, or with a direct load where single frames matter.
 */
namespace Korvane.Tests;

public sealed class SceneChangeTests : BootedTest
{
    [Fact]
    public void A_scene_change_saves_and_fills_the_bar_by_one_percent_a_frame()
    {
        FileData.saveCoin(77);
        ApplicationLoadMessage.load(SceneIndex.Battle);
        Assert.Equal(0, GameData.progress);
        // Read before any frame has run, so the save must happen inside load itself.
        Assert.Contains("\"coin\": 77", File.ReadAllText(Host.SavePath));

        Host.Step(11);
        var bar = Assert.Single(Scenes.FindAll<MiddleUI>()).progressSprite;
        // Eleven frames give 10 percent, so the first does not count. The bar is 453 * 10 / 100 =
        // 45.3, cut to 45 pixels.
        Assert.Equal((453, 10, 45), (MiddleUI.maxSpriteWidth, GameData.progress, bar.Width));
    }

    [Fact]
    public void Time_frozen_in_the_last_frame_of_a_scene_runs_again_in_the_next()
    {
        Clock.TimeScale = 0;
        GoTo(SceneIndex.Menu);

        Assert.Equal(1, Clock.TimeScale);
    }

    [Fact]
    public void Passing_through_the_loading_scene_again_doubles_nothing()
    {
        var music = AudioUnLoad.instance;
        GoTo(SceneIndex.Battle);
        GoTo(SceneIndex.Menu);
        Host.Run(1);

        Assert.Same(music, Assert.Single(Scenes.FindAll<AudioUnLoad>()));
        Assert.Single(Scenes.FindAll<Platform>());
        Assert.Single(Scenes.FindAll<ResourceUnload>());
        Assert.Same(TrevoSdk.Instance.Node, Scenes.Find("TrevoSdk"));
        Assert.Equal(1, Host.Native.AnalyticsStarts);
        // The visits to the loading scene together ask for each advert just once, in this order.
        Assert.Equal([AdRequest.loadRewardAd, AdRequest.loadExpressAd], Host.Native.Requests);
    }

    [Fact]
    public void Only_the_views_handed_over_in_time_outlive_the_menu_and_missing_ones_are_skipped()
    {
        var holder = ResourceUnload.instance;
        var kept = holder.MissionUnit = Ui.Group("levels", new Node("cell"));
        // This call is the hand-over. A view set afterwards is destroyed with the menu, and views
        // never set must not make it fail.
        holder.loadScene();
        holder.MissionUnitUI = new Node("too late");
        GoTo(SceneIndex.Battle);

        Assert.True(kept.Exists());
        Assert.False(kept.Children[0].IsActiveSelf);
        Assert.False(holder.MissionUnitUI.Exists());
    }
}
