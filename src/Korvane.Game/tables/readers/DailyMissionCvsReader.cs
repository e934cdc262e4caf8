namespace Korvane.Game;

/// <summary>Reads the daily tasks, and sees to it that the texts are loaded.</summary>
public sealed class DailyMissionCvsReader : Component
{
    public enum MISSION_TYPE
    {
        PLAY_TIME = 1,
        SUCCESS_IN_MISSION,
        LEVEL_UP_WEAPON,
        CHALLENGE_IN_BOSS,
        KILL_ENEMY,
        SUM_MISSION,
    }

    public sealed class DailyMission : AwardRecord
    {
        /// <summary>The text key of the description.</summary>
        public string destribe = "";

        public MISSION_TYPE type;

        /// <summary>The count that completes the task; minutes, for the time played.</summary>
        public int typePara;
    }

    public const string MISSION_DAILY_CVS_READER_PATH = "Table/DailyMission";

    private const int DAILY_MISSION_DES = 0;
    private const int DAILY_MISSION_AWARD_TYPE = 1;
    private const int DAILY_MISSION_AWARD_COUNT = 2;
    private const int DAILY_MISSION_TYPE = 3;
    private const int DAILY_MISSION_TYPE_PARA = 4;

    [Late] public static DailyMissionCvsReader instance;

    private static readonly List<DailyMission> missions = [];
    private static bool isHaveRead;

    /// <summary>The tasks by their index in the save.</summary>
    public List<DailyMission> dailyMissionList => missions;

    protected override void OnCreate() => instance = instance.Exists() ? instance : this;

    public void init()
    {
        LocalizationText.InitText();
        if (Once.isFirst(ref isHaveRead))
            missions.AddRange(TableRow.readAll(MISSION_DAILY_CVS_READER_PATH).Select(read));
    }

    private static DailyMission read(TableRow row) => new()
    {
        destribe = row.text(DAILY_MISSION_DES),
        awardIndex = row.integer(DAILY_MISSION_AWARD_TYPE),
        awardCount = row.integer(DAILY_MISSION_AWARD_COUNT),
        type = (MISSION_TYPE)row.integer(DAILY_MISSION_TYPE),
        typePara = row.integer(DAILY_MISSION_TYPE_PARA),
    };
}
