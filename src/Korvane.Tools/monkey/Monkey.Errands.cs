/*
 * Takes the monkey towards a goal by way of signposts, the controls that lead on from one screen
 * to the next. Follow clicks a signpost that is within reach, and the lists are built anew for
 * each step, since every click may change the screen. GoHome falls back on BackOut when there is
 * none to follow, while HeadForBattle gives up.
 */
namespace Korvane.Tools;

internal sealed partial class Monkey
{
    /// <summary>Long enough for a tutorial's battle, which cannot be left.</summary>
    private const int LongestWayHomeSeconds = 400;

    private static IEnumerable<Node?> SignpostsToBattle => !Whereabouts.IsInMenu ? [] :
    [
        StartUI.instance.startButton,
        MainUI.instance.BattleButton,
        MissionUI.instance.missionUnit?.missionDestribeNextButton,
        MissionUI.instance.missionUnit?.levelUnitArray[FileData.levelPass - 1].mapSprite.Node,
        UpgradeUI.instance.upgradeChooseWeaponTypeUnit?.startBattleButton.Node,
    ];

    private static IEnumerable<Node?> SignpostsHome =>
        Whereabouts.IsInMenu ? [StartUI.instance.startButton]
        : Whereabouts.IsInBattle ? [Velt_Pause.instance.exitButton, Velt_End.instance.successNext, Velt_End.instance.failNext]
        : [];

    /// <summary>Backs out of wherever it is, as a player would, and follows any tutorial that will not let it.</summary>
    /// <exception cref="GameBrokeException">It did not get there.</exception>
    public void GoHome()
    {
        outing.Note("go home");
        int deadline = outing.Frame + LongestWayHomeSeconds * Second;
        while (!Whereabouts.IsInHangar)
        {
            if (outing.Frame > deadline)
                throw new GameBrokeException("The hangar cannot be reached.");

            if (!Follow(SignpostsHome))
                BackOut();
            LookForTheHangar();
            if (Device.IsQuitRequested)
                Relaunch();
        }
    }

    private void HeadForBattle()
    {
        // One to five steps, so the errand may well end halfway through the menus.
        for (int steps = luck.Next(1, 6); steps > 0 && Follow(SignpostsToBattle); steps--)
            Wait(luck.Next(2 * Second));
    }

    private bool Follow(IEnumerable<Node?> signposts)
    {
        // The search runs through the reachable controls, so their order decides when several
        // signposts match. Null signposts match nothing.
        if (Whereabouts.Controls().Find(signposts.Contains) is not { } control)
            return false;

        Tap(AimAt(control, "click"));
        return true;
    }

    private void LookForTheHangar()
    {
        // Allows one to three seconds for a change of screen, and stops early at the hangar.
        for (int frames = luck.Next(Second, 3 * Second); frames > 0 && !Whereabouts.IsInHangar; frames--)
            Wait(1);
    }

    private void BackOut()
    {
        string before = Whereabouts.Place;
        PressBack();
        LookForTheHangar();
        if (Whereabouts.Place != before || Whereabouts.IsInHangar)
            return;

        // Back changed nothing here, so time in flight or a random click has to move things on.
        if (Cockpit.IsFlying)
            LetThePilotFly(seconds: 10);
        else
            Click();
    }
}
