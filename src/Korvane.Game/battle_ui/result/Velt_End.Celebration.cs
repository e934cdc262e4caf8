/*
 * Plays the success screen's celebration on a fixed timetable. startCelebration clears the screen
 * and schedules each step with CallLater, at times worked out from the number of stars. The steps
 * show nodes or set a start time and a flag, and OnFrame then drives the shine and the coin total
 * through updateShine and updateCoinCount. The drops are granted by a step of this timetable, so
 * they must come before endCelebration, which lets the player leave.
 */
using static Korvane.Game.CT_Audio.AUDIO_TYPE;

namespace Korvane.Game;

// The success screen's sequence: the stars with their shine, the coins counting up, the drops, and at last the buttons.
public sealed partial class Velt_End
{
    private const float FirstStarTime = 0.3f;
    private const float StarInterval = 0.35f;
    private const float StarLandingTime = 0.3f;
    private const float ShineStartTime = 0.6f;
    private const float ShineFadeLag = 0.45f;
    private const float StarSettleTime = 0.2f;

    // Counted from when the stars have settled.
    private const float CoinsTime = 0.3f;
    /// <summary>
    /// Must stay below ButtonsTime: setPieceData grants the drops at this point, and the buttons
    /// let the player leave.
    /// </summary>
    private const float DropsTime = 1.5f;
    private const float ButtonsTime = 2.6f;

    /// <summary>
    /// The total stands at 0 for this long after its group appears, then counts up for
    /// calculateCoinAllTime.
    /// </summary>
    private const float CoinCountLag = 0.5f;
    private const float calculateCoinAllTime = 0.6f;

    /// <summary>Three of each: the star (clip "overStar"), its backing (clip "overStarBackScale") and its particles.</summary>
    public required Node[] star;
    public required Node[] starBackScale;
    public required Node[] particleStar;

    /// <summary>The shine (a radial fill), its fade (authored disabled) and its backdrop (clip "overShineBack").</summary>
    public required Sprite successShine;
    public required FadeTween successShineAlpha;
    public required Node successShineBack;

    /// <summary>The group of the coin total, the total itself, and the badge shown when it is doubled.</summary>
    public required Node caclulateCoinParent;
    public required Label successAllAwardCount;
    public required Node successDoubleCoinParent;

    /// <summary>
    /// Index of the next star to appear. The scheduled steps take no argument, so these two
    /// counters tell them which star is theirs.
    /// </summary>
    private int starsShown;
    private int starsLanded;
    private bool isSuccessShineFill;
    private float successShineFillStartTime;
    private float successShineFillAllTime;
    private bool isCalculateCoin;
    private bool isCoinAddAudio;
    private float calculateCoinStartTime;

    /// <summary>The sequence has ended, and the buttons answer.</summary>
    public bool isSuccessDisplayOver { get; private set; }

    private static void showWithClip(Node node, string clip)
    {
        show(node);
        node.Require<ClipPlayer>().Play(clip);
    }

    /// <summary>
    /// Needs at least one star, since the shine's fill time is derived from the count and would be
    /// negative for zero. The win itself earns a star, so passLevel returns one or more.
    /// </summary>
    private void startCelebration(int starCount)
    {
        hideCelebration();
        for (int i = 0; i < starCount; i++)
        {
            CallLater(showNextStar, FirstStarTime + i * StarInterval);
            CallLater(landNextStar, FirstStarTime + i * StarInterval + StarLandingTime);
        }

        // The moment the last star appears, used also as the length of the shine's fill: 0.3 + 2 *
        // 0.35 = 1.0 for three stars, 0.3 for one.
        successShineFillAllTime = FirstStarTime + (starCount - 1) * StarInterval;
        CallLater(startShine, ShineStartTime);
        // The fill ends at ShineStartTime plus its length, so the fade begins 0.15 before that for
        // any star count: with three stars, 1.45 against 1.6.
        CallLater(successShineAlpha.Restart, successShineFillAllTime + ShineFadeLag);

        // With three stars this is 1.2, which puts the coins at 1.5, the drops at 2.7 and the
        // buttons at 3.8.
        float allStarAniTime = successShineFillAllTime + StarSettleTime;
        CallLater(startCoinCount, allStarAniTime + CoinsTime);
        CallLater(setPieceData, allStarAniTime + DropsTime);
        CallLater(endCelebration, allStarAniTime + ButtonsTime);
    }

