namespace Korvane.Tools;

/// <summary>The saves that a monkey sets out from. They take turns by seed.</summary>
internal static class StartingSave
{
    private const int Fortune = 500_000;

    /// <summary>Writes the seed's save, and tells which it is.</summary>
    public static string Prepare(int seed, Random luck) => (seed % 3) switch
    {
        1 => "an empty save",
        2 => PrepareMidGame(luck),
        _ => PrepareFinished(luck),
    };

    private static string PrepareMidGame(Random luck)
    {
        // Most tutorials and offers come in the first chapters.
        int level = luck.Next(2, luck.Next(2) == 0 ? 12 : FileData.LEVEL_COMMON_COUNT);
        new MenuSetup
        {
            LevelPass = level,
            Coins = luck.Next(level * 1000),
            Diamonds = luck.Next(60),
            Outfits = luck.Next(2) == 0 ? [Outfits.For(level)] : [],
            ShowsTutorials = luck.Next(2) == 0,
            OwesLoginBonus = true,
        }.Prepare();
        FileData.passLevelOne();
        FileData.saveEnemy(-luck.Next(FileData.enemyCount), isCanOut: false);
        GrantScraps(luck, most: level);
        return $"a save at level {level}";
    }

    /// <summary>Half of these fly the starter, which the last levels soon shoot down.</summary>
    private static string PrepareFinished(Random luck)
    {
        const int last = FileData.LEVEL_COMMON_COUNT;
        new MenuSetup
        {
            LevelPass = last,
            Coins = Fortune,
            Diamonds = Fortune / 100,
            Outfits = [Outfits.For(last), .. luck.Next(2) == 0 ? [Outfit.Starter] : Array.Empty<Outfit>()],
        }.Prepare();
        for (int star = 0; star < last * 3; star++)
            FileData.setLevelStar(star / 3, star % 3);

        BattleSetup.MarkTipsSeen();
        GrantScraps(luck, most: 300);
        return "a finished save";
    }

    private static void GrantScraps(Random luck, int most)
    {
        for (int kind = 0; kind < FileData.PIECE_TYPE_COUNT; kind++)
            FileData.addPieceCount(kind, luck.Next(most));
    }
}
