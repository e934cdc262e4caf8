/*
 * Lays out a spying mission in two steps: detect three places, then collect three messages from
 * couriers. Compose furnishes the isles, including the Moorings built here, and garrisons the
 * places to be surveyed; the couriers and their escort follow with AtStep(1). Steps count from
 * zero in the order in which the goals are declared. UsualRole is set before the first Unit call,
 * and the units that pass no role depend on that order.
 */
using static Korvane.Content.CoralIsles;
using static Korvane.Content.Formation;
using static Korvane.Content.IsleBases;
using static Korvane.Content.UnitModel;

namespace Korvane.Content;

/// <summary>
/// A base hidden in the atoll, with a depot on the cay. Three places are to be surveyed under its guns; then the couriers run
/// for it with the papers.
/// </summary>
public sealed class Level31() : LevelDesign(31)
{
    /// <summary>
    /// Built anew at each read, as this is a property; Compose reads it once. The pontoons and the
    /// barge are offsets from Lagoon and move with it, while the buoy row has fixed coordinates.
    /// </summary>
    private static Piece[] Moorings =>
    [
        .. Arrangement.Row(Prop.Pontoon, 3, Lagoon + (-150, -130), Lagoon + (-75, -150), 15),
        new(Prop.Barge, Lagoon + (40, -165), 80), .. Arrangement.Row(Prop.Buoy, 3, (-1000, -1150), (-640, -880)),
    ];

    protected override void Compose(LevelPlan level)
    {
        (level.Title, level.Briefing) = ("Sea Spy", "Detect the small-scale navy \n base of enemy.");
        level.Start((820, -1780), facing: Cay, altitude: 75);
        level.Furnish(CayDepot, ListeningPost, Moorings);
        (level.UsualRole, level.UsualReach) = (UnitRole.NoCoins, 500);
        // Detect is therefore step 0 and Collect step 1. Swapping the two calls would part the
        // AtStep(1) couriers from the goal that needs them.
        level.InSequence = true;
        level.TimeLimit = 330;
        level.Detect("Detect ABC Area", 8, Cay, Lagoon, AtollPost);
        level.Collect("Get 3 intelligences", 3, PickUp.TYPE.message);

        var (boat, flak, missiles) = (level.Unit(PatrolBoat), level.Unit(FlakTurret), level.Unit(MissileTurret));
        level.Enemy(EastChannel.Stops[9], boat).Patrolling(24, EastChannel.Stops[8]);
        // The flak turret stands on the group's own spot, and the missile turret is set off from
        // it by -190.
        level.Enemy(Cay + (70, -95), [flak, new(missiles, (-190, 0))]).Facing(90);
        level.Enemy(Cay + (-20, 10), [level.Unit(FlakTank), level.Unit(RocketTank), level.Unit(MissileTank)]).Roaming(12, 50);
        level.Enemy(Cay + (-115, 20), Crowd(6, level.Unit(Rocketeer), 13)).Facing(90);
        level.Enemy((-420, -1250), boat).Patrolling(26, (-450, -750));
        level.Enemy(LagoonPass.Stops[2], boat).Patrolling(22, LagoonPass.Stops[4]);

        level.Enemy(Lagoon + (-20, -60), level.Unit(Cruiser)).Facing(60);
        level.Enemy(Lagoon + (-70, 70), [level.Unit(LandingShip), .. Column(2, level.Unit(ScoutHelicopter), 55)]).Facing(60);
        level.Enemy(AtollPost + (60, 0), Line(2, flak, 130)).Facing(90);
        level.Enemy(AtollPost + (20, 0), Crowd(5, level.Unit(MachineGunner), 13)).Facing(90);
        level.Enemy((-1500, -700), level.Unit(Drone)).Flying(140, 60, (-800, -1200), (-1400, -1600));

        // One number serves two cruisers; with the gunship that makes three couriers, the 3 that
        // Collect asks for.
        int courier = level.Unit(Cruiser, UnitRole.Courier);
        level.Enemy(LagoonPass.Stops[3], courier).Patrolling(14, Anchorage).AtStep(1);
        level.Enemy(MainChannel.Stops[1], courier).Patrolling(16, MainChannel.Between(2, 4)).AtStep(1);
        level.Enemy(WestSea, level.Unit(Gunship, UnitRole.Courier)).Flying(130, 60, Lagoon).AtStep(1);
        level.Enemy(MainChannel.Stops[3], boat).Patrolling(24, MainChannel.Stops[4]).AtStep(1);
        level.Enemy(Anchorage, level.Unit(Drone)).Flying(150, 65, Lagoon).After(10).AtStep(1);
    }
}
