namespace Korvane.Game;

// The short notice that closes by itself.
public sealed partial class ItemUI
{
    private const float ToastTime = 1.5f;
    private const float ToastBlock = 1f;

    /// <summary>The toast's root, authored hidden.</summary>
    public required Node easyTipsParentItem;
    public required TweenAlphaAdaptor easyTipsBackAlphaAdaptor;

    /// <summary>The toast's text.</summary>
    public required Label easyTipDestribe;

    private float easyTipsShowStartTime;

    // The toast keeps its own record of what it covers, so a dialog under it still knows where to return to.
    private MainUI.STATE stateUnderToast;
    private Velt_Play.STATE playStateUnderToast;

    public bool isEasyTipsShow { get; private set; }

    private bool isToastOnTop =>
        isEasyTipsShow && (GameData.isInMenu ? state == MainUI.STATE.easyTips : playState == Velt_Play.STATE.tips);

    /// <summary>Shows a short, already localised message that closes by itself.</summary>
    public void displayEasyTipsItem(string text)
    {
        init();
        if (!isToastOnTop)
            pushToastState();

        isEasyTipsShow = true;
        easyTipsShowStartTime = Clock.RealTime;
        show(easyTipsParentItem);
        easyTipDestribe.Text = text;
        easyTipsBackAlphaAdaptor.play(true);
        NotAllowClickUI.instance.startNotAllow(ToastBlock);
    }

    public void unDisplayEasyTipsItem()
    {
        // The toast outlasts its input block, so the player may have moved on to another screen meanwhile.
        bool wasOnTop = isToastOnTop;
        isEasyTipsShow = false;
        hide(easyTipsParentItem);
        if (!wasOnTop)
            return;

        if (GameData.isInMenu)
            returnTo(stateUnderToast);
        else
            playState = playStateUnderToast;
    }

    private void pushToastState()
    {
        if (GameData.isInMenu)
        {
            (stateUnderToast, state) = (state, MainUI.STATE.easyTips);
            coverScreen(stateUnderToast);
        }
        else
        {
            (playStateUnderToast, playState) = (playState, Velt_Play.STATE.tips);
        }
    }

    private void updateEasyTipDisplay()
    {
        if (Clock.RealTime - easyTipsShowStartTime >= ToastTime)
            unDisplayEasyTipsItem();
    }
}
