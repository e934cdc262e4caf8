/*
 * Starts and ends the single steps of the menu tutorial. Each start first undoes what spotlight
 * still holds from the step before, through startInChain, commonTeachStart or blockInput, and then
 * records its own lifts, raises and loans there for the end to undo. Steps begun with startInChain
 * raise the main panel, which stays raised until an end calls endChain. The ammunition view's step
 * can also end by itself, through a check made every frame.
 */
namespace Korvane.Game;

// The twelve steps: what each lifts and where it points.
public sealed partial class TeachUI
{
    private const float ClipReadingTime = 1.5f;

    private TeachBattleUnit? teachBattleUnit;
    private TeachUpgradeUnit? teachUpgradeUnit;
    private TeachLackClipUnit? teachLackClipUnit;
    private TeachBossUnit? teachBossUnit;
    private TeachRewardUnit? teachRewardUnit;

    private bool isDisplayLackClip;
    private float startDisplayTime;

    private static UpgradeChooseWeaponTypeUnit loadout => UpgradeUI.instance.upgradeChooseWeaponTypeUnit;

    /// <summary>
    /// The field goes in by ref so that the first read can load the set, hide its pointers and
    /// store it; later reads return the stored set while it exists.
    /// </summary>
    private TeachBattleUnit battlePointers => pointers(ref teachBattleUnit, "velt/logic/teachBattle");
    private TeachUpgradeUnit upgradePointers => pointers(ref teachUpgradeUnit, "velt/logic/teachUpgrade");
    private TeachLackClipUnit clipPointers => pointers(ref teachLackClipUnit, "velt/logic/teachLackClipUnit");
    private TeachBossUnit bossPointers => pointers(ref teachBossUnit, "velt/logic/teachBoss");
    private TeachRewardUnit rewardPointers => pointers(ref teachRewardUnit, "velt/logic/teachReward");

    public void mainBattleStart()
    {
        startInChain();
        spotlight.lift(depthAdd, battleBackground, battleSign, battleLabel);
        spotlight.show(battlePointers.battleEnterObj);
    }

    /// <summary>
    /// Leaves the main panel raised for the next step. Since raiseMainPanel ignores a repeated
    /// request, a chain of four steps still adds 5 to the depth once, not 20.
    /// </summary>
    public void mainBattleEnd() => commonTeachEnd();

    public void levelStart(Sprite levelSprite, int level)
    {
        startInChain();
        spotlight.lift(depthAdd, levelSprite);
        spotlight.show(battlePointers.battleLevelObj);
        hide(level == 1 ? battlePointers.levelTwoObj : battlePointers.levelOneObj);
    }

    public void levelEnd() => commonTeachEnd();

    public void startLevelStart()
    {
        startInChain();
        var briefing = MissionUI.instance.missionUnit;
        liftButton(briefing.startButton, briefing.startLabel);
        spotlight.show(battlePointers.battleStartObj);
    }

    public void startLevelEnd() => commonTeachEnd();

    public void startBattleStart()
    {
        startInChain();
        var button = loadout.startBattleButton;
        liftButton(button, loadout.startBattleLabel);
        holdWeaponList();
        spotlightApart(button.Node, battlePointers.battleBattleObj);
    }

    public void startBattleEnd() => endChain();

    public void upgradeChooseWeaponStart(WeaponTypeUnit row) =>
        startOnWeaponRow(row, upgradePointers.chooseWeaponObj, upgradePointers.chooseWeaponArrow);

    public void upgradeChooseWeaponEnd() => commonTeachEnd();

    public void upgradeClickStart()
    {
        startInChain();
        var view = UpgradeUI.instance.upgradeEnterUnit;
        spotlight.lift(depthAdd, view.teachUpgradeClickSprite, view.teachUpgradeClickLabel);
        spotlight.lift(depthAdd, view.teachUpgradeLightSprite, view.teachUpgradeStarSprite);
        spotlight.show(upgradePointers.upgradeButtonObj);
    }

    /// <summary>
    /// Lowers the main panel as well; the confirm step starts with blockInput and does not raise it
    /// again.
    /// </summary>
    public void upgradeClickEnd() => endChain();

