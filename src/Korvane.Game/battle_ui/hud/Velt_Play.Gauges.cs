/*
 * Keeps four HUD readouts current, partly by frame and partly by delayed calls. OnFrame runs
 * updateDropHealth, updatePlayGameTime and updateClock. The flash has two phases: dropHealth
 * starts the rise, and updateDropHealth turns it into a fall at the top, then hides the sprite.
 * playStart calls startCounters, which zeroes the clock and the coin label and turns on the
 * play-time check. A coin gain starts a flight instead, and tweenStart rewrites the counter when
 * that flight's time is up.
 */
namespace Korvane.Game;

// The hit flash, the zone bar, the clock and the coin counter.
public sealed partial class Velt_Play
{
    private const float FlashPhaseTime = 0.5f;
    private const float PlayTimeTick = 1f;
    private const int SlowClockStep = 5;
    private const float KillPopUpScale = 1.5f;
    private const float CoinBumpTime = 0.4f;
    private const string ZoneBarSprite = "nengliangtiao";

    /// <summary>The full-screen red flash of a hit, authored with alpha 0.</summary>
    public required Sprite dropHealthSprite;

    /// <summary>The zone bar: a filled sprite, its background and its caption.</summary>
    public required Sprite targetPlaceProgress;
    public required Sprite targetPlaceBackground;
    public required Label targetPlaceLabel;

    /// <summary>The battle's clock.</summary>
    public required Label calulateTimeLabel;

    /// <summary>The coins earned in this battle, and the bump (authored disabled) that marks each gain.</summary>
    public required Label calutateCoinLabel;
    public required ScaleTween tweenScale;

    private bool isDrop;
    /// <summary>
    /// The alpha last drawn. The next phase starts from it, so a new hit or a change of phase makes
    /// no jump.
    /// </summary>
    private float dropHealthNowAlpha;
    private float startDropAlpha;
    private float endDropAlpha;
    private float startDropTime;
    private float dropDuringTime;

    private bool isUpdatePlayGameTime;
    private float checkUpdatePlayGameTime;
    private float caclulateUpdateTime;
    private int caclulateDisplayTime;

    /// <summary>Flashes the screen red. A hit during a flash rises again from where that one had got to.</summary>
    public void dropHealth()
    {
        isDrop = true;
        // The rise is shortened by the alpha already reached, which keeps its speed the same: from
        // 0 it takes 0.5 s, from 0.4 it takes 0.3 s.
        startFlashPhase(1f, (1f - dropHealthNowAlpha) * FlashPhaseTime);
        show(dropHealthSprite.Node);
    }

    public void updateTargetPlaceProgress(float progress)
    {
        targetPlaceProgress.Picture = ZoneBarSprite;
        targetPlaceProgress.Color = Rgba.White;
        targetPlaceProgress.FillAmount = progress;
        if (!targetPlaceProgress.Node.IsActive)
            showZoneBar(true);
    }

    public void hideTargetPlaceProgress() => showZoneBar(false);

    public void updateCalulateCoin(int coin) => updateCalulateCoin(coin, KillPopUpScale);

    /// <summary>Floats a gain up the screen; the counter takes it in when it arrives.</summary>
    public void updateCalulateCoin(int coin, float scale)
    {
        // If no flight starts, no update is queued. tweenStart prints the running totals rather
        // than adding this coin value, so overlapping flights cannot count a gain twice.
        if (Velt_Ani_AICoin.instance.start(coin, scale))
            CallLater(tweenStart, Velt_Ani_AICoin.LifeTime);
    }

    private void showZoneBar(bool isShown)
    {
        show(targetPlaceBackground.Node, isShown);
        show(targetPlaceProgress.Node, isShown);
        show(targetPlaceLabel.Node, isShown);
    }

    private void tweenStart()
    {
        calutateCoinLabel.Text = $"{CT_Result.instance.destroyAward + CT_Result.instance.pickUpItemCoinAward}";
        // A gain that arrives during a bump changes only the number, so no second switch-off is
        // queued that could cut a later bump short.
        if (MobileLayer.checkUIHaveAni() && !tweenScale.Enabled)
        {
            tweenScale.Restart();
            CallLater(tweenScaleEnable, CoinBumpTime);
        }
    }

    private void tweenScaleEnable() => tweenScale.Enabled = false;

    private void startFlashPhase(float targetAlpha, float duration)
    {
        startDropAlpha = dropHealthNowAlpha;
        endDropAlpha = targetAlpha;
        startDropTime = Clock.Time;
        dropDuringTime = duration;
    }

    private void updateDropHealth()
    {
        if (!isDrop)
            return;

        float elapsed = Clock.Time - startDropTime;
        // A hit at full alpha gives a rise of duration 0. It counts as over at once, so the
        // division by the duration is skipped.
        bool isPhaseOver = elapsed >= dropDuringTime;
        dropHealthNowAlpha = isPhaseOver ? endDropAlpha : float.Lerp(startDropAlpha, endDropAlpha, elapsed / dropDuringTime);
        dropHealthSprite.Alpha = dropHealthNowAlpha;
        if (!isPhaseOver)
            return;

        // The target alpha tells the phases apart: above 0 the rise has just ended and the fall
        // follows, at 0 the flash is finished.
        if (endDropAlpha > 0f)
        {
            startFlashPhase(0f, FlashPhaseTime);
        }
        else
        {
            isDrop = false;
            hide(dropHealthSprite.Node);
        }
    }

    private void startCounters()
    {
        isUpdatePlayGameTime = true;
        checkUpdatePlayGameTime = Clock.Time;
        calutateCoinLabel.Text = "0";
        setClock(0);
    }

    private void updatePlayGameTime()
    {
        if (isUpdatePlayGameTime && Clock.Time - checkUpdatePlayGameTime > PlayTimeTick)
        {
            checkUpdatePlayGameTime = Clock.Time;
            CT_DailyMission.instance.checkDailyMissionComplete(DailyMissionCvsReader.MISSION_TYPE.PLAY_TIME);
        }
    }

    private void updateClock()
    {
        // Without UI animation the label moves in steps of 5: showing 10, it waits until more than
        // 5 seconds have passed, then shows 15.
        int step = MobileLayer.checkUIHaveAni() ? 1 : SlowClockStep;
        if (Clock.Time - caclulateUpdateTime > step)
            setClock(caclulateDisplayTime + step);
    }

    private void setClock(int seconds)
    {
        caclulateUpdateTime = Clock.Time;
        caclulateDisplayTime = seconds;
        calulateTimeLabel.Text = TimeText.minutes(seconds);
    }
}
