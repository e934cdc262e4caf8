/*
 * Takes a battle from its outcome to the player's choice of what comes next. init wires the
 * buttons and hides the panels; endStart(STATE) records the outcome in myState, pauses play and
 * opens the matching screen; commonTapButton answers the taps. Closing a panel usually leaves an
 * action in the single delay slot, which OnFrame checks each frame before it moves the coin count,
 * the shine and the wallet along. myState is shared by all of this and decides which panel closes
 * and whether the exit counts as won.
 */
using static Korvane.Game.CT_Audio.AUDIO_TYPE;

namespace Korvane.Game;

/// <summary>The end of a battle: the success screen, the failure screen, and the offer to revive a destroyed aircraft.</summary>
public sealed partial class Velt_End : Velt_BaseLogic
{
    [Late] public static Velt_End instance;

    /// <summary>The prompt to rate the game, which a scene may leave out.</summary>
    public Node? rateObj;
    /// <summary>
    /// Both buttons must exist for either to be wired.
    /// </summary>
    public Node? rateOKButton;
    public Node? rateNoButton;

    /// <summary>
    /// Set by endStart and put back to nothing by init. closePanel and leave still read it after
    /// the tap, so it must not be cleared when a button is pressed.
    /// </summary>
    public STATE myState;

    /// <summary>
    /// Lets init run again without wiring the buttons twice.
    /// </summary>
    private bool haveInit;
    /// <summary>
    /// The one waiting action, or null when none waits.
    /// </summary>
    private delay? delayDelegate;
    private float startDelayTime;
    private float allDelayTime;

    public delegate void delay();

    public enum STATE
    {
        nothing,
        Mission_Success,
        Mission_Faild,
        Plane_Die,
    }

    /// <summary>
    /// Follows the last request to show or hide the prompt, even in a scene without rateObj.
    /// </summary>
    public bool isRate { get; private set; }

    protected override void OnCreate() => instance = this;

    protected override void OnFrame()
    {
        runDelayWhenDue();
        updateCoinCount();
        updateShine();
        followWallet();
        if (isTeachUpgrade && Input.WasPressed(Key.Back) && Platform.checkScreenViewIsShowing())
            Platform.closeScreenView();
    }

    public void init()
    {
        myState = STATE.nothing;
        coinCount = 0;
        if (Once.isFirst(ref haveInit))
            registerButtons();

        styleVideoButton(m_objVideoAdBtn, EuUIOfVideoAd.eu_revive_ui);
        unDisplayPlaneDie();
        playAni(false, STATE.Mission_Success);
        playAni(false, STATE.Mission_Faild);
        endRate();
    }

    /// <summary>Ends the battle with an outcome.</summary>
    public void endStart(STATE state)
    {
        GameData.gameEnd = true;
        // Set before the switch, because the screens opened there and their buttons depend on it.
        myState = state;
        // Must come before the switch, or it would cut off the jingle that conclude plays.
        CT_Audio.instance.stopAll();
        // Undone by resumePlay in leave and retry.
        Velt_Play.instance.pausePlay();
        switch (state)
        {
            case STATE.Mission_Success:
                endInSuccess();
                break;
            case STATE.Mission_Faild:
                endInFailure();
                break;
            // Only makes an offer: no stamina is taken and no result is reported, since the battle
            // may go on. Refusing comes back here with Mission_Faild.
            case STATE.Plane_Die:
                offerRevive();
                break;
        }

        hide(CT_Plane.instance.speedLineParent);
        // Comes last, so the save includes the coins, stars, ammunition and stamina changed above.
        FileData.save();
    }

    public override void commonTapButton(Velt_BaseButton obj)
    {
        switch (obj.sign)
        {
            case UiSign.END_BRING_BACK_NO:
                endBringBackNo();
                playSound(BUTTON_TWO);
                break;
            case UiSign.END_BRING_BACK_YES:
                buyRevive();
                playSound(BUTTON_ONE);
                break;
            case UiSign.VIDEO_AD_BTN_ON_RETRY_UI:
                MissionUI.PlayAD();
                break;
            // Relies on the four signs being consecutive: END_SUCC_PIECE_ONE + 2 describes slot 2.
            case >= UiSign.END_SUCC_PIECE_ONE and <= UiSign.END_SUCC_PIECE_FOUR:
                playSound(BUTTON_ONE);
                describeDrop(obj.sign - UiSign.END_SUCC_PIECE_ONE);
                break;
            case UiSign.END_RATE_YES:
                startRate();
                break;
            case UiSign.END_RATE_NO:
                endRate();
                break;
            // The remaining signs belong to the result buttons. A loss answers them at once, a win
            // only after its celebration. The cases above are not held back by this test.
            case var sign when myState == STATE.Mission_Faild || isSuccessDisplayOver:
                playSound(BUTTON_ONE);
                tapResultButton(sign);
                break;
        }
    }

