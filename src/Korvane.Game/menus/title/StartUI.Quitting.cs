namespace Korvane.Game;

// The dialog that asks before the game quits.
public sealed partial class StartUI
{
    private const float QuitGuardTime = 0.15f;

    /// <summary>
    /// The quit dialog with and without room for a native view: hidden at first, each backed by a full-screen hit box.
    /// </summary>
    public required Node quitGameParentHaveView, quitGameParentNoView;

    public required Node quitGameYesHaveView, quitGameNoHaveView, quitGameYesNoView, quitGameNoNoView;

    /// <summary>These only call a native hook; where it is empty, give them nothing to draw or hit.</summary>
    public required Node quitGameMoreGameHaveView, quitGameMoreGameNoView;

    private bool isQuitCanClick;

    public void quitGame()
    {
        if (isQuitCanClick)
            Device.Quit();
    }

    /// <summary>Declines to quit.</summary>
    public void OnEndGame()
    {
        playSound(CT_Audio.AUDIO_TYPE.BUTTON_TWO);
        quitGameEnd();
        setOtherUI();
    }

    private void moreGame()
    {
        setOtherUI();
        Platform.showMoreGame();
        quitGameEnd();
        if (Platform.serverTime == 0)
            return;

        FileData.clickMoreGame();
        hide(redTips);
    }

    private void quitGameStart()
    {
        isQuitCanClick = false;
        CallLater(quitCanClick, QuitGuardTime);
        startState = STATE.quit;
        show(Platform.gameOverScreenShowSmallView() ? quitGameParentHaveView : quitGameParentNoView);
    }

    private void quitCanClick() => isQuitCanClick = true;

    private void quitGameEnd()
    {
        if (!isQuitCanClick)
            return;

        hideQuitDialog();
        if (Platform.checkScreenViewIsShowing())
            Platform.closeScreenView();
    }

    private void hideQuitDialog()
    {
        startState = STATE.normal;
        hide(quitGameParentHaveView, quitGameParentNoView);
    }
}
