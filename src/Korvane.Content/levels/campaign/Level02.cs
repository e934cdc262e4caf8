/*
 * Sets up three camps up the valley and two tasks, fifteen kills of any kind and five tanks. The
 * units are grouped by camp, from the sawmill to the upper camp. The last column comes in on a
 * timer or when the player gets near.
 */
using static Korvane.Content.Formation;
using static Korvane.Content.RiverValley;
using static Korvane.Content.UnitModel;

namespace Korvane.Content;

/// <summary>
/// Up the valley past the bridge, through three camps on alternate banks; watchtowers appear for the first time.
/// </summary>
public sealed class Level02() : LevelDesign(2)
{
    protected override void Compose(LevelPlan level)
    {
        (level.Title, level.Briefing) = ("Battle Train", "Defeat the enemies in \n valley.");
        level.Start((260, 350), facing: Sawmill);

        var (rifleman, gunner) = (level.Unit(Rifleman), level.Unit(MachineGunner));
        var (tank, tower) = (level.Unit(LightTank), level.Unit(Watchtower));
        level.DestroyAny("kill 15 enemies", 15);
        // The level has six tanks: one at the sawmill, two at the meadow and three in the last
        // column. The first two camps give only three, so the task can't be done without that
        // column.
        level.Destroy("Destroy 5 tanks", 5, tank);

        level.Enemy(Sawmill + (70, -60), Crowd(5, rifleman)).Roaming(7, 45);
        level.Enemy(Sawmill + (-40, -110), tower).Facing(140);
        level.Enemy(Sawmill + (-30, 20), tank).Patrolling(14, NorthBankRoad.Between(6, 5));
        level.Place(Windsock.Name, Sawmill + (130, 60));

        level.Enemy(Meadow + (50, 0), Line(2, tank)).Roaming(13, 70);
        // Two formations make one group; the shift of 30 sets the gunners apart from the riflemen.
        level.Enemy(Meadow + (-60, 70), [.. Crowd(4, rifleman), .. Line(2, gunner, 20).Shifted(0, 30)]).Facing(100);

        level.Enemy(UpperCamp + (120, -70), Line(2, tower, 150)).Facing(120);
        level.Enemy(UpperCamp + (-20, -50), Crowd(4, gunner)).Roaming(7, 40);
        level.Enemy(UpperCamp, Column(3, tank)).Patrolling(16, NorthBankRoad.Between(3, 5)).After(45).OrWhenNear();
    }
}
