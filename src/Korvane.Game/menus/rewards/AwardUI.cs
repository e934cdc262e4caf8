namespace Korvane.Game;

/// <summary>The rewards hub, on the root of "Velt/Logic/AwardUI": four tabs, whose pages load on their first visit.</summary>
public sealed partial class AwardUI : MenuScreen
{
    public const int AWARD_TYPE_COUNT = 5;

    private const float OpeningBlockTime = 0.1f;

    [Late] public static AwardUI instance;

    /// <summary>The root of everything that is drawn. This component and the pages' sit outside it.</summary>
    public required Node awardParentObj;

    /// <summary>The calendar page under the scroll view; its children are exactly the 30 cells.</summary>
    public required Node monthSignParentObj;

    /// <summary>An empty node where the slot page is loaded.</summary>
    public required Node slotParentObj;

    /// <summary>Shared by the calendar and the two lists, which are loaded under it.</summary>
    public required ScrollView scrollView;

    /// <summary>
    /// The node that scrolling moves. A page opens at y = <see cref="orgY"/> minus its y, so at the list's top.
    /// </summary>
    public required Node scrollViewParent;

    public required float orgY;
    public required Node scrollBarParent;

    /// <summary>The tabs' red dots.</summary>
    public required Node ach_can_recive, daily_can_recive, slot_can_recive, month_can_recive;

    /// <summary>The group of the four tabs, without the back button: the tutorial lifts all of it.</summary>
    public required Node awardButtonParent;

    /// <summary>Each tab's selected and unselected look.</summary>
    public required Node[] awardTypeChooseObj, awardTypeUnChooseObj;

    /// <summary>The back button, then the four tabs.</summary>
    public required Node[] awardTypeArray;

    /// <summary>The summary line under the pages, holding the two labels below.</summary>
    public required Node commonDes;

    public required Label commonDesSignLabel, commonDesSignLeftLabel;

    public Node? achievementParentObj;
    public Node? dailyMissionParentObj;

    public AwardState myState;

    /// <summary>The tab that was shown last, on which the hub opens.</summary>
    public AwardState myOldState;

    public enum AwardState
    {
        sign,
        dailyMission,
        achievement,
        slot,
    }

    public bool isShowingDailyMission => myState == AwardState.dailyMission && dailyMissionParentObj.Exists();

    /// <summary>Whether any tab has something to collect. It needs no hub.</summary>
    public static bool checkCanRecive() =>
        AchievementUI.checkAchCanRecive()
        || MonthSignUI.checkMonthSignCanRecive()
        || DailyMissionUI.checkDailyMissionCanRecive()
        || SlotUI.checkSlotCanRecive();

    public void startInit()
    {
        initButtons(awardTypeArray, UiSign.AWARD_BACK, isCircle: true);
        MonthSignUI.instance.init();
    }

    public void display()
    {
        NotAllowClickUI.instance.startNotAllow(OpeningBlockTime);
        displayRightNow();
        if (!FileData.checkHaveReward())
            TeachUI.instance.teachRewardStart(awardButtonParent);
    }

    public void displayRightNow()
    {
        playAni(true);
        myState = myOldState;
        ItemUI.instance.display(MainUI.instance.myState);
        displayAward();
        notifyUI();
    }

    /// <summary>Whether the button is a tab, and the chosen page is not the one on show.</summary>
    public bool checkDisplayAward(int id) => id is >= UiSign.AWARD_SIGN and <= UiSign.AWARD_SLOT && myState != myOldState;

    /// <summary>Switches to a tab, unless it is the one on show.</summary>
    public void chooseTab(AwardState tab)
    {
        myState = tab;
        if (!checkDisplayAward(UiSign.AWARD_SIGN + (int)tab))
            return;

        displayAward();
        myOldState = myState;
    }

    /// <summary>Refreshes the four red dots.</summary>
    public void notifyUI()
    {
        AchievementUI.notifyUI();
        MonthSignUI.notifyUI();
        DailyMissionUI.notifyUI();
        slotNotifyUI();
    }

    public void slotNotifyUI() => show(slot_can_recive, SlotUI.checkSlotCanRecive());

    /// <summary>False while the slot wheel spins.</summary>
    public bool checkCanClick() => myState != AwardState.slot || !SlotUI.instance.Exists() || SlotUI.instance.slotIsNotStart();

    public void back()
    {
        if (!checkCanClick())
            return;

        unDisplay();
        mainDisplay();
    }

    public void mainDisplay() => MainUI.instance.display();

    public void unDisplay() => playAni(false);

    public void playAni(bool isEnter) => show(awardParentObj, isEnter);

    /// <summary>Puts a page's top at the top of the view, however far that has been scrolled.</summary>
    public void placeAtTop(Node page) =>
        page.LocalPosition = page.LocalPosition with { Y = orgY - scrollViewParent.LocalPosition.Y };

    public void displaySummary(string titleKey, int done, int total)
    {
        commonDesSignLabel.Text = $"{Markup.captioned(titleKey, done)}/{total}";
        commonDesSignLeftLabel.Text = "";
    }

    public override void commonTapButton(Velt_BaseButton obj)
    {
        if (!checkCanClick())
            return;

        if (obj.sign == UiSign.AWARD_BACK)
        {
            back();
            playSound(CT_Audio.AUDIO_TYPE.BUTTON_TWO);
            return;
        }

        playSound(CT_Audio.AUDIO_TYPE.BUTTON_FIVE);
        if (!FileData.checkHaveReward())
        {
            FileData.haveReward();
            TeachUI.instance.teachRewardEnd();
        }

        chooseTab((AwardState)(obj.sign - UiSign.AWARD_SIGN));
    }

    protected override void OnCreate() => instance = instance.Exists() ? instance : this;
}
