/*
 * Stages an air defence: six raids of three or four aircraft fly at the crossroads, starting at 0,
 * 20, 45, 70, 95 and 120, while three tank groups come by road. Compose sets the goals, the tanks
 * to protect and the ground forces; Raid turns a starting spot and a list of unit numbers into a
 * line of aircraft. Those numbers are the ones given to the kill goal, so the lists in the Raid
 * calls decide whether it can be met.
 */
using static Korvane.Content.Formation;
using static Korvane.Content.RiverValley;
using static Korvane.Content.UnitModel;
using static Korvane.Content.ValleyBases;

namespace Korvane.Content;

/// <summary>
/// Our armour is caught in the open at the crossroads. Raids come down each arm of the valley in turn, and the last brings a
/// siege tank from the air base.
/// </summary>
public sealed class Level28() : LevelDesign(28)
{
    protected override void Compose(LevelPlan level)
    {
        (level.Title, level.Briefing) = ("Air Defense", "Air force of enemy threat \n our army, prior to attack.");
        level.Start(Crossroads + (220, -130), facing: SouthBankRoad.Stops[4]);
        level.Furnish(RoadPost, TimberYard, Aerodrome);
        level.UsualReach = 340;

        var (scout, gunship, drone) = (level.Unit(ScoutHelicopter), level.Unit(Gunship), level.Unit(Drone));
        int ward = level.Unit(BattleTank, UnitRole.Ward);
        // The raids bring 3 + 3 + 3 + 3 + 4 + 4 = 20 aircraft, exactly the goal, so one dropped
        // from a Raid call must be made up in another.
        level.DestroyAny("Destroy 20 vortans", 20, scout, gunship, drone);
        // The column below has four ward tanks, one more than the 3 named here.
        level.Protect("Protect allied tanks", 3, 300, ward);

        level.Friend(Junction[0, 20], Column(4, ward, 45)).Facing(294).Dodging(0, 0);
        level.Friend(Junction[-70, -55], level.Unit(FlakTank, UnitRole.Ally)).Facing(320).Engaging(350, 500);
        level.Friend(Junction[60, -70], Crowd(5, level.Unit(MachineGunner, UnitRole.Ally))).Facing(260).Engaging(350, 500);

        Raid(level, from: (-850, 400), after: 0, scout, scout, scout);
        Raid(level, from: (650, -50), after: 20, scout, gunship, scout);
        Raid(level, from: (-900, -930), after: 45, gunship, gunship, scout);
        Raid(level, from: (230, 750), after: 70, drone, scout, gunship);
        Raid(level, from: (-1100, 650), after: 95, gunship, drone, gunship, scout);
        Raid(level, from: (-1000, -1030), after: 120, drone, gunship, drone, gunship);

        level.Enemy(SouthBankRoad.Stops[4], Line(2, level.Unit(FlakTank), 30)).Patrolling(12, SouthBankRoad.Between(5, 6));
        level.Enemy(SouthBankRoad.Stops[10], Line(2, level.Unit(RocketTank), 30))
            .Patrolling(16, SouthBankRoad.Between(9, 7)).After(50);
        level.Enemy(AirBaseRoad.Stops[4], level.Unit(SiegeTank)).Patrolling(12, AirBaseRoad.Between(3, 1)).After(100);
    }

    /// <summary>Aircraft abreast, stepped up in height, that make for the crossroads.</summary>
    private static void Raid(LevelPlan level, Spot from, float after, params int[] aircraft)
    {
        // At a right angle to the line of flight, so that the aircraft spread sideways.
        float abreast = from.HeadingTo(Crossroads) + 90;
        foreach (var (place, type) in aircraft.Index())
        {
            // Centres the line on its course: three aircraft get -70, 0 and 70, four get -105,
            // -35, 35 and 105. Dividing by 2f matters, as whole-number division would turn 3 / 2
            // into 1 and push a line of four to one side.
            float offset = (place - (aircraft.Length - 1) / 2f) * 70;
            // The same offset is applied at the start and at the crossroads, so the paths run
            // parallel instead of meeting in one point. Heights climb by 15 from 130, which puts a
            // fourth aircraft at 175.
            level.Enemy(from.Toward(abreast, offset), type)
                .Flying(130 + place * 15, 60, Crossroads.Toward(abreast, offset)).Engaging(500, 900).After(after);
        }
    }
}
