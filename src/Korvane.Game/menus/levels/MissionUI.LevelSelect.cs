/*
 * Draws the level select and opens a briefing from it. displayChooseLevel places the page, then
 * each level button, and then either starts the teaching step or shows at most one waiting notice
 * and the how-to-get arrow. FileData.levelPass is the highest open level and decides what is
 * greyed, what can be tapped and where the red flag stands.
 */
namespace Korvane.Game;

// The level buttons with their stars, and the notices that a battle left for this screen.
public sealed partial class MissionUI
{
    private const float LockedShade = 160f / 255f;
    /// <summary>
    /// A share of the page width, so the flag keeps its place beside the picture on wider screens.
    /// </summary>
    private const float FlagShareOfWidth = 16f / GlobalDefine.DESIGN_WIDTH;
    private const float FlagHeight = 50f;

    /// <summary>Opens the briefing of the level behind a button id, if that level is open.</summary>
    public void displayLevelDestribe(int id)
    {
        // Undoes the numbering of initButtons: MISSION_CHOOSE_LEVEL + 4 is level 5. With levelPass
        // at 4, that level is refused.
        int level = id - UiSign.MISSION_CHOOSE_LEVEL + 1;
        if (level > FileData.levelPass && !GameData.isEditor && !Platform.isTestVersion)
        {
            toast(localize("Complete the previous level to unlock."));
            return;
        }

        GameData.level = level;
        playChooseLevelAni(false);
        display(STATE.missionDestribe);
    }

    private void displayChooseLevel()
    {
        bool isTeaching = TeachUI.isBattleChainDue;
        // Teaching points at the newest level's button, so its page has to be chosen before
        // showPage runs.
        if (isTeaching)
            chooseLevelPageIndex = pageOf(FileData.levelPass);

        missionUnit.Node.SetActive(true);
        playChooseLevelAni(true);
        // These are the templates for displayStars, which shows the stars it makes by itself.
        hide(missionUnit.starLightUnit, missionUnit.starUnLightUnit);
        showPage();
        for (int level = 1; level <= LEVEL_COUNT; level++)
            displayLevel(level);

        if (isTeaching)
        {
            hide(missionUnit.arrowFlag);
            TeachUI.instance.levelStart(levelUnit(FileData.levelPass).mapSprite, FileData.levelPass);
            return;
        }

        Platform.showFreatureView(-1);
        displayPendingNotice();
        displayHowToGetArrow();
    }

    private LevelUnit levelUnit(int level) => missionUnit.levelUnitArray[level - 1];

    private void displayLevel(int level)
    {
        var unit = levelUnit(level);
        if (level > FileData.levelPass)
        {
            unit.mapSprite.Color = new Rgba(LockedShade, LockedShade, LockedShade, 1);
            return;
        }

        unit.mapSprite.Color = Rgba.White;
        unit.displayStars(FileData.getLevelStarCount(level - 1), missionUnit.starLightUnit, missionUnit.starUnLightUnit);
        if (level == FileData.levelPass)
            unit.pin(missionUnit.redFlag, new Vector3(pageWidth * FlagShareOfWidth, FlagHeight, 0));
    }

    /// <summary>
    /// The first match wins and the others keep waiting. isToLift holds back the plane and chapter
    /// notices without marking them as seen.
    /// </summary>
    private void displayPendingNotice()
    {
        if (GameData.isBuyPlaneWeaponCombine)
            openBundle();
        else if (GameData.isToLift)
            return;
        else if (FileData.canBuyPlane == 1)
            displayPlaneNotice();
        else if (FileData.lockBigMap == 1)
            displayChapterNotice();
    }

    private static void displayPlaneNotice()
    {
        // Read before the marking calls below, so that they cannot alter which plane is announced.
        int index = FileData.canBuyPlaneIndex;
        FileData.haveSeeCanbuyPlane(index);
        FileData.haveSeeLockBigMap();
        FileData.haveSeeLockNewPlane();

        var plane = PlaneLoadCvsReader.instance.planeDesList[index];
        ItemUI.instance.displayTipsItem(plane, localize("You can buy new helicopter!"), ItemUI.TIPS_STATE.goStore);
    }

    private static void displayChapterNotice()
    {
        int chapter = FileData.lockBigMapIndex;
        FileData.haveSeeLockBigMap();
        toast(localize("Congratulation! Chapter ") + chapter + localize(" completed."));
    }

    private void displayHowToGetArrow()
    {
        // This hint counts from 0 and indexes the array directly, unlike levelUnit: a value of 4
        // points at level 5.
        if (GameData.howToGetCommonLevel == GameData.NoHint)
            hide(missionUnit.arrowFlag);
        else
            missionUnit.levelUnitArray[GameData.howToGetCommonLevel].pin(missionUnit.arrowFlag, Vector3.Zero);
    }
}