    /// <summary>The confirm view darkens the screen by itself, so this step has no mask.</summary>
    public void upgradeComfirmStart()
    {
        blockInput();
        var view = UpgradeUI.instance.upgradeComfirmUnit;
        spotlight.lift(depthAdd, view.teachUpgradeComfirmSprite, view.teachUpgradeComfirmLabel);
        spotlight.raise(upgradeWeaponConfirmPanel, ConfirmPanelDepthAdd);
        // The undo stack runs backwards, so at the end the pointer is hidden first and then goes
        // back to its own parent.
        spotlight.lend(upgradePointers.upgradeConfirmObj, UpgradeUI.instance.upgradeDetailParentObj);
        spotlight.show(upgradePointers.upgradeConfirmObj);
    }

    public void upgradeComfirmEnd() => commonTeachEnd();

    public void teachBossStart()
    {
        startInChain();
        spotlight.lift(depthAdd, bossBackground, bossSign, bossSignReminder, bossLabel);
        spotlight.show(bossPointers.bossEnterObj);
    }

    public void teachBossEnd() => endChain();

    public void teachRewardStart(Node rewardButtonParent)
    {
        // Stands outside the chains: the main panel is not raised here, so the end need not lower
        // it.
        commonTeachStart();
        // Must come before spotlightApart, which puts the mask under this same node. In the other
        // order the mask would be lifted by 60 too and would still cover the control.
        spotlight.liftAll(depthAdd, rewardButtonParent);
        spotlightApart(rewardButtonParent, rewardPointers.rewardObj);
    }

    public void teachRewardEnd() => commonTeachEnd();

    public void lackClipTeachStart(WeaponTypeUnit row) =>
        startOnWeaponRow(row, clipPointers.lackClipObj, clipPointers.lackClipArrow);

    public void lackClipTeachEnd() => commonTeachEnd();

    public void displayClipTeachStart()
    {
        startInChain();
        var view = UpgradeUI.instance.upgradeEnterUnit;
        spotlight.lift(depthAdd, view.teachLackClipTitl, view.teachLackClipNum, view.teachLackClipSign);
        spotlight.lift(depthAdd, view.teachLackClipAddButton, view.teachLackClipAddButtonTitl);
        spotlight.show(clipPointers.displayClipObj);
        clipPointers.displayClipArrow.Position = view.teachLackClipAddButton.Node.Position;

        isDisplayLackClip = true;
        startDisplayTime = Clock.RealTime;
    }

    public void displayClipTeachEnd()
    {
        // Cleared so that checkDisplayClipEnd does not fire again on the next frame while the
        // finger is still down.
        isDisplayLackClip = false;
        endChain();
    }

    public void addHealthStart()
    {
        startInChain();
        var button = loadout.addHealthButton;
        spotlight.liftAll(depthAdd, button);
        holdWeaponList();
        spotlightApart(button, teachObj);
    }

    public void addHealthEnd()
    {
        // Unlike the other ends, this one also changes state outside the overlay, and does so on
        // every call.
        GameData.isUpgradeHealth = false;
        FileData.haveTeachHealth();
        endChain();
    }

    private void startOnWeaponRow(WeaponTypeUnit row, Node pointer, Node arrow)
    {
        startInChain();
        spotlight.liftAll(depthAdd, row.Node);
        holdWeaponList();
        // Set anew at each start, because spotlight does not record the arrow's position.
        arrow.Position = row.weanponPic.Node.Position;
        spotlightApart(row.Node, pointer);
    }

    /// <summary>
    /// Raises the list's panel by the same 5 that startInChain gives the main panel, which keeps
    /// their order, and stops scrolling so that the spotlighted control stays in place.
    /// </summary>
    private void holdWeaponList()
    {
        spotlight.raise(loadout.upgradeWeaponPanel, PanelDepthAdd);
        spotlight.switchOff(loadout.scrollView);
    }

    private void checkDisplayClipEnd()
    {
        // Needs a touch in this frame and 1.5 seconds since the start: begun at 10.0, a touch at
        // 11.0 is ignored and one at 11.5 closes the view.
        if (!isDisplayLackClip || Clock.RealTime - startDisplayTime < ClipReadingTime || !isScreenTouched)
            return;

        UpgradeUI.instance.unDisplayLackClip();
        displayClipTeachEnd();
    }
}