    /// <summary>
    /// Puts back what an earlier win left behind. The counters must return to 0 before the first
    /// scheduled star, or showNextStar would index past the arrays.
    /// </summary>
    private void hideCelebration()
    {
        starsShown = 0;
        starsLanded = 0;
        successAllAwardCount.Text = "0";
        showSuccessButtons(false);

        Node[] parts = [successShine.Node, successShineBack, successDoubleCoinParent, caclulateCoinParent, pieceParent];
        foreach (var part in (Node[])[.. parts, .. star, .. starBackScale, .. particleStar])
            hide(part);
    }

    private void showNextStar()
    {
        showWithClip(star[starsShown++], "overStar");
        playSound(GAMING_STAR);
    }

    private void landNextStar()
    {
        // Particles and backing share one index, so the counter moves on only in the second use.
        show(particleStar[starsLanded]);
        showWithClip(starBackScale[starsLanded++], "overStarBackScale");
    }

    private void startShine()
    {
        showWithClip(successShineBack, "overShineBack");
        show(successShine.Node);
        successShine.FillAmount = 0f;
        // Holds the fade at its starting alpha until the scheduled Restart. A shine without a
        // Widget just skips the alpha.
        successShineAlpha.Enabled = false;
        successShineAlpha.Node.Get<Widget>()?.Alpha = successShineAlpha.From;
        successShineFillStartTime = Clock.Time;
        isSuccessShineFill = true;
    }

    private void updateShine()
    {
        if (isSuccessShineFill)
        {
            successShine.FillAmount = (Clock.Time - successShineFillStartTime) / successShineFillAllTime;
            // Reads the amount back from the sprite, so the fill ends whether or not the sprite
            // caps it at 1.
            isSuccessShineFill = successShine.FillAmount < 1f;
        }
    }

    private void startCoinCount()
    {
        isCalculateCoin = true;
        isCoinAddAudio = false;
        // Lies in the future, which makes the share in updateCoinCount negative until the lag is
        // over.
        calculateCoinStartTime = Clock.Time + CoinCountLag;
        show(caclulateCoinParent);
        show(successDoubleCoinParent, FileData.isAwardDouble == 1);
    }

    private void updateCoinCount()
    {
        float share = (Clock.Time - calculateCoinStartTime) / calculateCoinAllTime;
        if (!isCalculateCoin || share < 0f)
            return;

        // The first frame past the end writes coinCount itself, so rounding down on the way can't
        // leave the total short. With 250 coins, a share of 0.5 shows 125.
        isCalculateCoin = share <= 1f;
        successAllAwardCount.Text = $"{(isCalculateCoin ? (int)(share * coinCount) : coinCount)}";
        if (!isCalculateCoin)
        {
            CT_Audio.instance.stop(NUMBER_CHANGE);
        }
        else if (!isCoinAddAudio)
        {
            // Starts the counting sound once, on the first counting frame, not on each one.
            isCoinAddAudio = true;
            playSound(NUMBER_CHANGE);
        }
    }

    private void endCelebration()
    {
        showNativeResultView();
        showSuccessButtons(true);
    }

    private void showSuccessButtons(bool isShown)
    {
        // Also opens or shuts the gate in commonTapButton, so the result buttons of a win answer
        // only once they are shown.
        isSuccessDisplayOver = isShown;
        foreach (var button in (ReadOnlySpan<Node>)[successNext, successRetry, successNextLevel, successStarTips])
            show(button, isShown);
    }
}
