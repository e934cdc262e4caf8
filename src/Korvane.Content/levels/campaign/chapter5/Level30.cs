/*
 * Stages a chase along the shipping lane, with the rearguard, a middle group and the flagship's
 * escort lying one beyond the other. Compose requests the units, names them in two goals, places
 * the groups through Sail or directly through Enemy, and then dresses the sea. The flagship is
 * listed in both goals, so sinking it serves the two at once. No group has a delay or a step, so
 * the fleet is under way from the start.
 */
using static Korvane.Content.Formation;
using static Korvane.Content.OpenSea;
using static Korvane.Content.Seascape;
using static Korvane.Content.Squadron;
using static Korvane.Content.UnitModel;

namespace Korvane.Content;

/// <summary>
/// A stern chase down the shipping lane: through the rearguard and the line of cruisers to the flagship, before it gets away
/// to the east.
/// </summary>
public sealed class Level30() : LevelDesign(30)
{
    protected override void Compose(LevelPlan level)
    {
        (level.Title, level.Briefing) = ("Head Off", "The main force of enemy's \n sea force is retreating, \n pursue them.");
        level.Start((-1950, -640), facing: Shipping.Stops[3], altitude: 95);
        level.UsualReach = 430;

        var (flagship, cruiser) = (level.Unit(Supercarrier, UnitRole.Target), level.Unit(Cruiser));
        int boat = level.Unit(PatrolBoat, gradeShift: -1);
        var (carrier, gunship) = (level.Unit(LandingShip), level.Unit(Gunship, gradeShift: -1));
        level.Convoy("Destroy 1 carriers", 1, 270, flagship);
        // Seven boats, two cruisers, one carrier and the flagship make 11 listed ships for a goal
        // of 10. That leaves one to spare, apart from the ship that MannedCruiser supplies.
        level.DestroyAny("Destroy 10 ships", 10, flagship, cruiser, boat, carrier);

        // Passing level.Friend where the other calls pass level.Enemy is what puts this pair on
        // our side.
        Sail(level.Friend, Line(2, level.Unit(PatrolBoat, UnitRole.Ally), 140), 20, (-1730, -580), Shipping.Stops[3], Deep)
            .Engaging(260, 380);
        Sail(level.Enemy, Wedge(5, boat, 100), 11, (-1300, -520), Shipping.Stops[3], Deep, Shipping.Stops[6]);
        level.Enemy((-1150, -640), level.MannedCruiser()).Deck(Decks.CruiserHeight).Patrolling(8, (-600, -520), (300, -150));
        level.Enemy((-900, -200), Decks.LightCarrier(carrier, gunship)).Patrolling(10, (-300, 80), (600, 450));
        Sail(level.Enemy, Line(2, cruiser, 330), 8, Shipping.Between(4, 8));
        Sail(level.Enemy, Line(2, boat, 260), 9, Shipping.Between(5, 8));
        // The ship comes first, then the aircraft on its deck. The aircraft are not in the list of
        // ships to destroy.
        level.Enemy(Shipping.Stops[5], Decks.Carrier(flagship, gunship, gunship, level.Unit(Drone)))
            .Patrolling(8, Shipping.Stops[6], Shipping.Stops[9]);
        level.Enemy(LoneRig, level.Unit(MissileTurret)).Facing(180);

        // What the fleet cast off to run faster.
        level.Place(Prop.Barge, (-1620, -720), heading: 25);
        level.Place(Prop.Barge, (-1560, -400), heading: 140);
        level.Build(Moorings, (-1280, -290), heading: 50);
        level.MarkChannel((-1800, -590), (-1250, -510), 4, 420);
        level.MarkChannel(Shipping.Stops[7], Shipping.Stops[9], 5, 520);
        level.StrewShoals();
    }
}
