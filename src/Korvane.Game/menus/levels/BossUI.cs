/*
 * Runs boss mode in two steps, a type and then a difficulty, with bossState telling which is
 * current. bossTypeDisplay enters by way of the spinner, and invokeBossTypeDisplay loads bossUnit
 * on its first run, so it has to come before any call that touches the view. chooseBossType leads
 * on to bossDiffDisplay, and chooseBossDiff sets GameData.level and hands over to the briefing in
 * MissionUI. isBoss stays true through that briefing, which is how leaving it finds the way back
 * here. OnFrame ticks the count-downs only while isBoss is set and the type step is current.
 */
namespace Korvane.Game;

/// <summary>Boss mode: a list of the three bosses, each open on its own week days, and a list of eight difficulties.</summary>
public sealed partial class BossUI : MenuScreen
{
    public const int TYPE_COUNT = FileData.BOSS_TYPE_COUNT;
    public const int DIFF_COUNT = GlobalDefine.BOSS_DIFFICULTY_COUNT;

    /// <summary>The star totals that unlock difficulties 1 to 7.</summary>
    public static readonly IReadOnlyList<int> bossLockStar = [30, 48, 65, 80, 95, 110, 120];

    /// <summary>
    /// Indexed by type, so the order must follow the type numbers. The days are only text here;
    /// whether a type is open is asked of FileData, so a new timetable has to change both.
    /// </summary>
    private static readonly IReadOnlyList<string> closedNotices =
    [
        "Closed, the BOSS will appear on Mon,Thur,Sun.",
        "Closed, the BOSS will appear on Tues,Fri,Sun.",
        "Closed, the BOSS will appear on Wed,Sat,Sun.",
    ];

    [Late] public static BossUI instance;

    /// <summary>An empty root for the view's template. This component sits outside it.</summary>
    public required Node bossLoadParent;

    [Late] public BossUnit bossUnit;

    public BOSS_STATE bossState;

    /// <summary>Boss mode is on; that includes a boss level's briefing and loadout.</summary>
    public bool isBoss;

    public int bossTypeIndex;
    public int bossDiffIndex;

    /// <summary>The type that a video's extra chances go to: the last open one.</summary>
    public int BossDijiguan;

    /// <summary>
    /// Read once in bossDiffDisplay for the chosen type and tested by chooseBossDiff; it does not
    /// follow later changes by itself.
    /// </summary>
    private int bossLastTimes;

    public enum BOSS_STATE
    {
        SELECT_TYPE,
        SELECT_DIFF,
    }

    /// <summary>
    /// The how-to-get flag counts as ready just like a loaded view, and it is cleared only after it
    /// has been read, so it affects one opening.
    /// </summary>
    public void bossTypeDisplay()
    {
        var upgradeUI = UpgradeUI.instance;
        openBehindSpinner(bossUnit.Exists() || upgradeUI.isFromHowToGet, invokeBossTypeDisplay);
        upgradeUI.isFromHowToGet = false;
    }

    /// <summary>
    /// Also run again by setBossData when a count-down ends and by MissionUI.ADDBossnum after a
    /// video, so it must stand being repeated while the list is open.
    /// </summary>
    public void invokeBossTypeDisplay()
    {
        startInit();
        isBoss = true;
        bossState = BOSS_STATE.SELECT_TYPE;
        ItemUI.instance.display(MainUI.instance.myState);
        show(bossLoadParent);
        hide(bossUnit.bossDifficultyParent);

        for (int type = 0; type < TYPE_COUNT; type++)
            displayType(type);
        startCountDowns();
        pointAtWantedType();
    }

    public void chooseBossType(int type)
    {
        if (FileData.isBossClosedToday(type))
        {
            toast(localize(closedNotices[type]));
            return;
        }

        bossTypeIndex = type;
        bossDiffDisplay();
    }

    /// <summary>
    /// Relies on bossTypeIndex, since the chances, the stars and the levels are looked up for that
    /// type.
    /// </summary>
    public void bossDiffDisplay()
    {
        bossState = BOSS_STATE.SELECT_DIFF;
        hide(bossUnit.bossTypeParent);
        show(bossUnit.bossDifficultyParent);
        // Needed when coming back from a briefing, because bossUnDisplay hid the background along
        // with the lists.
        show(bossUnit.bossBackgroundParent);
        MainUI.instance.myState = MainUI.STATE.boss;
        ItemUI.instance.display(MainUI.STATE.boss);

        bossLastTimes = FileData.getBossLevelTypeCount(bossTypeIndex);
        bossUnit.bossDifficultyLastTimes.Text = chancesText(bossLastTimes);
        bossUnit.bossAllStarCount.Text = $"{FileData.getAllStarCount()}";
        for (int diff = 0; diff < DIFF_COUNT; diff++)
            displayDifficulty(diff);
        pointAtWantedDifficulty();
    }

    /// <summary>
    /// Chances are tested before the lock, so a player with none left hears about that first. No
    /// chance is spent here.
    /// </summary>
    public void chooseBossDiff(int diff)
    {
        if (bossLastTimes <= 0)
        {
            toast(localize("Run out chances,come back tomorrow."));
            return;
        }

        if (!isBossDiffCanPlay(diff) && !GameData.isEditor)
        {
            // The index cannot be negative, as difficulty 0 passes the test above. Difficulty 3,
            // for example, reads entry 2 and asks for 65 stars.
            toast(bossLockStar[diff - 1] + localize(" stars are required to unlock!"));
            return;
        }

        bossDiffIndex = diff;
        // Must be set before the briefing opens, which reads its texts, stars and drops from the
        // current level.
        GameData.level = levelOf(diff);
        MainUI.instance.myState = MainUI.STATE.battle;
        MissionUI.instance.display(MissionUI.STATE.missionDestribe);
        bossUnDisplay();
    }

