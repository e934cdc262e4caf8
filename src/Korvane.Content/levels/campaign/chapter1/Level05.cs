/*
 * Stages a raid in three ordered goals: towers along the road, the arsenal, then the tanks that
 * answer. The first goal's towers are spread over the beachhead, a road stop and the arsenal, so
 * the player is led inland before the second goal opens. Placements run in the same order, and
 * their AtStep numbers must follow the goals.
 */
using static Korvane.Content.Fjord;
using static Korvane.Content.Formation;
using static Korvane.Content.UnitModel;

namespace Korvane.Content;

/// <summary>
/// In low over the ice, along the chain of watchtowers to the arsenal; when it blows up, the garrison's tanks come out.
/// </summary>
public sealed class Level05() : LevelDesign(5)
{
    protected override void Compose(LevelPlan level)
    {
        (level.Title, level.Briefing) = ("Sneak Attack", "Destroy enemy's arsenal \n at any cost.");
        level.Start(Beachhead + (230, -620), facing: Beachhead, altitude: 65);

        var (tower, arsenal, tank) = (level.Unit(Watchtower), level.Unit(Hangar, UnitRole.Target), level.Unit(LightTank));
        var (rifleman, gunner, battleTank) = (level.Unit(Rifleman), level.Unit(MachineGunner), level.Unit(BattleTank));
        level.InSequence = true;
        // All six towers are needed; the three Fortify calls that take `tower` each place two, one
        // for each bearing.
        level.Destroy("Destroy 6 towers", 6, tower);
        level.Destroy("Destroy the arsenal", 1, arsenal);
        // Six tanks are placed. The battle tank comes a step earlier and may already be gone, but
        // the five light tanks of step 2 meet the goal alone.
        level.DestroyAny("Destroy 5 tanks", 5, tank, battleTank);

        level.UsualReach = 360;
        level.Build(FjordBases.Landing, Beachhead);
        level.Fortify(Beachhead, 150, tower, 145, 225);
        level.Enemy(Beachhead + (10, -30), Crowd(4, rifleman)).Roaming(6, 35);
        level.Enemy(Beachhead + (-40, -380), level.Unit(PatrolBoat)).Patrolling(14, Beachhead + (260, -400));

        level.Build(Layouts.Checkpoint, WestRoad.Stops[2], 293);
        // Bearings 55 and 235 are 180 degrees apart, so the towers stand on opposite sides of the
        // stop, 72 from each other.
        level.Fortify(WestRoad.Stops[3], 36, tower, 55, 235);
        level.Enemy(WestRoad.Stops[4], Column(3, gunner, 14)).Patrolling(6, WestRoad.Stops[3]);

        level.Build(FjordBases.Magazine, Arsenal);
        level.Fortify(Arsenal, 195, tower, 118, 172);
        level.Fortify(Arsenal, 195, level.Unit(Pillbox), 12);
        // Takes the Target-role handle that the second goal counts, and is its only placement;
        // without it the sequence would stop there.
        level.Enemy(Arsenal + (-35, 0), arsenal).Facing(90);
        level.Enemy(Arsenal + (70, 10), Crowd(4, gunner)).Roaming(7, 35).AtStep(1);
        level.Enemy(WestRoad.Stops[7], battleTank).Patrolling(16, WestRoad.Between(7, 5)).AtStep(1);

        level.Enemy(WestRoad.Stops[8], Column(3, tank, 32)).Patrolling(24, WestRoad.Between(8, 5)).AtStep(2);
        level.Enemy(WestRoad.Stops[1], Column(2, tank, 32)).Patrolling(22, WestRoad.Between(1, 4)).AtStep(2);
    }
}
