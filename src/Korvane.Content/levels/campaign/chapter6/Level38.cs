/*
 * Lays out a solo run up a defended strait: ships and buoy lines across the water, gun batteries
 * beside it, and aircraft that join later. Compose sets the start and the goals, then adds the
 * groups those goals count. Boom is its helper for the buoys, and one battery formation serves
 * three sites.
 */
using static Korvane.Content.ChalkCoast;
using static Korvane.Content.CoastBases;
using static Korvane.Content.Formation;
using static Korvane.Content.UnitModel;

namespace Korvane.Content;

/// <summary>
/// Alone through the strait from the south, against three lines of ships moored across it and the batteries on both cliffs, to
/// the open water beyond.
/// </summary>
public sealed class Level38() : LevelDesign(38)
{
    protected override void Compose(LevelPlan level)
    {
        (level.Title, level.Briefing) = ("The Barrier", "Enemy barricade the strait,\n pierce through the enemy's \n lines.");
        level.Start((200, -1550), facing: Strait.Stops[3], altitude: 110);
        level.Furnish(HeadlandPost, Batteries);
        level.UsualReach = 540;
        level.TimeLimit = 330;

        var (boat, cruiser) = (level.Unit(PatrolBoat), level.Unit(Cruiser));
        var (flak, missiles) = (level.Unit(FlakTurret), level.Unit(MissileTurret));
        // Eight is every boat and cruiser below, five and three. The last boat has a delay of 70,
        // so the goal can't be finished before it appears. The landing ship is of neither type and
        // doesn't count.
        level.DestroyAny("Destroy 8 warships", 8, boat, cruiser);
        // The battery formation holds two towers and is placed three times, which gives exactly
        // six.
        level.Destroy("Destroy 6 towers", 6, level.Unit(Watchtower));
        level.Detect("Detect Area", 8, NorthSound);

        level.Enemy((380, -860), boat).Patrolling(18, (600, -930));
        level.Enemy((520, -720), cruiser).Facing(110);
        level.Enemy((720, -760), boat).Patrolling(18, (480, -600));
        level.Enemy((960, -20), cruiser).Facing(125);
        level.Enemy((800, -220), boat).Patrolling(20, (680, -450));
        level.Enemy(Narrows, boat).Patrolling(20, Strait.Stops[8]);
        level.Enemy((1600, 930), cruiser).Facing(120);
        // Stands on the very spot that the detection goal names, so the player meets this group at
        // the end of the run.
        level.Enemy(NorthSound, [level.Unit(LandingShip), .. Column(2, level.Unit(Gunship), 55)]).Facing(205);
        level.Enemy(Strait.Stops[12], boat).Patrolling(26, Strait.Between(11, 9)).After(70);
        Boom(level, (330, -980), (680, -1080));
        Boom(level, (800, -30), (1030, -170));
        Boom(level, (1420, 860), (1620, 730));

        // Offsets are turned by each group's heading, so one array fits all three sites: towers 75
        // to either side, guns 25 ahead. Facing 120 or 300 points the same layout opposite ways.
        Member[] battery = [.. Line(2, level.Unit(Watchtower), 150), new(flak, (-30, 25)), new(missiles, (30, 25))];
        level.Enemy(WestBattery + (45, -30), battery).Facing(120);
        level.Enemy(EastBattery + (-45, 30), battery).Facing(300);
        level.Enemy(NorthBattery + (50, -30), battery).Facing(120);
        // Three tanks share five posts, two of them spare, so there is a free one to move to. The
        // outermost post lies 50 from the anchor.
        level.Enemy(Headland + (20, -70), [level.Unit(MissileTank), level.Unit(FlakTank), level.Unit(RocketTank)])
            .Roaming(12, 50);
        level.Enemy(IslandCamp, level.Unit(Gunship)).Flying(150, 60, Strait.Stops[5]).After(30);
        level.Enemy(Airfield, level.Unit(Drone)).Flying(160, 70, Narrows).After(60);
        level.Enemy(Airfield + (100, 0), level.Unit(Drone)).Flying(180, 70, Strait.Stops[9]).After(90);
    }

    /// <summary>
    /// Seven buoys make six gaps whatever the length, so the first boom has one about every 61 and
    /// the last about every 40.
    /// </summary>
    private static void Boom(LevelPlan level, Spot from, Spot to) => level.Furnish(Arrangement.Row(Prop.Buoy, 7, from, to));
}
