/*
 * Joins three tables with the player's saved levels and clips into one list of weapons and hulls.
 * init does this once: each weapon row takes the fuse row at the same position and its own block
 * of cost rows, and the finished entry goes into a static list that the lookups search by weapon
 * number. The damage figures are scaled first and picked by level afterwards, so setLevelData can
 * run again whenever a level changes, without going back to the tables.
 */
namespace Korvane.Game;

/// <summary>Reads the weapons, how they are got and what their upgrades cost. The first eight rows are the hulls.</summary>
public sealed partial class WeaponPropertyCvsReader : Component
{
    /// <summary>
    /// Also fixes the table layout: a weapon row has this many damage columns, and the cost table
    /// this many rows for each weapon. Changing it means changing both tables and the column
    /// numbers after the damages.
    /// </summary>
    public const int MAX_LEVEL = 7;
    public const int UPGRADE_PIECE_KINDS = 4;
    /// <summary>
    /// Stands for an endless clip, and the special effect column uses the same number for the
    /// effect that grants one.
    /// </summary>
    public const int UNLIMITED = -1;

    public const string WEAPON_PROPERTY_CVS_READER_PATH = "Table/weapon";
    public const string WEAPON_PROPERTY_FUSE_CVS_READER_PATH = "Table/weapon_fuse";
    public const string WEAPON_PROPERTY_COST_CVS_READER_PATH = "Table/weaponCost";

    /// <summary>
    /// A level of -1 still gets the base damage in setLevelData; only levels below it are passed
    /// over.
    /// </summary>
    private const int LOCKED = -1;
    private const int DOUBLE_DAMAGE = 1;
    private const int FIRST_WEAPON_NUMBER = 100;

    private const int WEAPON_PROPERTY_INDEX = 0;
    private const int WEAPON_PROPERTY_PIC_INDEX = 1;
    private const int WEAPON_PROPERTY_TYPE = 2;
    private const int WEAPON_PROPERTY_CAPACITY = 3;
    private const int WEAPON_PROPERTY_CLIP = 4;
    private const int WEAPON_PROPERTY_DAMAGE_ORG = 5;
    /// <summary>
    /// First of seven columns, 6 to 12, one for each level from 1 to 7; the special effect follows
    /// at 13.
    /// </summary>
    private const int WEAPON_PROPERTY_DAMAGE_ONE = 6;
    private const int WEAPON_PROPERTY_SPECIAL_EFFECT = 13;
    private const int WEAPON_PROPERTY_INTERVAL = 14;
    private const int WEAPON_PROPERTY_RESUME_ALL_TIME = 15;
    private const int WEAPON_PROPERTY_FRECOUNT = 16;
    private const int WEAPON_PROPERTY_EXPLOSION_RANGE = 17;
    private const int WEAPON_PROPERTY_SPEED = 18;
    private const int WEAPON_PROPERTY_DES = 19;

    private const int WEAPON_PROPERTY_GET_WAY = 0;
    private const int WEAPON_PROPERTY_BUY_TYPE = 1;
    private const int WEAPON_PROPERTY_BUY_COST = 2;
    private const int WEAPON_PROPERTY_CLIP_COST = 3;
    private const int WEAPON_PROPERTY_COMBINE_COUNT = 4;
    private const int WEAPON_PROPERTY_COMBINE_INDEX_ONE = 5;

    private const int WEAPON_PROPERTY_COST_SPEND = 0;
    private const int WEAPON_PROPERTY_COST_COUNT = 1;
    /// <summary>
    /// First of four columns, 2 to 5, one for each kind of piece.
    /// </summary>
    private const int WEAPON_PROPERTY_COST_PIECE_ONE = 2;

    [Late] public static WeaponPropertyCvsReader instance;

    public static readonly List<WeaponProperty> weaponPropertyList = [];

    /// <summary>
    /// Static like the list it guards, so a second reader component cannot append every weapon
    /// again.
    /// </summary>
    private static bool isHaveRead;

    /// <summary>
    /// The first reader that still exists stays the instance; a later one does not replace it.
    /// </summary>
    protected override void OnCreate() => instance = instance.Exists() ? instance : this;

