/*
 * Stages the defence of three anchored cruisers against ten groups of ships. Compose builds two
 * five-ship formations, sends them in alternation, then adds two pairs and a carrier; Harbour
 * places the cruisers, their turrets, the shore buildings and the booms. Both methods request the
 * ward cruiser with the same arguments, which ties the placed ships to the protection goal.
 */
using static Korvane.Content.Formation;
using static Korvane.Content.OpenSea;
using static Korvane.Content.Seascape;
using static Korvane.Content.Squadron;
using static Korvane.Content.UnitModel;

namespace Korvane.Content;

/// <summary>
/// The rock base is ours now, and three damaged cruisers lie off its pier. Forty ships come for them, in waves from the east,
/// the south and the north.
/// </summary>
public sealed class Level29() : LevelDesign(29)
{
    /// <summary>
    /// The start, berths, barges and booms are offsets from this spot and move with it. The routes
    /// of the waves are plain coordinates and would have to be shifted by hand.
    /// </summary>
    private static readonly Spot Anchorage = (-700, 1120);

    protected override void Compose(LevelPlan level)
    {
        (level.Title, level.Briefing) = ("Sea Defense", "Reinforcements of enemy's \n sea force appeared, fight \n for honor.");
        level.Start(Anchorage + (-230, 30), facing: NorthWater + (0, -300), altitude: 100);
        level.UsualReach = 420;

        // The shifted grade makes boat a different unit from leader, though both are patrol boats,
        // so the goal has to list the two.
        var (boat, cruiser) = (level.Unit(PatrolBoat, gradeShift: -1), level.Unit(Cruiser, gradeShift: -1));
        var (leader, carrier) = (level.Unit(PatrolBoat), level.Unit(LandingShip));
        level.DestroyAny("Destroy 40 ships", 40, boat, leader, cruiser, carrier);
        level.Protect("Protect allied ships", 3, 300, level.Unit(Cruiser, UnitRole.Ward));

        // The leader takes the place of the wedge's first boat, so the formation stays at five.
        Member[] flotilla = [leader, .. Wedge(5, boat, 85)[1..]];
        Member[] division = [cruiser, .. Line(2, boat, 170).Shifted(0, 70), .. Line(2, leader, 170).Shifted(0, -70)];
        // Passing level.Enemy as a method decides the side. Seven formations of five make 35
        // ships, the two pairs 4 and the carrier 1, exactly the 40 of the goal.
        Sail(level.Enemy, flotilla, 18, (-200, 1130), (-400, 1130));
        Sail(level.Enemy, division, 16, (350, 1450), (-330, 1330));
        Sail(level.Enemy, flotilla, 24, (-80, 150), (-420, 830)).After(22);
        Sail(level.Enemy, division, 18, (330, 620), (-260, 950)).After(40);
        Sail(level.Enemy, flotilla, 24, (0, 1850), (-440, 1420)).After(58);
        Sail(level.Enemy, division, 18, (-380, 50), (-400, 720)).After(76);
        Sail(level.Enemy, flotilla, 24, (500, 1200), (-330, 1180)).After(94);
        Sail(level.Enemy, Line(2, cruiser, 340), 16, (420, 1250), (-200, 1150)).After(120);
        // Arrives before the cruiser pair above despite its place in the list, since After
        // decides: 110 against 120.
        Sail(level.Enemy, Line(2, leader, 90), 22, (200, 500), (-330, 900)).After(110);
        level.Enemy((520, 1270), Decks.LightCarrier(carrier, level.Unit(ScoutHelicopter)))
            .Patrolling(15, (-130, 1160))
            .After(135);

        Harbour(level);
        level.StrewShoals();
    }

    private static void Harbour(LevelPlan level)
    {
        // One ward cruiser for each berth, so the number of berths has to agree with the 3 in
        // Protect.
        foreach (var berth in (Spot[])[(20, 170), (50, 0), (0, -170)])
        {
            level.Friend(Anchorage + berth, level.Unit(Cruiser, UnitRole.Ward)).Facing(40);
            // Shares the cruiser's angle of 40, so the barge lies alongside it.
            level.Place(Prop.Barge, Anchorage + berth + (-26, 16), heading: 40);
        }

        level.Friend(RockBase + (205, 0), Line(2, level.Unit(FlakTurret, UnitRole.Ally), 130)).Facing(90).Engaging(620, 760);
        level.Build(Layouts.Garrison, RockBase + (0, 70), heading: 100);
        level.Build(Layouts.ContainerYard, RockBase + (90, -100), heading: 130);
        level.Build(Layouts.Camp, RockBase + (-90, -70), heading: 60);
        level.Place(Prop.Helipad, RockBase + (110, 40));
        level.LayBoom(Anchorage + (170, 240), Anchorage + (190, 40));
        level.LayBoom(Anchorage + (190, -60), Anchorage + (120, -250));
    }
}
