/*
 * Sets up three tasks done in order, each with its own method: Range for the first, Counterattack
 * for the second and Port for the third. Compose adds the tasks before it calls them, and the
 * AtStep numbers in the methods are places in that list, counted from zero. Units wait for their
 * step, but the scenery is added without one. Farm and harbour props come ready placed from
 * CoastBases.
 */
using static Korvane.Content.ChalkCoast;
using static Korvane.Content.CoastBases;
using static Korvane.Content.Formation;
using static Korvane.Content.UnitModel;

namespace Korvane.Content;

/// <summary>
/// Over the cliffs to the firing range, where the targets stand among fuel and crates; up the coast road, with two friendly
/// tanks, to meet a column from the farm; and down into the harbour after its boats.
/// </summary>
public sealed class Level01() : LevelDesign(1)
{
    protected override void Compose(LevelPlan level)
    {
        (level.Title, level.Briefing) = ("Test Flight", "The First flight, please \n follow instruction.");
        level.Start(FiringRange + (-130, -620), facing: FiringRange + (-20, -200), altitude: 120);
        level.UsualReach = 320;
        // The tasks below run one after another, so putting a new one between them shifts the
        // numbers that AtStep uses in Counterattack and Port.
        level.InSequence = true;
        level.DestroyAny("Destroy 6 enemies", 6);
        // Eight is every enemy tank in the level: three on the range, two on the coast road, two
        // at the farm and one on the downs road. The two boats in Port are likewise the whole
        // count for the next task. Remove one and its number here must drop too.
        level.Destroy("Destroy 8 tanks", 8, level.Unit(LightTank));
        level.Destroy("Destroy 2 warships", 2, level.Unit(PatrolBoat));

        Range(level);
        Counterattack(level);
        Port(level);
    }

    private static void Range(LevelPlan level)
    {
        var (soldier, tank) = (level.Unit(Rifleman), level.Unit(LightTank));

        // Moving is taught after the second kill, so these must be within reach of the start.
        level.Enemy(FiringRange + (-20, -215), tank).Facing(250).Dodging(0, 0);
        level.Enemy(FiringRange + (-85, -205), Line(3, soldier, 14)).Facing(190).Dodging(0, 0);
        // The heap is built round (0, 0) and Build moves it into place, about 36 from both the
        // first tank and the line of soldiers.
        level.Build(Arrangement.Heap(3, (0, 0), 14, Prop.RedDrums), FiringRange + (-50, -195));

        level.Enemy(FiringRange + (10, -140), tank).Facing(200).Dodging(0, 0);
        level.Enemy(FiringRange + (-75, -120), Crowd(2, soldier)).Facing(190).Dodging(0, 0);
        level.Enemy(FiringRange + (100, -90), Crowd(3, soldier)).Facing(200).Dodging(0, 0);
        level.Enemy(FiringRange + (-20, -20), Crowd(3, soldier)).Roaming(7, 30);
        level.Enemy(CoastRoad.Stops[2], tank).Patrolling(12, CoastRoad.Stops[3]);

        level.Build(Arrangement.Heap(4, (0, 0), 14, Prop.RedDrums, Prop.Crates), FiringRange + (45, -135));
        level.Build(Arrangement.Heap(3, (0, 0), 14, Prop.RedDrums, Prop.Barrels), FiringRange + (-35, -125));
        level.Place(Prop.RedFuelTank, FiringRange + (-85, -85), heading: 100);
        level.Place(Prop.TwinFuelTanks, FiringRange + (105, -50), heading: 110);
        level.Place(Prop.CratePile, FiringRange + (30, -80));
        level.Place(Prop.TimberTower, FiringRange + (-150, -90));
        level.Place(Prop.Helipad, FiringRange + (160, 20));
        level.Place(Windsock.Name, FiringRange + (170, -70), heading: 40);
        // The corners are offsets from FiringRange, which Build adds. With the next line this
        // leaves an opening from x -60 to 80 between the sandbags.
        level.Build(Layouts.Barrier(Prop.Sandbags, (-130, -140), (-60, -165)), FiringRange);
        level.Build(Layouts.Barrier(Prop.Sandbags, (80, -140), (150, -105)), FiringRange);
        level.Build(Layouts.Camp, FiringRange + (-50, 130), heading: 340);
    }

    private static void Counterattack(LevelPlan level)
    {
        int tank = level.Unit(LightTank);
        // The allies have a unit type of their own, made with UnitRole.Ally, so they are apart
        // from the tanks the task counts. They drive from stop 4 to 5 while the enemy pair comes
        // from 6 to 5, so the two sides meet near stop 5.
        level.Friend(CoastRoad.Stops[3], Line(2, level.Unit(LightTank, UnitRole.Ally), 26))
            .Patrolling(14, CoastRoad.Between(4, 5)).Engaging(220, 300).After(6).AtStep(1);
        level.Enemy(CoastRoad.Stops[6], Line(2, tank, 26)).Patrolling(14, CoastRoad.Stops[5]).AtStep(1);
        // The plot's indexer turns its own coordinates into a spot on the map, so these tanks keep
        // their place among the farm's props if the plot is moved or turned.
        level.Enemy(Farmyard[70, -50], Line(2, tank)).Roaming(12, 55).AtStep(1);
        level.Enemy(DownsRoad.Stops[2], tank).Patrolling(16, DownsRoad.Stops[1]).AtStep(1);
        level.Enemy(Farmyard[0, 30], Crowd(4, level.Unit(Rifleman))).Facing(170).AtStep(1);
        // Lay has already put these pieces on the map, so Furnish takes no spot or heading, unlike
        // Build.
        level.Furnish(Farmstead);
    }

    private static void Port(LevelPlan level)
    {
        int boat = level.Unit(PatrolBoat);
        level.Enemy(Harbour + (-80, 30), Crowd(5, level.Unit(Rifleman))).Facing(280).AtStep(2);
        level.Enemy(Harbour + (50, -50), Crowd(4, level.Unit(Rifleman))).Roaming(7, 30).AtStep(2);
        // Both boats start out in the roadstead and head towards lower z, the first from 470 to
        // 100 and the second from 250 to -120.
        level.Enemy(Roadstead + (-40, 470), boat).Patrolling(14, Roadstead + (-60, 100)).AtStep(2);
        level.Enemy(Roadstead + (40, 250), boat).Patrolling(16, Roadstead + (60, -120)).AtStep(2);
        level.Furnish(Docks);
    }
}
