namespace Korvane.Content;

/// <summary>The templates of the login bonus, the rewards hub and its pages.</summary>
public sealed class RewardScreens : IContentPack
{
    public void Register()
    {
        Resources.Register("velt/logic/EveryDayLoading", LoginBonus.Build);
        Resources.Register("Velt/Logic/AwardUI", RewardsHub.Build);
        Resources.Register("Velt/Logic/dailyMission", GoalLists.DailyTasks);
        Resources.Register("Velt/Logic/achievement", GoalLists.Achievements);
        Resources.Register("Velt/Logic/Slot", PrizeWheel.Build);
    }
}
