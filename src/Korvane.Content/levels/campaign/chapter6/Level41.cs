/*
 * Stages an attack on a sea fort in three steps: sink the carriers, destroy the headquarters,
 * collect the chip. Compose sets the goals in that order, then Fleet places the ships and aircraft
 * and Fort places the defenders and scenery around GreatFort. Some of Fleet's groups wait for a
 * number of finished goals, so reordering the goals would change when they appear.
 */
using static Korvane.Content.Formation;
using static Korvane.Content.OpenSea;
using static Korvane.Content.Seascape;
using static Korvane.Content.Squadron;
using static Korvane.Content.UnitModel;

namespace Korvane.Content;

/// <summary>
/// The great fort. Sink its guard carrier and the one that comes to help, level its three command centres under the
/// guns of every wall, and lift the control chip out of the ruins as the last drones come home.
/// </summary>
public sealed class Level41() : LevelDesign(41)
{
    protected override void Compose(LevelPlan level)
    {
        (level.Title, level.Briefing) = ("The Command", "Thundering strike the \n command center of enemy \n brain at sea.");
        level.Start((1250, -330), facing: GreatFort, altitude: 110);
        (level.InSequence, level.UsualRole, level.UsualReach, level.TimeLimit) = (true, UnitRole.NoCoins, 460, 360);
        level.Destroy("Destroy 2 carriers", 2, level.Unit(Supercarrier));
        // Matches the Ring of three in Fort. Finishing it brings the count of goals done to two,
        // which releases the last drones.
        level.Destroy("Destroy 3 centers", 3, level.Unit(Headquarters));
        level.Collect("Collect 1 UAV chip", 1, PickUp.TYPE.smallChip, [GreatFort]);

        Fleet(level);
        Fort(level);
        level.StrewShoals();
    }

    private static void Fleet(LevelPlan level)
    {
        int carrier = level.Unit(Supercarrier);
        var (gunship, drone) = (level.Unit(Gunship, gradeShift: -1), level.Unit(Drone, gradeShift: -1));
        // Sail takes the plan's Friend or Enemy method as an argument, so one helper serves both
        // sides.
        Sail(level.Friend, Line(2, level.Unit(Cruiser, UnitRole.Ally), 220), 9, (1250, -90), (1250, 780)).Engaging(300, 420);
        Sail(level.Enemy, Wedge(3, level.Unit(PatrolBoat), 100), 18, (1250, 300), (1480, -150));
        // Carrier gives each aircraft the next of six fixed stands, so a seventh would run past
        // the end of that table. The group stirs at 600 but attacks only within 200.
        level.Enemy((1600, 380), Decks.Carrier(carrier, gunship, gunship)).Patrolling(7, (1850, 100)).Engaging(200, 600);
        level.Enemy((520, 100), Decks.Carrier(carrier, gunship, gunship)).Patrolling(12, (1000, 250))
            .Engaging(200, 600).After(42);
        // Deck lifts the group to 7.5 for the two rocketeers aboard, who would otherwise rest on
        // the map. It waits until the carriers are sunk.
        level.Enemy((850, 1150), level.MannedCruiser()).Deck(Decks.CruiserHeight).Patrolling(9, (820, 1550)).AtStep(1);
        Fly(level.Enemy, Line(2, drone, 140), 160, 70, (400, 1500), GreatFort).AtStep(2);
    }

    private static void Fort(LevelPlan level)
    {
        var (flak, missiles) = (level.Unit(FlakTurret), level.Unit(MissileTurret));
        // The three stand 120 degrees apart and about 147 from each other, around the spot where
        // the chip is to be collected.
        level.Enemy(GreatFort, Ring(3, level.Unit(Headquarters), 85));
        level.Enemy(GreatFort + (0, -172), Line(4, flak, 110)).Facing(180);
        level.Enemy(GreatFort + (0, 170), Line(2, missiles, 330)).Facing(180).Engaging(340, 600);
        // Zero chances replace the usual 20 percent, so these soldiers hold their line when hit.
        level.Enemy(GreatFort + (0, -115), Line(6, level.Unit(Rocketeer), 18)).Facing(180).Dodging(0, 0);

        level.Place(Prop.Dish, GreatFort, heading: 180, scale: 1.4f);
        level.Build(Layouts.SignalStation, GreatFort + (-70, 160));
        level.Build(Layouts.FuelDump, GreatFort + (80, 160));
        level.Build(Layouts.Garrison, GreatFort + (-150, 50), heading: 90);
        level.Build(Layouts.ContainerYard, GreatFort + (155, 50), heading: 270);
        level.Build(Arrangement.Row(Prop.CratePile, 2, (-160, -110), (160, -110)), GreatFort);
        // This boom and the next stop 70 short of the middle on either side, which leaves a gap of
        // 140 south of the fort.
        level.LayBoom(GreatFort + (-330, -380), GreatFort + (-70, -420));
        level.LayBoom(GreatFort + (70, -420), GreatFort + (330, -380));
        level.Build(Wharf, GreatFort + (330, 0), heading: 90);
    }
}
