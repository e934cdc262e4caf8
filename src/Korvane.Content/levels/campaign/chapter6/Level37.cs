/*
 * Fills a LevelPlan with one mission: a tank column to stop on the west road, and aircraft to
 * destroy in flight and on the ground at the airfield. Compose gets a number for each unit type
 * from the plan, then gives the same numbers to the goals and to the groups. Goal counts and group
 * sizes therefore have to change together.
 */
using static Korvane.Content.Fjord;
using static Korvane.Content.Formation;
using static Korvane.Content.UnitModel;

namespace Korvane.Content;

/// <summary>
/// The enemy quits its western airfield: catch the column before it reaches the beach, and the aircraft aloft or on their
/// stands.
/// </summary>
public sealed class Level37() : LevelDesign(37)
{
    protected override void Compose(LevelPlan level)
    {
        (level.Title, level.Briefing) =
            ("Air Strike", "Enemy is retreating, take \n the air superiority to \n eliminate them all.");
        level.Start((150, -130), facing: Works, altitude: 120);
        level.UsualReach = 520;

        var (scout, gunship, drone) = (level.Unit(ScoutHelicopter), level.Unit(Gunship), level.Unit(Drone));
        var (jet, column) = (level.Unit(ParkedJet), level.Unit(BattleTank, UnitRole.Target));
        // Five losses is the whole column, since the Ring below holds five members of this type.
        level.Convoy("Stop the tank column", losses: 5, seconds: 240, column);
        // Needs all of its aircraft: one scout and one gunship on patrol, and the nine of the
        // scramble, make 11.
        level.DestroyAny("Destroy 11 vortans", 11, scout, gunship, drone);
        level.Destroy("Destroy 9 jets", 9, jet);

        level.Build(FjordBases.BuildingSite, Works);
        level.Build(FjordBases.Magazine, Arsenal);
        level.Fortify(Works, 180, level.Unit(MissileTurret), 68, 208);
        level.Enemy(WestRoad.Stops[10], Ring(5, column, 28)).Patrolling(16, WestRoad.Between(10, 0));
        level.Enemy(WestRoad.Stops[11], Wedge(3, level.Unit(FlakTank), 36)).Patrolling(15, WestRoad.Between(11, 6));
        level.Friend((120, 20), level.Unit(Gunship, UnitRole.Ally)).Flying(130, 70, Works, WestRoad.Stops[11]);
        level.Friend((120, -280), level.Unit(Gunship, UnitRole.Ally)).Flying(150, 70, Works, WestRoad.Stops[11]);

        float runway = FjordBases.WestRunway;
        level.Build(FjordBases.Aerodrome, WestAirfield, runway);
        // Line spreads its members across the group's heading, so facing square to the runway
        // strings the six jets along it, up to 145 either side of the centre. The Column of three
        // opposite makes up the nine of the goal.
        level.Enemy(WestAirfield.Toward(runway - 90, 125), Line(6, jet, 58)).Facing(runway + 90);
        level.Enemy(WestAirfield.Toward(runway + 90, 92), Column(3, jet, 70)).Facing(runway);
        level.Fortify(WestAirfield, 230, level.Unit(Hangar), runway + 135);
        level.Fortify(WestAirfield, 260, level.Unit(FlakTurret), runway + 40, runway - 35, runway - 140);

        level.Enemy(Works, scout).Flying(140, 75, WestRoad.Stops[10]);
        level.Enemy(WestRoad.Stops[10], gunship).Flying(160, 75, Works);
        int[] scramble = [scout, gunship, drone, scout, gunship, drone, gunship, drone, gunship];
        for (int i = 0; i < scramble.Length; i++)
        {
            // For i = 4 a gunship starts 90 back along the runway, at height 145, after 40
            // seconds. From i = 2 the delay passes 20, so those aircraft are reinforcements and
            // may come early.
            level.Enemy(WestAirfield.Toward(runway, i % 3 * -90), scramble[i])
                .Flying(120 + i % 3 * 25, 80, WestRoad.Between(11, 9)).After(12 + 7 * i);
        }
    }
}
