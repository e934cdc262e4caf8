/*
 * Composes level 22, in which four allied tanks drive down the canyon road from stop 12 to stop 3
 * under air attack. The raids are kept in a table of type, road stop and delay, and one loop turns
 * each row into a flying enemy. Ground ambushes are placed afterwards along the same road. The
 * column has its own id through the Ward role, so the enemy's battle tanks are not mistaken for
 * it.
 */
using static Korvane.Content.Formation;
using static Korvane.Content.RedCanyon;
using static Korvane.Content.UnitModel;

namespace Korvane.Content;

/// <summary>
/// Our tanks fall back down the whole length of the canyon, with aircraft diving on them over the rim at every bend.
/// </summary>
public sealed class Level22() : LevelDesign(22)
{
    protected override void Compose(LevelPlan level)
    {
        (level.Title, level.Briefing) = ("Cover task", "Bombed by enemy's air \n force, please cover your \n army to retreat.");
        level.Start(CanyonHead + (60, 50), facing: CanyonRoad.Stops[10]);
        level.UsualReach = 480;

        var (scout, gunship, drone) = (level.Unit(ScoutHelicopter), level.Unit(Gunship), level.Unit(Drone));
        int column = level.Unit(BattleTank, UnitRole.Ward);
        level.Convoy("Protect allied tanks", losses: 2, seconds: 240, column);
        // The table has sixteen aircraft for a goal of 12, so four may be missed. The rows run in
        // order of delay, and the twelfth comes at 92, the earliest that the goal can be met.
        level.DestroyAny("Destroy 12 vortans", 12, scout, gunship, drone);

        level.Build(CanyonBases.ForwardBase, CanyonHead);
        level.Build(CanyonBases.Laager, CanyonBend);
        level.Build(CanyonBases.Gatehouse, CanyonGate);
        level.Friend(CanyonRoad.Stops[12], Ring(4, column, 24)).Patrolling(18, CanyonRoad.Between(12, 3));
        level.Friend(CanyonGate + (-30, -95), level.Unit(FlakTurret, UnitRole.Ally));

        // Each raid comes in ahead of the column, about where it will be by then.
        (int Type, int Stop, float Delay)[] raids =
        [
            (scout, 9, 0), (scout, 8, 0), (gunship, 7, 14), (gunship, 8, 20), (scout, 13, 34), (gunship, 6, 40), (drone, 5, 48),
            (gunship, 10, 60), (scout, 4, 64), (gunship, 4, 78), (drone, 3, 84), (gunship, 8, 92),
            (drone, 2, 100), (gunship, 1, 104), (scout, 3, 112), (gunship, 5, 120),
        ];
        // Raids from below stop 8 fly up the road to stop 9, against the column; the others fly
        // down to stop 7. The choice keeps the two ends apart: a raid at stop 8 gets 8 to 7, one
        // at stop 7 gets 7 to 9.
        foreach (var (type, stop, delay) in raids)
            level.Enemy(CanyonRoad.Stops[stop], type).Flying(190, 70, CanyonRoad.Between(stop, stop < 8 ? 9 : 7)).After(delay);

        level.Enemy(CanyonRoad.Stops[9] + (-20, 55), Crowd(5, level.Unit(Rocketeer), 12)).Facing(70);
        level.Enemy(CanyonBend + (-45, 20), Line(2, level.Unit(RocketTank))).Facing(110);
        level.Enemy(CanyonRoad.Stops[5], Line(2, level.Unit(FlakTank), 100)).Facing(55);
        level.Enemy(CanyonRoad.Stops[4], Line(2, level.Unit(BattleTank), 100)).Facing(10);
    }
}
