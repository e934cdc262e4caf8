/*
 * Drives the authoring components without an editor: a Workbench tick stands in for the editor's
 * update, and the components build or refresh their children on it. Skeleton, Groups and SpawnTest
 * therefore fill in fields, tick, and only then read or place the nodes that the tick made. Paths
 * loads a real level and looks straight down on its path nodes, while Trails needs no ticks and
 * just lets two spinning blades draw behind them.
 */
using static Korvane.Tools.AuthoringProps;

namespace Korvane.Tools;

/// <summary>Each authoring component at work on a small scene, and the paths of every level.</summary>
public sealed class AuthoringViews : IViewSet
{
    private static readonly Bounds Field = new(new(-110, 0, -70), new(110, 10, 70));

    public IEnumerable<View> Views =>
    [
        new("authoring-skeleton", Skeleton),
        new("authoring-groups", Groups),
        new("authoring-spawn-test", SpawnTest),
        new("authoring-trails", Trails),
        .. LevelDesign.All.Select(design => new View($"paths-{design.Number:00}", shoot => Paths(shoot, design.Number))),
    ];

    private static void Paths(Shoot shoot, int level)
    {
        var hub = new BattleSetup(level).Load(shoot.Host);
        // Done before the overhead camera is added, so that one alone stays enabled.
        foreach (var camera in Scenes.FindAll<Camera>())
            camera.Enabled = false;

        // Skip(1) leaves out the path root, whose own position is not a point on any path and
        // could stretch the box. The margin of 80 keeps the outermost points off the edge.
        var box = Bounds.Of([.. hub.ct_scene.path.Subtree().Skip(1).Select(node => node.Position)]).Grown(80);
        // The view's size is set by its height, so the width is divided by the aspect ratio first.
        // With extents of 800 by 300 and an aspect of 1.6, the width asks for 500 and wins over
        // 300.
        float reach = MathF.Max(box.Extents.Z, box.Extents.X / Screen.Aspect);
        new Node("overhead") { Position = box.Center.WithY(1200), Euler = new(90, 0, 0) }.Add(new Camera
        {
            IsMain = true,
            IsOrthographic = true,
            OrthographicSize = reach,
            Far = Daylight.Visibility,
            LayerMask = GameLayers.WorldMask,
        });
        // The camera hangs at a height of 1200, where fog would veil the ground.
        Atmosphere.Fog = false;

        // Lifted, or a straight segment would run through every rise between its ends.
        hub.ct_scene.path.Position += Vector3.Up * 200;
        DeveloperOverlays.Canvas();
        // The size passed here grows with the area shown, so the marks look alike on small and
        // large levels.
        PathPreview(hub.ct_scene.path, reach / 45);
    }

    private static void Skeleton(Shoot shoot)
    {
        var map = MapDesign.All[0];
        var tool = new Node("level").Add(new LevelAutoBuildTool
        {
            mapParent = [Authoring.Template(() => MapTemplates.Whole(map))],
            isBuild = true,
        });
        var bench = new Workbench();
        bench.Tick();
        bench.Tick();

        Resources.Require<Node>(MapTemplates.LightPath(map)).Clone();
        new Node("camera") { Position = new(0, 500, -900), Euler = new(28, 0, 0) }.Add(new Camera { Near = 2, Far = 6000 });
        DeveloperOverlays.Canvas();
        // Exists only after the ticks above have built the level.
        var land = tool.Node.Child(0).Child(0);
        // Keeps the land node itself but drops all below it, which would flood the list of names.
        var outline = tool.Node.Subtree().Where(node => node == land || !node.IsWithin(land));
        // Rows go down by 0.03 from 0.95, so row 31 stands at 0.02 and any further ones would
        // leave the screen.
        foreach (var (row, node) in outline.Index())
            new Node("row") { Position = new(0.12f, 0.95f - 0.03f * row, 0) }.Add(new ScreenText { Text = node.Path });
    }

