/*
 * Opens the page that myState names, loading the daily-task, achievement or slot page the first
 * time it is wanted. displayAward refreshes the calendar directly and hands the other pages'
 * display methods to openBehindSpinner. Each path ends in native, which hides the other pages and
 * marks the tab, so myState must be set before displayAward is called.
 */
namespace Korvane.Game;

// Loading a page on its first visit, and switching between the pages.
public sealed partial class AwardUI
{
    /// <summary>Shows the page of <see cref="myState"/>, behind the spinner if it has to be loaded first.</summary>
    public void displayAward()
    {
        bool isAtOnce = UpgradeUI.instance.isFromHowToGet;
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

        // Cleared after use, so the flag counts for one opening only and a later tab change goes
        // by whether the page is loaded.
        UpgradeUI.instance.isFromHowToGet = false;
    }

    private void displayMission()
    {
        if (!dailyMissionParentObj.Exists())
        {
            dailyMissionParentObj = MenuViews.load("Velt/Logic/dailyMission", scrollView.Node);
            // Has to come before refresh, because init fills the rows that refresh draws and gives
            // their buttons the ids that taps are told apart by.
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
        // There is no slot instance to call until that tab has been visited.
        if (myState != AwardState.slot && SlotUI.instance.Exists())
            SlotUI.instance.native();

        show(scrollBarParent, myState != AwardState.slot);
        show(commonDes, myState != AwardState.slot);
        // Both arrays follow the order of AwardState: for achievement, index 2 gets the selected
        // look and the other indexes the unselected one.
        for (int tab = 0; tab < awardTypeChooseObj.Length; tab++)
        {
            show(awardTypeUnChooseObj[tab], tab != (int)myState);
            show(awardTypeChooseObj[tab], tab == (int)myState);
        }
    }
}
