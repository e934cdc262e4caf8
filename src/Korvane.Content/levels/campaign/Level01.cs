/*
 * Sets up a firing range and a follow-up attack as two tasks done in order. Groups without AtStep
 * belong to the first task, and those with AtStep(1) wait for the second. Each group sets its own
 * distances with Engaging.
 */
using static Korvane.Content.ChalkCoast;
using static Korvane.Content.Formation;
using static Korvane.Content.UnitModel;

namespace Korvane.Content;

/// <summary>In from the sea and over the cliffs to the firing range, where soldiers and light tanks wait in plain view.</summary>
public sealed class Level01() : LevelDesign(1)
{
    protected override void Compose(LevelPlan level)
    {
        (level.Title, level.Briefing) = ("Test Flight", "The First flight, please \n follow instruction.");
        level.Start(FiringRange + (-190, -730), facing: FiringRange, altitude: 135);

        var (soldier, tank) = (level.Unit(Rifleman), level.Unit(LightTank));
        level.InSequence = true;
        level.DestroyAny("Destroy 6 enemies", 6);
        // There are six tanks for this task's five: two on the range, two in the column on the
        // coast road and two by the farm. Steps count from zero in the order of these calls, so
        // this is step 1.
        level.Destroy("Destroy 5 tanks", 5, tank);

        level.Enemy(FiringRange + (10, -130), tank).Facing(180).Engaging(300, 450).Dodging(0, 0);
        level.Enemy(FiringRange + (-70, -60), Crowd(4, soldier)).Facing(180).Engaging(300, 450);
        level.Enemy(FiringRange + (90, 0), Crowd(4, soldier)).Roaming(7, 45).Engaging(300, 450);
        level.Enemy(FiringRange + (-30, 90), tank).Patrolling(12, FiringRange + (110, 120)).Engaging(320, 480);
        level.Enemy(CoastRoad.Stops[6], Column(2, tank)).Patrolling(16, CoastRoad.Between(6, 3)).Engaging(350, 500).AtStep(1);
        level.Enemy(Farm + (40, -60), Line(2, tank)).Roaming(12, 70).Engaging(350, 500).AtStep(1);

        level.Place(Windsock.Name, FiringRange + (150, -120), heading: 40);
    }
}
