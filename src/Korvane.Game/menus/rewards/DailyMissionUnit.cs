namespace Korvane.Game;

/// <summary>A row of "Velt/Logic/dailyMission".</summary>
public sealed class DailyMissionUnit : AwardRowUnit;
