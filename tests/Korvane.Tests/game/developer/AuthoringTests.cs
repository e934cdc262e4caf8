/*
 * Exercises the tools that build levels, enemy groups and routes in the editor, along with the
 * spawn test and the weapon trails. A test sets fields or flags on a tool, lets bench.Tick carry
 * them out, and reads the result from the names, order and positions of the child nodes. Behaviour
 * that needs a running game is advanced with Host.Run or Host.Step instead.
 */
using static Korvane.Tools.AuthoringProps;

namespace Korvane.Tests;

public sealed class AuthoringTests : HostedTest
{
    private readonly Workbench bench = new();

    [Fact]
    public void A_rebuild_replaces_the_map_and_keeps_the_rest_of_the_skeleton()
    {
        var tool = new Node("level") { Position = new(5, 0, 0) }.Add(new LevelAutoBuildTool { isBuild = true });
        bench.Tick();
        // mapParent has no map yet, so this build must report exactly one error.
        Assert.Single(Host.TakeErrors());

        (tool.mapParent[0], tool.isBuild) = (Bar(1), true);
        bench.Tick();
        Assert.Equal("map grounp stage mission start", Names(tool.Node));

        tool.Node.Find("mission")?.Destroy();
        tool.isBuild = true;
        bench.Tick();
        // The old map is destroyed and the new one appended, which moves it to the end; mission,
        // deleted by hand, is not created again.
        Assert.Equal("grounp stage start map", Names(tool.Node));
        Assert.Equal("grounp_path grounp_AI", Names(tool.Node.Child(0).Child(0)));
        AssertNear(Vector3.Zero, tool.Node.Child(3).Child(0).Position);
        Assert.Null(tool.Node.GetBelow<Grounp_Test_Product>());
    }

    [Fact]
    public void Members_and_points_follow_the_counts_and_a_reloaded_member_is_measured_afresh()
    {
        // The second ship count, 9, has no model to go with it and adds nothing. The group thus
        // has four members, three tanks and one ship, matching the four positions given to Spread.
        var group = Group(new Node("level"), tanks: 3, points: 5);
        (group.shipObj, group.shipList) = (Units(UnitModel.PatrolBoat), [1, 9]);
        bench.Tick();
        Spread(group.AI, (0, -10), (5, 5), (7, 7), (-4, 0));

        (group.tankList[0], group.isNotRandomPath) = (1, false);
        group.pathList.RemoveRange(0, 2);
        bench.Tick();
        // A member's name holds its kind and number, its angle and its distance from the centre.
        // Angles run from +X towards +Z: (0, -10) gives 270 and 10, (-4, 0) gives 180 and 4.
        Assert.Equal("tank0|270|10 ship0|180|4", Names(group.AI));
        Assert.Equal("defence1 defence2 defence3", Names(group.path));

        var reloaded = group.Node.Clone().Require<GrounpCreate>();
        Spread(reloaded.AI, (0, 20), (0, 0));
        reloaded.pathList = [null];
        bench.Tick();
        Assert.Equal("tank0|90|20 ship0|0|0", Names(reloaded.AI));
        // A list with a single entry makes no route, so no point is created.
        Assert.Equal(0, reloaded.path.ChildCount);
    }

    [Fact]
    public void Deleting_a_group_closes_up_the_numbers_and_the_stored_routes_can_be_previewed()
    {
        var tool = new Node("groups").Add(new GrounpTool { grounpList = [null, null, null] });
        bench.Tick();
        var last = tool.Node.Child(2).Require<GrounpUint>();
        (last.pathList, last.Node.Position) = ([null, null, null], new(100, 0, 0));
        bench.Tick();
        Spread(last.path, (0, 0), (0, 30), (40, 30));

        (tool.deleteFlag, tool.deleteIndex, tool.isStoragePath) = (true, 1, true);
        bench.Tick();
        // The former third group moves up to number 1. Its AI node takes that number, while its
        // path node counts from one and becomes index2.
        Assert.Equal(("grounp0 grounp1", "index2 AI1"), (Names(tool.Node), Names(last.Node)));

        PathPreview(Named("groups_path"), thickness: 1);
        Host.Step();
        var route = Named("pathParent/index2");
        Assert.Equal("path1 path2 number", Names(route));
        Assert.Equal("2", route.Child(2).Require<ScreenText>().Text);
        // Half a unit forward in a bar's own space is its far end. The second bar must end at the
        // last point, (40, 30), shifted by the group's x of 100.
        AssertNear(new(140, 0, 30), route.Child(1).PointToWorld(Vector3.Forward / 2));

        tool.refresh = true;
        bench.Tick();
        Assert.Equal(0, tool.Node.ChildCount);
    }

