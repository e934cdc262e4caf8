namespace Korvane.Game;

/// <summary>The offer to unlock a weapon by watching videos. Each counted view takes two videos in a row.</summary>
public sealed class WatchAdToUnLock : Component
{
    [Late] public static WatchAdToUnLock instance;

    public required VideoEventMgr videoEventmanager;

    protected override void OnCreate() => instance = instance.Exists() ? instance : this;

    /// <summary>Points the counter at a weapon: the views it needs, and the key of its count.</summary>
    public void SetVideoParams(int count, string tag)
    {
        videoEventmanager.total_cishu = count;
        videoEventmanager.cishu_save_tag = tag;
        videoEventmanager.GetCurCishu();
    }

    public void Watchad() => TrevoSdk.PlayVideo(WatchAdReward);

    public void WatchAdReward() => UpgradeUI.instance.LianjieWatchAd();
}
