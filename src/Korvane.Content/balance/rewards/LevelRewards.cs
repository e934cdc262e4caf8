namespace Korvane.Content;

/// <summary>What winning a level pays, beside the coins for its kills.</summary>
public static class LevelRewards
{
    private const int CampaignLength = 42;
    private const int WeaponKinds = 5;

    /// <summary>The first campaign level that drops each quality of scrap.</summary>
    private static readonly int[] QualityFrom = [1, 11, 22, 33];

    public static IEnumerable<int> CampaignLevels => Enumerable.Range(1, CampaignLength);

    /// <summary>The coins for each of a level's tasks on the first win; the game halves them afterwards.</summary>
    public static int[] TaskCoins(int level, int tasks)
    {
        double total = level > CampaignLength ? 2000 + 1100 * Bosses.DifficultyOf(level) : 500 + 60 * level + 2.2 * level * level;
        return [.. Enumerable.Repeat(TableText.Tidy(total / tasks), tasks)];
    }

    /// <summary>How many times a win draws from the level's drops.</summary>
    public static (int Least, int Most) DrawsOf(int level) =>
        level > CampaignLength ? (11, 14) : (7 + 2 * BandOf(level), 10 + 2 * BandOf(level));

    /// <summary>A level's four drops, and their weights in a draw.</summary>
    public static (int Item, int Weight)[] DropsOf(int level) => level > CampaignLength ? BossDrops(level) : CampaignDrops(level);

    private static int BandOf(int level) => Array.FindLastIndex(QualityFrom, first => first <= level);

    /// <summary>Two materials and one design, each taken in turn, and now and then a kit.</summary>
    private static (int, int)[] CampaignDrops(int level)
    {
        int band = BandOf(level);
        var (quality, turn) = ((Scrap.Grade)band, level - QualityFrom[band]);
        var materials = Scrap.Materials(quality);
        return
        [
            (Scrap.DesignFor((WeaponKind)(turn % WeaponKinds), quality).Number, 30),
            (materials[turn % materials.Length].Number, 33),
            (materials[(turn + 1) % materials.Length].Number, 33),
            (level % 2 == 0 ? Items.RepairKit : Items.AmmunitionKit, 4),
        ];
    }

    /// <summary>Bosses are where to go for designs: three of them, and one material.</summary>
    private static (int, int)[] BossDrops(int level)
    {
        var (kind, difficulty) = (Bosses.KindOf(level), Bosses.DifficultyOf(level));
        var quality = (Scrap.Grade)Math.Min((difficulty + 1) / 2, (int)Scrap.Grade.Elite);
        var designs = Enumerable.Range(2 * kind, 3).Select(turn => Scrap.DesignFor((WeaponKind)(turn % WeaponKinds), quality));
        return [.. designs.Select(design => (design.Number, 20)), (Scrap.Materials(quality)[kind].Number, 40)];
    }
}
