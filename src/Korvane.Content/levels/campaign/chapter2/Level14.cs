/*
 * Composes level 14 by filling the LevelPlan it is handed: title, start, scenery, goals, then the
 * enemy groups. The ids returned by level.Unit tie these together, since the goals name the same
 * ids that the groups are later placed with. The tank column and its light escort take the road
 * without a delay, while eight of the ten aircraft are held back by After. The counts in the goals
 * therefore have to change together with the groups below them.
 */
using static Korvane.Content.Formation;
using static Korvane.Content.RiverValley;
using static Korvane.Content.UnitModel;
using static Korvane.Content.ValleyBases;

namespace Korvane.Content;

/// <summary>
/// A chase along the north bank. What is left of the air force covers a column that is making for a hidden strip in the glen,
/// where the first gunships wait.
/// </summary>
public sealed class Level14() : LevelDesign(14)
{
    protected override void Compose(LevelPlan level)
    {
        (level.Title, level.Briefing) = ("The Remnants", "Pursue and attack the \n remnants of enemy air \n force.");
        level.Start((-1400, 900), facing: NorthBankRoad.Stops[6], altitude: 100);
        level.Furnish(TimberYard, GlenStrip, Wharf);
        level.UsualReach = 450;

        var (scout, gunship, fugitive) =
            (level.Unit(ScoutHelicopter), level.Unit(Gunship), level.Unit(BattleTank, UnitRole.Target));
        // The 5 matches the Ring of five placed at stop 7, the one group that carries the fugitive
        // id, so the whole column counts toward it.
        level.Convoy("Stop the tank column", 5, 300, fugitive);
        // Seven scouts and three gunships are placed below, exactly ten. With one fewer, or one
        // placed under another id, the goal could not be reached.
        level.DestroyAny("Destroy 10 vortans", 10, scout, gunship);

        level.Enemy(NorthBankRoad.Stops[7], Ring(5, fugitive, 27))
            .Patrolling(10, [NorthBankRoad.Stops[8], .. GlenRoad.Between(1, 4)]);
        level.Enemy(NorthBankRoad.Stops[5], Line(2, level.Unit(LightTank), 28)).Patrolling(14, NorthBankRoad.Between(6, 8));
        level.Enemy((-800, 650), scout).Flying(120, 50, (-200, 300), (200, 700));
        level.Enemy((-300, 250), scout).Flying(140, 50, (300, 150), (220, 800));
        level.Enemy(Mill[55, 125], [level.Unit(Watchtower), .. Line(4, level.Unit(Rocketeer), 14).Shifted(0, -22)]).Facing(300);
        level.Enemy(Estuary, scout).Flying(130, 65, (100, 400)).After(35);
        level.Enemy(Crossroads, scout).Flying(150, 65, (100, 400), (250, 900)).After(18);
        level.Enemy(SouthShore, scout).Flying(150, 65, (300, 0), (200, 700)).After(40);
        level.Enemy(Meadow, scout).Flying(130, 65, Sawmill, (100, 400)).After(12);
        level.Enemy(Estuary, scout).Flying(160, 65, (200, 500), (250, 1000)).After(80);

        // This gunship depends on its delay of 50 alone, while the two after it, at 70 and 90,
        // have OrWhenNear as a second trigger.
        level.Enemy(Glen[-90, 70], gunship).Flying(100, 55, GlenRoad.Between(4, 2)).After(50);
        level.Enemy(Glen[90, 70], gunship).Flying(130, 55, GlenRoad.Between(4, 2)).After(70).OrWhenNear();
        level.Enemy(Glen[0, 70], gunship).Flying(160, 55, GlenRoad.Between(4, 3)).After(90).OrWhenNear();
        level.Enemy(Glen[0, -175], Line(2, level.Unit(FlakTurret), 150)).Facing(167);
        level.Enemy(Glen[0, 15], Line(3, level.Unit(ParkedJet), 60)).Facing(167);
        level.Enemy(Glen[-65, -90], Line(2, level.Unit(RocketTank))).Roaming(12, 35);
        level.Enemy(Glen[55, -55], Crowd(6, level.Unit(MachineGunner))).Roaming(7, 28);
    }
}
