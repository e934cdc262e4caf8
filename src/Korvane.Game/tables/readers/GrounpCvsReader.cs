/*
 * Keeps the raw group rows of all levels in a static list and picks out those whose level column
 * equals GameData.level whenever they are needed. The first init loads the rows, and every init
 * sends the level's rows to FriendAI or EnemyAI, so the level and the instance that a row goes to
 * must be set beforehand. The two message methods start from the same rows and look their member
 * types up in AITypeCvsReader.
 */
namespace Korvane.Game;

/// <summary>Reads the groups of all levels once, and hands the current level's to the two sides at each battle start.</summary>
public sealed class GrounpCvsReader : Component
{
    public const string GROUNP_CVS_READER_PATH = "Table/Grounp";

    private const int GROUNP_LEVEL_INDEX = 0;
    private const int GROUNP_INDEX = 1;
    private const int GROUNP_MAP_INDEX = 2;
    private const int GROUNP_DIRECTION = 3;
    private const int GROUNP_SPEED = 4;
    private const int GROUNP_ATTACK_DISTANCE = 5;
    private const int GROUNP_PREPARE_DISTANCE = 6;
    private const int GROUNP_FLUSH_TIME = 7;
    private const int GROUNP_WAIT_AVOID_RATE = 8;
    private const int GROUNP_ATTACK_AVOID_RATE = 9;
    private const int GROUNP_FRIENDLY_TYPE = 10;
    private const int GROUNP_FLUSH_DUETO_MISSION = 11;
    private const int GROUNP_IS_FLUSH_FROM_DISTANCE = 12;
    private const int GROUNP_MEMBER_COUNT = 13;
    /// <summary>
    /// Members fill the cells from here on with no fixed end, so a new column has to go before this
    /// one and shift it.
    /// </summary>
    private const int GROUNP_MEMBER_DETAIL_START = 14;

    [Late] public static GrounpCvsReader instance;

    /// <summary>The current level has a friendly group.</summary>
    public bool haveFriendly;

    private static readonly List<TableRow> grounpList = [];
    private static bool isHaveRead;

    protected override void OnCreate() => instance = instance.Exists() ? instance : this;

    public void init()
    {
        if (Once.isFirst(ref isHaveRead))
            grounpList.AddRange(TableRow.readAll(GROUNP_CVS_READER_PATH));

        // Cleared on each call because the component can serve several levels; otherwise a
        // friendly group of an earlier level would still count.
        haveFriendly = false;
        foreach (var row in levelRows())
        {
            bool isFriendly = row.integer(GROUNP_FRIENDLY_TYPE) != 0;
            haveFriendly |= isFriendly;
            if (isFriendly)
                handOverFriends(row);
            else
                handOverEnemies(row);
        }
    }

    /// <summary>The model of every unit in the level, as in "tank2|ship0|".</summary>
    public string getGrounpAIMessage() =>
        string.Concat(memberTypes().Select(type => $"{AITypeCvsReader.instance.getModelStr(type)}|"));

    /// <summary>For every weapon in the level its projectile kind and how many of them it needs, as in "0:6|1:2|".</summary>
    public string getGrounpTypeMessage() => string.Concat(
        memberTypes().Select(type => projectilesOf(AITypeCvsReader.instance.requireType(Func.parseStrToInterge(type)))));

    /// <summary>
    /// Multiplies bursts by shots, so 3 bursts of 2 give 6. An ordinary unit is listed under its
    /// weaponIndex, a boss under the weaponType of each of its weapons; 3 bursts of 4 give a boss
    /// 24.
    /// </summary>
    private static string projectilesOf(AITypeCvsReader.TypeDetail type)
    {
        if (!type.isBoss)
            return $"{type.weaponIndex}:{type.allRowCount * type.everyRowCount}|";

        // A boss may have two volleys of a weapon in the air.
        var weapons = type.bossDetail.weaponDetail;
        return string.Concat(weapons.Select(weapon => $"{weapon.weaponType}:{weapon.allRowCount * weapon.everyRowCount * 2}|"));
    }

    /// <summary>
    /// Filters afresh on each enumeration, so it follows GameData.level as it is at that moment. A
    /// level without rows yields nothing, and both messages are then empty.
    /// </summary>
    private static IEnumerable<TableRow> levelRows() =>
        grounpList.Where(row => row.integer(GROUNP_LEVEL_INDEX) == GameData.level);

    /// <summary>
    /// Takes the part of a member cell before the first separator, so "12|3" gives "12". Repeated
    /// types are kept, which gives each member its own entry in the messages.
    /// </summary>
    private static IEnumerable<string> memberTypes() => levelRows()
        .SelectMany(row => row.textsFrom(GROUNP_MEMBER_DETAIL_START))
        .Select(member => member.Split(GlobalDefine.VERTICAL_SPERTATE_CHAR)[0]);

    /// <summary>
    /// The arguments go by position and neighbours share a type, so a swap would still compile. The
    /// from-distance cell is passed before the mission cell, the reverse of their order in the
    /// table.
    /// </summary>
    private static void handOverEnemies(TableRow row) => EnemyAI.instance.grounpDataSet(
        row.integer(GROUNP_INDEX),
        row.integer(GROUNP_MAP_INDEX),
        row.number(GROUNP_DIRECTION),
        row.number(GROUNP_SPEED),
        row.number(GROUNP_ATTACK_DISTANCE),
        row.number(GROUNP_PREPARE_DISTANCE),
        row.number(GROUNP_FLUSH_TIME),
        row.number(GROUNP_WAIT_AVOID_RATE),
        row.number(GROUNP_ATTACK_AVOID_RATE),
        row.integer(GROUNP_IS_FLUSH_FROM_DISTANCE),
        row.integer(GROUNP_FLUSH_DUETO_MISSION),
        row.integer(GROUNP_MEMBER_COUNT),
        row.textsFrom(GROUNP_MEMBER_DETAIL_START));

    /// <summary>
    /// Passes one argument fewer than the enemy call: the from-distance cell is not read for a
    /// friendly row.
    /// </summary>
    private static void handOverFriends(TableRow row) => FriendAI.instance.grounpDataSet(
        row.integer(GROUNP_INDEX),
        row.integer(GROUNP_MAP_INDEX),
        row.number(GROUNP_DIRECTION),
        row.number(GROUNP_SPEED),
        row.number(GROUNP_ATTACK_DISTANCE),
        row.number(GROUNP_PREPARE_DISTANCE),
        row.number(GROUNP_FLUSH_TIME),
        row.number(GROUNP_WAIT_AVOID_RATE),
        row.number(GROUNP_ATTACK_AVOID_RATE),
        row.integer(GROUNP_FLUSH_DUETO_MISSION),
        row.integer(GROUNP_MEMBER_COUNT),
        row.textsFrom(GROUNP_MEMBER_DETAIL_START));
}
