/*
 * Holds one group's counts and nodes, while the unit templates come from the GrounpTool that owns
 * it. The tool calls init with itself and the group's place in its list, and only then can kinds
 * be read, since it takes its template arrays from the tool.
 */
namespace Korvane.Game;

/// <summary>One group of a <see cref="GrounpTool"/>, named as the battle's path data names it.</summary>
public sealed class GrounpUint : GrounpLayout
{
    [Late] public GrounpTool grounpTool;
    public int index;

    /// <summary>The points are a route, not positions to defend.</summary>
    public bool isAuto = true;

    public List<int> buildingList = [];
    public List<AIObjInner> buildingObjList = [];

    protected override bool isRoute => isAuto;

    protected override Kind[] kinds =>
    [
        new("tank", grounpTool.tankObj, tankList, tankObjList),
        new("ship", grounpTool.shipObj, shipList, shipObjList),
        new("plane", grounpTool.planeObj, planeList, planeObjList),
        new("person", grounpTool.personObj, personList, personObjList),
        new("building", grounpTool.bulidingObj, buildingList, buildingObjList),
    ];

    public void init(GrounpTool grounpTool, int index)
    {
        (this.grounpTool, this.index) = (grounpTool, index);
        Node.Name = "grounp" + index;
        // Routes are numbered from one and members from zero: group 0 gets "index1" and "AI0".
        keepParents("index" + (index + 1), "AI" + index);
        listInit();
    }

    public void listInit()
    {
        foreach (var kind in kinds)
        {
            // Only an empty list is filled with zeros, one for each template; counts already
            // entered stay.
            if (kind.counts.Count == 0)
                kind.fitCountsToTemplates();
        }
    }
}