    public void init()
    {
        if (!Once.isFirst(ref isHaveRead))
            return;

        var weaponRows = TableRow.readAll(WEAPON_PROPERTY_CVS_READER_PATH);
        var fuseRows = TableRow.readAll(WEAPON_PROPERTY_FUSE_CVS_READER_PATH);
        var costRows = TableRow.readAll(WEAPON_PROPERTY_COST_CVS_READER_PATH);
        foreach (var row in weaponRows)
        {
            var weapon = readWeapon(row);
            // The tables are matched by position and not by weapon number, so a row inserted or
            // moved in one must be inserted or moved in the others.
            readAcquisition(weapon, fuseRows[row.position]);
            // The weapon at position 2 takes cost rows 14 to 20. GetRange throws if the table ends
            // before the block does.
            readUpgradeCosts(weapon, costRows.GetRange(row.position * MAX_LEVEL, MAX_LEVEL));
            // The order of these three calls matters: setLevelData needs the saved level, and it
            // copies its damage from figures that must already be per second.
            takeSavedValues(weapon);
            setWeaponDamageData(weapon);
            setLevelData(weapon);
            weaponPropertyList.Add(weapon);
        }
    }

    /// <summary>The weapon with this number, if there is one.</summary>
    public WeaponProperty? getWeaponProperty(int index)
    {
        // Compares the number from the table, not the place in the list. Before init the list is
        // empty, so the result is null.
        foreach (var weapon in weaponPropertyList)
        {
            if (weapon.weaponIndex == index)
                return weapon;
        }

        return null;
    }

    /// <summary>The weapon with a number that comes from the tables or a loadout, and so must exist.</summary>
    public WeaponProperty requireWeapon(int index) =>
        getWeaponProperty(index) ?? throw new KeyNotFoundException($"{WEAPON_PROPERTY_CVS_READER_PATH} has no weapon {index}.");

    /// <summary>Brings a weapon's damage, and at the top level its special effect, in line with its level.</summary>
    public static void setLevelData(WeaponProperty property)
    {
        if (property.level < LOCKED)
            return;

        // Level 1 reads entry 0 and level 7 entry 6, while 0 and -1 fall back to the base damage.
        // A level above 7 would run past the array.
        property.damage = property.level > 0 ? property.damageLevelUp[property.level - 1] : property.damageOrign;
        if (property.level < MAX_LEVEL)
            return;

        if (property.specialEffect == DOUBLE_DAMAGE)
        {
            // Doubling does not pile up over repeated calls, because damage was taken afresh from
            // the table figures just above.
            property.damage *= 2;
        }
        else if (property.specialEffect == UNLIMITED)
        {
            property.clip = property.nowClip = UNLIMITED;
            // Passes the difference that leads from the saved count to -1, not the new count: with
            // 30 saved it passes -31, and once -1 is saved it passes 0.
            FileData.setWeaponClip(property.arrayIndex, UNLIMITED - FileData.weaponTypeNowClip[property.arrayIndex]);
        }
    }

    /// <summary>
    /// Joins the prefix of the type to the picture number, so a bullet with 3 gives "jiqiang_3".
    /// Types without a case of their own, nothing among them, share the last prefix.
    /// </summary>
    public static string getWeaponPicStr(Weapon.TYPE type, int index) => type switch
    {
        Weapon.TYPE.bullet => "jiqiang_",
        Weapon.TYPE.missile => "feidan_",
        Weapon.TYPE.ballisticMissile => "zhongfeidan_",
        Weapon.TYPE.targetMissile => "zhuizongdan_",
        _ => "huojiandan_",
    } + index;

    /// <summary>
    /// A number that the enum does not define becomes nothing instead of an undefined enum value.
    /// </summary>
    public static Weapon.TYPE assignWeaponType(int index) =>
        Enum.IsDefined((Weapon.TYPE)index) ? (Weapon.TYPE)index : Weapon.TYPE.nothing;

