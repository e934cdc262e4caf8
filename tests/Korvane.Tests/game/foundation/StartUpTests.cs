/*
 * Follows a first launch from the loading scene into the menu, checking the short wait, the
 * progress bar and the music.
 */
namespace Korvane.Tests;

public sealed class StartUpTests : HostedTest
{
    [Fact]
    public void A_first_launch_waits_a_moment_and_then_one_bar_runs_on_into_the_menu_with_music()
    {
        Scenes.Load(SceneIndex.Loading);
        Host.Run(0.2f);
        Assert.Equal((true, 0), (GameData.firstLoading, GameData.progress));

        Assert.True(Host.RunUntil(() => Scenes.Current == SceneIndex.Menu, seconds: 1));
        Assert.True(GameData.progress > 0);
        // A percent is 4.53 pixels; the lower bound uses 4 to leave room for rounding. The bar
        // must arrive less than half full.
        Assert.InRange(StartUI.instance.progressSprite.Width, GameData.progress * 4, MiddleUI.maxSpriteWidth / 2);

        MenuSetup.Arrive(Host);
        Assert.True(AudioUnLoad.instance.Node.Require<SoundSource>().IsPlaying);
    }
}
