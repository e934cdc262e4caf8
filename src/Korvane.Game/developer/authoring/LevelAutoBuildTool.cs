/*
 * Turns a single request into a level skeleton under the tool's node. Each frame checkBuild looks
 * at isBuild, and when it is set it swaps the map for a clone of the template in slot mapIndex. It
 * then adds the groups, stage, mission and start nodes that are lacking, so work already done in
 * them survives a rebuild.
 */
namespace Korvane.Game;

/// <summary>Lays out a level's skeleton under its node. A later build replaces only the map.</summary>
public sealed class LevelAutoBuildTool : Component, IEditTicked
{
    public List<Node?> mapParent = [null, null, null, null];
    public int mapIndex;

    /// <summary>Asks for one build.</summary>
    public bool isBuild;

    public void checkBuild()
    {
        if (!isBuild)
            return;

        // Cleared before the work, so a build that throws on an empty slot is not tried again
        // every frame.
        isBuild = false;
        replaceMap();
        if (lacks("grounp"))
            addGroup<GrounpCreate>("grounp").Add<GrounpSum>();
        if (lacks("stage"))
            addGroup<FixName>("stage");
        // The two come as a pair: if either is still there, neither is added.
        if (lacks("mission") && lacks("start"))
        {
            addGroup<FixName>("mission");
            addAtOrigin("start");
        }
    }

    protected override void OnFrame() => checkBuild();

    private bool lacks(string child) => !Node.Find(child).Exists();

    private void replaceMap()
    {
        Node.ChildrenSnapshot().LastOrDefault(child => child.Name == "map")?.Destroy();
        var map = addAtOrigin("map");
        var template = mapParent[mapIndex] ?? throw new InvalidOperationException($"There is no map in slot {mapIndex}.");
        template.Clone().SetParent(map);
    }

    private Node addGroup<T>(string name)
        where T : Component, new()
    {
        var group = addAtOrigin(name);
        new Node("child", group).Add<T>();
        return group;
    }

    private Node addAtOrigin(string name)
    {
        var child = new Node(name);
        child.SetParent(Node);
        return child;
    }
}
