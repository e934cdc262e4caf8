namespace Korvane.Game;

/// <summary>The codes by which the statistics hooks of <see cref="Platform"/> know what happened.</summary>
internal static class Reports
{
    /// <summary>For <see cref="Platform.diamondSpendType"/>.</summary>
    public const int Stamina = 0, Revive = 1, RepairKit = 2, AmmunitionKit = 3, GiftPack = 6, TrialBundle = 7;

    /// <summary>For <see cref="Platform.levelDiff"/>.</summary>
    public const int LevelStarted = 0, LevelWon = 1, LevelLost = 2;

    /// <summary>For <see cref="Platform.useStage"/>.</summary>
    public const int RepairKitUsed = 0, AmmunitionKitUsed = 1;

    /// <summary>For <see cref="Platform.loginIn"/>.</summary>
    public const int LoginBonus = 0, SignIn = 1;
}
