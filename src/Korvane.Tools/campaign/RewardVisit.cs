/*
 * Goes through the tabs of the rewards hub in turn, claiming on each until its own check says that
 * nothing is left. If nothing at all waits, the hub is not even opened.
 */
namespace Korvane.Tools;

/// <summary>Collects, from the main menu and back to it, all that the rewards hub has waiting.</summary>
internal sealed class RewardVisit(GameHost host, MenuVisit menus)
{
    private static AwardUI Hub => AwardUI.instance;

    public void ClaimAll()
    {
        if (!AwardUI.checkCanRecive())
            return;

        menus.Open(UiSign.MAIN_AWARD);
        Claim(AwardUI.AwardState.sign, MonthSignUI.checkMonthSignCanRecive, SignIn);
        Claim(AwardUI.AwardState.dailyMission, DailyMissionUI.checkDailyMissionCanRecive, ClaimTopRow);
        Claim(AwardUI.AwardState.achievement, AchievementUI.checkAchCanRecive, ClaimTopRow);
        Claim(AwardUI.AwardState.slot, SlotUI.checkSlotCanRecive, Spin);
        menus.ReturnToHangar();
    }

    private void Claim(AwardUI.AwardState tab, Func<bool> isWaiting, Action claimOne)
    {
        if (isWaiting())
            menus.Use(Hub.awardTypeArray[UiSign.AWARD_SIGN - UiSign.AWARD_BACK + (int)tab]);
        // The check is asked again after each claim, so a tab may take several. RepeatUntil throws
        // if something still waits after twelve.
        MenuVisit.RepeatUntil(() => !isWaiting(), claimOne, "A reward cannot be claimed");
    }

    private void SignIn() => menus.Use(Hub.monthSignParentObj.Child(FileData.monthSignIndex).Require<MonthSignUnit>().recive);

    /// <summary>
    /// Takes the highest row whose button is active, looked up afresh for each claim.
    /// </summary>
    private void ClaimTopRow() => menus.Use(Hub.scrollView.Node.GetAllBelow<AwardRowUnit>()
        .Where(row => row.recive.IsActive)
        .OrderByDescending(row => row.Node.Position.Y)
        .First().recive);

    /// <summary>
    /// Waits for the wheel to stop, so that the next check sees a finished spin.
    /// </summary>
    private void Spin()
    {
        host.Click(SlotUI.instance.startButton);
        host.Await(SlotUI.instance.slotIsNotStart, "The wheel does not stop.");
    }
}
