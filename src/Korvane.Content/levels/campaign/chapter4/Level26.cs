/*
 * Fills in the plan of one tank battle: texts, start, a time limit of 240, one goal and the forces
 * of both sides. Compose first turns unit models into numbers through level.Unit, hands those
 * numbers to the goal, then uses the same numbers in the groups, which is how a placed tank comes
 * to count. Groups without After belong to the opening; the others carry delays from 12 to 70.
 */
using static Korvane.Content.Formation;
using static Korvane.Content.RedCanyon;
using static Korvane.Content.UnitModel;

namespace Korvane.Content;

/// <summary>
/// The great tank battle: our armour charges north into the basin, breaks the enemy's line, and meets the first siege tank.
/// </summary>
public sealed class Level26() : LevelDesign(26)
{
    protected override void Compose(LevelPlan level)
    {
        (level.Title, level.Briefing) = ("Defense 2", "The enemy is closing, \n combine forces to \n counterattack.");
        level.Start(SouthCamp + (30, 130), facing: Arena);
        level.UsualReach = 500;

        var (light, heavy, flak) = (level.Unit(LightTank), level.Unit(BattleTank), level.Unit(FlakTank));
        var (rocket, missile, siege) = (level.Unit(RocketTank), level.Unit(MissileTank), level.Unit(SiegeTank));
        level.TimeLimit = 240;
        // The enemy groups below hold 3 + 4 + 4 + 3 + 3 + 2 + 3 + 4 + 3 + 1 = 30 tanks, just the
        // number asked for. Take a group out, or give it a model not listed here, and the count
        // has to come down with it, unless a built layout makes up the difference.
        level.DestroyAny("Destroy 30 tanks", 30, light, heavy, flak, rocket, missile, siege);

        level.Build(CanyonBases.TruckStop, SouthCamp);
        // Requested apart from heavy, with the Ally role, and left out of the goal's list.
        int ally = level.Unit(BattleTank, UnitRole.Ally);
        level.Friend(SouthTrack.Stops[2], Wedge(3, ally, 36)).Patrolling(18, SouthTrack.Between(2, 5));
        level.Friend(SouthTrack.Stops[1], Wedge(3, level.Unit(RocketTank, UnitRole.Ally), 36))
            .Patrolling(18, SouthTrack.Between(1, 4));
        level.Friend(BasinTrack.Stops[6], Wedge(3, ally, 36)).Patrolling(20, BasinTrack.Between(6, 9)).After(35);
        level.Friend(SouthCamp, level.Unit(Gunship, UnitRole.Ally)).Flying(130, 65, Arena).After(12);

        level.Enemy(SouthTrack.Stops[3], Wedge(3, light, 36)).Patrolling(14, SouthTrack.Stops[2]);
        level.Enemy(Arena + (-130, -260), Line(4, heavy)).Patrolling(8, Arena + (-130, -380));
        level.Enemy(Arena + (190, -230), Line(4, light)).Patrolling(10, Arena + (190, -350));
        level.Build(CanyonBases.Entrenchment, Arena + (20, -130), 185);
        level.Build(CanyonBases.Entrenchment, Arena + (-330, -170), 215);
        level.Build(CanyonBases.Entrenchment, Arena + (335, -110), 160);
        level.Enemy(Arena + (-160, -30), Line(3, rocket)).Facing(180);
        level.Enemy(Arena + (170, -20), Line(3, flak)).Facing(190);

        level.Build(Compound.Around(290, (15, Layouts.Camp), (45, Layouts.FuelDump), (345, Layouts.Supplies)), Arena);
        level.Enemy(Arena + (40, 150), Line(2, missile)).Roaming(12, 60);
        level.Enemy(BasinTrack.Stops[11], Wedge(3, heavy, 36)).Patrolling(22, BasinTrack.Between(11, 8)).After(35);
        level.Enemy(CanyonRoad.Stops[2], Ring(4, light, 24)).Patrolling(26, CanyonRoad.Between(2, 0)).After(45);
        // Sets out from the same stop as the heavy wedge above; the delays of 35 and 60 keep the
        // two apart.
        level.Enemy(BasinTrack.Stops[11], Wedge(3, flak, 36)).Patrolling(22, BasinTrack.Between(11, 8)).After(60);
        // Follows the light ring from the same stop, 25 later. The spread adds one last spot to
        // the road stretch, so the siege tank leaves the road for the arena.
        level.Enemy(CanyonRoad.Stops[2], siege).Patrolling(14, [.. CanyonRoad.Between(2, 0), Arena + (-150, 100)]).After(70);
    }
}
