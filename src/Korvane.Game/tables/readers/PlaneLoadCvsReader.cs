namespace Korvane.Game;

/// <summary>Reads the aircraft. The weapon tables must be read first: their hull rows hold the upgraded health.</summary>
public sealed class PlaneLoadCvsReader : Component
{
    public sealed class PlaneDes
    {
        public int planeIndex;

        /// <summary>The level from which the normal price holds; before it, the early price does.</summary>
        public int planeBuyLevel;

        public GlobalDefine.AWARD_TYPE planeBuyType, planeBuyTypeEarly;
        public int planeBuyCount, planeBuyCountEarly;

        /// <summary>The text keys of the name and of the description.</summary>
        public string planeName = "", planeDes = "";

        /// <summary>The health at the current hull level.</summary>
        public int planeHealth;

        public int planeSpeed, planeFiexibility, planeAutoAim;

        /// <summary>How full the hull bar is at the lowest and at the highest hull level.</summary>
        public float planeHealthMinRate, planeHealthMaxRate;

        /// <summary>How full the other stat bars are.</summary>
        public float planeSpeedRate, planeFiexibilityRate, planeAutoAimRate;

        public bool isHavePlane;

        /// <summary>For each slot the weapons it can carry, the one it is sold with first; none when there is no slot.</summary>
        public List<List<string>> planeLoad = [[], [], [], [], []];

        public bool isCanBuy, isCanUpgrade;

        /// <summary>Where a stat lies between the table's lowest, 0, and its highest, 1.</summary>
        public float planeSpeedPercent, planeAutoAimPercent, planeFiexibilityPercent;
    }

    public const string PLANE_LOAD_CVS_READER_PATH = "Table/vortan";

    private const int PLANE_BUY_LEVEL = 0;
    private const int PLANE_BUY_TYPE = 1;
    private const int PLANE_BUY_COIN_COUNT = 2;
    private const int PLANE_BUY_DIAOND_COUNT = 3;
    private const int PLANE_BUY_TYPE_EARLY = 4;
    private const int PLANE_BUY_COUNT_EARLY = 5;
    private const int PLANE_NAME = 6;
    private const int PLANE_DES = 7;
    private const int PLANE_HEALTH = 8;
    private const int PLANE_SPEED = 9;
    private const int PLANE_FIEXIBILITY = 10;
    private const int PLANE_AUTO_AIM = 11;
    private const int PLANE_HEALTH_MIN_RATE = 12;
    private const int PLANE_HEALTH_MAX_RATE = 13;
    private const int PLANE_SPEED_RATE = 14;
    private const int PLANE_FIEXIBILITY_RATE = 15;
    private const int PLANE_AIM_RATE = 16;
    private const int PLANE_LOAD_ONE = 17;

    private const int STAT_CEILING = 10000;

    [Late] public static PlaneLoadCvsReader instance;

    private static readonly List<PlaneDes> planes = [];
    private static bool isHaveRead;

    /// <summary>The aircraft by their index.</summary>
    public List<PlaneDes> planeDesList => planes;

    protected override void OnCreate() => instance = instance.Exists() ? instance : this;

    public void init()
    {
        if (!Once.isFirst(ref isHaveRead))
            return;

        planes.AddRange(TableRow.readAll(PLANE_LOAD_CVS_READER_PATH).Select(readPlane));
        setPlanePercent();
    }

    /// <summary>Gives an aircraft the health of its saved hull level.</summary>
    public static void setPlaneHealth(PlaneDes planeDes)
    {
        int level = FileData.planeHealthLevel[planeDes.planeIndex];
        if (level <= 0)
            return;

        var hull = WeaponPropertyCvsReader.instance.requireWeapon(planeDes.planeIndex + 1);
        planeDes.planeHealth = hull.damageLevelUp[level - 1];
    }

    /// <summary>Appends a slot's weapons. A cell without a "|" is no slot, even when it holds a number.</summary>
    public static void assignPlaneLoad(string s, List<string> list)
    {
        string[] weapons = s.Split(GlobalDefine.VERTICAL_SPERTATE_CHAR);
        if (weapons.Length > 1)
            list.AddRange(weapons);
    }

    private static PlaneDes readPlane(TableRow row)
    {
        var currency = row.awardType(PLANE_BUY_TYPE);
        var plane = new PlaneDes
        {
            planeIndex = row.position,
            planeBuyLevel = row.integer(PLANE_BUY_LEVEL),
            planeBuyType = currency,
            planeBuyCount = row.integer(currency == GlobalDefine.AWARD_TYPE.COIN ? PLANE_BUY_COIN_COUNT : PLANE_BUY_DIAOND_COUNT),
            planeBuyTypeEarly = row.awardType(PLANE_BUY_TYPE_EARLY),
            planeBuyCountEarly = row.integer(PLANE_BUY_COUNT_EARLY),
            planeName = row.text(PLANE_NAME),
            planeDes = row.text(PLANE_DES),
            planeHealth = row.integer(PLANE_HEALTH),
            planeSpeed = row.integer(PLANE_SPEED),
            planeFiexibility = row.integer(PLANE_FIEXIBILITY),
            planeAutoAim = row.integer(PLANE_AUTO_AIM),
            planeHealthMinRate = row.integer(PLANE_HEALTH_MIN_RATE) / 100f,
            planeHealthMaxRate = row.integer(PLANE_HEALTH_MAX_RATE) / 100f,
            planeSpeedRate = row.integer(PLANE_SPEED_RATE) / 100f,
            planeFiexibilityRate = row.integer(PLANE_FIEXIBILITY_RATE) / 100f,
            planeAutoAimRate = row.number(PLANE_AIM_RATE) / 100f,
            isHavePlane = FileData.checkThisPlaneBuy(row.position),
        };
        setPlaneHealth(plane);
        for (int slot = 0; slot < plane.planeLoad.Count; slot++)
            assignPlaneLoad(row.text(PLANE_LOAD_ONE + slot), plane.planeLoad[slot]);

        return plane;
    }

    private static void setPlanePercent()
    {
        foreach (var plane in planes)
        {
            plane.planeSpeedPercent = standing(plane, each => each.planeSpeed);
            plane.planeFiexibilityPercent = standing(plane, each => each.planeFiexibility);
            plane.planeAutoAimPercent = standing(plane, each => each.planeAutoAim);
        }
    }

    private static float standing(PlaneDes plane, Func<PlaneDes, int> stat)
    {
        int lowest = Math.Min(planes.Min(stat), STAT_CEILING);
        int highest = Math.Max(planes.Max(stat), 0);
        return (stat(plane) - lowest) / (float)(highest - lowest);
    }
}
