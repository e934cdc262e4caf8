/*
 * Checks the rules that the content tables and scenes must keep. The shipped content is run
 * through every rule family and must give no findings. The other tests put bad data in the tables
 * or register a faulty scene, and then look for the message that names the place and the broken
 * rule. The edits have to come before the rules run, because the findings are made from the tables
 * as they stand then.
 */
using static Korvane.Tests.TableEdits;

namespace Korvane.Tests;

public sealed class CheckTests : HostedTest
{
    /// <summary>
    /// These families are run together on a bad cell, so a case need not say which of them should
    /// notice it.
    /// </summary>
    private static readonly IRuleSet[] BalanceRules =
        [new AircraftRules(), new WeaponRules(), new ItemRules(), new UnitRules(), new RewardRules()];

    /// <summary>Every family that `check` runs, found as it finds them, each to be tested in a fresh game of its own.</summary>
    public static TheoryData<string> RuleFamilies => [.. Discovery.All<IRuleSet>().Select(rules => rules.GetType().Name)];

    /// <summary>
    /// The families are found by type name, and two with the same name would make Single throw.
    /// </summary>
    [Theory, MemberData(nameof(RuleFamilies))]
    public void The_content_keeps_the_rules_of_every_family(string family) =>
        Assert.Empty(Findings.Of(Discovery.All<IRuleSet>().Single(rules => rules.GetType().Name == family)));

    /// <summary>
    /// Lines count from 1 and columns from 0. The line number given to SetCell is the one that the
    /// message must show.
    /// </summary>
    [Theory]
    [InlineData("vortan", 2, 17, "101|", "slot 1 must list only existing weapons")]
    [InlineData("weapon", 9, 16, "6", "muzzles for a salvo of 6")]
    [InlineData("weapon", 18, 14, "2", "an interval below 2")]
    [InlineData("weapon", 27, 3, "1.5", "not an integer")]
    [InlineData("weapon_fuse", 12, 5, "111", "five different scraps")]
    [InlineData("weaponCost", 60, 2, "4", "four different scraps")]
    [InlineData("item", 8, 5, "42", "the source 42 must yield")]
    [InlineData("item", 8, 0, "109", "something must be paid for in it")]
    [InlineData("Type", 5, 1, "tank6", "one of the unit models")]
    [InlineData("boss", 3, 11, "99", "the skill 99 must exist")]
    [InlineData("boss", 3, 23, "014", "digits 0 to 3")]
    [InlineData("Achievement", 7, 1, "999", "the number in its text")]
    [InlineData("signIn", 4, 1, "6", "1 to 5 or a scrap")]
    public void A_bad_cell_is_reported_with_its_file_line_and_rule(string table, int line, int column, string cell, string rule)
    {
        SetCell(table, line, column, cell);

        AssertFinds($"Table/{table}, line {line}", rule, BalanceRules);
    }

    [Fact]
    public void A_level_that_cannot_be_won_is_reported()
    {
        // The second task ends in a time of 0, which brings the message that it needs one.
        Replace("Task", "1,Destroy 5 tanks,3,1101,5\n2,Base defense,5,7491,1,0");
        // The level lists task 2 before task 1, so the base defence does not come last as it must.
        Replace("Level", "1,Test Flight,,BOSS,0,1,2,1,,100,100,,,1,2,101,,,,1,,,");
        // The group has two units where the first task wants five, and the comma at the end leaves
        // an empty third member.
        Replace("Grounp", "1,1,1,0,10,400,600,0,0,0,0,0,0,2,1101|0|0,1101|90|30,");

        AssertFinds("Table/Task, line 2", "needs a time", new LevelRules());
        AssertFinds("Table/Level, line 1", "must be the last", new LevelRules());
        AssertFinds("Table/Level, line 1", "needs 5 units, and the groups hold 2", new GroupRules());
        AssertFinds("Table/Grounp, line 1", "each member must be", new GroupRules());
    }

