/*
 * Sets up an escort mission through the strait: three friendly cruisers sail south past boats,
 * cliff guns and tanks, and two carriers arrive late near the southern end. Compose makes the ward
 * and carrier types first, because both goals and groups refer to them. The rest is placed roughly
 * in the order of the voyage, with the carriers after the defenders.
 */
using static Korvane.Content.ChalkCoast;
using static Korvane.Content.CoastBases;
using static Korvane.Content.Formation;
using static Korvane.Content.UnitModel;

namespace Korvane.Content;

/// <summary>
/// The strait again, from the north, with a squadron of three to keep afloat. Armour now lines the cliffs, and two carriers
/// close the southern mouth.
/// </summary>
public sealed class Level39() : LevelDesign(39)
{
    protected override void Compose(LevelPlan level)
    {
        (level.Title, level.Briefing) =
            ("The Barrier", "Enemy rebuilt the barrier, \n support our battleships to \n pierce through.");
        level.Start((2030, 1970), facing: NorthSound, altitude: 110);
        level.Furnish(Batteries, HeadlandPost, IslandGarrison);
        level.UsualReach = 540;

        var (ward, carrier) = (level.Unit(Cruiser, UnitRole.Ward), level.Unit(Supercarrier, gradeShift: -1));
        // Each carrier leads a delayed group of its own, at 75 and 110 seconds, so this goal stays
        // open until both have appeared.
        level.Destroy("Destroy 2 carriers", 2, carrier);
        level.Protect("Protect allied ships", 2, 360, ward);

        // Each ship is a group of its own at the same speed, and the routes end at stops 1, 2 and
        // 3, so the ships don't finish on one spot.
        level.Friend(Strait.Stops[11], ward).Patrolling(13, Strait.Between(10, 1));
        level.Friend((1910, 1585), ward).Patrolling(13, Strait.Between(11, 2));
        level.Friend(Strait.Stops[12], ward).Patrolling(13, Strait.Between(11, 3));

        var (boat, gunship, drone) = (level.Unit(PatrolBoat), level.Unit(Gunship), level.Unit(Drone));
        // This boat and the next start on either side of stop 8 and both patrol to it, closing the
        // channel from two directions.
        level.Enemy(Strait.Stops[9], boat).Patrolling(20, Strait.Stops[8]);
        level.Enemy(Strait.Stops[7], boat).Patrolling(22, Strait.Stops[8]);
        level.Enemy(NorthBattery + (55, -30), [level.Unit(RocketTank), level.Unit(MissileTank), level.Unit(FlakTank)])
            .Roaming(12, 50);
        level.Enemy(WestBattery + (50, -30), level.Unit(SiegeTank)).Facing(90);
        level.Enemy(EastBattery + (-55, 35), Line(2, level.Unit(FlakTurret), 90)).Facing(320);
        level.Enemy(IslandRoad.Stops[4], Line(2, level.Unit(BattleTank), 30)).Patrolling(16, IslandRoad.Between(3, 1)).After(50);
        level.Enemy(Airfield, gunship).Flying(160, 60, Strait.Stops[8]).After(25);
        level.Enemy(IslandCamp, drone).Flying(150, 65, Strait.Stops[7]).After(60);
        level.Enemy(Strait.Stops[4], level.Unit(Cruiser)).Patrolling(8, Strait.Stops[5]);
        level.Enemy(Headland + (30, -70), Line(2, level.Unit(Pillbox), 80)).Facing(110);

        // The aircraft stand 40 ahead and 40 behind the ship's middle, moved 10 to the left.
        // Without a Facing call the group takes its heading from the first leg of its route, and
        // the aircraft turn with the ship.
        level.Enemy((640, -1560), [carrier, .. Column(2, gunship, 80).Shifted(-10, 0)]).Patrolling(7, (620, -1270)).After(75);
        level.Enemy((-150, -1150), [carrier, .. Column(2, level.Unit(ScoutHelicopter), 80).Shifted(-10, 0)])
            .Patrolling(7, (150, -1020)).After(110);
        // Row doesn't work out a heading from its ends. The 30 given here sets the pontoons square
        // to the row, so it must change if the ends do. About 206 of open water remains between
        // this row and the next.
        level.Furnish(Arrangement.Row(Prop.Pontoon, 3, (880, 150), (950, 110), 30));
        level.Furnish(Arrangement.Row(Prop.Pontoon, 3, (1130, 10), (1190, -25), 30));
    }
}