    [Fact]
    public void The_spawn_test_shows_a_group_when_the_aircraft_nears_and_walks_it_there_and_back()
    {
        var aircraft = new Node("PlaneParent") { Position = new(0, 0, 500) };
        var group = Group(new Node("level").With(new GrounpSum()), tanks: 1, points: 3);
        group.flushTime = 99;
        bench.Tick();
        Spread(group.path, (0, 0), (5, 0), (5, 5));
        Host.Run(1);
        Assert.False(group.AI.IsActive);

        aircraft.Position = new(0, 0, 100);
        // The expected order is there and back: after point 2 comes 1 again, not a jump to 0.
        foreach (int point in (int[])[1, 2, 1, 0, 1])
        {
            Host.Run(2.5f);
            AssertNear(group.path.Child(point).Position, group.AI.Child(0).Position, tolerance: 1.5f);
        }

        Assert.True(group.AI.IsActive);
    }

    [Fact]
    public void The_spawn_test_gives_every_defender_a_position_of_its_own()
    {
        var group = Group(new Node("level").With(new GrounpSum()), tanks: 3, points: 3);
        group.isNotRandomPath = false;
        bench.Tick();
        Spread(group.path, (5, 0), (0, 5), (-5, 0));
        Host.Run(1);
        // Two defenders sharing a point would leave another one empty, and the lists would differ.
        // Sorting by X makes the comparison independent of who took which point.
        Assert.Equal(Places(group.path), Places(group.AI));

        static IEnumerable<Vector3> Places(Node parent) =>
            parent.ChildrenSnapshot().Select(node => node.Position).OrderBy(place => place.X);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_trail_keeps_seven_points_ends_on_its_markers_and_fades_when_they_rest(bool isRing)
    {
        new Node("camera").Add(new Camera { IsMain = true });
        var (blade, paint) = (new Node("blade"), new Material("trail"));
        var tip = new Node("tip", blade) { LocalPosition = new(0, 2, 0) };
        var trail = blade.Add<MeshTrail>(isRing
            ? new TrailTest { _material = paint, _base = blade, _tip = tip, _sizes = [1] }
            : new LineTest { _material = paint, _base = blade, _tip = tip, _sizes = [1], _emitTime = 2, _autoDestruct = true });
        for (int frame = 1; frame <= 100; frame++)
        {
            blade.Position = new(frame, 0, 0);
            Host.Step();
        }

        var mesh = trail._trailMesh;
        // Seven points with a base and a tip vertex make 14 vertices; the six gaps between them
        // take two triangles each, 12 in all.
        Assert.Equal((14, 12), (mesh.Positions.Length, mesh.TriangleCount));
        AssertNear(new(100, 3, 0), mesh.Positions[^1]);
        Assert.True(mesh.Colors[0].A < mesh.Colors[^1].A);

        Host.Run(2);
        // At rest both kinds lose their triangles, but LineTest, with _autoDestruct set, also
        // removes the blade and the trail's own object.
        Assert.Equal((0, isRing, isRing), (mesh.TriangleCount, blade.Exists(), trail._o.Exists()));
    }

    private static string Names(Node parent) => string.Join(' ', parent.ChildrenSnapshot().Select(child => child.Name));

    private static Node Named(string path) => Assert.IsType<Node>(Scenes.Find(path));

    /// <summary>
    /// The null entries only set how many points are wanted; the tool creates the nodes on the next
    /// bench.Tick. Likewise, tankList holds the number of tanks for the model at the same index.
    /// </summary>
    private static GrounpCreate Group(Node level, int tanks, int points) => new Node("child", level)
        .Add(new GrounpCreate { tankObj = Units(UnitModel.LightTank), tankList = [tanks], pathList = [.. new Node?[points]] });
}
