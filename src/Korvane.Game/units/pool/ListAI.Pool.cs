namespace Korvane.Game;

// What only the level's pool uses: building the units, and handing each out once.
public sealed partial class ListAI
{
    [Late] public Controler controler;
    [Late] public Node AIParent;

    /// <summary>The unit templates of each kind, by model number.</summary>
    public List<Node> planeBaseList = [];
    public List<Node> personBaseList = [];
    public List<Node> tankBaseList = [];
    public List<Node> shipBaseList = [];
    public List<Node> buildingBaseList = [];

    /// <summary>Units go out in order and never come back, so a count for each model says which are taken.</summary>
    [Late] private MEMBER handedOut;

    private static ReadOnlySpan<BaseAI.DISPLAY_TYPE> buildOrder =>
    [
        BaseAI.DISPLAY_TYPE.ship, BaseAI.DISPLAY_TYPE.tank, BaseAI.DISPLAY_TYPE.plane,
        BaseAI.DISPLAY_TYPE.person, BaseAI.DISPLAY_TYPE.building,
    ];

    public void createLevel(MEMBER member, AIArray enemyBaseAIList)
    {
        initAIList();
        handedOut = MEMBER.initMember();
        foreach (var kind in buildOrder)
        {
            foreach (var model in PoolModel.ofKind(kind))
            {
                for (int poolIndex = 0; poolIndex < member[model]; poolIndex++)
                    this[model].Add(createUnit(model, poolIndex));
            }
        }

        copyList(enemyBaseAIList);
    }

    /// <summary>Whether enough units of every model are left for the group.</summary>
    public bool checkCanFlushAI(GrounpAI grounpAI)
    {
        foreach (var model in PoolModel.all)
        {
            if (!checkTypeCanFlushAI(model, grounpAI.myGrounp.grounpMember[model]))
                return false;
        }

        return true;
    }

    /// <summary>Hands the group its units, still hidden.</summary>
    public void flushAI(GrounpAI grounpAI)
    {
        foreach (var model in PoolModel.all)
            flushTypeAI(model, grounpAI.myGrounp.grounpMember[model], grounpAI.listAI[model]);
    }

    private bool checkTypeCanFlushAI(PoolModel model, int allCount) => this[model].Count - handedOut[model] >= allCount;

    private void flushTypeAI(PoolModel model, int allCount, AIArray grounpBaseAIList)
    {
        for (int i = 0; i < allCount; i++)
            grounpBaseAIList.Add(this[model][handedOut[model]++]);
    }

    private BaseAI createUnit(PoolModel model, int poolIndex)
    {
        var templates = PoolModel.select(model.kind, shipBaseList, planeBaseList, tankBaseList, personBaseList, buildingBaseList);
        var node = templates[model.number].Clone();
        node.SetParent(AIParent);

        BaseAI unit = model.kind switch
        {
            BaseAI.DISPLAY_TYPE.ship => node.Add<ShipAI>(),
            BaseAI.DISPLAY_TYPE.plane => node.Add<PlaneAI>(),
            BaseAI.DISPLAY_TYPE.tank => node.Add<TankAI>(),
            BaseAI.DISPLAY_TYPE.person => node.Add<PersonAI>(),
            _ => node.Add<BuildingAI>(),
        };
        unit.init(controler, poolIndex, model.number);
        hide(node);
        return unit;
    }
}
