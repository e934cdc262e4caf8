/*
 * Stages the carrier fight in deep water, once the base class has set the task that counts this
 * boss. The carrier takes its air wing as a list of unit types, and boats and aircraft join around
 * it, some after a delay. The scenery goes in after the units because the shoals are fitted round
 * everything else.
 */
using static Korvane.Content.Formation;
using static Korvane.Content.OpenSea;
using static Korvane.Content.Seascape;
using static Korvane.Content.Squadron;
using static Korvane.Content.UnitModel;

namespace Korvane.Content;

/// <summary>The Revenant puts out from its anchorage in deep water, launches its air wing and calls in its screen.</summary>
public sealed class CarrierBoss() : BossDesign(109, "Revenant Supercarrier \n R -", "1", "2", "3", "4", "5", "6", "7", "8")
{
    protected override void Stage(LevelPlan level, int boss)
    {
        level.Start(Deep + (-60, -640), facing: Deep + (-120, -60), altitude: 110);
        // The wing is one type repeated. With eight difficulties it is two scouts up to difficulty
        // 3, three gunships at 4 and 5, and four at 6 and 7.
        int[] wing = [.. Enumerable.Repeat(Escort(level, ScoutHelicopter, Gunship), Rising(level, 2, 2, 3, 4))];
        level.Enemy(Deep + (-150, -60), Decks.Carrier(boss, wing))
            .Patrolling(12, Deep + (350, 40), Deep + (420, 380), Deep + (-150, 420)).Engaging(450, 700);

        int boat = level.Unit(PatrolBoat);
        Sail(level.Enemy, Column(2, boat, 160), 15, Deep + (-220, -250), Deep + (330, -170));
        Sail(level.Enemy, Line(2, boat, 90), 24, (1150, 250), (650, -120), (150, -330)).After(35);
        level.Enemy((-150, 1050), Escort(level, PatrolBoat, Cruiser, Cruiser)).Patrolling(16, (-380, 520), (-450, 0)).After(60);
        level.Enemy((900, -500), Escort(level, ScoutHelicopter, Gunship, Drone)).Flying(150, 65, Deep).After(85);

        level.Build(Wharf, Deep + (-20, 180), heading: 80);
        level.Build(Moorings, Deep + (-560, -230), heading: 40);
        level.LayBoom(Deep + (-420, -380), Deep + (-170, -420));
        level.LayBoom(Deep + (10, -440), Deep + (280, -450));
        // This reads the start, the scenery and the groups' routes as they stand now, so anything
        // added below it could end up among rocks.
        level.StrewShoals();
    }
}
