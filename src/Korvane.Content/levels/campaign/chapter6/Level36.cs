/*
 * Lays out an assault on an island citadel in three steps: five cruisers, the headquarters, then
 * four aircraft. Compose declares the goals in that order and calls one helper for each ring of
 * the defence. The helpers share nothing but the plan, so they request their units afresh, and a
 * unit that a goal counts must be requested with the same arguments in both places. AtStep counts
 * the goals from zero: Center uses 1 for its relief force, and Revenge uses 2.
 */
using static Korvane.Content.CoralIsles;
using static Korvane.Content.Formation;
using static Korvane.Content.IsleBases;
using static Korvane.Content.UnitModel;

namespace Korvane.Content;

/// <summary>
/// The citadel, ring by ring: the cruisers that circle it, then its walls and the command centre, which a siege tank comes
/// out to defend. When the centre falls, every aircraft in the isles comes for revenge.
/// </summary>
public sealed class Level36() : LevelDesign(36)
{
    protected override void Compose(LevelPlan level)
    {
        (level.Title, level.Briefing) = ("Sea Base", "Located the command \n center of enemy, \n assault now!");
        level.Start((1750, -350), facing: EastSea + (-200, 400), altitude: 120);
        level.Furnish(Fortress, SkerryPost, Dockyard);
        level.UsualReach = 560;
        level.InSequence = true;
        level.TimeLimit = 330;

        // The grade shift is part of what identifies the unit, so Pickets has to repeat it. The
        // allied cruiser, requested with another role and no shift, is a different unit.
        level.Destroy("Destroy 5 cruisers", 5, level.Unit(Cruiser, gradeShift: -1));
        level.Destroy("Destroy center", 1, level.Unit(Headquarters, UnitRole.Target));
        // Revenge sends two gunships and two drones, exactly the 4 asked for.
        level.DestroyAny("Destroy 4 vortans", 4, level.Unit(Gunship), level.Unit(Drone));

        Pickets(level);
        Walls(level);
        Center(level);
        Revenge(level);
    }

    private static void Pickets(LevelPlan level)
    {
        // Used for five cruisers, the whole of the first goal. Without one of them step 0 could
        // not be finished, and the steps behind it would not open.
        int cruiser = level.Unit(Cruiser, gradeShift: -1);
        level.Enemy(EastSea + (150, 120), cruiser).Patrolling(12, EastSea + (-200, 140));
        level.Enemy(EastSea + (-300, -50), cruiser).Patrolling(12, (850, 200));
        level.Enemy((700, 420), cruiser).Patrolling(12, (1100, 400));
        level.Enemy(MainChannel.Stops[7], cruiser).Patrolling(12, MainChannel.Stops[8]);
        level.Enemy(NorthPassage + (40, 150), cruiser).Patrolling(12, (520, 700));
        level.Enemy(EastSea + (60, -60), level.Unit(PatrolBoat)).Patrolling(26, EastSea + (420, 60));
        level.Friend(EastChannel.Stops[0], level.Unit(Cruiser, UnitRole.Ally)).Patrolling(13, EastSea, (950, 300));
    }

    private static void Walls(LevelPlan level)
    {
        // The turrets are not named in a goal, so their number can change without touching
        // Compose.
        var (flak, missiles) = (level.Unit(FlakTurret), level.Unit(MissileTurret));
        level.Enemy(Keep[95, -180], [new(flak, (-35, 0)), new(missiles, (35, 5))]).Facing(215);
        level.Enemy(Keep[-95, -155], flak).Facing(240);
        // The flak turret keeps the group's spot, and the four rocketeers are shifted by -36 to
        // stand clear of it.
        level.Enemy(Keep[205, -70], [flak, .. Line(4, level.Unit(Rocketeer), 14).Shifted(0, -36)]).Facing(160);
        level.Enemy(Keep[-185, -25], missiles).Facing(300);
        level.Enemy(Keep[-90, 175], flak).Facing(330);
        level.Enemy(Keep[215, 10], flak).Facing(140);
        level.Enemy(Keep[190, 130], missiles).Facing(110);
    }

    private static void Center(LevelPlan level)
    {
        level.Enemy(Keep[105, 30], level.Unit(Headquarters, UnitRole.Target)).Facing(227);
        level.Enemy(Keep[90, -80], Line(2, level.Unit(FlakTank))).Roaming(12, 40);
        // Waits for step 1, which opens once the five cruisers are sunk; the headquarters and the
        // two flak tanks are there from the start.
        level.Enemy(CitadelRoad.Stops[5], level.Unit(SiegeTank)).Patrolling(14, CitadelRoad.Between(4, 2)).AtStep(1);
        level.Enemy(CitadelRoad.Stops[7], Line(2, level.Unit(MissileTank), 30))
            .Patrolling(16, CitadelRoad.Between(6, 3)).AtStep(1);
    }

    private static void Revenge(LevelPlan level)
    {
        level.Enemy(Skerry, level.Unit(Gunship)).Flying(140, 60, Citadel).AtStep(2);
        // Has a delay as well as a step, so it follows the other three aircraft.
        level.Enemy(NorthBeach, level.Unit(Gunship)).Flying(150, 60, Citadel).After(10).AtStep(2);
        level.Enemy(NorthPassage, level.Unit(Drone)).Flying(150, 70, Citadel).AtStep(2);
        level.Enemy(EastSea, level.Unit(Drone)).Flying(130, 70, Citadel).AtStep(2);
    }
}
