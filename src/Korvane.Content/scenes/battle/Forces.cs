namespace Korvane.Content;

/// <summary>The battle scene's two sides, and the pool from which their groups take units.</summary>
public static class Forces
{
    public static void Build(Controler hub)
    {
        var root = new Node("Forces");
        root.Add(new AIPool { listAI = AddUnitLists(hub, root) });
        hub.enemyAI = AddSide<EnemyAI>(hub, root);
        hub.friendAI = AddSide<FriendAI>(hub, root);
        hub.dieAI = root.Add<DieAI>();
        hub.ct_aiDie = root.Add<CT_AIDie>();
        hub.ct_grounpDie = root.Add<CT_GrounpDie>();
        hub.ct_grounpStateDisplay = root.Add<CT_GrounpStateDisplay>();
    }

    public static void Wire(Controler hub) => hub.ct_grounpStateDisplay.ct_camera = hub.ct_camera;

    /// <summary>The pool that <see cref="Build"/> made. Its lists know the node under which the units hang.</summary>
    public static AIPool UnitPool(Controler hub) => hub.dieAI.Node.Require<AIPool>();

    private static ListAI AddUnitLists(Controler hub, Node root) => root.Add(new ListAI
    {
        controler = hub,
        AIParent = new Node("units", root),
        personBaseList = Templates(UnitModel.Rifleman, UnitModel.Rocketeer),
        tankBaseList = Templates(UnitModel.LightTank, UnitModel.SiegeTank),
        planeBaseList = Templates(UnitModel.ScoutHelicopter, UnitModel.Drone),
        shipBaseList = Templates(UnitModel.PatrolBoat, UnitModel.Supercarrier),
        buildingBaseList = Templates(UnitModel.GunNest, UnitModel.Headquarters),
    });

    private static List<Node> Templates(UnitModel first, UnitModel last) =>
        [.. Enumerable.Range((int)first, last - first + 1).Select(model => UnitTemplates.Of((UnitModel)model))];

    private static T AddSide<T>(Controler hub, Node root)
        where T : SideAI, new()
    {
        var node = new Node(typeof(T).Name, root);
        return node.Add(new T { controler = hub, grounpAIObj = AddGroupTemplate(hub, node) });
    }

    private static GrounpAI AddGroupTemplate(Controler hub, Node side)
    {
        var node = new Node("group", side);
        node.SetActive(false);

        // The group comes first, so that it has decided on a move before its followers make it.
        var group = node.Add(new GrounpAI { controler = hub });
        group.listAI = node.Add<ListAI>();
        group.autoPahtAI = node.Add(new AutoPathAI { grounpAI = group, arrowBase = Resources.Require<Node>(ConvoyArrow.Path) });
        group.randomPathAI = node.Add(new RandomPathAI { grounpAI = group });
        group.followTargetPathAI = node.Add(new FollowTargetPathAI { grounpAI = group });
        return group;
    }
}