    public void back()
    {
        if (bossState == BOSS_STATE.SELECT_DIFF)
        {
            bossTypeDisplay();
            return;
        }

        isBoss = false;
        bossUnDisplay();
        MainUI.instance.display();
        MainUI.instance.playAni(true, false);
    }

    /// <summary>
    /// Hides the views only; isBoss and bossState keep their values, so a caller that really ends
    /// boss mode has to clear isBoss itself, as back does.
    /// </summary>
    public void bossUnDisplay()
    {
        hide(bossUnit.bossBackgroundParent, bossUnit.bossDifficultyParent, bossUnit.bossTypeParent);
    }

    /// <summary>
    /// Button ids are a base plus an index, so BOSS_DIFF_ONE + 2 means difficulty 2. The video
    /// button is matched first, or its id would be taken for an index.
    /// </summary>
    public override void commonTapButton(Velt_BaseButton obj)
    {
        playSound(CT_Audio.AUDIO_TYPE.BUTTON_ONE);
        if (obj.sign == UiSign.VIDEO_AD_BTN_ON_BOSS_UI)
            TrevoSdk.PlayVideo(MissionUI.ADDBossnum);
        else if (obj.sign >= UiSign.BOSS_DIFF_ONE)
            chooseBossDiff(obj.sign - UiSign.BOSS_DIFF_ONE);
        else
            chooseBossType(obj.sign - UiSign.BOSS_TYPE_ONE);
    }

    /// <summary>
    /// A second screen does not replace the first as long as that one exists.
    /// </summary>
    protected override void OnCreate() => instance = instance.Exists() ? instance : this;

    private static bool isBossDiffCanPlay(int diff) => diff == 0 || FileData.getAllStarCount() >= bossLockStar[diff - 1];

    private static string chancesText(int chances) => Markup.captioned("Available chance:[64BC71]", chances);

    /// <summary>
    /// Means something only once a type is chosen, because the level is made from type and
    /// difficulty together.
    /// </summary>
    private int levelOf(int diff) => new BossLevel(bossTypeIndex, diff).level;

    private void startInit()
    {
        if (!bossUnit.Exists())
        {
            bossUnit = MenuViews.load<BossUnit>("velt/logic/boss", bossLoadParent);
            initButtons(bossUnit.bossTypeButton, UiSign.BOSS_TYPE_ONE);
            initButtons(bossUnit.bossDiffButton, UiSign.BOSS_DIFF_ONE);
            initVideoButton(ref bossUnit.m_objVideoAdBtn, UiSign.VIDEO_AD_BTN_ON_BOSS_UI);
        }

        // Outside the block above, so the video button is styled at each opening while loading and
        // wiring happen once.
        styleVideoButton(bossUnit.m_objVideoAdBtn, EuUIOfVideoAd.eu_boss_level_ui);
    }

    private void displayType(int type)
    {
        if (FileData.isBossClosedToday(type))
        {
            hide(bossUnit.bossTypeLastTime[type].Node);
            return;
        }

        hide(bossUnit.lockBossTypeObj[type], bossUnit.bossTypeTimeBackground[type]);
        bossUnit.bossTypeLastTime[type].Text = chancesText(FileData.getBossLevelTypeCount(type));
        // Types are visited in ascending order, so the last open one wins: with 0 and 2 open this
        // ends at 2.
        BossDijiguan = type;
    }

    private void displayDifficulty(int diff)
    {
        if (diff > 0 && isBossDiffCanPlay(diff))
            hide(bossUnit.bossDiffLock[diff - 1]);

        // Levels count from 1 but the star records from 0, hence the subtraction. The star nodes
        // lie in one flat array, so difficulty 2 owns entries 6 to 8.
        int stars = FileData.getLevelStarCount(levelOf(diff) - 1);
        for (int i = 0; i < LevelStars.Count; i++)
            show(bossUnit.bossStar[diff * LevelStars.Count + i], i < stars);
    }

    private void pointAtWantedType()
    {
        int type = GameData.howToGetBossType;
        foreach (var marker in (ReadOnlySpan<Node>)[bossUnit.bossTypeArrow, bossUnit.bossTypeHowToGet])
        {
            show(marker, type != GameData.NoHint);
            if (type == GameData.NoHint)
                continue;

            // The parent comes first, because the button's local position is only right for a
            // marker under the same parent.
            marker.SetParent(bossUnit.bossTypeButton[type].Parent);
            marker.LocalPosition = bossUnit.bossTypeButton[type].LocalPosition;
        }
    }

    /// <summary>
    /// The difficulty hint belongs to one type, so both hints are checked: with type 1 wanted and
    /// type 0 chosen, nothing is marked.
    /// </summary>
    private void pointAtWantedDifficulty()
    {
        if (GameData.howToGetBossDiff == GameData.NoHint || GameData.howToGetBossType != bossTypeIndex)
        {
            hide(bossUnit.bossDiffArrow, bossUnit.bossDiffHowToGet);
            return;
        }

        var button = bossUnit.bossDiffButton[GameData.howToGetBossDiff];
        var place = button.LocalPosition;

        // An anchor that has yet to run is about to spread the button to the screen's width.
        if (button.Get<ScreenAnchor>() is { Enabled: true })
            place.X *= ScreenFit.widthFactor;

        bossUnit.bossDiffArrow.LocalPosition = place;
        bossUnit.bossDiffHowToGet.LocalPosition = place;
    }
}
