/*
 * Stages the defence of a naval base against sea, air and land attacks that overlap. Compose
 * places the two buildings to protect and their guards, then the enemy in waves: ships and
 * aircraft at the opening and around 35, 60 and 90, tanks by road at 55 and 95. UsualReach is
 * changed part of the way through, so the order of the statements matters as well as the delays.
 */
using static Korvane.Content.CoralIsles;
using static Korvane.Content.Formation;
using static Korvane.Content.IsleBases;
using static Korvane.Content.UnitModel;

namespace Korvane.Content;

/// <summary>
/// The naval base is ours now. Ships close on it from three sides in turn, while tanks that have landed on the north beach come
/// down the road behind it.
/// </summary>
public sealed class Level32() : LevelDesign(32)
{
    protected override void Compose(LevelPlan level)
    {
        (level.Title, level.Briefing) = ("Defense Base", "Enemy attacks from sea, \n support land troops to \n defend.");
        level.Start(Port[-130, 130], facing: Anchorage, altitude: 100);
        level.Furnish(Dockyard, BeachCamp, SkerryPost);

        var (boat, cruiser, lander) = (level.Unit(PatrolBoat), level.Unit(Cruiser), level.Unit(LandingShip));
        var (depot, radar) = (level.Unit(OilDepot, UnitRole.Ward), level.Unit(RadarMast, UnitRole.Ward));
        // Five boats, three cruisers and two landing ships come in the waves below, exactly 10.
        // Moving or delaying a ship is harmless to this count, but removing one is not.
        level.DestroyAny("Destroy 10 ships", 10, boat, cruiser, lander);
        level.Protect("Base defense", 2, 300, depot, radar);

        // Depot and radar form one group, with the radar set off from the depot. They are the 2
        // that the protection goal counts, so neither is a spare.
        level.Friend(Port[35, -10], [depot, new(radar, (-85, -15))]).Facing(140);
        level.Friend(Port[205, 0], Line(2, level.Unit(FlakTurret, UnitRole.Ally), 110)).Facing(140);
        level.Friend(Port[130, -150], Line(2, level.Unit(BattleTank, UnitRole.Ally), 34)).Facing(170);
        level.Friend(RingRoad.Stops[5], Crowd(6, level.Unit(Rocketeer, UnitRole.Ally), 13)).Facing(20);

        // Set before the ships and aircraft are placed, and lowered to 300 before the tanks. A
        // group moved across the second assignment would come under the other value.
        level.UsualReach = 560;
        level.Enemy(Anchorage + (-80, -60), boat).Patrolling(20, (-480, -130), (-700, -150));
        level.Enemy(Anchorage + (140, 0), boat).Patrolling(20, (-120, -70), (40, 120));
        level.Enemy(LagoonPass.Stops[3], cruiser).Patrolling(14, Anchorage, (-200, -170), (-50, -90));
        level.Enemy(Lagoon, level.Unit(Drone)).Flying(140, 65, NavalBase).After(12);

        level.Enemy(MainChannel.Stops[3], cruiser).Patrolling(16, (-750, -180), (-520, -160)).After(35);
        // Leaves at the same time and from the same stop as the cruiser above, so the offset keeps
        // the two ships from starting on one spot.
        level.Enemy(MainChannel.Stops[3] + (100, 110), boat).Patrolling(24, (-650, -130)).After(35);
        level.Enemy(WestSea, level.Unit(Gunship)).Flying(130, 60, NavalBase).After(35);
        level.Enemy(WestSea + (0, -120), level.Unit(Gunship)).Flying(150, 60, NavalBase).After(35);

        // Two gunships travel in the landing ship's group, but the ship goal lists the lander
        // alone.
        level.Enemy(NorthPassage, [lander, .. Column(2, level.Unit(Gunship), 55)])
            .Patrolling(14, MainChannel.Between(8, 6)).After(60);
        level.Enemy(MainChannel.Stops[8], boat).Patrolling(24, MainChannel.Between(7, 6)).After(60);
        level.Enemy(Citadel, level.Unit(Drone)).Flying(150, 65, NavalBase).After(60);
        level.Enemy(EastChannel.Stops[6], cruiser).Patrolling(16, (0, -400), (-250, -150)).After(90);
        level.Enemy(LagoonPass.Stops[3], boat).Patrolling(26, Anchorage, (-400, -150)).After(90);
        level.Enemy((0, -900), [lander, .. Column(2, level.Unit(Drone), 60)]).Patrolling(14, Anchorage + (0, 120)).After(90);

        level.UsualReach = 300;
        // The tank pairs share a start and a route; the delays of 55 and 95 keep them apart.
        level.Enemy(RingRoad.Stops[8], Line(2, level.Unit(BattleTank), 30)).Patrolling(15, RingRoad.Between(7, 5)).After(55);
        level.Enemy(RingRoad.Stops[8], Line(2, level.Unit(RocketTank), 30)).Patrolling(15, RingRoad.Between(7, 5)).After(95);
    }
}
