/*
 * Checks where the aircraft may fly: CT_Scene unpacks a grid of open and closed cells from run
 * lengths and answers for a position, and the bakers write that grid. The reading tests feed short
 * texts straight to the parser. The baking tests build marker nodes, step the host until the files
 * are written and load them into a new world, so writer and reader are checked against each other.
 */
namespace Korvane.Tests;

public sealed class PlayAreaTests : WorldTest
{
    [Fact]
    public void Runs_alternate_from_outside_and_end_outside()
    {
        var world = NewWorld();
        world.parseBoundsStr("5|3|1|2");

        // Cells 0 to 4 are outside, 5 to 7 inside, 8 outside, 9 and 10 inside; cells past the last
        // run are outside.
        Assert.Equal([5, 6, 7, 9, 10], Enumerable.Range(0, 14).Where(world.checkIsInBoundsSignArray));
    }

    /// <summary>
    /// The box is 40 wide around 100, so cells of 10 start at 80, five to an axis, which makes the
    /// 125 cells of the runs. 89.9 falls in cell 0 and is refused although its run says inside;
    /// 129.9 falls in cell 4, and 130 is past it.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 0, true)]
    [InlineData(89.9f, 0, 0, false)]
    [InlineData(90, 0, 0, true)]
    [InlineData(129.9f, 29.9f, 29.9f, true)]
    [InlineData(130, 0, 0, false)]
    [InlineData(100, -25, 0, false)]
    public void The_lowest_cell_of_each_axis_is_outside_and_the_highest_is_looked_up(float x, float y, float z, bool isInside)
    {
        var world = Gridded("1|124");

        Assert.Equal(isInside, world.checkThisPositioinCanReach(new(x, y, z)));
    }

    [Fact]
    public void Without_a_grid_everywhere_is_open_until_play_starts_and_then_nowhere()
    {
        var world = NewWorld();
        Assert.True(world.checkThisPositioinCanReach(new(1e6f)));

        // With play started and no grid the answer turns to no, so a yes in the tests that use
        // Gridded must come from the grid.
        GameData.gameStart = true;
        Assert.False(world.checkThisPositioinCanReach(Vector3.Zero));
    }

    [Fact]
    public void The_simple_baker_sizes_its_box_and_clears_a_turned_exclusion_box()
    {
        var node = Baker(Room(new Node("baker"), new(120, 35, -40.5f), new(100, 54.9f, 60)));
        _ = new Node("center", node);
        _ = new Node("in", node) { Position = new(120, 35, -40.5f), LocalEuler = new(0, 45, 0), LocalScale = new(30, 200, 90) };

        var world = Bake();

        // The numbers are height, length, width and cell size. The length of 200 and width of 120
        // each grow by 60, and the height of 109.8 ends at 160.
        Assert.Equal("(120.0, 35.0, -40.5)|160|260|180|10", Stored("3_config"));
        // Each axis has one cell more than its size divided by 10, so 160, 260 and 180 give 17, 27
        // and 19, and the runs must cover them all.
        Assert.Equal(17 * 27 * 19, Stored("3_bounds").Split('|').Sum(int.Parse));
        // This point lies along the long side of the box turned by 45 degrees, and the next one
        // across it. Unturned, the box would leave both open.
        Assert.False(world.checkThisPositioinCanReach(new(141, 36, -20)));
        Assert.True(world.checkThisPositioinCanReach(new(101, 36, -20)));
        // The wall is at 220. The cell from 220 to 230 still counts as inside and the one after it
        // does not.
        Assert.True(world.checkThisPositioinCanReach(new(221, 36, -40)));
        Assert.False(world.checkThisPositioinCanReach(new(231, 36, -40)));
    }

    [Fact]
    public void The_complex_baker_writes_a_union_of_regions_that_the_battle_can_read()
    {
        var node = Baker(new Node("baker"));
        _ = new Node("center", node);
        _ = new Node("in", node) { Position = new(200, 0, 0), LocalEuler = new(0, 45, 0), LocalScale = new(10) };
        foreach (var (middle, half) in ((Vector3, float)[])[(new(-280, 0, -280), 100), (new(200, 0, 0), 50)])
            _ = new Node("reference", Room(new Node("complex", node), middle, new(half))) { Position = middle };

        var world = Bake();

        Assert.True(world.checkThisPositioinCanReach(new(-250, 0, -250)));
        Assert.True(world.checkThisPositioinCanReach(new(230, 0, 30)));
        // The origin is in the box around both regions but in neither of them, so it must stay
        // closed.
        Assert.False(world.checkThisPositioinCanReach(Vector3.Zero));
        Assert.False(world.checkThisPositioinCanReach(new(211, 0, 11)));
    }

    private static CT_Scene Gridded(string runs, string config = "(100.0, 0.0, 0.0)|40|40|40|10")
    {
        var world = NewWorld();
        world.parseBoundsStr(runs);
        world.parseBoundsConfigStr(config);
        GameData.gameStart = true;
        return world;
    }

    private static Node Room(Node parent, Vector3 middle, Vector3 half)
    {
        (string, Vector3)[] pairs = [("length", Vector3.Right), ("height", Vector3.Up), ("width", Vector3.Forward)];
        foreach (var (kind, axis) in pairs)
        {
            // Each marker's right-hand axis is turned to point along the axis it bounds; a pair
            // stands at the middle minus and plus the half size.
            var turn = Rotations.Between(Vector3.Right, axis);
            _ = new Node("out " + kind, parent) { Position = middle - axis * half, Rotation = turn };
            _ = new Node("out " + kind, parent) { Position = middle + axis * half, Rotation = turn };
        }

        return parent;
    }

    private Node Baker(Node node)
    {
        // The parent's name becomes the start of the file names, as in 3_bounds.
        node.SetParent(new Node("3"));
        return node.Add(new BoundsTool
        {
            boundsToolSimple = node.Add(new BoundsToolSimple { storagePath = Host.SaveFolder }),
            boundsToolComplex = node.Add(new BoundsToolComplex { storagePath = Host.SaveFolder }),
        }).Node;
    }

    private CT_Scene Bake()
    {
        // The files are written while the host steps, so reading them any earlier could find
        // nothing.
        Host.Step(1000);
        return Gridded(Stored("3_bounds"), Stored("3_config"));
    }

    private string Stored(string name) => File.ReadAllText(Path.Combine(Host.SaveFolder, name + ".txt"));
}
