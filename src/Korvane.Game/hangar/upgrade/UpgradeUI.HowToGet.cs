/*
 * Lists the places where a scrap can be earned and takes the player to the chosen one. Three entry
 * points, for combining a weapon, upgrading it and upgrading the hull, hand an item number and a
 * matching state to displaySources, which fills the rows from the item's source list. goMission
 * then stores the picked source, closes the upgrade views and branches on its value to the rewards
 * hub, a common level or a boss. The hub and boss routes go through openBehindSpinner with
 * callbacks that take no arguments, so the source travels in chosenSource.
 */
using static Korvane.Game.GlobalDefine;

namespace Korvane.Game;

// Where a scrap comes from, and the way there. A source is a level number, or below zero a page of the rewards hub.
public sealed partial class UpgradeUI
{
    /// <summary>
    /// An item's paraArray must hold at least this many entries, zeros included, since
    /// displaySources reads them without checking the length.
    /// </summary>
    public const int SourceCount = 6;

    private const int NoSource = 0;
    private const float HowToGetBlockTime = 0.5f;

    /// <summary>
    /// The order is part of the item data's meaning: source -1 is the first entry and -4 the last,
    /// so moving an entry sends items to another page.
    /// </summary>
    private static readonly (string Key, AwardUI.AwardState Page)[] howToGetStr =
    [
        ("SignIn", AwardUI.AwardState.sign),
        ("Achievement", AwardUI.AwardState.achievement),
        ("Daily", AwardUI.AwardState.dailyMission),
        ("Slot", AwardUI.AwardState.slot),
    ];

    /// <summary>Tells the rewards hub and the boss screen that the spinner has already run. They clear it.</summary>
    public bool isFromHowToGet;

    private int[] howToGetLevel = [];

    /// <summary>The scrap's item number.</summary>
    private int howToGetIndex;

    private int chosenSource;

    private static int bossTypeIndex(int level) => BossLevel.of(level).boss;

    private static int bossDiffIndex(int level) => BossLevel.of(level).difficulty;

    /// <summary>
    /// The arms are tried from the top, so each needs only its upper bound. Source -3 becomes index
    /// 2, the Daily entry, while 7 gives LEVEL 7 if it lies below BOSS_START_LEVEL. Zero also lands
    /// in the level arm, but displaySources hides that row.
    /// </summary>
    private static string sourceName(int source) => source switch
    {
        < NoSource => localize(howToGetStr[-source - 1].Key),
        < BOSS_START_LEVEL => localize("LEVEL ") + source,
        _ => $"{localize("BOSS ")}{bossTypeIndex(source)}-{bossDiffIndex(source)}",
    };

    private void howToGetDisplay(int index)
    {
        upgradeUpHaveDisplay();
        displaySources(STATE.howToGet, weapon.combineIndex[index]);
    }

    private void uppgradeDetalHowToGetDisplay(int index) =>
        displaySources(STATE.upgradeDetailHowToGet, ScrapPrice.toUpgrade(weapon).items[index]);

    private void upgradeAddHealthHowToGetDisplay(int index) =>
        displaySources(STATE.addHealthHowToGet, ScrapPrice.toUpgrade(hull).items[index]);

    private void displaySources(STATE state, int item)
    {
        myState = state;
        howToGetIndex = item;
        howToGetLevel = ItemCvsReader.instance.getItemProperty(item).paraArray;

        // The panel belongs to the plane page, which is hidden behind the detail view.
        show(page.howToGetParent);
        activateUpTo(page.Node, page.howToGetParent);

        var rows = page.howToGetButtonParent;
        // Cancels the distance the list has been scrolled: a parent at Y 120 puts the rows at
        // -120, so they open at the same height each time. Without a parent the offset is 0.
        rows.LocalPosition = rows.LocalPosition.WithY(-rows.Parent?.LocalPosition.Y ?? 0);
        for (int i = 0; i < SourceCount; i++)
        {
            show(page.getPieceButton[i], howToGetLevel[i] != NoSource);
            page.howToGetLabel[i].Text = sourceName(howToGetLevel[i]);
        }

        NotAllowClickUI.instance.startNotAllow(HowToGetBlockTime);
    }

    private void howToGetUndisplay()
    {
        hide(page.howToGetParent);
        // The weapon's detail view is redrawn; the other two views need only their state back, so
        // that the back key closes the right one.
        if (myState == STATE.howToGet)
            displayWeapon();
        else
            myState = myState == STATE.addHealthHowToGet ? STATE.addHealth : STATE.upgrade;
    }

    private void goMission(int index)
    {
        chosenSource = howToGetLevel[index];
        playAni(false);
        unDisplay();
        hide(StoreUI.instance.m_objVideoAdBtn);

        // Relies on displaySources having hidden the empty rows: a zero would take the first
        // branch and index howToGetStr at -1.
        if (chosenSource <= NoSource)
            goToRewards();
        else if (chosenSource < BOSS_START_LEVEL)
            goToLevel();
        else
            goToBoss();
    }

    private void goToRewards()
    {
        var hub = AwardUI.instance;
        isFromHowToGet = true;
        bool isReady = hub.Exists()
            && !hub.achievementParentObj.Exists() && !hub.dailyMissionParentObj.Exists() && !SlotUI.instance.Exists();
        openBehindSpinner(isReady, howToGetAwardInvoke);
    }

    private void howToGetAwardInvoke()
    {
        MainUI.instance.myState = MainUI.STATE.award;
        MainUI.instance.loadReward();
        AwardUI.instance.myState = AwardUI.instance.myOldState = howToGetStr[-chosenSource - 1].Page;
        AwardUI.instance.display();
    }

    private void goToLevel()
    {
        // Sources count levels from 1, this field and the page sum from 0. Subtracting first keeps
        // a page's last level on its own page: with P levels to a page, level P gives (P - 1) / P
        // = 0.
        GameData.howToGetCommonLevel = chosenSource - 1;
        GameData.howToGetIndex = howToGetIndex;
        MainUI.instance.myState = MainUI.STATE.battle;
        MissionUI.instance.chooseLevelPageIndex = (chosenSource - 1) / MissionUI.LEVELS_PER_PAGE;
        MissionUI.instance.display(MissionUI.STATE.chooseCommonLevel);
    }

    private void goToBoss()
    {
        if (FileData.isBossModeOpen)
        {
            isFromHowToGet = true;
            openBehindSpinner(BossUI.instance.bossUnit.Exists(), howToGetBossInvoke);
            return;
        }

        // The main menu's button has the refusal for a locked boss mode.
        MainUI.instance.display();
        MainUI.instance.boss();
    }

    private void howToGetBossInvoke()
    {
        int type = bossTypeIndex(chosenSource);
        // For a boss closed today the boss screen still opens with the target stored in GameData,
        // but the type is not selected.
        bool isOpenToday = !FileData.isBossClosedToday(type);
        MainUI.instance.display();
        (GameData.howToGetBossType, GameData.howToGetBossDiff) = (type, bossDiffIndex(chosenSource));
        MainUI.instance.boss();
        if (isOpenToday)
            BossUI.instance.chooseBossType(type);
    }
}
