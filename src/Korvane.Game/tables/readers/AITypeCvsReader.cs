using System.Diagnostics.CodeAnalysis;

namespace Korvane.Game;

/// <summary>Reads the unit types and appends one for each boss, so the boss table must be read first.</summary>
public sealed class AITypeCvsReader : Component
{
    public sealed class TypeDetail
    {
        public int index;
        public string modelStr = "";
        public float health;

        /// <summary>The chance to fire, and the accuracy, in percent.</summary>
        public float fireRate, fireTargetRate;

        public float attackInterval;

        /// <summary>The projectile's <see cref="Weapon.TYPE"/>, as a number.</summary>
        public int weaponIndex;

        public float weaponSpeed;

        /// <summary>The bursts in a volley, and the shots in a burst.</summary>
        public int allRowCount, everyRowCount;

        public float rowIntervalTime;

        /// <summary>The damage of a whole volley.</summary>
        public float attack;

        /// <summary>The splash radius of a hit.</summary>
        public float attackRange;

        /// <summary>The coins for the kill.</summary>
        public int award;

        /// <summary>The item that the unit may drop, and the chance of it in percent.</summary>
        public int dropPickUpIndex, dropPickUpRate;

        public BossDetail? bossDetail;

        [MemberNotNullWhen(true, nameof(bossDetail))]
        public bool isBoss => bossDetail is not null;
    }

    /// <summary>A boss's four weapons and four stages.</summary>
    public sealed class BossDetail
    {
        /// <summary>The damage of a whole volley of each weapon.</summary>
        public required float[] attackCount;

        public required BossCvsReader.WeaponDetail[] weaponDetail;

        /// <summary>The health in percent, and the seconds since its start, at which the boss moves on to each stage.</summary>
        public required float[] healthStage, timeStage;

        /// <summary>Each stage's looping sequence of volleys, a weapon's digit for each.</summary>
        public required string[] shootStr;
    }

    public const string AI_TYPE_CVS_READER_PATH = "Table/Type";

    private const int TYPE_INDEX = 0;
    private const int TYPE_MODLE_INDEX = 1;
    private const int TYPE_WEAPON_TYPE = 2;
    private const int TYPE_HEALTH = 3;
    private const int TYPE_ATTACK = 4;
    private const int TYPE_RANGE = 5;
    private const int TYPE_SPEED = 6;
    private const int TYPE_ALL_ROW_COUNT = 7;
    private const int TYPE_EVERY_ROW_COUNT = 8;
    private const int TYPE_ROW_INTERVAL = 9;
    private const int TYPE_ATTACK_INTERVAL = 10;
    private const int TYPE_FIRE_RATE = 11;
    private const int TYPE_FIRE_SHOOT_TARGET = 12;
    private const int TYPE_AWARD = 13;
    private const int TYPE_DROP_PICKUP_INDEX = 14;
    private const int TYPE_DROP_PICKUP_RATE = 15;

    [Late] public static AITypeCvsReader instance;

    public static readonly List<TypeDetail> typeDetailList = [];

    private static bool isHaveRead;

    protected override void OnCreate() => instance = instance.Exists() ? instance : this;

    public void init()
    {
        if (!Once.isFirst(ref isHaveRead))
            return;

        typeDetailList.AddRange(TableRow.readAll(AI_TYPE_CVS_READER_PATH).Select(readType));
        typeDetailList.AddRange(BossCvsReader.instance.bossDetailList.Select(typeOfBoss));
    }

    public TypeDetail? getTypeDetail(int index) => typeDetailList.Find(type => type.index == index);

    public TypeDetail? getTypeDetail(string modelStr) => typeDetailList.Find(type => type.modelStr == modelStr);

    /// <summary>The type with a number that comes from the group table, and so must exist.</summary>
    public TypeDetail requireType(int index) =>
        getTypeDetail(index) ?? throw new KeyNotFoundException($"No unit type or boss has the number {index}.");

    /// <summary>The model of the type whose number is given as text; a soldier's when there is no such type.</summary>
    public string getModelStr(string indexStr) => getTypeDetail(Func.parseStrToInterge(indexStr))?.modelStr ?? "person0";

    private static TypeDetail readType(TableRow row) => new()
    {
        index = row.integer(TYPE_INDEX),
        modelStr = row.text(TYPE_MODLE_INDEX),
        weaponIndex = row.integer(TYPE_WEAPON_TYPE),
        health = row.number(TYPE_HEALTH),
        attack = row.number(TYPE_ATTACK),
        attackRange = row.number(TYPE_RANGE),
        weaponSpeed = row.number(TYPE_SPEED),
        allRowCount = row.integer(TYPE_ALL_ROW_COUNT),
        everyRowCount = row.integer(TYPE_EVERY_ROW_COUNT),
        rowIntervalTime = row.number(TYPE_ROW_INTERVAL),
        attackInterval = row.number(TYPE_ATTACK_INTERVAL),
        fireRate = row.number(TYPE_FIRE_RATE),
        fireTargetRate = row.number(TYPE_FIRE_SHOOT_TARGET),
        award = row.integer(TYPE_AWARD),
        dropPickUpIndex = row.integer(TYPE_DROP_PICKUP_INDEX),
        dropPickUpRate = row.integer(TYPE_DROP_PICKUP_RATE),
    };

    private static TypeDetail typeOfBoss(BossCvsReader.BossDetail boss) => new()
    {
        index = boss.index,
        modelStr = boss.modelStr,
        health = boss.health,
        fireRate = boss.fireRate,
        fireTargetRate = boss.fireTargetRate,
        attackInterval = boss.attackInterval,
        award = boss.award,
        bossDetail = new BossDetail
        {
            attackCount = [.. boss.attackCount],
            weaponDetail = [.. boss.weaponDetail],
            healthStage = [.. boss.healthStage],
            timeStage = [.. boss.timeStage],
            shootStr = [.. boss.shootStr],
        },
    };
}
