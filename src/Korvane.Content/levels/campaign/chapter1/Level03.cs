/*
 * Builds a three-stage sea battle in which the goals are taken in order and AtStep ties a group to
 * the stage that brings it in. Groups without AtStep belong to the opening, AtStep(1) goes with
 * the second goal and AtStep(2) with the third. Reordering the goals therefore means renumbering
 * the groups.
 */
using static Korvane.Content.Formation;
using static Korvane.Content.OpenSea;
using static Korvane.Content.Seascape;
using static Korvane.Content.Squadron;
using static Korvane.Content.UnitModel;

namespace Korvane.Content;

/// <summary>
/// Into the sunset beside two of our boats: first the raiders' pickets, then the rig that they have seized, and last the
/// flotillas that come out from behind the stacks to take it back.
/// </summary>
public sealed class Level03() : LevelDesign(3)
{
    protected override void Compose(LevelPlan level)
    {
        (level.Title, level.Briefing) = ("Sea Patrols", "Clear enemies attacked our \n territorial sea.");
        level.Start((150, -150), facing: LoneRig, altitude: 80);
        level.UsualReach = 360;

        // Both are patrol boats, but the Target role gives the raiders a handle of their own, so
        // the first goal can count pickets alone and the third raiders alone.
        var (picket, raider) = (level.Unit(PatrolBoat), level.Unit(PatrolBoat, UnitRole.Target));
        var (nest, gunner) = (level.Unit(GunNest), level.Unit(MachineGunner));
        level.InSequence = true;
        level.Destroy("Destroy 2 warships", 2, picket);
        // The pickets have to be in this list: two nests, four gunners and the one raider of step
        // 1 make only 7, and the other raiders wait for step 2.
        level.DestroyAny("Destroy 8 enemies", 8, picket, raider, nest, gunner);
        // Nine raiders are placed, 1 at step 1 and then 3, 2 and 3, which leaves one to spare.
        level.Destroy("Destroy 8 warships", 8, raider);

        Sail(level.Friend, Line(2, level.Unit(PatrolBoat, UnitRole.Ally), 130), 16, (-90, -130), (-700, -90), (-1050, -60))
            .Engaging(180, 260);
        level.Enemy((-440, -230), picket).Patrolling(14, (-420, 0), (-470, 260));
        level.Enemy((-600, 20), picket).Patrolling(16, (-680, -260), (-560, -420));
        // The marked line follows the allied boats' route: at x = -700 it passes y = -83, close to
        // their waypoint at -90.
        level.MarkChannel((-60, -130), (-1160, -50), 6, 330);
        level.Build(Moorings, (-330, 130), heading: 70);

        level.Enemy(LoneRig + (14, 0), Line(2, nest, 44)).Facing(110);
        level.Enemy(LoneRig + (-14, 4), Line(4, gunner, 13)).Facing(110).Dodging(0, 0);
        level.Enemy(LoneRig + (230, -120), raider).Patrolling(16, LoneRig + (220, 170)).AtStep(1);
        level.Build(Moorings, LoneRig + (30, -130), heading: 110);

        Sail(level.Enemy, Wedge(3, raider, 110), 20, (-1250, 740), (-1230, 300), (-950, 120)).AtStep(2);
        Sail(level.Enemy, Line(2, raider, 90), 20, (-1550, -900), (-1250, -400), (-900, -330)).AtStep(2).After(12);
        Sail(level.Enemy, Wedge(3, raider, 110), 22, (-150, -700), (-750, -520), (-1150, -600)).AtStep(2).After(20);
        level.StrewShoals();
    }
}
