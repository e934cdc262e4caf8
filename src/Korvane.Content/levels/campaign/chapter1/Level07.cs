/*
 * Arranges a land battle along one coast road whose stop numbers rise from the allied side to the
 * enemy's. Allied tanks advance up the numbers while enemy columns come down them, so the fighting
 * gathers between stops 7 and 12. Two kill counts run side by side, one over three kinds of
 * soldier and one over battle tanks alone.
 */
using static Korvane.Content.ChalkCoast;
using static Korvane.Content.CoastBases;
using static Korvane.Content.Formation;
using static Korvane.Content.UnitModel;

namespace Korvane.Content;

/// <summary>
/// A front line on the coast road: our tanks roll east against the troops dug in at the harbour and on the headland, behind
/// pillboxes and under the first helicopters.
/// </summary>
public sealed class Level07() : LevelDesign(7)
{
    protected override void Compose(LevelPlan level)
    {
        (level.Title, level.Briefing) = ("Coast Front", "Eliminate enemies at coast \n front.");
        level.Start((-1230, 380), facing: Harbour);
        level.Furnish(Farmstead, Docks, HeadlandPost);
        level.UsualReach = 350;

        var (rifleman, gunner, rocketeer) = (level.Unit(Rifleman), level.Unit(MachineGunner), level.Unit(Rocketeer));
        var (lightTank, battleTank, pillbox) = (level.Unit(LightTank), level.Unit(BattleTank), level.Unit(Pillbox));
        // Thirty-six soldiers are placed: 30 riflemen, 4 gunners and 2 rocketeers. Even without
        // the five riflemen delayed by After(60) there are 31, so the goal need not wait for them.
        level.DestroyAny("Destroy 30 Soldiers", 30, rifleman, gunner, rocketeer);
        // Only five exist, 2 at the harbour and 3 in the delayed column, so this goal cannot
        // finish before that column arrives.
        level.Destroy("Destroy 5 battle tanks", 5, battleTank);

        level.Friend(CoastRoad.Stops[6], Line(2, level.Unit(BattleTank, UnitRole.Ally), 30))
            .Patrolling(14, CoastRoad.Between(7, 12)).Engaging(300, 360);
        // Starts and ends one stop behind the battle tanks, at 5 and 11 against 6 and 12, which
        // keeps the two pairs from sharing a start or a last stop.
        level.Friend(CoastRoad.Stops[5], Line(2, level.Unit(LightTank, UnitRole.Ally), 26))
            .Patrolling(18, CoastRoad.Between(6, 11)).Engaging(300, 360);

        level.Enemy(CoastRoad.Stops[8], Line(2, lightTank, 28)).Patrolling(12, CoastRoad.Stops[7]);
        level.Enemy(CoastRoad.Stops[9], Crowd(6, rifleman, 14)).Patrolling(7, CoastRoad.Stops[8]);
        level.Enemy(Harbour + (-130, 115), pillbox).Facing(290);
        level.Enemy(Harbour + (-40, 40), [.. Crowd(5, rifleman), .. Line(2, rocketeer, 24).Shifted(0, -34)]).Facing(290);
        level.Enemy(Harbour + (25, -20), Line(2, battleTank)).Roaming(11, 45);
        level.Enemy(Harbour + (-80, -95), Crowd(6, rifleman)).Roaming(7, 32);
        level.Enemy(Roadstead + (0, 200), level.Unit(PatrolBoat)).Patrolling(20, Roadstead + (-60, -80));

        // Neither line needs Shifted: four gunners 14 apart take up 42, which fits in the gap of
        // 90 between the pillboxes.
        level.Enemy(Headland + (-95, -20), [.. Line(2, pillbox, 90), .. Line(4, gunner, 14)]).Facing(250);
        level.Enemy(Headland + (30, -60), Crowd(8, rifleman)).Roaming(7, 50);
        // Runs from 13 down to 10, against the allied advance, so the two meet head on.
        level.Enemy(CoastRoad.Stops[13], Column(3, battleTank)).Patrolling(15, CoastRoad.Between(12, 10)).After(55);
        level.Enemy(CoastRoad.Stops[12], Crowd(5, rifleman, 14)).Patrolling(8, CoastRoad.Stops[11]).After(60);
        level.Enemy((500, 800), level.Unit(ScoutHelicopter)).Flying(150, 55, (-300, 300)).After(40);
        level.Enemy((900, -300), level.Unit(ScoutHelicopter)).Flying(150, 55, (-100, 0)).After(80);
    }
}
