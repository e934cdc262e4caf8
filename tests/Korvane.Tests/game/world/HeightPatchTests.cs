/*
 * Checks the height patches from both ends: HeightManager reading the text of a patch, and RayTool
 * casting rays to write it. The text holds width, length, cell size and the first cell's height,
 * then each further cell's difference from that height, with -256 for no ground.
 */
namespace Korvane.Tests;

public sealed class HeightPatchTests : WorldTest
{
    private const float Unknown = HeightManager.notInReach;

    /// <summary>Three rows of four cells, 10 across, from (-20, -15); the last cell has no ground.</summary>
    private const string Slope = "30|40|10|50|0|0|0|0|10|20|30|0|10|20|-256|";

    /// <summary>
    /// Cell centres lie at x -15, -5, 5, 15 and z -10, 0, 10. At (0, 0) the cells 60 and 70 give
    /// 65. At x 16 the point is past the last centre but still in the first patch, so the second is
    /// not asked; at x 20 it is, and answers 7.
    /// </summary>
    [Theory]
    [InlineData(-5, 0, 60)]
    [InlineData(0, 0, 65)]
    [InlineData(-5, -5, 55)]
    [InlineData(-16, 0, Unknown)]
    [InlineData(16, 0, Unknown)]
    [InlineData(12, 7, Unknown)]
    [InlineData(20, 0, 7)]
    public void Heights_blend_between_cell_centres_and_the_first_patch_answers(float x, float z, float expected)
    {
        var heights = Patches(Slope, "300|300|100|7|0|0|0|0|0|0|0|0|");

        Assert.Equal(expected, heights.getHeightPosition(new(x, 999, z)), 1e-3f);
    }

    [Fact]
    public void A_first_cell_without_ground_is_not_read_as_a_height()
    {
        // The others are -256 + 266 = 10, so the first cell still serves as their base although it
        // has no ground itself.
        var heights = Patches("20|30|10|-256|266|266|266|266|266|");

        Assert.Equal(Unknown, heights.getHeightPosition(new(-6, 0, -1)));
        Assert.Equal(10, heights.getHeightPosition(new(6, 0, -1)), 1e-3f);
    }

    [Fact]
    public void The_baker_stores_rounded_differences_and_marks_only_what_is_not_ground()
    {
        (string Name, float Top)[] cells =
            [("dixing", 50.04f), ("dixing", 50.12f), ("dixing", 52.26f), ("dixing", -206), ("roof", 60)];
        foreach (var (i, (name, top)) in cells.Index())
            new Node(name).Add(new CollisionBox { Center = new(i % 3 * 2 - 3, top - 0.5f, i / 3 * 2 - 2) });
        var patch = new Node("7", new Node("patches", new Node("3")));
        patch.Add(new RayTool { center = patch, width = 4, length = 6, scale = 2, storagePath = Host.SaveFolder });

        Host.Step(2);

        // The drop from 50 to -206 is exactly -256, the mark for no ground, so it is stored as
        // -255.9; the roof and the empty sixth cell get the mark.
        Assert.Equal("4|6|2|50|0|2.3|-255.9|-256|-256|", File.ReadAllText(Path.Combine(Host.SaveFolder, "3_7_height.txt")));
    }

    private static HeightManager Patches(params string[] files)
    {
        var world = NewWorld();
        foreach (string file in files)
            world.heightManager.init(world.contoler, new Node("patch"), file.Split('|'));
        // The array is built from the patches already given to init, so this call comes last.
        world.heightManager.toHeightArray();
        return world.heightManager;
    }
}
