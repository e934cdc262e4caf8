namespace Korvane.Game;

/// <summary>One group of a level's skeleton, with its own templates and the settings of its spawn test.</summary>
public sealed class GrounpCreate : GrounpLayout, IEditTicked
{
    public string grounpName = "";
    public Node?[] buildObj = new Node[3], tankObj = new Node[7], shipObj = new Node[1];
    public Node?[] planeObj = new Node[1], personObj = new Node[1];
    public bool isNotRandomPath = true;
    public List<int> buildList = [];
    public List<AIObjInner> buildObjList = [];

    /// <summary>The spawn test shows the group after so many seconds, or when the aircraft is this near.</summary>
    public float flushTime, flushDistance = 100;

    public float grounpSpeed = 10;

    protected override bool isRoute => isNotRandomPath;

    protected override Kind[] kinds =>
    [
        new("tank", tankObj, tankList, tankObjList),
        new("ship", shipObj, shipList, shipObjList),
        new("plane", planeObj, planeList, planeObjList),
        new("person", personObj, personList, personObjList),
        new("building", buildObj, buildList, buildObjList),
    ];

    public void checkName()
    {
        Node.Name = grounpName;
        keepParents(grounpName + "_path", grounpName + "_AI");
    }

    public void checkAIList()
    {
        foreach (var kind in kinds)
            kind.fitCountsToTemplates();
    }

    public void DrawGuides(Guides guides)
    {
        displayRadiu(guides);
        displayPath(guides);
    }

    protected override void OnStart() => grounpName = "grounp";

    protected override void OnFrame()
    {
        checkName();
        checkAIList();
        displayAI();
    }
}
