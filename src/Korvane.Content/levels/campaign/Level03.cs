/*
 * Sets up a hunt for patrol boats round a rig, with one task that counts boats alone. Five boats
 * are on patrol at the outset and three more follow at 35, 45 and 55 seconds. Most routes are in
 * map coordinates, but the rig's guards are placed from LoneRig.
 */
using static Korvane.Content.OpenSea;
using static Korvane.Content.UnitModel;

namespace Korvane.Content;

/// <summary>
/// Into the sunset after patrol boats that weave among the stacks and circle a lone rig; more slip out from the north.
/// </summary>
public sealed class Level03() : LevelDesign(3)
{
    protected override void Compose(LevelPlan level)
    {
        (level.Title, level.Briefing) = ("Sea Patrols", "Clear enemies attacked our \n territorial sea.");
        level.Start((150, -150), facing: LoneRig);

        var boat = level.Unit(PatrolBoat);
        // Eight is every boat in the level, five at first and three later, so taking one out means
        // lowering this number.
        level.Destroy("Destroy 8 warships", 8, boat);

        level.Enemy((-480, -200), boat).Patrolling(18, (-520, 80), (-380, 260));
        level.Enemy((-620, 60), boat).Patrolling(20, (-700, -260), (-520, -420));
        level.Enemy((-950, 100), boat).Patrolling(20, (-1120, 330), (-1180, 620));
        level.Enemy((-1000, -350), boat).Patrolling(22, (-1300, -300), (-1650, -380));
        level.Enemy(LoneRig + (190, 40), boat).Patrolling(18, LoneRig + (60, 210), LoneRig + (-200, 150));
        // The gun nests are another unit type and don't count towards the task.
        level.Enemy(LoneRig, Formation.Line(2, level.Unit(GunNest), 44)).Facing(90);

        level.Enemy((-1500, 650), boat).Patrolling(24, (-1350, 330), (-1150, -50)).After(35);
        level.Enemy((-1750, -600), boat).Patrolling(24, (-1250, -520), (-850, -150)).After(45);
        level.Enemy((-420, 850), boat).Patrolling(24, (-480, 380), (-780, 120)).After(55);

        level.Place(Windsock.Name, LoneRig + (25, 25), heading: 100);
    }
}