    /// <summary>Takes the ammunition used in this battle off the saved stocks.</summary>
    public void reduceClip()
    {
        foreach (var weapon in CT_Weapon.instance.ctWeaponList)
            weapon.reduceWeaponNowClip();
    }

    public static void buyPlaneSetLoadWeapon(int planeIndex) => UpgradeUI.giveDefaultLoadout(planeIndex);

    /// <summary>Shows or hides the panel of an outcome.</summary>
    public void playAni(bool isEnter, STATE state)
    {
        // The revive panel is shown and hidden by its own methods. Any state other than
        // Mission_Faild, nothing included, selects the success panel.
        if (state != STATE.Plane_Die)
            show(state == STATE.Mission_Faild ? failParentObj : successParentObj, isEnter);
    }

    /// <summary>Runs an action after some real time, so also in a frozen battle. It replaces any that is still waiting.</summary>
    public void setDelay(delay action, float seconds)
    {
        delayDelegate = action;
        startDelayTime = Clock.RealTime;
        allDelayTime = seconds;
    }

    public void displayRate() => showRate(true);

    public void startRate()
    {
        endRate();
        Platform.rate();
    }

    public void endRate() => showRate(false);

    /// <summary>
    /// A loss calls this at once, a win only when its celebration ends.
    /// </summary>
    private static void showNativeResultView()
    {
        if (FileData.isOverDisplayView == 1)
            Platform.overScreenShowView();
    }

    private void registerButtons()
    {
        initButton(closeButton, UiSign.END_BRING_BACK_NO);
        initButton(buy, UiSign.END_BRING_BACK_YES);
        initVideoButton(ref m_objVideoAdBtn, UiSign.VIDEO_AD_BTN_ON_RETRY_UI);
        initButton(successNext, UiSign.END_SUCC_NEXT);
        initButton(successRetry, UiSign.END_SUCC_RETRY);
        initButton(successNextLevel, UiSign.END_SUCC_NEXT_LEVEL);
        initButton(successStarTips, UiSign.END_SUCC_STAR_TIPS);
        // Slot i must answer with END_SUCC_PIECE_ONE + i, because commonTapButton subtracts that
        // sign to get the slot back.
        initButtons(pieceBackground, UiSign.END_SUCC_PIECE_ONE);
        initButton(failNext, UiSign.END_FAIL_NEXT);
        initButton(failRetry, UiSign.END_FAIL_RETRY);
        initButton(failUpgrade, UiSign.END_FAIL_UPGRADE);
        if (rateOKButton.Exists() && rateNoButton.Exists())
        {
            initButton(rateOKButton, UiSign.END_RATE_YES);
            initButton(rateNoButton, UiSign.END_RATE_NO);
        }
    }

    private void endInSuccess()
    {
        clearBattlefield();
        displaySuccess();
        // A win costs the level's own stamina, a loss MIN_ENERGY_COUNT.
        conclude(GameData.staminaCost, GAMING_SUCC, Reports.LevelWon);
    }

    private void endInFailure()
    {
        showNativeResultView();
        clearBattlefield();
        displayFail();
        conclude(GlobalDefine.MIN_ENERGY_COUNT, GAMING_FAIL, Reports.LevelLost);
    }

    /// <summary>
    /// Common to both outcomes and run before their panel opens. It also hides the revive panel,
    /// which is where a refused revive comes from.
    /// </summary>
    private void clearBattlefield()
    {
        ItemUI.instance.playState = Velt_Play.STATE.over;
        Platform.showFreatureView(-1);
        unDisplayPlaneDie();
        CT_CameraShotFarAndNear.instance.over();
        CT_Scene.instance.disappearBounds();
        hide(CT_Plane.instance.planeParent);
    }

    private static void conclude(int staminaCost, CT_Audio.AUDIO_TYPE jingle, int report)
    {
        // The amount is a change, hence the minus sign.
        FileData.saveEnemy(-staminaCost, false);
        playSound(jingle);
        // Brings time back to normal speed, whatever scale the battle ended at.
        Clock.TimeScale = 1f;
        Platform.levelDiff(report, GameData.level);
    }

    private void showRate(bool isShown)
    {
        isRate = isShown;
        show(rateObj, isShown);
    }

    private void runDelayWhenDue()
    {
        if (delayDelegate is { } action && Clock.RealTime - startDelayTime >= allDelayTime)
        {
            // The slot is emptied before the call, so an action that sets a new delay does not
            // have it wiped out. A delay of 0 runs at the next check.
            delayDelegate = null;
            action();
        }
    }
}
