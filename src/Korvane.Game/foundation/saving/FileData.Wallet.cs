namespace Korvane.Game;

public static partial class FileData
{
    public const int POWER_FULL = 500;

    public static int coinCount;
    public static int diamondCount;

    /// <summary>The repair kits and the ammunition kits owned.</summary>
    public static int resumeHealthCount, resumeWeaponCount;

    /// <summary>1 when a battle's coins are doubled.</summary>
    public static int isAwardDouble;

    /// <summary>The charge of the power mode.</summary>
    public static int powerCount;

    /// <summary>The scraps owned, by their position among the scraps of the item table.</summary>
    public static readonly int[] pieceTypeCount = new int[PIECE_TYPE_COUNT];

    /// <summary>Adds coins, or spends them when negative. Like all of the wallet it has no floor: test the price first.</summary>
    public static void saveCoin(int coin)
    {
        Preferences.Write(COIN, coinCount += coin);
        Platform.setGold(coinCount);
    }

    public static void saveDiamond(int diamond)
    {
        Preferences.Write(DIAMOND, diamondCount += diamond);
        Platform.setDiamond(diamondCount);
    }

    public static void saveResumeHealth(int health) => Preferences.Write(RESUME_HEALTH, resumeHealthCount += health);

    public static void saveResumeWeapon(int weapon) => Preferences.Write(RESUME_WEAPON, resumeWeaponCount += weapon);

    public static void addPieceCount(int index, int count = 1) =>
        Preferences.Write(PIECE_TYPE_STR[index], pieceTypeCount[index] += count);

    /// <summary>Caps and writes the <see cref="powerCount"/> that the caller has changed.</summary>
    public static void setPowerCount() => Preferences.Write(POWER_COUNT, powerCount = Math.Min(powerCount, POWER_FULL));

    private static void loadWallet()
    {
        coinCount = Preferences.ReadInt(COIN);
        diamondCount = Preferences.ReadInt(DIAMOND);
        resumeHealthCount = Preferences.ReadInt(RESUME_HEALTH, 1);
        resumeWeaponCount = Preferences.ReadInt(RESUME_WEAPON, 1);
        isAwardDouble = Preferences.ReadInt(IS_AWARD_DOUBLE);
        powerCount = Preferences.ReadInt(POWER_COUNT);
        load(pieceTypeCount, PIECE_TYPE_STR);
    }
}
