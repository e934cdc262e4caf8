/*
 * Composes level 21, a blockade of the fjord's mouth. The first goal counts boats and cruisers,
 * which arrive in a stream spread out by After. The second is the carrier, held back by AtStep(1)
 * until the first goal is done. Our own two cruisers have the Ally role, which keeps them apart
 * from the cruiser id that the goal counts.
 */
using static Korvane.Content.Fjord;
using static Korvane.Content.Formation;
using static Korvane.Content.UnitModel;

namespace Korvane.Content;

/// <summary>
/// Two of our cruisers cork the mouth of the fjord as the enemy's relief squadron steams in: boats, then cruisers, then its
/// carrier.
/// </summary>
public sealed class Level21() : LevelDesign(21)
{
    protected override void Compose(LevelPlan level)
    {
        (level.Title, level.Briefing) = ("Clear All", "Eliminate the sea \n reinforcements of enemy.");
        level.Start((40, -640), facing: Offing);
        (level.UsualReach, level.TimeLimit) = (460, 300);

        var (boat, cruiser, carrier) = (level.Unit(PatrolBoat), level.Unit(Cruiser), level.Unit(Supercarrier));
        level.InSequence = true;
        // Seven boats and three cruisers are placed below, exactly ten. The last has a delay of
        // 55, so the goal cannot be finished before it arrives.
        level.DestroyAny("Destroy 10 warships", 10, boat, cruiser);
        level.Destroy("Destroy 1 carriers", 1, carrier);

        level.Build(FjordBases.Landing, Beachhead);
        // The position is left at its default, and the ends of the row are written as map points,
        // just beyond the spots where our cruisers patrol.
        level.Build(Arrangement.Row(Prop.Buoy, 7, (-190, -1130), (270, -1130)), default);
        level.Friend((-60, -880), level.Unit(Cruiser, UnitRole.Ally)).Patrolling(8, (-40, -1060));
        level.Friend((160, -840), level.Unit(Cruiser, UnitRole.Ally)).Patrolling(8, (170, -1040));

        level.Enemy((-40, -1520), boat).Patrolling(22, (0, -1230), (-200, -1450));
        level.Enemy((200, -1580), boat).Patrolling(22, (130, -1250), (380, -1480));
        level.Enemy((420, -1700), boat).Patrolling(22, (230, -1400), (80, -1560));
        level.Enemy((150, -1950), cruiser).Patrolling(12, (90, -1350));
        level.Enemy((-900, -1600), boat).Patrolling(26, (-500, -1480), (-80, -1400)).After(22);
        level.Enemy((-950, -1900), cruiser).Patrolling(16, (-400, -1850), (-100, -1600)).After(28);
        level.Enemy((1100, -1750), boat).Patrolling(26, (650, -1720), (250, -1450)).After(36);
        level.Enemy((1000, -1950), cruiser).Patrolling(16, (500, -1800), (300, -1550)).After(42);
        level.Enemy((-600, -1980), boat).Patrolling(26, (-150, -1850), (50, -1450)).After(50);
        level.Enemy((650, -1990), boat).Patrolling(26, (350, -1700), (150, -1400)).After(55);

        // The two pairs are shifted to opposite sides, 60 and -50, to leave room between them for
        // the carrier, which joins the group unshifted. These four aircraft count toward no goal.
        Member[] airWing =
            [.. Column(2, level.Unit(ScoutHelicopter), 50).Shifted(0, 60), .. Column(2, level.Unit(Gunship), 50).Shifted(0, -50)];
        level.Enemy((1050, -1960), [carrier, .. airWing]).Patrolling(14, (250, -1850), (-500, -1930)).AtStep(1);
    }
}
