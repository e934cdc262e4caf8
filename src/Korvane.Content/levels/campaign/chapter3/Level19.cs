/*
 * Composes level 19, a raid in three ordered goals: towers, tanks, supplies. The groups at the
 * port and estate stand there from the start, and more armour is held for step 1 and a last
 * gunship and boat for step 2. Steps count the goals from zero, in the order in which they are
 * declared. Both kill goals are met only by the full number placed, so a change to a group needs a
 * matching change to its goal.
 */
using static Korvane.Content.CoralIsles;
using static Korvane.Content.Formation;
using static Korvane.Content.IsleBases;
using static Korvane.Content.UnitModel;

namespace Korvane.Content;

/// <summary>
/// A raid on the naval base by its back door: over the plantation and along the ring road, tower by tower, into the armour on
/// the quay; then away with the stores.
/// </summary>
public sealed class Level19() : LevelDesign(19)
{
    protected override void Compose(LevelPlan level)
    {
        (level.Title, level.Briefing) = ("First Hit", "The first hit to enemy's \n main base.");
        level.Start((-1900, 60), facing: Plantation, altitude: 85);
        level.Furnish(PlanterHouses, Dockyard, BeachCamp);
        (level.UsualRole, level.UsualReach) = (UnitRole.NoCoins, 440);
        level.InSequence = true;
        level.TimeLimit = 300;

        var (tower, light, battle) = (level.Unit(Watchtower), level.Unit(LightTank), level.Unit(BattleTank));
        var (flak, rocket, missile) = (level.Unit(FlakTank), level.Unit(RocketTank), level.Unit(MissileTank));
        // Four towers stand singly, two at the estate and two at the port, and a Line of two adds
        // the rest: 4 + 2 = 6.
        level.Destroy("Destroy 6 towers", 6, tower);
        // Five tanks are there at the start: two light ones on the ring road and three at the
        // port. Seven more wait for step 1, as 2 + 2 + 3, which makes exactly twelve.
        level.DestroyAny("Destroy 12 tanks", 12, light, battle, flak, rocket, missile);
        // The five supplies match the five spots listed, three at the port and two on the beach.
        level.Collect("Collect 5 supplies", 5, PickUp.TYPE.oilBox,
            [Port[120, 85], Port[125, -75], Port[10, -150]], [Beach[-20, 90], Beach[-90, 0]]);

        level.Enemy(Estate[130, -75], tower).Facing(230);
        level.Enemy(Estate[110, 90], tower).Facing(200);
        level.Enemy(Estate[70, 30], Crowd(6, level.Unit(Rocketeer))).Roaming(7, 28);
        level.Enemy(RingRoad.Stops[3], Line(2, light, 28)).Patrolling(16, RingRoad.Between(2, 1));
        level.Enemy(Port[-165, -150], tower).Facing(230);
        level.Enemy(Port[-150, 130], tower).Facing(20);
        level.Enemy(Port[200, 0], Line(2, tower, 270)).Facing(140);
        level.Enemy(Port[205, 0], level.Unit(MissileTurret)).Facing(140);
        level.Enemy(Port[25, 10], [battle, battle, flak]).Roaming(12, 55);
        level.Enemy(Port[0, 100], Crowd(6, level.Unit(Rifleman), 13)).Facing(230);
        level.Enemy(Anchorage + (0, 150), level.Unit(Cruiser)).Patrolling(9, Anchorage + (-230, 60));

        level.Enemy(RingRoad.Stops[7], Line(2, battle, 30)).Patrolling(18, RingRoad.Between(6, 5)).AtStep(1);
        level.Enemy(RingRoad.Stops[8], Line(2, rocket, 30)).Patrolling(16, RingRoad.Between(7, 5)).AtStep(1);
        level.Enemy(Beach[70, 0], [missile, light, light]).Roaming(11, 50).AtStep(1);
        level.Enemy(Skerry, level.Unit(Gunship)).Flying(130, 60, NavalBase).After(12).AtStep(1);
        level.Enemy(NorthPassage, level.Unit(Gunship)).Flying(130, 60, (-250, 900)).AtStep(2);
        level.Enemy(MainChannel.Stops[8], level.Unit(PatrolBoat)).Patrolling(26, MainChannel.Between(7, 6)).AtStep(2);
    }
}
