/*
 * Composes level 23, an attack on a half-built fort while a transport sails toward it. Compose
 * declares the goals, then Relief places the transport, its escort and later reinforcements, and
 * Site places the fort's guns and buildings. The transport and turrets are asked for again in the
 * helpers, so their role and gradeShift must agree with those in the goals. Wharves is shared by
 * Compose and Site.
 */
using static Korvane.Content.Formation;
using static Korvane.Content.OpenSea;
using static Korvane.Content.Seascape;
using static Korvane.Content.Squadron;
using static Korvane.Content.UnitModel;

namespace Korvane.Content;

/// <summary>
/// The little fort is a building site, ringed by barges. Raze its new guns and take its stores, but first sink the transport
/// that is bringing the garrison in.
/// </summary>
public sealed class Level23() : LevelDesign(23)
{
    /// <summary>
    /// Positions of the three wharves, fixed in relation to the fort. Compose lays the supplies
    /// around them and Site builds on them, so both move together when a spot is changed.
    /// </summary>
    private static readonly Spot[] Wharves = [LittleFort + (30, 290), LittleFort + (-290, 20), LittleFort + (60, -290)];

    protected override void Compose(LevelPlan level)
    {
        (level.Title, level.Briefing) = ("Destroy Base", "Enemy attempt rebuild sea \n base, please destroy it.");
        level.Start((550, -420), facing: (-100, -800), altitude: 95);
        (level.UsualRole, level.UsualReach) = (UnitRole.NoCoins, 420);
        level.Convoy("Beat transport ships", 1, 260, level.Unit(LandingShip, UnitRole.Target));
        // Site places two lines of three flak turrets and one pair of missile turrets: 3 + 3 + 2 =
        // 8, with none to spare.
        level.DestroyAny("Destroy 8 turrets", 8,
            level.Unit(FlakTurret, gradeShift: -1), level.Unit(MissileTurret, gradeShift: -1));
        // Two supplies at each of the first two wharves and one at the third make five. The pairs
        // lie 70 to either side of the wharf's middle.
        level.Collect("Collect 5 supplies", 5, PickUp.TYPE.oilBox,
            [Wharves[0] + (70, 0), Wharves[0] + (-70, 0)], [Wharves[1] + (0, 70), Wharves[1] + (0, -70)], [Wharves[2]]);

        Relief(level);
        Site(level);
        level.StrewShoals();
    }

    private static void Relief(LevelPlan level)
    {
        // The transport sails the whole course and ends beside the fort. The escorts get
        // course[..2], the first two points, and so do not follow it on the last leg.
        Spot[] course = [(-20, -720), (-600, -1030), LittleFort + (270, 20)];
        int boat = level.Unit(PatrolBoat);
        level.Enemy(course[0], level.Troopship(UnitRole.Target)).Deck(Decks.LandingShipHeight).Patrolling(13, course);
        // The escort formations start from the same point as the transport, so they are shifted
        // clear of it: the cruisers by 60, the boats by -150.
        Sail(level.Enemy, Line(2, level.Unit(Cruiser, gradeShift: -1), 280).Shifted(0, 60), 12, course[..2]);
        Sail(level.Enemy, Line(2, boat, 150).Shifted(0, -150), 13, course[..2]);
        Sail(level.Enemy, Wedge(3, boat, 90), 22, (-1300, -350), (-1020, -850)).After(70);
        Fly(level.Enemy, Line(2, level.Unit(Gunship, gradeShift: -1), 120), 140, 65, (-400, -1600), (-1050, -1350))
            .After(100);
        level.MarkChannel((-720, -1095), (-1020, -1220), 3, 240);
    }

    private static void Site(LevelPlan level)
    {
        int flak = level.Unit(FlakTurret, gradeShift: -1);
        // This line and the next mirror each other about the fort's centre, at 92 and -92, and
        // face outward at 90 and 270.
        level.Enemy(LittleFort + (92, 0), Line(3, flak, 88)).Facing(90);
        level.Enemy(LittleFort + (-92, 0), Line(3, flak, 88)).Facing(270);
        level.Enemy(LittleFort, Line(2, level.Unit(MissileTurret, gradeShift: -1), 180)).Facing(90).Engaging(330, 560);
        level.Enemy(LittleFort + (45, 0), Line(5, level.Unit(Rifleman), 15)).Facing(90).Dodging(0, 0);
        level.Enemy(LittleFort + (-330, 330), level.Unit(Cruiser)).Patrolling(9, LittleFort + (100, 450));

        level.Place(Prop.Derrick, LittleFort + (-10, 0));
        level.Place(Prop.ContainerStack, LittleFort + (-48, 42));
        level.Place(Prop.RedContainer, LittleFort + (-45, -40), heading: 20);
        level.Place(Prop.Shed, LittleFort + (5, -48), heading: 90);
        level.Place(Prop.CratePile, LittleFort + (5, 48));
        level.Build(Arrangement.Circle(Prop.RedDrums, 4, (0, 0), 95), LittleFort, heading: 45);
        level.Build(Arrangement.Circle(Prop.Floodlight, 4, (0, 0), 112), LittleFort, heading: 25);
        level.Build(Wharf, Wharves[0], heading: 90);
        level.Build(Wharf, Wharves[1]);
        level.Build(Wharf, Wharves[2], heading: 260);
    }
}
