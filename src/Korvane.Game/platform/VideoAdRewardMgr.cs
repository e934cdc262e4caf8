using System.Globalization;

namespace Korvane.Game;

/// <summary>Keeps the looks of the reward-video buttons current, and owns the reward popup.</summary>
public sealed class VideoAdRewardMgr
{
    private const string DAYS_OF_YEAR = "dayOfYear";
    private const string STEP_VIDEO_AD_CLICK_TIMES = "stepVideoAdClickTimes";
    private const string NEXT_FREE_SLOT_SECONDS = "NextFreeSlotSeconds";

    private const string PopupTemplate = "Velt/Logic/VideoAdRewardUI";
    private const string PopupParent = "UI/UI Root (3D)";

    private const float PulseScale = 1.1f, PulseTime = 0.7f;

    /// <summary>The screen that the popup was opened for.</summary>
    public static EuUIOfVideoAd m_euCurClickVideoAdBtnUI = EuUIOfVideoAd.eu_default;

    private static VideoAdRewardMgr? _instance;

    /// <summary>A free revive may be earned by a video in this battle.</summary>
    public bool m_bFreeReviveByVideoAd;

    /// <summary>A free revive is held.</summary>
    public bool m_bValidFreeRevive;

    private readonly Dictionary<EuUIOfVideoAd, Sprite> m_dictVideoAdBtn = [];

    /// <summary>When the slot page's button may pulse again, in seconds of the local calendar.</summary>
    private readonly long m_lNextFreeSlotSeconds;

    private Node? m_objVideoAdRewardUI;

    private VideoAdRewardMgr()
    {
        int today = Clock.LocalNow.DayOfYear;
        if (Preferences.ReadInt(DAYS_OF_YEAR) != today)
        {
            StepVideoAdClickTimes = 0;
            Preferences.Write(DAYS_OF_YEAR, today);
        }

        string nextFreeSlot = Preferences.ReadText(NEXT_FREE_SLOT_SECONDS);
        m_lNextFreeSlotSeconds = long.TryParse(nextFreeSlot, CultureInfo.InvariantCulture, out long seconds) ? seconds : 0;
    }

    public static VideoAdRewardMgr Instance => _instance ??= new VideoAdRewardMgr();

    /// <summary>The day's count of rewards, which the first run of each day sets back.</summary>
    public int StepVideoAdClickTimes
    {
        get => Preferences.ReadInt(STEP_VIDEO_AD_CLICK_TIMES);
        set => Preferences.Write(STEP_VIDEO_AD_CLICK_TIMES, value);
    }

    /// <summary>Gives a button its screen's look. The first live button of each screen is also kept up to date.</summary>
    public void ChangeVideoBtnState(Node? button, EuUIOfVideoAd ui)
    {
        if (!button.Exists())
            return;

        var sprite = button.Require<Sprite>();
        if (!m_dictVideoAdBtn.GetValueOrDefault(ui).Exists())
            m_dictVideoAdBtn[ui] = sprite;

        ChangeVideoBtnState(sprite, ui);
    }

    public void ChangeVideoBtnState(Sprite? sprite, EuUIOfVideoAd ui)
    {
        if (!sprite.Exists())
            return;

        if (ui != EuUIOfVideoAd.eu_default)
            sprite.Picture = ui == EuUIOfVideoAd.eu_boss_level_ui ? "ad3" : "free_baise";

        setPulse(sprite.Node, shouldPulse(ui));
    }

    public void NotifyChangeBtnState()
    {
        foreach (var (ui, sprite) in m_dictVideoAdBtn)
            ChangeVideoBtnState(sprite, ui);
    }

    /// <summary>The button's scale tween, set up to pulse.</summary>
    public ScaleTween GetTweenScale(Node button)
    {
        var tween = button.GetOrAdd<ScaleTween>();
        tween.From = Vector3.One;
        tween.To = new Vector3(PulseScale);
        tween.Duration = PulseTime;
        tween.Style = TweenStyle.PingPong;
        return tween;
    }

    public bool IsValidVideoAdBtnOnSlotUI() => Clock.LocalNow.Ticks / TimeSpan.TicksPerSecond > m_lNextFreeSlotSeconds;

    public bool IsValidVideoAdBtnOnReviveUI() => m_bFreeReviveByVideoAd;

    public void ResetReviveFlag() => m_bFreeReviveByVideoAd = true;

    public bool IsFreeRevive() => m_bValidFreeRevive;

    public void UseFreeRevive() => m_bValidFreeRevive = false;

    /// <summary>Shows the reward popup.</summary>
    public void ActiveVideoAdRewardUI()
    {
        if (m_objVideoAdRewardUI.Exists())
        {
            show(m_objVideoAdRewardUI);
            return;
        }

        var parent = Scenes.Find(PopupParent) ?? throw new InvalidOperationException($"The scene has no {PopupParent}.");
        m_objVideoAdRewardUI = Resources.Require<Node>(PopupTemplate).CloneInto(parent);
    }

    /// <summary>The popup's grant step. Videos pay through their own callbacks, so this only refreshes the wallet.</summary>
    public void GainReciveAdEnd()
    {
        if (ItemUI.instance.Exists())
            ItemUI.instance.display();
    }

    /// <summary>Lets the popup close, with its animation.</summary>
    public void InactiveVideoAdRewardUI()
    {
        if (m_objVideoAdRewardUI.Exists())
            m_objVideoAdRewardUI.Require<VideoAdRewardUI>().InactiveMySelf();
    }

    /// <summary>The cue to fill in the reward. Every video leads to the same popup, whose template already shows it.</summary>
    public void RefreshReciveAdUI(VideoAdRewardUI popup) { }

    public void HideVideoAdRewardUI()
    {
        if (!m_objVideoAdRewardUI.Exists())
            return;

        m_objVideoAdRewardUI.Destroy();
        m_objVideoAdRewardUI = null;
        m_euCurClickVideoAdBtnUI = EuUIOfVideoAd.eu_default;
    }

    private bool shouldPulse(EuUIOfVideoAd ui) => ui switch
    {
        EuUIOfVideoAd.eu_coin_ui or EuUIOfVideoAd.eu_diamond_ui => true,
        EuUIOfVideoAd.eu_energy_ui or EuUIOfVideoAd.eu_start_ui => true,
        EuUIOfVideoAd.eu_slot_ui => Platform.g_bAdIsReady && IsValidVideoAdBtnOnSlotUI(),
        EuUIOfVideoAd.eu_revive_ui => Platform.g_bAdIsReady && m_bFreeReviveByVideoAd,
        _ => false,
    };

    private void setPulse(Node button, bool isOn)
    {
        // Not PlayForward: the refresh comes twice a second, and would turn each pulse round before it had shrunk again.
        var tween = GetTweenScale(button);
        tween.Enabled = isOn;
        if (!isOn)
            button.LocalScale = tween.From;
    }
}
