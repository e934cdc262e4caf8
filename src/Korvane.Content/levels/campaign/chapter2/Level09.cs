/*
 * Prepares a naval battle decided by a single count of warships. Two allied ships head east into a
 * screen of old boats, with the anchorage group beyond it and further ships arriving on delays
 * between 30 and 80. Shore defences stand at the port and the skerry, but the goal does not count
 * them.
 */
using static Korvane.Content.CoralIsles;
using static Korvane.Content.Formation;
using static Korvane.Content.IsleBases;
using static Korvane.Content.UnitModel;

namespace Korvane.Content;

/// <summary>
/// A fleet action in the main channel. Our squadron sails in from the west; boats screen the first cruisers, and more come out
/// of the lagoon and down from the north.
/// </summary>
public sealed class Level09() : LevelDesign(9)
{
    protected override void Compose(LevelPlan level)
    {
        (level.Title, level.Briefing) = ("Clear Sea", "Eliminate naval forces.");
        level.Start((-1850, -300), facing: Anchorage, altitude: 80);
        level.Furnish(Dockyard, SkerryPost);
        // These are map positions and not offsets from a base. Four buoys over a length of 800
        // stand about 267 apart.
        level.Furnish(Arrangement.Row(Prop.Buoy, 4, (-1400, -120), (-600, -140)));
        level.UsualReach = 440;

        // The grade shift makes `oldBoat` a separate handle from `boat`, so a goal meant to count
        // both has to list both.
        var (boat, oldBoat, cruiser) = (level.Unit(PatrolBoat), level.Unit(PatrolBoat, gradeShift: -1), level.Unit(Cruiser));
        // Eleven ships are placed: 5 boats, 3 old boats and 3 cruisers. Six are there from the
        // start, so at least four of the five delayed ones must be sunk too.
        level.DestroyAny("Destroy 10 warships", 10, boat, oldBoat, cruiser);

        level.Friend((-1620, -210), level.Unit(Cruiser, UnitRole.Ally)).Patrolling(14, (-900, -230), (-480, -260));
        level.Friend((-1560, -400), level.Unit(PatrolBoat, UnitRole.Ally)).Patrolling(17, (-900, -400), (-400, -480));

        level.Enemy((-1050, -300), oldBoat).Patrolling(22, (-1300, -330));
        level.Enemy((-900, -170), oldBoat).Patrolling(24, (-1200, -190));
        level.Enemy((-750, -470), oldBoat).Patrolling(24, (-1050, -450));
        level.Enemy(Anchorage + (60, 0), cruiser).Patrolling(11, Anchorage + (-220, -20));
        level.Enemy(Anchorage + (120, -170), boat).Patrolling(24, Anchorage + (-160, -220));
        level.Enemy(Anchorage + (150, 160), boat).Patrolling(24, Anchorage + (-60, 130));
        // Leaves the lagoon by its pass, stops 1 to 4, and is the first of the delayed ships.
        level.Enemy(Lagoon, boat).Patrolling(30, LagoonPass.Between(1, 4)).After(30);
        level.Enemy(MainChannel.Stops[8], cruiser).Patrolling(15, MainChannel.Between(7, 5)).After(50);
        level.Enemy(MainChannel.Stops[7], boat).Patrolling(26, MainChannel.Between(6, 5)).After(55);
        level.Enemy(EastChannel.Stops[4], cruiser).Patrolling(15, EastChannel.Between(5, 6)).After(75);
        level.Enemy(EastChannel.Stops[5], boat).Patrolling(26, EastChannel.Stops[6], (100, -620)).After(80);

        level.Enemy(Port[190, 20], Line(2, level.Unit(GunNest), 110)).Facing(140);
        level.Enemy(Port[40, 0], Crowd(6, level.Unit(Rocketeer))).Roaming(7, 45);
        level.Enemy(Skerry + (0, -30), [level.Unit(Pillbox), .. Line(2, level.Unit(MachineGunner), 70)]).Facing(250);
    }
}
