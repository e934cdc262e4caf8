using static Korvane.Tests.TableEdits;

namespace Korvane.Tests;

public sealed class CheckTests : HostedTest
{
    private static readonly IRuleSet[] BalanceRules =
        [new AircraftRules(), new WeaponRules(), new ItemRules(), new UnitRules(), new RewardRules()];

    [Fact]
    public void The_tables_and_texts_keep_their_rules() =>
        Assert.Empty(BalanceRules.Append(new TableFileRules()).Append(new TextRules()).SelectMany(Findings.Of));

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
        Replace("Task", "1,Destroy 5 tanks,3,1101,5\n2,Base defense,5,7491,1,0");
        Replace("Level", "1,Test Flight,,BOSS,0,1,2,1,,100,100,,,1,2,101,,,,1,,,");
        Replace("Grounp", "1,1,1,0,10,400,600,0,0,0,0,0,0,2,1101|0|0,1101|90|30,");

        AssertFinds("Table/Task, line 2", "needs a time", new LevelRules());
        AssertFinds("Table/Level, line 1", "must be the last", new LevelRules());
        AssertFinds("Table/Level, line 1", "needs 5 units, and the groups hold 2", new GroupRules());
        AssertFinds("Table/Grounp, line 1", "each member must be", new GroupRules());
    }

    [Fact]
    public void Loose_ends_in_a_scene_are_reported_without_running_it()
    {
        Scenes.Register(9, () =>
        {
            var root = new Node("Root");
            root.Add<Socket>();
            new Node("Art", root).Add(new Sprite { Atlas = Sprites.Atlas, Picture = "no-such-sprite" });
            root.Holding(Ui.Text("No such key").Named("Words").Hidden());
        });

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

        protected override void OnCreate() => Log.Error("The scene was run.");
    }
}
