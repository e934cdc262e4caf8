/*
 * Routes the player when the menu starts, by the request flags in GameData. start() tests the
 * flags in a fixed order and takes the first that is set, and the branch clears that flag so that
 * the request is served once. Hangar routes pass through enterHangar before they open their own
 * screen, while the title route only calls display(). Until start() sets canTouchCount at its end,
 * commonTapButton drops taps.
 */
namespace Korvane.Game;

// The screen that a finished battle asked for.
public sealed partial class StartUI
{
    /// <summary>Opens the screen that the last battle asked for, or the title.</summary>
    private void start()
    {
        hide(background);
        if (GameData.isToLevel)
            returnToLevels();
        else if (GameData.isToNextLevel)
            returnToNextLevel();
        else if (GameData.isToUpgrade)
            returnToUpgrade();
        else
            returnToMain();

        canTouchCount = true;
    }

    private void returnToLevels()
    {
        GameData.isToLevel = false;
        // If the time-left text is empty or either other test fails, the player falls through to
        // the boss or level list.
        if (GameData.isToLift && FileData.checkCanDisplayLift() && getLiftTimeLeft().Length > 0)
        {
            display();
            limit();
        }
        else if (GameData.isBossLevel)
        {
            returnToBosses();
        }
        else
        {
            enterHangar(MainUI.STATE.battle);
            MissionUI.instance.display(MissionUI.STATE.chooseCommonLevel);
        }

        // Reached from all three branches, so the request is dropped even when the title was not
        // reopened for it.
        if (!GameData.isToLift)
            return;

        GameData.isToLift = false;
        FileData.haveTeachLift();
    }

    private void returnToNextLevel()
    {
        GameData.isToNextLevel = false;
        if (GameData.isBossLevel)
        {
            returnToBosses();
            return;
        }

        enterHangar(MainUI.STATE.battle);
        // The cap holds after the last level: at LEVEL_COUNT the sum is one too high, and Min
        // gives LEVEL_COUNT back.
        GameData.level = Math.Min(GameData.level + 1, MissionUI.LEVEL_COUNT);
        MissionUI.instance.display(MissionUI.STATE.missionDestribe);
    }

    private void returnToBosses()
    {
        enterHangar(MainUI.STATE.boss);
        BossUI.instance.bossTypeDisplay();
    }

    private void returnToUpgrade()
    {
        GameData.isToUpgrade = false;
        enterHangar(MainUI.STATE.upgrade);
        UpgradeUI.instance.display(UpgradeUI.FROM.store);
    }

    private void returnToMain()
    {
        GameData.isToMain = false;
        display();
    }

    /// <summary>Goes straight into the hangar, with the wallet bar and the main panel at rest instead of sliding in.</summary>
    private void enterHangar(MainUI.STATE state)
    {
        hide(guiBackground);
        MainUI.instance.myState = state;
        ItemUI.instance.display();
        ItemUI.instance.display(state);
        snapToRest(ItemUI.instance.baseItemParent);
        snapToRest(MainUI.instance.mainAni.Node);
        wakeHangar();
    }

    /// <summary>
    /// Replaces only Y: an offset of (12, -80) becomes (12, 0).
    /// </summary>
    private static void snapToRest(Node panel)
    {
        var anchor = panel.Require<ScreenAnchor>();
        anchor.PixelOffset = anchor.PixelOffset with { Y = 0 };
    }

    private static void wakeHangar()
    {
        PlaneFly.instance.init();
        CameraUI.instance.toMain();
    }
}
