namespace Korvane.Tools;

/// <summary>
/// A level made up on the spot, for a test or a picture, which takes the place of a real one on that level's map.
/// </summary>
/// <remarks>Its tasks come in sequence and one enemy is held back for good, so that no kill ends the battle by itself.</remarks>
public sealed class StagedLevel(int number, Action<LevelPlan> compose) : LevelDesign(number)
{
    private const int Never = 99;

    /// <summary>Puts its texts over the baked ones, and runs as far as the first frame of play.</summary>
    public Controler Start(GameHost host, Outfit? outfit = null)
    {
        foreach (var file in LevelFiles.Of([this]))
        {
            string text = Merged(file);
            Resources.Register(file.Name, () => text);
        }

        Resources.Register($"Scene/{Number}", () => new Node($"{Number}"));
        Resources.Register($"Scene/Mission/{Number}", () => new Node("mission"));
        return new BattleSetup(Number) { Outfit = outfit }.Start(host);
    }

    protected override void Compose(LevelPlan level)
    {
        var real = All.First(design => design.Number == Number).Plan();
        (level.Title, level.Briefing, level.InSequence) = (real.Title, real.Briefing, true);
        compose(level);

        int reserve = level.Unit(UnitModel.RadarMast, UnitRole.Courier);
        var aside = level.StartSpot.Toward(level.StartHeading + 180, 200);
        level.Enemy(aside, reserve).AtStep(Never);
        level.Place(Windsock.Name, aside);
        if (level.Tasks.Count == 0)
            level.Destroy(real.Tasks[0].Text, 1, reserve);
    }

    private static string Merged(DataFile file) => file.Name switch
    {
        "Scene/start" or "Scene/path" => string.Join('\n', Enumerable.Repeat(file.Text, All.Count)),
        "Table/Level" or "Table/Task" => string.Join('\n', file.Text.Split('\n')
            .Concat(Resources.Require<string>(file.Name).Split('\n'))
            .DistinctBy(KeyOf)
            .OrderBy(KeyOf)),
        _ => file.Text,
    };

    private static int KeyOf(string row) => Func.parseStrToInterge(row.Split(',')[0]);
}
