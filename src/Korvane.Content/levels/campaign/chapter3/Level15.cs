/*
 * Composes level 15, a meeting of two squadrons at sea. Compose sets the goals first, then our
 * ships, then calls Screen for the enemy's front line, and last places the couriers and scenery.
 * Sail takes level.Friend or level.Enemy as its first argument, so one helper moves formations of
 * either side. The courier id links the cruiser goal, the message goal and the three fleeing
 * ships.
 */
using static Korvane.Content.Formation;
using static Korvane.Content.OpenSea;
using static Korvane.Content.Seascape;
using static Korvane.Content.Squadron;
using static Korvane.Content.UnitModel;

namespace Korvane.Content;

/// <summary>
/// Two squadrons meet head on in the middle of the sea. Behind the enemy's screen, three frigates turn away with dispatches.
/// </summary>
public sealed class Level15() : LevelDesign(15)
{
    protected override void Compose(LevelPlan level)
    {
        (level.Title, level.Briefing) = ("Encounter", "Encounter frigates of enemy, \n eliminate and collect \n information's.");
        level.Start((-520, -720), facing: (-300, 100), altitude: 95);
        (level.UsualRole, level.UsualReach, level.TimeLimit) = (UnitRole.NoCoins, 400, 300);

        int courier = level.Unit(Cruiser, UnitRole.Courier);
        // Both ids count toward the five. The couriers supply three, so the other two have to come
        // from the two MannedCruiser placements in Screen.
        level.DestroyAny("Destroy 5 cruisers", 5, level.Unit(Cruiser), courier);
        // Three messages are asked for and three couriers sail, so none can be spared.
        level.Collect("Get 3 intelligences", 3, PickUp.TYPE.message);

        int ourBoat = level.Unit(PatrolBoat, UnitRole.Ally);
        // The Ally role keeps our cruiser apart from the plain Cruiser id that the goal counts.
        // The two boats are shifted 50 from the cruiser's place in the formation.
        Member[] ours = [level.Unit(Cruiser, UnitRole.Ally), .. Line(2, ourBoat, 190).Shifted(0, 50)];
        Sail(level.Friend, ours, 13, (-490, -470), (-330, 100), (-130, 700)).Engaging(260, 380);

        Screen(level);
        level.Enemy((250, 620), courier).Patrolling(9, (330, 1050), (620, 1280));
        level.Enemy((-200, 1000), courier).Patrolling(9, (-450, 1200), (-620, 1450));
        level.Enemy((60, 1300), courier).Patrolling(8, (200, 1750));
        level.Enemy((300, 1500), level.Troopship()).Deck(Decks.LandingShipHeight).Patrolling(8, (650, 1600));

        level.MarkChannel((-520, -700), (-480, -540), 2, 300);
        level.Build(Wharf, (-180, 1500), heading: 20);
        level.StrewShoals();
    }

    private static void Screen(LevelPlan level)
    {
        int boat = level.Unit(PatrolBoat, gradeShift: -1);
        Sail(level.Enemy, Wedge(3, boat, 100), 18, (-230, -130), (-300, -420), (-60, -560));
        level.Enemy((-560, 60), level.MannedCruiser()).Deck(Decks.CruiserHeight).Patrolling(11, (-680, -330));
        level.Enemy((-40, 220), level.MannedCruiser()).Deck(Decks.CruiserHeight).Patrolling(11, (-20, -250));
        Sail(level.Enemy, Line(2, level.Unit(PatrolBoat), 100), 18, (80, 1020), (60, 520));
        Fly(level.Enemy, Line(2, level.Unit(Gunship, gradeShift: -1), 120), 140, 60, (0, 1200), (-150, 500)).After(35);
        level.Enemy((400, 1700), level.Unit(Drone)).Flying(150, 60, (100, 1000)).After(70);
    }
}
