namespace Korvane.Game;

/// <summary>The rewards hub, on the root of "Velt/Logic/AwardUI": four tabs, whose pages load on their first visit.</summary>
public sealed class AwardUI : MenuScreen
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

    /// <summary>Shows the page of <see cref="myState"/>, behind the spinner if it has to be loaded first.</summary>
    public void displayAward()
    {
        var isAtOnce = UpgradeUI.instance.isFromHowToGet;
        switch (myState)
        {
            case AwardState.sign:
                MonthSignUI.instance.refresh(false);
                native();
                break;
            case AwardState.dailyMission:
                openBehindSpinner(isAtOnce || dailyMissionParentObj.Exists(), displayMission);
                break;
            case AwardState.achievement:
                openBehindSpinner(isAtOnce || achievementParentObj.Exists(), displayAchievement);
                break;
            case AwardState.slot:
                openBehindSpinner(isAtOnce || SlotUI.instance.Exists(), displaySlot);
                break;
        }

        UpgradeUI.instance.isFromHowToGet = false;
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

    private void displayMission()
    {
        if (!dailyMissionParentObj.Exists())
        {
            dailyMissionParentObj = MenuViews.load("Velt/Logic/dailyMission", scrollView.Node);
            DailyMissionUI.instance.init(dailyMissionParentObj);
        }

        DailyMissionUI.instance.refresh(false);
        native();
    }

    private void displayAchievement()
    {
        if (!achievementParentObj.Exists())
        {
            achievementParentObj = MenuViews.load("Velt/Logic/achievement", scrollView.Node);
            AchievementUI.instance.init(achievementParentObj);
        }

        AchievementUI.instance.refresh(false);
        native();
    }

    private void displaySlot()
    {
        if (!SlotUI.instance.Exists())
            MenuViews.load<SlotUI>("Velt/Logic/Slot", slotParentObj).startInit();

        styleVideoButton(SlotUI.instance.m_objVideoAdBtn, EuUIOfVideoAd.eu_slot_ui);
        SlotUI.instance.refresh(false);
        native();
    }

    /// <summary>Hides every page but the current one, and marks its tab.</summary>
    private void native()
    {
        if (myState != AwardState.sign)
            hide(monthSignParentObj);
        if (myState != AwardState.dailyMission)
            hide(dailyMissionParentObj);
        if (myState != AwardState.achievement)
            hide(achievementParentObj);
        if (myState != AwardState.slot && SlotUI.instance.Exists())
            SlotUI.instance.native();

        show(scrollBarParent, myState != AwardState.slot);
        show(commonDes, myState != AwardState.slot);
        for (var tab = 0; tab < awardTypeChooseObj.Length; tab++)
        {
            show(awardTypeUnChooseObj[tab], tab != (int)myState);
            show(awardTypeChooseObj[tab], tab == (int)myState);
        }
    }
}
