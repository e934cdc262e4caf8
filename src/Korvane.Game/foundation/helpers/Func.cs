namespace Korvane.Game;

/// <summary>The small helpers that the whole game shares.</summary>
public static partial class Func
{
    private const int DefaultMap = 2, DryMap = 3;

    /// <summary>Which of the six maps a level is played on.</summary>
    public static int levelToMapIndex(int level) => level switch
    {
        2 or 13 or 14 or 28 or 34 => 1,
        4 or 9 or 19 or 24 or 31 or 32 or 36 => 2,
        8 or 11 or 22 or 25 or 26 or 33 or 40 or (>= 101 and <= 108) => 3,
        1 or 7 or 10 or 38 or 39 => 4,
        3 or 6 or 15 or 17 or 20 or 23 or 29 or 30 or 41 or (>= 109 and <= 116) => 5,
        5 or 12 or 16 or 18 or 21 or 27 or 35 or 37 or 42 or (>= 117 and <= 124) => 6,
        _ => DefaultMap,
    };

    public static bool checkHaveNoWater() => GameData.mapIndex == DryMap;

    /// <summary>Whether the current level can spare half of its soldiers on a weak device.</summary>
    public static bool checkPersonCanDelete() => GameData.level is 2 or (>= 8 and not (16 or 18 or 25 or 29 or 38 or 42));

    public static Vector2 rotateAngle(Vector2 vec, float cosAngle, float sinAngle) =>
        new(vec.X * cosAngle - vec.Y * sinAngle, vec.X * sinAngle + vec.Y * cosAngle);

    /// <summary>The <em>squared</em> distance.</summary>
    public static float getDis(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b);

    /// <summary>The <em>squared</em> distance.</summary>
    public static float getDis(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b);

    /// <summary>True with the given probability, from 0 to 1.</summary>
    public static bool checkRandomRight(float random) => Dice.Range(0f, 1f) <= random;

    public static int getBitIndex(int num, int bitIndex) => (num >> bitIndex) & 1;

    public static DateTime getNowTime() => Clock.LocalNow;

    public static void printList<T>(List<T> list)
    {
        foreach (var item in list)
            Log.Info($"{item}");
    }
}
