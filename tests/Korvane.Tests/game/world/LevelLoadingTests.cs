/*
 * Loads the level world without a battle and checks what is built from its text and map resources:
 * the path nodes, the scenery sorted into groups with colliders, and the kind and health of each
 * StageAI. Most tests register their own resources first and then call LoadWorld, which makes the
 * scene and runs init. The order matters, because init reads whatever is registered at that
 * moment. One test goes on to reset, which replaces the scenery but keeps the map.
 */
namespace Korvane.Tests;

public sealed class LevelLoadingTests : WorldTest
{
    /// <summary>
    /// Level 108 reads the files of 101, 112 those of 109 and 124 those of 117, yet the path node
    /// is still named after the level itself.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(108, 101)]
    [InlineData(112, 109)]
    [InlineData(124, 117)]
    public void A_level_loads_the_files_of_its_own_number_or_of_its_boss(int level, int files)
    {
        var world = LoadWorld(level);

        var plan = LevelDesign.All.Single(design => design.Number == files).Plan();
        Assert.Equal($"{files}combine", world.level.Name);
        Assert.Equal($"{level}", world.path.Name);
        Assert.Equal(plan.Groups.Count, world.path.ChildCount);
        AssertNear(plan.StartPosition, world.start.Position, 0.1f);
        // The angles are compared by their shortest difference, so that 359.95 and 0 count as
        // equal.
        Assert.Equal(0, Maths.DeltaAngle(plan.StartHeading, world.start.Euler.Y), 0.1f);
    }

    [Fact]
    public void Path_segments_and_points_keep_their_numbers_across_empty_ones()
    {
        static string At(int x) => $"{x},0,0,0,0,0,1";
        // Bars split segments and underscores split points, and both may be empty. The empty
        // second segment leaves out index2, and the gap between 30 and 31 leaves out path2. The
        // number after a segment's own place names its points: 1 gives path, 0 gives defence.
        Resources.Register("Scene/path", () => $"{At(1)}_1|| {At(3)}_1_{At(30)}__{At(31)}|{At(4)}_0_{At(40)}");

        var path = LoadWorld(1).path;

        Assert.Equal(["index1", "index3", "index4"], Names(path));
        Assert.Empty(Names(path.Child(0)));
        Assert.Equal(["path1", "path3"], Names(path.Child(1)));
        Assert.Equal(40, path.Find("index4/defence1")?.Position.X);
    }

    [Theory]
    [InlineData(MobileLayer.BEST_MOBILE, "flag shitou_1 g_wall_0 house_2 g_house_1")]
    [InlineData(MobileLayer.GOOD_MOBILE, "shitou_1 g_wall_0 house_2 g_house_1")]
    [InlineData(MobileLayer.COMMON_MOBILE, "g_wall_0 house_2")]
    public void Weaker_devices_get_less_scenery(int tier, string expected)
    {
        PlaceCubes("g_house_1", "flag", "g_wall_0", "house_2", "shitou_1");

        var level = LoadWorld(1, tier).level;

        // The names come out group by group, not in the order of the list, so the expected order
        // also shows how the things were grouped.
        Assert.Equal(expected, string.Join(' ', level.ChildrenSnapshot().SelectMany(Names)));
    }

    [Theory]
    [InlineData("flag", "noUse", null)]
    [InlineData("g_wall_0", "gold", null)]
    [InlineData("matou", "gold", typeof(CollisionMesh))]
    [InlineData("house_2", "gold", typeof(CollisionBox))]
    [InlineData("g_wall_5", "ground", null)]
    [InlineData("youtian_007", "stage", typeof(CollisionBox))]
    public void A_placement_is_grouped_and_made_solid_by_its_name(string name, string group, Type? collider)
    {
        PlaceCubes(name);

        var placed = LoadWorld(1).level.Find($"{group}/{name}");

        Assert.NotNull(placed);
        Assert.Equal(collider, placed.Get<Collider>()?.GetType());
        // The cube reaches 10 up and is placed at height 400 with scale 2, so its top is at 420.
        // The ray runs from 421 to 419 and hits only if the collider follows that scale.
        Assert.Equal(collider is not null, Collisions.CastRay(new(9, 421, 7), Vector3.Down, 2, LayerCollider.DEFAULT, out _));
    }

    [Fact]
    public void A_retry_rebuilds_the_scenery_and_the_first_moving_branch_and_keeps_the_map()
    {
        PlaceCubes("g_house_1");
        // This has to come after PlaceCubes, which registers an empty map under the same name.
        Resources.Register("Scene/1", () =>
        {
            var root = new Node("1");
            foreach (string name in (string[])["notStatic a", "mutong", "notStatic b"])
                Cube(name).SetParent(root);
            return root;
        });
        var world = LoadWorld(1);
        // The old level and the node count are taken before the retry, to tell a rebuilt level
        // from a kept one and to show that the map neither gains nor loses nodes.
        var (map, oldLevel, nodes) = (world.mapParent, world.level, world.mapParent.Subtree(includeInactive: true).Count);

        world.reset();

        Assert.False(oldLevel.Exists());
        Assert.Same(map, world.mapParent);
        Assert.Equal(nodes, map.Subtree(includeInactive: true).Count);
        Assert.Same(world.drawCallObj, world.level.Parent);
        // Only the first notStatic branch goes under damageMoveObj; the second stays with the
        // ordinary scenery.
        Assert.Equal(["notStatic a"], Names(world.damageMoveObj));
        Assert.Contains("notStatic b", Names(world.level));
        Assert.Equal(["g_house_1", "mutong"], world.level.GetAllBelow<StageAI>().Select(scenery => scenery.Node.Name));
    }

    /// <summary>
    /// At level 3 one kind has 135 and another 90, so health depends on the name as well as the
    /// level.
    /// </summary>
    [Theory]
    [InlineData(7, "g_house_1", BaseAI.DISPLAY_TYPE.house, 182.25f)]
    [InlineData(3, "g_house_3", BaseAI.DISPLAY_TYPE.arrowHouse, 135)]
    [InlineData(3, "wujian_mutongdui", BaseAI.DISPLAY_TYPE.box, 90)]
    [InlineData(109, "changyouguang1_other", BaseAI.DISPLAY_TYPE.station, 270 * 1.27f)]
    [InlineData(124, "stageParent|0.4", BaseAI.DISPLAY_TYPE.box, 100 * 21.56f)]
    [InlineData(3, "fence", BaseAI.DISPLAY_TYPE.boss, 0)]
    public void Scenery_takes_its_kind_from_its_name_and_its_health_from_the_level(
        int level, string name, BaseAI.DISPLAY_TYPE kind, float health)
    {
        PlaceCubes(name);
        var (hub, node) = (NewWorld(level).contoler, Cube(name));
        Cube("part").SetParent(node);

        // The component is added and initialised by hand, so no level has to be loaded; init needs
        // the hub for the level's values.
        var scenery = node.Add<StageAI>();
        scenery.init(hub);

        Assert.Equal(kind, scenery.myType);
        Assert.Equal(health, scenery.health, 0.01f);
    }
}
