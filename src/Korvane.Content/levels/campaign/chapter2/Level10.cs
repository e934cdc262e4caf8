/*
 * Runs a convoy chase with two goals that share a ship: one follows the lead transport alone, the
 * other counts ships of four handles. The transports are spaced along one lane, and their escorts
 * are given map positions. Further boats, cruisers and a scout join on delays from 35 to 65, while
 * the harbour and headland groups on shore count towards neither goal.
 */
using static Korvane.Content.ChalkCoast;
using static Korvane.Content.CoastBases;
using static Korvane.Content.Formation;
using static Korvane.Content.UnitModel;

namespace Korvane.Content;

/// <summary>
/// Three transports are strung out along the lane to the harbour, and the leading one must not get there. The nearer it comes,
/// the more the shore can help it.
/// </summary>
public sealed class Level10() : LevelDesign(10)
{
    protected override void Compose(LevelPlan level)
    {
        (level.Title, level.Briefing) = ("Cut Supply", "Strike the transport \n ships.");
        level.Start((-1850, -2020), facing: HarbourLane.Stops[2], altitude: 110);
        level.Furnish(Docks, HeadlandPost);
        level.UsualReach = 440;

        var (boat, cruiser) = (level.Unit(PatrolBoat), level.Unit(Cruiser));
        // Same ship and role, told apart by the grade shift of -1. With one shared handle the
        // convoy goal could not single out the leader.
        var (leader, transport) = (level.Unit(LandingShip, UnitRole.Transport), level.Unit(LandingShip, UnitRole.Transport, -1));
        level.Convoy("Sink the lead transport", 1, 300, leader);
        // Eleven ships are placed: the leader, 2 transports, 6 boats and 2 cruisers. Seven are
        // present at the start, so at least three of the four delayed ones are needed. Sinking the
        // leader serves both goals.
        level.DestroyAny("Destroy 10 ships", 10, leader, transport, boat, cruiser);

        // The three transports run one stop apart, ending at 7, 6 and 5, so the leader alone is
        // routed to stop 7.
        level.Enemy(HarbourLane.Stops[3], leader).Patrolling(8, HarbourLane.Between(4, 7));
        level.Enemy(HarbourLane.Stops[2], transport).Patrolling(8, HarbourLane.Between(3, 6));
        level.Enemy((-1600, -1575), transport).Patrolling(8, HarbourLane.Between(2, 5));
        level.Enemy((-1250, -1630), boat).Patrolling(13, (-880, -1420), (-480, -880));
        level.Enemy((-1620, -1720), boat).Patrolling(12, (-900, -1500), (-460, -980));
        level.Enemy((-1450, -1390), boat).Patrolling(12, (-1050, -1260), (-760, -920));
        level.Enemy((-700, -1400), cruiser).Patrolling(10, (-330, -1000));
        level.Enemy(Roadstead + (90, 220), boat).Patrolling(28, Roadstead + (110, -300)).After(35);
        level.Enemy(Roadstead + (-90, 220), boat).Patrolling(28, Roadstead + (-130, -200)).After(40);
        level.Enemy(Strait.Stops[3], boat).Patrolling(28, Strait.Stops[2], (-250, -1150)).After(60);
        level.Enemy(Strait.Stops[4], cruiser).Patrolling(18, Strait.Between(3, 2)).After(65);
        level.Enemy(Headland, level.Unit(ScoutHelicopter)).Flying(140, 60, (-700, -1100)).After(45);

        level.Enemy(Harbour + (0, -80), Line(2, level.Unit(FlakTurret), 170)).Facing(180);
        level.Enemy(Harbour + (0, 30), Line(2, level.Unit(LightTank))).Roaming(12, 45);
        level.Enemy(Headland + (-70, -70), [level.Unit(FlakTank), .. Line(4, level.Unit(Rocketeer), 18).Shifted(0, -35)])
            .Facing(230);
    }
}
