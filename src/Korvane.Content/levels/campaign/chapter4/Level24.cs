/*
 * Composes level 24, an attack on an island airstrip with two allied gunships. Compose declares
 * three goals, then places the wingmen, the patrols, the strip's defenders and finally the carrier
 * group. InSequence is not set, so late arrivals are ruled by After and not by steps. The scout,
 * gunship and drone ids are used over the strip and, for the first two, on the carrier as well, so
 * the aircraft goal draws on both places.
 */
using static Korvane.Content.CoralIsles;
using static Korvane.Content.Formation;
using static Korvane.Content.IsleBases;
using static Korvane.Content.UnitModel;

namespace Korvane.Content;

/// <summary>
/// The airstrip on the sand bar, from the south, with two wingmen. Patrols circle it, drones scramble from it, and a carrier
/// comes round the point to launch more.
/// </summary>
public sealed class Level24() : LevelDesign(24)
{
    protected override void Compose(LevelPlan level)
    {
        (level.Title, level.Briefing) = ("Air Base", "Destroy enemy's air base \n at sea.");
        level.Start((330, -1980), facing: Airstrip);
        level.Furnish(AirStation, CayDepot);
        level.UsualReach = 460;
        level.TimeLimit = 300;

        var (scout, gunship, drone) = (level.Unit(ScoutHelicopter), level.Unit(Gunship), level.Unit(Drone, gradeShift: -1));
        var (hangar, carrier) = (level.Unit(Hangar, gradeShift: -1), level.Unit(Supercarrier, gradeShift: -1));
        // The one Line of three hangars on the strip supplies the whole goal.
        level.Destroy("Destroy 3 air bases", 3, hangar);
        level.Destroy("Destroy 1 carriers", 1, carrier);
        // Seven aircraft are placed for a goal of six: two scouts on patrol, a drone and a gunship
        // from the strip, then two scouts and a gunship with the carrier. Only four come before
        // the carrier, so the goal needs at least two of its three.
        level.DestroyAny("Destroy 6 vortans", 6, scout, gunship, drone);

        // The Ally role gives the wingmen an id of their own, so they are not among the gunships
        // that the goal counts.
        level.Friend((240, -1900), level.Unit(Gunship, UnitRole.Ally)).Flying(110, 45, Strip[150, -200], Strip[0, 250]);
        level.Friend((470, -1950), level.Unit(Gunship, UnitRole.Ally)).Flying(130, 45, Strip[250, 0], Strip[-200, 100]);

        level.Enemy(EastChannel.Stops[9], level.Unit(PatrolBoat)).Patrolling(24, EastChannel.Between(10, 11));
        level.Enemy((1000, -1500), level.Unit(PatrolBoat)).Patrolling(24, (1500, -1520));
        level.Enemy((900, -1300), scout).Flying(120, 55, (1500, -1300), (1400, -500));
        level.Enemy((750, -600), scout).Flying(140, 55, (700, -1250));

        level.Enemy(Strip[-240, 0], Line(3, hangar, 115)).Facing(168);
        level.Enemy(Strip[-120, 0], Line(5, level.Unit(ParkedJet), 62)).Facing(168);
        level.Enemy(Strip[150, -215], [level.Unit(FlakTurret), .. Line(4, level.Unit(Rocketeer), 14).Shifted(0, -34)])
            .Facing(220);
        level.Enemy(Strip[150, 230], level.Unit(MissileTurret, gradeShift: -1)).Facing(170);
        level.Enemy(Strip[-115, -265], level.Unit(Pillbox)).Facing(250);
        level.Enemy(Strip[0, -200], Line(2, level.Unit(FlakTank), 30)).Patrolling(15, Strip[0, 200]);
        level.Enemy(Strip[92, 200], level.Unit(RocketTank)).Patrolling(13, Strip[92, -150]);
        level.Enemy(Strip[0, 280], drone).Flying(100, 70, Strip[0, -400]).After(35);
        level.Enemy(Strip[0, 220], gunship).Flying(140, 60, Strip[100, -400]).After(55);

        // The carrier's aircraft are members of its group, offset from the ship, and share its
        // delay of 75. Dropping them would leave too few aircraft for the goal.
        level.Enemy(EastSea + (150, 0), [carrier, .. Column(2, scout, 70).Shifted(-10, -30), new(gunship, (-10, 80))])
            .Patrolling(10, EastChannel.Between(3, 4)).After(75);
        level.Enemy(EastSea + (-100, 170), level.Unit(PatrolBoat)).Patrolling(20, (850, 80)).After(75);
    }
}
