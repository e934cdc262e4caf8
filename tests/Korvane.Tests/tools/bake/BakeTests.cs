/*
 * Checks the survey that looks for mistakes in level plans, and the levels themselves. One test
 * builds a small plan without faults, spoils it in a single way and expects just that fault. The
 * other runs the survey over every design and compares the files made from the designs with the
 * stored ones, so a changed design fails until its files are written again.
 */
using static Korvane.Content.ChalkCoast;
using static Korvane.Content.UnitModel;

namespace Korvane.Tests;

public sealed class BakeTests : HostedTest
{
    /// <summary>
    /// Each key is both the name of the case and a piece of the message that the survey must give;
    /// the action makes the one mistake that leads to it.
    /// </summary>
    private static readonly Dictionary<string, Action<LevelPlan>> Blunders = new()
    {
        ["is aground"] = level => level.Enemy(SouthSea, level.Unit(PatrolBoat)).Patrolling(20, Headland),
        ["is in the water"] = level => level.Enemy(SouthSea, level.Unit(LightTank)),
        ["is on too steep a slope"] = level => level.Enemy(WestBattery, level.Unit(LightTank)).Patrolling(10, Narrows),
        ["is too low"] = level => level.Enemy(SouthSea, level.Unit(Gunship)).Flying(50, 40, Headland),
        ["the start is outside"] = level => level.Start((0, -2500), facing: SouthSea, altitude: 110),
        ["would walk a building"] = level => level.Enemy(Farm, level.Unit(Pillbox)).Roaming(5, 30),
        ["but has only 1"] = level => level.DestroyAny("Destroy 6 enemies", 6),
        ["dropped coins"] = level => level.Collect("Collect 1 UAV chip", 1, PickUp.TYPE.smallChip, [Farm]),
        ["no scenery called"] = level => level.Place("castle", Farm),
        ["is on a road"] = level => level.Place(Prop.Hut, CoastRoad.Stops[12]),
        ["runs into"] = level => level.Place(Prop.Warehouse, Headland + (0, 30)),
        ["less time than the convoy's trip"] = level =>
        {
            // The cruiser's route at speed 10 takes longer than the 60 seconds that the convoy
            // task allows.
            level.Enemy(SouthSea, level.Unit(Cruiser)).Patrolling(10, WestSea);
            level.Convoy("Beat transport ships", 1, 60, level.Unit(Cruiser));
        },
        ["can be met before its turn"] = level =>
        {
            // The plan's only enemy is the tank that the first task has destroyed, so the third
            // task, any one enemy, is already met by then.
            level.InSequence = true;
            level.Detect("Detect Area", 5, Farm);
            level.DestroyAny("Destroy 6 enemies", 1);
        },
    };

    public static TheoryData<string> Faults => [.. Blunders.Keys];

    [Theory]
    [MemberData(nameof(Faults))]
    public void The_survey_finds_a_blunder(string fault)
    {
        var level = new LevelPlan(7, 0);
        level.Start(SouthSea, facing: Headland, altitude: 110);
        level.Enemy(Headland, level.Unit(LightTank));
        // The text says five and the count is one, which this survey lets pass; the wording of
        // tasks is checked by TaskWordingRules.
        level.Destroy("Destroy 5 tanks", 1, level.Unit(LightTank));
        level.Place(Windsock.Name, Harbour);
        // The plan must be clean at this point, or the single fault found below could not be put
        // down to the blunder.
        Assert.Empty(LevelSurvey.Faults(level, new UnitModels()));

        Blunders[fault](level);

        Assert.Contains(fault, Assert.Single(LevelSurvey.Faults(level, new UnitModels())));
    }

    [Fact]
    public void Every_level_is_sound_and_its_files_are_up_to_date()
    {
        var units = new UnitModels();

        Assert.Empty(LevelDesign.All.SelectMany(design => LevelSurvey.Faults(design, units)));
        // Only the names of files that differ are collected, so a failure lists what is out of
        // date instead of printing whole files.
        Assert.Empty(LevelFiles.Of(LevelDesign.All).Where(file => Resources.Load<string>(file.Name) != file.Text)
            .Select(file => file.Name));
    }
}