    // The level is in sequence: the cruiser comes at the second task, and the light tank is a friend's.
    [Theory]
    [InlineData("Destroy 6 enemies,4,1301|1401|1011,6", "every enemy that is there while it runs, and leaves out 1311 (ship1)")]
    [InlineData("Destroy 2 tanks,3,1311,2", "must count only tanks, and not 1311 (ship1)")]
    [InlineData("Destroy 1 warships,3,1301,1", "all warships that are there while it runs, and leaves out 1311 (ship1)")]
    [InlineData("Destroy 1 warships,6,1301,1,60", "all warships that are there while it runs, and leaves out 1311 (ship1)")]
    [InlineData("Destroy 1 tanks,3,6101,1", "must count only enemies, and not 6101 (tank0)")]
    [InlineData("Protect allied tanks,3,6101,1", "must be a task to protect friends")]
    [InlineData("Base defense,5,1401,1,60", "must count only friends, and not 1401 (building0)")]
    [InlineData("Collect 5 supplies,1,7,5", "must count only supplies, and not 7")]
    [InlineData("Win the day,4,1311,1", "must name what it counts")]
    public void A_task_that_counts_other_than_its_text_names_is_reported(string secondTask, string rule)
    {
        // The first task's list is complete while it runs, because 1311 is not there yet. The same
        // list is wrong for the second task, so only that one is reported.
        Replace("Task", $"1,Destroy 6 enemies,4,1301|1401|1011,6\n2,{secondTask}");
        Replace("Level", "1,Test Flight,,BOSS,0,1,1,2,,100,100,,,1,2,101,,,,1,,,");
        // The eleventh number marks a friendly group and the twelfth the task with which the group
        // appears, counted from zero.
        Replace("Grounp", string.Join('\n',
            "1,1,1,0,14,360,540,0,20,20,0,0,0,3,1301|0|0,1401|90|30,1011|180|30",
            "1,2,2,0,14,360,540,0,20,20,0,1,0,1,1311|0|0",
            "1,3,3,0,14,360,540,0,20,20,1,0,0,1,6101|0|0"));

        // Single also proves that the rules find nothing wrong with the first task.
        string found = Assert.Single(Findings.Of(new TaskWordingRules()));
        Assert.StartsWith($"Table/Level, line 1: task 2 \"{secondTask.Split(',')[0]}\" must ", found);
        Assert.Contains(rule, found);
    }

    [Fact]
    public void Loose_ends_in_a_scene_are_reported_without_running_it()
    {
        // Each of the three nodes has one loose end: a wired field left null, a picture that the
        // atlas lacks, and a text without a key, which must be found even though it is hidden.
        Scenes.Register(9, () =>
        {
            var root = new Node("Root");
            root.Add<Socket>();
            new Node("Art", root).Add(new Sprite { Atlas = Sprites.Atlas, Picture = "no-such-sprite" });
            root.Holding(Ui.Text("No such key").Named("Words").Hidden());
        });

        // The rules look at other scenes too, so only the lines about this one are compared.
        var found = Findings.Of(new WiringRules()).Where(line => line.StartsWith("Scene 9"));
        string[] expected =
        [
            "Scene 9, Root: Socket.plug must be wired.",
            "Scene 9, Root/Art: the sprite \"no-such-sprite\" must exist in its atlas.",
            "Scene 9, Root/Words: \"No such key\" must be a text key.",
        ];
        Assert.Equal(expected, found);
    }

    private static void AssertFinds(string place, string rule, params IRuleSet[] rules) =>
        Assert.Contains(rules.SelectMany(Findings.Of), line => line.StartsWith($"{place}: ") && line.Contains(rule));

    private sealed class Socket : Component
    {
        [Wired] public Node? plug = null;

        /// <summary>
        /// Creating the component would log this error, which shows if the check ran the scene
        /// instead of only reading it.
        /// </summary>
        protected override void OnCreate() => Log.Error("The scene was run.");
    }
}
