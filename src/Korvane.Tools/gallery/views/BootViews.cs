/*
 * Stages the loading screen, a reward clip and the reward popup, none of which needs a menu or
 * battle set up first.
 */
namespace Korvane.Tools;

/// <summary>What the player sees outside the menu and the battle.</summary>
public sealed class BootViews : IViewSet
{
    public IEnumerable<View> Views =>
    [
        new("screen-loading", shoot =>
        {
            Scenes.Load(SceneIndex.Loading);
            // Stops partway by progress, not by time, so the bar is caught at the same stage.
            shoot.Host.RunUntil(() => GameData.progress >= 8);
        }),
        new("screen-reward-clip", shoot =>
        {
            RewardClip.Show(aircraft: 1, onWatched: () => { });
            // Snaps at 3.5, 7, 10.5 and 14 seconds of the clip.
            for (int quarter = 0; quarter < 4; quarter++)
            {
                shoot.Host.Run(3.5f);
                shoot.Snap();
            }
        }),
        new("screen-reward-popup", shoot =>
        {
            Ui.Root(out _, Ui.Wallpaper());
            VideoAdRewardMgr.Instance.ActiveVideoAdRewardUI();
            NativeToast.Show(LocalizationText.GetLocalizeTextByKey(RecoveryNotice.StartedAfresh));
            shoot.Host.Run(1);
        }),
    ];
}
