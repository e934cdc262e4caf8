/*
 * Runs the new-aircraft tip and starts the tutorial steps of the main menu after a delay. display
 * calls offerTutorial, which picks the battle chain or the boss step. The tip stops game time;
 * checkTipsNewPlane, polled from the frame loop, waits for a touch and lets tipsNewPlaneEnd resume
 * time and schedule the battle step.
 */
namespace Korvane.Game;

// The first visit's tip, and the tutorial steps that start from the main menu.
public sealed partial class MainUI
{
    private const float TutorialDelay = 0.8f;
    private const float BossStepBlockTime = 1f;
    private const float TipReadingTime = 1f;
    private const float MainStepDelay = 0.5f;
    private const float MainStepBlockTime = 0.6f;

    private bool isTipsNewPlane;
    private float tipsNewPlaneStartTime;

    private void offerTutorial()
    {
        if (TeachUI.isBattleChainDue)
        {
            // This block has no time limit; tipsNewPlaneEnd lifts it.
            NotAllowClickUI.instance.startNotAllowWithNoTime();
            CallLater(tipsNewPlaneStart, TutorialDelay);
        }
        else if (FileData.checkHavePassBattleUI() && !FileData.checkHaveBoss() && FileData.isBossModeOpen)
        {
            // The 1 second block outlasts the 0.8 second delay, so no tap slips in before the step
            // starts.
            NotAllowClickUI.instance.addNotAllow(BossStepBlockTime);
            CallLater(teachBossStart, TutorialDelay);
        }
    }

    private void tipsNewPlaneStart()
    {
        Clock.TimeScale = 0;
        isTipsNewPlane = true;
        // Measured in real time, because the time scale is 0 while the tip shows.
        tipsNewPlaneStartTime = Clock.RealTime;
        show(tipsNewPlane);
    }

    private void checkTipsNewPlane()
    {
        if (isTipsNewPlane && Clock.RealTime - tipsNewPlaneStartTime > TipReadingTime && TeachUI.isScreenTouched)
            tipsNewPlaneEnd();
    }

    private void tipsNewPlaneEnd()
    {
        Clock.TimeScale = 1;
        isTipsNewPlane = false;
        hide(tipsNewPlane);
        CallLater(teachMainStart, MainStepDelay);
        // The open-ended block goes first, then a 0.6 second one covers the 0.5 seconds until
        // teachMainStart.
        NotAllowClickUI.instance.cancel();
        NotAllowClickUI.instance.addNotAllow(MainStepBlockTime);
    }

    private void teachMainStart() => TeachUI.instance.mainBattleStart();

    private void teachBossStart()
    {
        // A go-to link passes through the main menu into boss mode; the step would then block input around a hidden button.
        if (myState == STATE.main && !FileData.checkHaveBoss())
            TeachUI.instance.teachBossStart();
    }
}
