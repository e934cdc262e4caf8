/*
 * Builds a gun-clearing mission in which a single goal counts four kinds of turret across the
 * tableland, the gate, the road and the bend. Compose creates those four types once and uses them
 * at each place, so a gun anywhere adds to the same total. Tanks and the drone are extra
 * opposition outside that count.
 */
using static Korvane.Content.Formation;
using static Korvane.Content.RedCanyon;
using static Korvane.Content.UnitModel;

namespace Korvane.Content;

/// <summary>
/// Thirty guns bar the canyon: silence the battery hidden in the tableland, then dive on the gate and run the gauntlet to
/// the bend.
/// </summary>
public sealed class Level40() : LevelDesign(40)
{
    protected override void Compose(LevelPlan level)
    {
        (level.Title, level.Briefing) = ("The Turret", "The turrets stopped our \n steps, destroy all!");
        level.Start(Table + (-260, -760), facing: Table, altitude: 70);
        (level.UsualReach, level.TimeLimit) = (460, 300);

        var (nest, pillbox) = (level.Unit(GunNest), level.Unit(Pillbox));
        var (flak, missile) = (level.Unit(FlakTurret), level.Unit(MissileTurret));
        // Nothing is spare. With one gun for each bearing given to Fortify, there are 9 on the
        // tableland, 6 at the gate, 4 at stops 4 and 5, 8 at the bend and 3 near stop 8, which
        // makes 30. Taking out a gun means lowering this number.
        level.DestroyAny("Destroy 30 turrets", 30, nest, pillbox, flak, missile);

        level.Build(CanyonBases.Eyrie, Table);
        level.Fortify(Table, 190, flak, 150, 210, 300);
        // Shares the 190 ring with the flak above. The bearings interleave, and the closest guns
        // are 30 degrees, or about 98, apart.
        level.Fortify(Table, 190, nest, 120, 180, 240);
        // Line(1, ...) gives a lone turret as an array, which Shifted needs. It ends up 35 behind
        // the two pillboxes.
        level.Enemy(Table, [.. Line(2, pillbox, 70), .. Line(1, missile).Shifted(0, -35)]).Facing(200);

        level.Build(CanyonBases.Gatehouse, CanyonGate);
        level.Fortify(CanyonGate, 140, pillbox, 100, 185, 215);
        level.Fortify(CanyonGate, 145, flak, 50, 315);
        level.Enemy(CanyonGate + (-15, 40), missile).Facing(170);
        level.Friend(CanyonRoad.Stops[0], Line(2, level.Unit(BattleTank, UnitRole.Ally), 24))
            .Patrolling(14, CanyonRoad.Between(0, 7)).After(30);

        level.Fortify(CanyonRoad.Stops[4], 60, flak, 100, 280);
        level.Fortify(CanyonRoad.Stops[5], 60, pillbox, 140, 320);
        level.Enemy(CanyonRoad.Stops[6], Wedge(3, level.Unit(RocketTank), 36)).Patrolling(10, CanyonRoad.Stops[7]);

        level.Build(CanyonBases.Laager, CanyonBend);
        level.Fortify(CanyonBend, 178, nest, 222, 270, 135);
        level.Fortify(CanyonBend, 178, flak, 328, 35, 92);
        level.Enemy(CanyonBend + (-40, 25), missile).Facing(240);
        level.Enemy(CanyonBend + (75, -5), flak).Facing(240);
        level.Fortify(CanyonRoad.Stops[8], 56, pillbox, 20, 200);
        level.Enemy(CanyonRoad.Stops[8] + (110, 40), missile).Facing(290);
        level.Enemy(CanyonRoad.Stops[9], level.Unit(Drone)).Flying(190, 70, CanyonRoad.Between(9, 4)).After(70);
    }
}
