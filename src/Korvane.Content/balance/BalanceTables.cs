namespace Korvane.Content;

/// <summary>Every table that follows from the balance in this folder. The `bake` tool writes them under "data/".</summary>
public static class BalanceTables
{
    /// <summary>Each table's text, by its file's path without the extension.</summary>
    public static Dictionary<string, string> Files() => new()
    {
        ["Table/Type"] = TableText.Of(UnitTypes.Rows()),
        ["Table/skill"] = TableText.Of(Bosses.SkillRows()),
        ["Table/boss"] = TableText.Of(Bosses.Rows()),
        ["Table/vortan"] = TableText.Of(Fleet.Rows()),
        ["Table/weapon.zh"] = TableText.Of(Armoury.Rows(Language.Chinese)),
        ["Table/weapon.en"] = TableText.Of(Armoury.Rows(Language.English)),
        ["Table/weapon_fuse"] = TableText.Of(Prices.AcquisitionRows()),
        ["Table/weaponCost"] = TableText.Of(Prices.UpgradeRows()),
        ["Table/item.zh"] = TableText.Of(Items.Rows(Language.Chinese)),
        ["Table/item.en"] = TableText.Of(Items.Rows(Language.English)),
        ["Table/Achievement"] = TableText.Of(Achievements.Rows()),
        ["Table/DailyMission"] = TableText.Of(DailyRewards.TaskRows()),
        ["Table/signIn"] = TableText.Of(DailyRewards.SignInRows()),
        ["Table/Slot"] = TableText.Of(DailyRewards.WheelRows()),
    };
}
