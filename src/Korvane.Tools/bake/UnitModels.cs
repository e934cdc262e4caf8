namespace Korvane.Tools;

/// <summary>What a level needs to know of the unit types in the tables.</summary>
public sealed class UnitModels
{
    private const int DropColumn = 14;

    private readonly Dictionary<int, string> models = TableRow.readAll("Table/Type").Concat(TableRow.readAll("Table/boss"))
        .ToDictionary(row => row.integer(0), row => row.text(1));

    private readonly HashSet<int> coinDroppers =
    [
        .. TableRow.readAll("Table/Type").Where(row => row.integer(DropColumn) == Items.Coin && row.integer(DropColumn + 1) > 0)
            .Select(row => row.integer(0)),
    ];

    public bool DropsCoins(GroupPlan group) =>
        !group.IsFriendly && group.Members.Any(member => coinDroppers.Contains(member.Type));

    /// <summary>Such as "tank2"; empty for a type that the tables lack.</summary>
    public string Of(int type) => models.GetValueOrDefault(type, "");

    public int Count(GroupPlan group, string family) =>
        group.Members.Count(member => Of(member.Type).StartsWith(family, StringComparison.Ordinal));
}