    private static WeaponProperty readWeapon(TableRow row)
    {
        var type = assignWeaponType(row.integer(WEAPON_PROPERTY_TYPE));
        return new WeaponProperty
        {
            arrayIndex = row.position,
            weaponIndex = row.integer(WEAPON_PROPERTY_INDEX),
            picStr = getWeaponPicStr(type, row.integer(WEAPON_PROPERTY_PIC_INDEX)),
            type = type,
            capacityCount = row.integer(WEAPON_PROPERTY_CAPACITY),
            clip = row.integer(WEAPON_PROPERTY_CLIP),
            damageOrign = row.integer(WEAPON_PROPERTY_DAMAGE_ORG),
            damageLevelUp = row.integers(WEAPON_PROPERTY_DAMAGE_ONE, MAX_LEVEL),
            specialEffect = row.integer(WEAPON_PROPERTY_SPECIAL_EFFECT),
            intervalTime = row.number(WEAPON_PROPERTY_INTERVAL),
            resumeAllTime = row.integer(WEAPON_PROPERTY_RESUME_ALL_TIME),
            freCount = row.integer(WEAPON_PROPERTY_FRECOUNT),
            explosionRange = row.integer(WEAPON_PROPERTY_EXPLOSION_RANGE),
            speed = row.number(WEAPON_PROPERTY_SPEED),
            weaponDes = row.text(WEAPON_PROPERTY_DES),
        };
    }

    private static void readAcquisition(WeaponProperty weapon, TableRow row)
    {
        weapon.getWay = (GET_WAY_STATE)row.integer(WEAPON_PROPERTY_GET_WAY);
        weapon.buyType = row.awardType(WEAPON_PROPERTY_BUY_TYPE);
        weapon.buyCost = row.integer(WEAPON_PROPERTY_BUY_COST);
        weapon.clipCost = row.integer(WEAPON_PROPERTY_CLIP_COST);
        weapon.combineCount = row.integer(WEAPON_PROPERTY_COMBINE_COUNT);
        // Reads a fixed number of columns, whatever combineCount holds.
        weapon.combineIndex = row.integers(WEAPON_PROPERTY_COMBINE_INDEX_ONE, GlobalDefine.WEAPON_PIECE_COMBINE_COUNT);
    }

    private static void readUpgradeCosts(WeaponProperty weapon, List<TableRow> rows)
    {
        // Here level counts from 0, so the first row of the block fills entry 0 of each cost
        // array.
        foreach (var (level, row) in rows.Index())
        {
            weapon.levelUpCost[level] = row.integer(WEAPON_PROPERTY_COST_SPEND);
            weapon.levelUpCostPieceCount[level] = row.integer(WEAPON_PROPERTY_COST_COUNT);
            for (int kind = 0; kind < UPGRADE_PIECE_KINDS; kind++)
                weapon.levelUpCostPieceIndex[level, kind] = row.integer(WEAPON_PROPERTY_COST_PIECE_ONE + kind);
        }
    }

    private static void takeSavedValues(WeaponProperty weapon)
    {
        int row = weapon.arrayIndex;
        // Hulls keep their level in a separate saved array. Both conditions must hold: a row past
        // the plane types, or a number of 100 or more, is read as a weapon.
        bool isHull = row < FileData.PLANE_TYPE_COUNT && weapon.weaponIndex < FIRST_WEAPON_NUMBER;
        weapon.level = isHull ? FileData.planeHealthLevel[row] : FileData.weaponTypeLevel[row];
        weapon.nowClip = FileData.weaponTypeNowClip[row];
    }

    /// <summary>Turns the damage of guns and missiles from the table's per shot into per second.</summary>
    private static void setWeaponDamageData(WeaponProperty property)
    {
        // Other types keep their damage per shot.
        if (property.type is not (Weapon.TYPE.bullet or Weapon.TYPE.missile))
            return;

        // In single precision: widened to a double, an interval of 0.08 would round up to 13 shots and not to 12.
        int shotsPerSecond = (int)MathF.Round(1f / property.intervalTime);
        // With an interval of 0.25 there are 4 shots, so 30 becomes 120. The figures are
        // overwritten, so a second call for the same weapon would multiply them again.
        property.damageOrign *= shotsPerSecond;
        foreach (ref int damage in property.damageLevelUp.AsSpan())
            damage *= shotsPerSecond;
    }
}
