/*
 * Runs the popup that follows a reward video, from its creation by VideoAdRewardMgr to its
 * destruction. A tap on "Ok" goes through the manager, which calls back InactiveMySelf to play the
 * closing tweens; HideUI then has the manager destroy the node. The next opening therefore clones
 * a fresh popup, which takes over the static reference.
 */
namespace Korvane.Game;

/// <summary>The popup after a reward video. Its node holds a window, "background", with the button "Ok" in it.</summary>
public sealed class VideoAdRewardUI : Velt_BaseLogic
{
    private const float CloseTime = 0.2f;

    private static VideoAdRewardUI? _instance;

    [Late] private TweenScaleAdaptor m_tweenScaleWindow;
    [Late] private TweenAlphaAdaptor m_tweenAlphaWindow;

    public static VideoAdRewardUI? Instance => _instance.Exists() ? _instance : null;

    protected override void OnCreate()
    {
        // A second copy removes itself and leaves the living one registered.
        if (_instance.Exists())
        {
            Destroy();
            return;
        }

        _instance = this;
        var window = part("background");
        m_tweenScaleWindow = window.Require<TweenScaleAdaptor>();
        m_tweenAlphaWindow = window.Require<TweenAlphaAdaptor>();
        initButton(part("background/Ok"), UiSign.VIDEO_AD_BTN_ON_REWARD_OK);
    }

    protected override void OnShown()
    {
        // The manager may show a popup that already exists, so a tween still running must not go
        // on changing the restored full scale.
        m_tweenScaleWindow.tween.Enabled = false;
        m_tweenScaleWindow.Node.LocalScale = Vector3.One;
        VideoAdRewardMgr.Instance.RefreshReciveAdUI(this);
    }

    public override void commonTapButton(Velt_BaseButton obj)
    {
        if (obj.sign != UiSign.VIDEO_AD_BTN_ON_REWARD_OK)
            return;

        var manager = VideoAdRewardMgr.Instance;
        manager.GainReciveAdEnd();
        manager.NotifyChangeBtnState();
        manager.InactiveVideoAdRewardUI();
    }

    public void InactiveMySelf()
    {
        m_tweenScaleWindow.play(false);
        m_tweenAlphaWindow.play(false);
        // Destruction waits 0.2 seconds, because destroying the node at once would cut the tweens
        // off.
        CallLater(HideUI, CloseTime);
    }

    private void HideUI() => VideoAdRewardMgr.Instance.HideVideoAdRewardUI();

    private Node part(string path) => Node.Find(path) ?? throw new InvalidOperationException($"{Node.Path} has no \"{path}\".");
}
