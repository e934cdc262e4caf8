/*
 * Loads the achievement table into one static list of stages, which every instance of the reader
 * shares. Rows enter it through init, so the queries find nothing until that has run. Each row is
 * one stage, and the stages of an achievement are the rows with the same type number, picked out
 * by a scan on each query.
 */
namespace Korvane.Game;

/// <summary>Reads the stages of the achievements.</summary>
public sealed class AchievementCvsReader : Component
{
    public enum ACHIEVEMENT_TYPE
    {
        /// <summary>
        /// These numbers must match the table's first column, which is cast straight to this enum.
        /// Callers count from 0 instead: typeIndex 0 finds PASS_MAP (1), and 13 finds PLAY_GAME_DAY
        /// (14).
        /// </summary>
        PASS_MAP = 1,
        KILL_ENEMY,
        KILL_TANK,
        KILL_PLANE,
        KILL_SHIP,
        KILL_BUILDING,
        KILL_BOSS,
        WEAPON_LEVEL_UP_COUNT,
        WEAPON_LEVEL_UP_FULL,
        USE_RESUME_HEALTH,
        USE_RESUME_WEAPON,
        USE_SUPER_WEAPON,
        BUY_PLANE,
        PLAY_GAME_DAY,
    }

    /// <summary>One stage of an achievement.</summary>
    public sealed class Achievement : AwardRecord
    {
        /// <summary>The text key of the description.</summary>
        public string destribe = "";

        public ACHIEVEMENT_TYPE type;

        /// <summary>The count that completes the stage.</summary>
        public int typePara;
    }

    public const string ACHIEVEMENT_CVS_READER_PATH = "Table/Achievement";

    private const int ACHIEVEMENT_TYPE_INDEX = 0;
    private const int ACHIEVEMENT_TYPE_PARA = 1;
    private const int ACHIEVEMENT_AWARD_TYPE = 2;
    private const int ACHIEVEMENT_AWARD_COUNT = 3;
    private const int ACHIEVEMENT_DES = 4;

    [Late] public static AchievementCvsReader instance;

    private static readonly List<Achievement> stages = [];
    private static bool isHaveRead;

    /// <summary>
    /// Hands out the shared list itself, so a caller that sorts or edits it changes the result of
    /// every later query.
    /// </summary>
    public List<Achievement> achievementList => stages;

    protected override void OnCreate() => instance = instance.Exists() ? instance : this;

    public void init()
    {
        // The list is static and only appended to, so a second load would double every stage.
        if (Once.isFirst(ref isHaveRead))
            stages.AddRange(TableRow.readAll(ACHIEVEMENT_CVS_READER_PATH).Select(read));
    }

    /// <summary>The stages of one achievement in their order. <paramref name="typeIndex"/> counts the types from 0.</summary>
    public List<Achievement> getAchList(int typeIndex) => stages.FindAll(stage => (int)stage.type == typeIndex + 1);

    /// <summary>
    /// Gives 0 for a type without rows, since the filtered list is then empty.
    /// </summary>
    public int getAchTypeCount(int typeIndex) => getAchList(typeIndex).Count;

    private static Achievement read(TableRow row) => new()
    {
        type = (ACHIEVEMENT_TYPE)row.integer(ACHIEVEMENT_TYPE_INDEX),
        typePara = row.integer(ACHIEVEMENT_TYPE_PARA),
        awardIndex = row.integer(ACHIEVEMENT_AWARD_TYPE),
        awardCount = row.integer(ACHIEVEMENT_AWARD_COUNT),
        destribe = row.text(ACHIEVEMENT_DES),
    };
}
