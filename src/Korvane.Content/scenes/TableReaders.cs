/*
 * Builds a node named Tables that holds a scene's table readers. Both public methods start from
 * Shared, so the common readers are added before the scene's own.
 */
namespace Korvane.Content;

/// <summary>The table readers of each scene.</summary>
public static class TableReaders
{
    public static Node ForMenu()
    {
        var node = Shared();
        node.Add<MonthSignCvsReader>();
        node.Add<SlotCvsReader>();
        return node;
    }

    public static Node ForBattle()
    {
        var node = Shared();
        node.Add<BossCvsReader>();
        node.Add<AITypeCvsReader>();
        node.Add<GrounpCvsReader>();
        node.Add<WeaponTypeCvsReader>();
        node.Add<AIPoolCreaterCvsReader>();
        return node;
    }

    /// <summary>
    /// Makes a new node at each call. A reader added here goes to both the menu and the battle.
    /// </summary>
    private static Node Shared()
    {
        var node = new Node("Tables");
        node.Add<AchievementCvsReader>();
        node.Add<WeaponPropertyCvsReader>();
        node.Add<ItemCvsReader>();
        node.Add<PlaneLoadCvsReader>();
        node.Add<DailyMissionCvsReader>();
        node.Add<MissionCvsReader>();
        return node;
    }
}
