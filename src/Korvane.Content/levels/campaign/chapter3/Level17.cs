/*
 * Composes level 17, an oil field spread over an islet and four rigs. Compose sets two ordered
 * goals, then Terminal furnishes the islet and Rig is called once for each rig. The carrier group
 * waits for step 1, the second goal, so it belongs to the time after the tanks are gone. The
 * helpers ask level.Unit for the oil tank again instead of passing its id along, so the goal
 * relies on equal arguments giving the same id.
 */
using static Korvane.Content.Formation;
using static Korvane.Content.OpenSea;
using static Korvane.Content.Seascape;
using static Korvane.Content.Squadron;
using static Korvane.Content.UnitModel;

namespace Korvane.Content;

/// <summary>
/// From the tank farm on the islet out to the four rigs. When the last oil burns, the carrier that guards the field comes down
/// from the north with its aircraft.
/// </summary>
public sealed class Level17() : LevelDesign(17)
{
    protected override void Compose(LevelPlan level)
    {
        (level.Title, level.Briefing) = ("Oil Field", "Destroy enemy's oil field, \n watch out the aircraft \n carrier.");
        level.Start((-520, -1330), facing: Islet, altitude: 105);
        (level.InSequence, level.UsualReach, level.TimeLimit) = (true, 400, 330);

        var (carrier, boat) = (level.Unit(Supercarrier), level.Unit(PatrolBoat));
        // Terminal places two tanks and the four Rig calls one each: 2 + 4 = 6, with none to
        // spare.
        level.Destroy("Destroy 6 oil tanks", 6, level.Unit(OilDepot));
        level.Destroy("Destroy 1 carriers", 1, carrier);

        Terminal(level);
        Rig(level, WestRig, 130, FlakTurret);
        Rig(level, SouthRig, 100, Pillbox);
        Rig(level, EastRig, 320, FlakTurret);
        Rig(level, NorthRig, 0, Pillbox);
        Sail(level.Enemy, Line(2, boat, 70), 17, RigRound.Between(6, 2));
        level.Enemy((720, -1330), level.Unit(Cruiser, UnitRole.Transport)).Patrolling(8, (1080, -1230));

        var (scout, gunship) = (level.Unit(ScoutHelicopter, gradeShift: -1), level.Unit(Gunship, gradeShift: -1));
        level.Enemy((1150, 420), Decks.Carrier(carrier, scout, scout, gunship))
            .Patrolling(11, (850, -150), (450, -350)).Engaging(150, 500).AtStep(1);
        Sail(level.Enemy, Line(2, boat, 330), 13, (1100, 330), (820, -190)).AtStep(1).After(20);
        level.StrewShoals();
    }

    private static void Terminal(LevelPlan level)
    {
        level.Enemy(Islet + (-20, 10), Line(2, level.Unit(OilDepot), 110)).Facing(290);
        level.Enemy(Islet + (-105, 35), level.Unit(FlakTurret)).Facing(290);
        level.Enemy(Islet + (-30, 10), Crowd(4, level.Unit(MachineGunner))).Facing(290);
        level.Enemy((-230, -1620), level.Unit(PatrolBoat)).Patrolling(16, (-230, -1350), (-100, -1130));
        level.Build(Layouts.TankFarm, Islet + (65, -15), heading: 110);
        level.Place(Prop.PumpJack, Islet + (-95, -60), heading: 30);
        level.Place(Prop.Stills, Islet + (55, 105));
        level.Build(Wharf, Islet + (60, 350), heading: 10);
        level.LayBoom((-330, -1500), (-350, -1720));
    }

    /// <summary>The heading is the one that the rig was built to; its works stand to the right of the deck.</summary>
    private static void Rig(LevelPlan level, Site rig, float heading, UnitModel gun)
    {
        // The offset is measured on an unturned rig, then turned by the heading and added to the
        // rig's position, so the tank keeps its place on the deck whichever way the rig lies.
        level.Enemy(rig + new Spot(14, 18).Turned(heading), level.Unit(OilDepot)).Facing(heading);
        // The gun looks a quarter turn back from the rig's heading: 130 gives 40 for the west rig,
        // and 0 gives -90 for the north one.
        level.Enemy(rig + new Spot(-26, -26).Turned(heading), level.Unit(gun)).Facing(heading - 90);
        // These offsets are not turned here, because Build receives the heading itself. Turning
        // them first would apply it twice.
        level.Build([new(Prop.Barge, (-72, 6)), new(Prop.Pontoon, (0, -74)), new(Prop.Buoy, (-70, 80))], rig, heading);
    }
}
