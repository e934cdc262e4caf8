/*
 * Sets up three surveys to be made in order, each over a different island group, with defenders
 * keyed to the survey that is current. The goals name places and not units, so no kill count has
 * to be kept in step with the placements. What must agree is the numbering: the atoll groups carry
 * no step, the cay groups step 1 and the skerry groups step 2.
 */
using static Korvane.Content.CoralIsles;
using static Korvane.Content.Formation;
using static Korvane.Content.IsleBases;
using static Korvane.Content.UnitModel;

namespace Korvane.Content;

/// <summary>
/// Island hopping with a camera: the atoll, the cay and the skerry in turn, each woken by the survey before it. The cay has the
/// first battle tanks.
/// </summary>
public sealed class Level04() : LevelDesign(4)
{
    protected override void Compose(LevelPlan level)
    {
        (level.Title, level.Briefing) = ("Air Detection", "Detect before battle.");
        level.Start((-1850, -480), facing: AtollPost);
        level.Furnish(ListeningPost, CayDepot, SkerryPost);
        level.InSequence = true;
        level.Detect("Detect Area A", 5, AtollPost);
        // Second in the list means step 1, counting from 0, which is the number the cay's groups
        // use below. Swapping two of these calls without renumbering would wake the wrong island.
        level.Detect("Detect Area B", 6, Cay);
        level.Detect("Detect Area C", 7, Skerry);

        var (rifleman, gunner, boat) = (level.Unit(Rifleman), level.Unit(MachineGunner), level.Unit(PatrolBoat));
        level.Enemy(AtollPost + (55, 65), level.Unit(Watchtower));
        level.Enemy(AtollPost + (30, -10), Crowd(5, rifleman)).Roaming(7, 35);
        level.Enemy(AtollPost + (70, -65), level.Unit(RadarMast));
        level.Enemy(Lagoon + (-60, 70), boat).Patrolling(20, Lagoon + (80, 20), Lagoon + (0, -90));

        level.Enemy(Cay + (-20, 10), Line(2, level.Unit(BattleTank))).Roaming(11, 50).AtStep(1);
        // Shifted moves the riflemen 28 away from the nest, which is listed without an offset of
        // its own, so that their line does not run through it.
        level.Enemy(Cay + (-115, 20), [level.Unit(GunNest), .. Line(3, rifleman, 16).Shifted(0, -28)]).Facing(270).AtStep(1);
        level.Enemy(Cay + (55, 95), Crowd(3, gunner)).AtStep(1);
        level.Enemy((-380, -1230), boat).Patrolling(22, (-50, -1050), (250, -1080)).AtStep(1);

        level.Enemy(Skerry + (0, -50), Line(2, level.Unit(Watchtower), 100)).Facing(180).AtStep(2);
        level.Enemy(Skerry + (0, -10), [level.Unit(LightTank), .. Line(2, level.Unit(Rocketeer), 60)]).Facing(180).AtStep(2);
        level.Enemy(EastChannel.Stops[5], boat).Patrolling(24, EastChannel.Between(6, 7)).AtStep(2);
        level.Enemy(MainChannel.Stops[6], boat).Patrolling(24, Anchorage, (150, -550)).After(15).AtStep(2);
    }
}
