/*
 * Lays out the second level on the plan it is handed: start, bases and shared unit handles first,
 * then the goals, then the groups those goals count. The handles tie the halves together, since
 * the goal for `tank` is met by placements made with the same `tank`. The tank and tower goals
 * have no spare units, so a change to either side must be matched on the other.
 */
using static Korvane.Content.Formation;
using static Korvane.Content.RiverValley;
using static Korvane.Content.UnitModel;
using static Korvane.Content.ValleyBases;

namespace Korvane.Content;

/// <summary>
/// Up the valley past the bridge, through three camps on alternate banks; watchtowers appear for the first time.
/// </summary>
public sealed class Level02() : LevelDesign(2)
{
    protected override void Compose(LevelPlan level)
    {
        (level.Title, level.Briefing) = ("Battle Train", "Defeat the enemies in \n valley.");
        level.Start((170, 330), facing: Sawmill);
        level.Furnish(TimberYard, TankPark, HillFort);
        level.UsualReach = 350;

        var (rifleman, gunner) = (level.Unit(Rifleman), level.Unit(MachineGunner));
        var (tank, tower) = (level.Unit(LightTank), level.Unit(Watchtower));
        // Naming no unit leaves this goal open to kinds the other two do not count, such as
        // riflemen.
        level.DestroyAny("kill 15 enemies", 15);
        // Eight is the whole supply: 1 at north stop 7, 2 at the pasture, 2 at south stop 1 and 3
        // in the last column.
        level.Destroy("Destroy 8 tanks", 8, tank);
        level.Destroy("Destroy 6 towers", 6, tower);

        level.Enemy(Mill[0, -110], Crowd(5, rifleman)).Roaming(7, 35);
        level.Enemy(Mill[-55, -135], tower).Facing(120);
        level.Enemy(Mill[60, 130], tower).Facing(120);
        level.Enemy(Mill[-10, 90], Crowd(4, rifleman)).Facing(120);
        level.Enemy(NorthBankRoad.Stops[7], tank).Patrolling(14, NorthBankRoad.Stops[6]);

        level.Enemy(Pasture[90, 0], Line(2, tank)).Roaming(13, 60);
        level.Enemy(Pasture[10, -80], [.. Crowd(4, rifleman), .. Line(2, gunner, 20).Shifted(0, 30)]).Facing(80);
        level.Enemy(Pasture[60, -90], tower).Facing(80);
        level.Enemy(Pasture[-45, 110], tower).Facing(80);
        level.Enemy(SouthBankRoad.Stops[1], Line(2, tank, 28)).Patrolling(18, SouthBankRoad.Stops[2]).After(25);
        // The Ally role gives these tanks their own handle, apart from the `tank` that the goal
        // counts. They end at stop 3 while the enemy line ends at stop 2, so the two sides meet on
        // neighbouring stretches.
        level.Friend(SouthBankRoad.Stops[5], Line(2, level.Unit(LightTank, UnitRole.Ally), 26))
            .Patrolling(12, SouthBankRoad.Between(4, 3)).Engaging(240, 320).After(15);

        level.Enemy(Fort[0, -100], Line(2, tower, 170)).Facing(90);
        level.Enemy(Fort[-55, -40], Crowd(4, gunner)).Roaming(7, 30);
        level.Enemy(NorthBankRoad.Stops[2], Column(3, tank)).Patrolling(16, NorthBankRoad.Between(3, 4)).After(45).OrWhenNear();
    }
}
