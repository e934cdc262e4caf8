/*
 * Loads the skill and boss tables into two static lists and joins each boss to the weapon records
 * it names. The work is done by init, and a static flag lets only the first call through, so all
 * components of this type share the same data. Weapons are loaded before bosses, since readBoss
 * looks its weapon numbers up in the finished weapon list. An unknown number falls back to the
 * first weapon, so the skill table needs at least one row.
 */
namespace Korvane.Game;

/// <summary>Reads the bosses and their weapons.</summary>
public sealed class BossCvsReader : Component
{
    public sealed class WeaponDetail
    {
        public int weaponIndex;

        /// <summary>The projectile's <see cref="Weapon.TYPE"/>, as a number.</summary>
        public int weaponType;

        /// <summary>The splash radius of a hit.</summary>
        public float attackRange;

        public float weaponSpeed;

        /// <summary>The bursts in a volley, and the shots in a burst.</summary>
        public int allRowCount, everyRowCount;

        public float rowIntervalTime;
    }

    /// <summary>A boss's row; <see cref="AITypeCvsReader"/> makes a unit type of it, and describes the fields.</summary>
    public sealed class BossDetail
    {
        public int index;
        public string modelStr = "";
        public float attackInterval, fireRate, fireTargetRate, health;
        public required float[] attackCount;
        /// <summary>
        /// Filled through getWeaponDetail, so bosses that name the same weapon number hold the same
        /// object, and a change to it shows in all of them.
        /// </summary>
        public required WeaponDetail[] weaponDetail;
        public required float[] healthStage, timeStage;
        public required string[] shootStr;
        public int award;
    }

    public const string BOSS_CVS_READER_PATH = "Table/boss";
    public const string SKILL_CVS_READER_PATH = "Table/skill";

    private const int WEAPON_COUNT = 4;
    private const int STAGE_COUNT = 4;

    private const int WEAPON_INDEX = 0;
    private const int WEAPON_TYPE = 1;
    private const int WEAPON_ATTACK_RANGE = 2;
    private const int WEAPON_SPEED = 3;
    private const int WEAPON_ALL_ROW_COUNT = 4;
    private const int WEAPON_EVERY_ROW_COUNT = 5;
    private const int WEAPON_ROW_INTERVAL_TIME = 6;

    private const int BOSS_INDEX = 0;
    private const int BOSS_MODEL_STR = 1;
    private const int BOSS_ATTACK_INTERVAL = 2;
    private const int BOSS_FIRE_RATE = 3;
    private const int BOSS_FIRE_TARGET_RATE = 4;
    private const int BOSS_HEALTH = 5;
    /// <summary>
    /// The first of WEAPON_COUNT adjacent columns, 6 to 9. Further runs of four start at 10, 14, 18
    /// and 22, so raising either count makes a run overlap the next block unless the later columns
    /// move too.
    /// </summary>
    private const int BOSS_ATTACK_COUNT_ONE = 6;
    private const int BOSS_WEAPON_INDEX_ONE = 10;
    private const int BOSS_HEALTH_STAGE_ONE = 14;
    private const int BOSS_TIME_STAGE_ONE = 18;
    private const int BOSS_SHOOT_STR_ONE = 22;
    private const int BOSS_AWARD = 26;

    [Late] public static BossCvsReader instance;

    private static readonly List<WeaponDetail> weapons = [];
    private static readonly List<BossDetail> bosses = [];
    private static bool isHaveRead;

    /// <summary>
    /// Both properties hand out the static list itself, so a caller that changes it changes it for
    /// everyone.
    /// </summary>
    public List<WeaponDetail> weaponDetailList => weapons;
    public List<BossDetail> bossDetailList => bosses;

    /// <summary>
    /// A component created while another still exists leaves that one in place.
    /// </summary>
    protected override void OnCreate() => instance = instance.Exists() ? instance : this;

    public void init()
    {
        if (!Once.isFirst(ref isHaveRead))
            return;

        weapons.AddRange(TableRow.readAll(SKILL_CVS_READER_PATH).Select(readWeapon));
        bosses.AddRange(TableRow.readAll(BOSS_CVS_READER_PATH).Select(readBoss));
    }

    /// <summary>The weapon with this number, or the table's first when there is none.</summary>
    public WeaponDetail getWeaponDetail(int index) => weapons.Find(weapon => weapon.weaponIndex == index) ?? weapons[0];

    /// <summary>A firing sequence without the spaces that make it readable in the table.</summary>
    public static string setBossStr(string s) => s.Replace(" ", "");

    /// <summary>
    /// The range and the speed are float fields but are read as whole numbers; only the interval is
    /// read with number().
    /// </summary>
    private static WeaponDetail readWeapon(TableRow row) => new()
    {
        weaponIndex = row.integer(WEAPON_INDEX),
        weaponType = row.integer(WEAPON_TYPE),
        attackRange = row.integer(WEAPON_ATTACK_RANGE),
        weaponSpeed = row.integer(WEAPON_SPEED),
        allRowCount = row.integer(WEAPON_ALL_ROW_COUNT),
        everyRowCount = row.integer(WEAPON_EVERY_ROW_COUNT),
        rowIntervalTime = row.number(WEAPON_ROW_INTERVAL_TIME),
    };

    /// <summary>
    /// A weapon number that is not in the table becomes the fallback weapon and is not dropped, so
    /// the weapons after it keep their places. Each firing sequence passes through setBossStr,
    /// which turns "1, 2" into "1,2".
    /// </summary>
    private BossDetail readBoss(TableRow row) => new()
    {
        index = row.integer(BOSS_INDEX),
        modelStr = row.text(BOSS_MODEL_STR),
        attackInterval = row.number(BOSS_ATTACK_INTERVAL),
        fireRate = row.number(BOSS_FIRE_RATE),
        fireTargetRate = row.number(BOSS_FIRE_TARGET_RATE),
        health = row.number(BOSS_HEALTH),
        attackCount = row.numbers(BOSS_ATTACK_COUNT_ONE, WEAPON_COUNT),
        weaponDetail = [.. row.integers(BOSS_WEAPON_INDEX_ONE, WEAPON_COUNT).Select(getWeaponDetail)],
        healthStage = row.numbers(BOSS_HEALTH_STAGE_ONE, STAGE_COUNT),
        timeStage = row.numbers(BOSS_TIME_STAGE_ONE, STAGE_COUNT),
        shootStr = [.. Enumerable.Range(BOSS_SHOOT_STR_ONE, STAGE_COUNT).Select(row.text).Select(setBossStr)],
        award = row.integer(BOSS_AWARD),
    };
}
