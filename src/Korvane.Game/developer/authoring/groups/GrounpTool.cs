namespace Korvane.Game;

/// <summary>Keeps a numbered list of groups under its node. Each of its flags is a command that is carried out once.</summary>
public sealed class GrounpTool : Component, IEditTicked
{
    public Node?[] bulidingObj = new Node[3], tankObj = new Node[7], shipObj = new Node[1];
    public Node?[] planeObj = new Node[1], personObj = new Node[1];

    /// <summary>Copies the routes into a tree like the one that the battle reads.</summary>
    public bool isStoragePath;

    public bool deleteFlag;
    public int deleteIndex;

    /// <summary>Deletes every group.</summary>
    public bool refresh;

    /// <summary>An empty or repeated entry asks for a new group.</summary>
    public List<GrounpUint?> grounpList = [];

    private IEnumerable<GrounpUint> units => grounpList.OfType<GrounpUint>();

    public GrounpUint createGrounpUnit() => new Node("grounp", Node).Add<GrounpUint>();

    public void checkInit()
    {
        for (int i = 0; i < grounpList.Count; i++)
        {
            var unit = grounpList[i];
            if (!unit.Exists() || unit.index != i)
                grounpList[i] = unit = createGrounpUnit();
            unit.init(this, i);
            unit.displayAI();
        }
    }

    public void checkDelete()
    {
        if (!take(ref deleteFlag) || deleteIndex < 0 || deleteIndex >= grounpList.Count)
            return;

        grounpList.RemoveAt(deleteIndex);
        Node.Find("grounp" + deleteIndex)?.Destroy();
        for (int i = 0; i < grounpList.Count; i++)
            grounpList[i]?.init(this, i);
    }

    public void checkRefresh()
    {
        if (!take(ref refresh))
            return;

        GrounpLayout.deleTranChild(0, Node.ChildCount, Node);
        grounpList.Clear();
    }

    public void checkPathStorage()
    {
        if (!take(ref isStoragePath))
            return;

        var store = new Node(Node.Name + "_path");
        foreach (var unit in units)
            unit.path.Clone(unit.path.Position, unit.path.Rotation).SetParent(store);
    }

    public void DrawGuides(Guides guides)
    {
        foreach (var unit in units)
        {
            unit.displayRadiu(guides);
            unit.displayPath(guides);
        }
    }

    protected override void OnFrame()
    {
        checkInit();
        checkDelete();
        checkRefresh();
        checkPathStorage();
    }

    private static bool take(ref bool command)
    {
        (bool isGiven, command) = (command, false);
        return isGiven;
    }
}