    private static void Groups(Shoot shoot)
    {
        new Studio().Frame(Field, yaw: 0, pitch: 50);
        var bench = new Workbench();
        var tool = new Node("groups").Add(new GrounpTool
        {
            tankObj = Units(UnitModel.LightTank, UnitModel.BattleTank),
            bulidingObj = Units(UnitModel.GunNest, UnitModel.Pillbox),
            grounpList = [null, null],
        });
        // Turns the two empty slots of grounpList into the two child groups read next.
        bench.Tick();

        var (convoy, post) = (tool.Node.Child(0).Require<GrounpUint>(), tool.Node.Child(1).Require<GrounpUint>());
        (convoy.tankList, convoy.pathList, convoy.color) = ([2, 1], [null, null, null, null], Rgba.Hex(0xFFC838, 0.8f));
        (post.buildingList, post.color) = ([1, 1], Rgba.Hex(0xFF3B30, 0.12f));
        (post.prepareRadiu, post.attackRadiu, post.isPrepareRadiuDisplay, post.isAttackRadiuDisplay) = (55, 35, true, true);
        // Makes the members and path points asked for above: three tanks (2 + 1) and four points
        // for the convoy, two buildings (1 + 1) for the post. The spots given to Spread below
        // match these counts and have to change with them.
        bench.Tick();

        Spread(tool.Node, (-70, -20), (65, 0));
        Spread(convoy.AI, (-20, 0), (20, 0), (0, -25));
        Spread(convoy.path, (0, 0), (-10, 60), (50, 80), (70, 10));
        Spread(post.AI, (-16, 0), (14, 8));
        convoy.path.LocalPosition = Vector3.Up;
        // Ticks again now that the nodes have moved, so the components work from the final
        // positions.
        bench.Tick();

        DeveloperOverlays.Canvas();
        foreach (var member in Scenes.FindAll<MemberUnit>())
            new Node("name") { Position = member.Node.Position + Vector3.Back * 12 }
                .Add(new ScreenText { IsInWorld = true, Text = member.Node.Name });
    }

    private static void SpawnTest(Shoot shoot)
    {
        new Studio().Frame(Field, yaw: 0, pitch: 50);
        var (bench, level) = (new Workbench(), new Node("grounp").With(new GrounpSum()));
        var (patrol, guards) = (Tanks(level, count: 1, points: 3), Tanks(level, count: 2, points: 4));
        (guards.isNotRandomPath, guards.flushTime) = (false, 1);
        // Makes the path points, three for the patrol and four for the guards, which Spread then
        // places.
        bench.Tick();

        Spread(level, (-80, -40), (60, 0));
        Spread(patrol.path, (0, 0), (10, 80), (70, 40));
        Spread(guards.path, (-30, -30), (-30, 30), (30, 30), (30, -30));
        patrol.path.LocalPosition = guards.path.LocalPosition = Vector3.Up;
        bench.Tick();
        shoot.SnapAt(0.5f, 2.5f, 5, 6.5f);
    }

    /// <summary>
    /// The path list holds one empty slot for each point wanted, to be filled on the next tick.
    /// </summary>
    private static GrounpCreate Tanks(Node level, int count, int points) => new Node("child", level).Add(new GrounpCreate
    {
        tankObj = Units(UnitModel.LightTank),
        tankList = [count],
        pathList = [.. new Node?[points]],
        grounpSpeed = 40,
    });

    private static void Trails(Shoot shoot)
    {
        new Studio(Rgba.Hex(0x30383F)).Frame(new Bounds(new(-22, 0, -10), new(22, 3, 10)), yaw: 0, pitch: 55);
        var glow = new Material("trail", Shading.Blended);
        // The blade sits 8 out from a hub that turns, so it sweeps a circle of that radius. With
        // hubs at -11 and 11 the circles stay 6 apart.
        Node Blade(float x) => new("blade", new Node("hub") { Position = new(x, 2, 0) }.With(new RayRotate { speed = 200 }))
        {
            LocalPosition = new(0, 0, 8),
        };
        // Three units back towards the hub, so the trail is a band between radius 5 and radius 8.
        Node Heel(Node blade) => new("heel", blade) { LocalPosition = new(0, 0, -3) };

        var (left, right) = (Blade(-11), Blade(11));
        left.Add(new LineTest { _material = glow, _base = Heel(left), _tip = left, _minVertexDistance = 4, _emitTime = 1.5f });
        right.Add(new TrailTest
        {
            _material = glow,
            _base = Heel(right),
            _tip = right,
            _minVertexDistance = 1,
            POINT_LENGTH = 30,
            _colors = [Rgba.Yellow, Rgba.Red, Rgba.Red.WithAlpha(0)],
            _sizes = [0, 1],
        });
        shoot.SnapAt(0.4f, 0.9f, 1.4f, 2.1f);
    }
}
