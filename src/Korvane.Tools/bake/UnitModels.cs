namespace Korvane.Tools;

/// <summary>What a level needs to know of the unit types in the tables.</summary>
public sealed class UnitModels
{
    private const int DropColumn = 14;

    private readonly Dictionary<int, string> models = TableRow.readAll("Table/Type").Concat(TableRow.readAll("Table/boss"))
        .ToDictionary(row => row.integer(0), row => row.text(1));

    private readonly Dictionary<int, (int Item, int Chance)> drops = TableRow.readAll("Table/Type")
        .ToDictionary(row => row.integer(0), row => (row.integer(DropColumn), row.integer(DropColumn + 1)));

    public bool DropsCoins(GroupPlan group) =>
        !group.IsFriendly && group.Members.Any(member => drops.GetValueOrDefault(member.Type) is (Items.Coin, > 0));

    /// <summary>How many of a group's members are sure to drop a message.</summary>
    public int Couriers(GroupPlan group) =>
        group.Members.Count(member => drops.GetValueOrDefault(member.Type) is (Items.Message, >= 100));

    /// <summary>Such as "tank2"; empty for a type that the tables lack.</summary>
    public string Of(int type) => models.GetValueOrDefault(type, "");

    public int Count(GroupPlan group, string family) =>
        group.Members.Count(member => Of(member.Type).StartsWith(family, StringComparison.Ordinal));
}
