namespace Korvane.Game;

/// <summary>The type ids of the unit models, ten to a kind, and what each id is allowed to do.</summary>
public static class AIType
{
    private const int FirstPerson = 0;
    private const int FirstTank = 10;
    private const int FirstPlane = 20;
    private const int FirstShip = 30;
    private const int FirstBuilding = 40;
    private const int FirstHeavyTank = 14;

    public static readonly int[] PERSON_ARRAY = new int[3];
    public static readonly int[] TANK_ARRAY = new int[6];
    public static readonly int[] SHIP_ARRAY = new int[4];
    public static readonly int[] PLANE_ARRAY = new int[3];
    public static readonly int[] BUILDING_ARRAY = new int[10];

    public static void init()
    {
        number(PERSON_ARRAY, FirstPerson);
        number(TANK_ARRAY, FirstTank);
        number(PLANE_ARRAY, FirstPlane);
        number(SHIP_ARRAY, FirstShip);
        number(BUILDING_ARRAY, FirstBuilding);
    }

    public static bool checkIsPerson(int type) => PERSON_ARRAY.Contains(type);

    public static bool checkIsTank(int type) => TANK_ARRAY.Contains(type);

    public static bool checkIsShip(int type) => SHIP_ARRAY.Contains(type);

    public static bool checkIsPlane(int type) => PLANE_ARRAY.Contains(type);

    public static bool checkIsBuilding(int type) => BUILDING_ARRAY.Contains(type);

    /// <summary>Whether the type has a health bar and a map sign, and can be locked on to.</summary>
    public static bool checkCanDisplayHealth(int type) => !checkIsPerson(type);

    public static bool checkInRadar(int type) => !checkIsPerson(type);

    public static bool checkCanEscape(int type) => checkIsTank(type) && checkTankCanMove(type);

    public static bool checkTankCanMove(int type) => type < FirstHeavyTank;

    private static void number(int[] ids, int first)
    {
        for (int i = 0; i < ids.Length; i++)
            ids[i] = first + i;
    }
}
