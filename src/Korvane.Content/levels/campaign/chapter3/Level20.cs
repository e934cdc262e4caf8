/*
 * Composes level 20, an assault on a rock base in three ordered goals: scout, silence the turrets,
 * destroy the headquarters. Compose declares the goals and our cruisers, then Harbour places the
 * ships and aircraft and Base the garrison and its buildings. Harbour holds some groups back with
 * AtStep, whose index counts the goals from zero. Base creates the goal's targets by calling
 * level.Unit with the same arguments as Compose, so those arguments must stay equal in both
 * places.
 */
using static Korvane.Content.Formation;
using static Korvane.Content.OpenSea;
using static Korvane.Content.Seascape;
using static Korvane.Content.Squadron;
using static Korvane.Content.UnitModel;

namespace Korvane.Content;

/// <summary>
/// Find the rock base from the stacks that hide it, then go in over the harbour boom with our cruisers behind: the ring of
/// turrets first, then the headquarters, while the fleet comes home to save it.
/// </summary>
public sealed class Level20() : LevelDesign(20)
{
    protected override void Compose(LevelPlan level)
    {
        (level.Title, level.Briefing) = ("Sea Attack", "Attack at sea and destroy \n the main base of enemy.");
        level.Start((350, 50), facing: RockBase, altitude: 100);
        (level.InSequence, level.UsualReach, level.TimeLimit) = (true, 380, 300);
        level.Detect("Detect Area", 4, (-420, 620));
        // Base places six flak turrets in three pairs and one pair of missile turrets, exactly
        // eight. The gradeShift of -1 is part of what is asked for, here and in Base.
        level.DestroyAny("Destroy 8 turrets", 8,
            level.Unit(FlakTurret, gradeShift: -1), level.Unit(MissileTurret, gradeShift: -1));
        level.Destroy("Destroy center", 1, level.Unit(Headquarters));

        Sail(level.Friend, Line(2, level.Unit(Cruiser, UnitRole.Ally), 200), 11, (160, 190), (-300, 640)).Engaging(260, 380);
        Harbour(level);
        Base(level);
        level.StrewShoals();
    }

    /// <summary>
    /// The sea side of the defence grows with the goals: the opening patrols have no step, one
    /// cruiser joins at step 1 for the turret fight, and boats and gunships come at step 2 for the
    /// headquarters.
    /// </summary>
    private static void Harbour(LevelPlan level)
    {
        int boat = level.Unit(PatrolBoat);
        Sail(level.Enemy, Line(2, boat, 80), 16, (-230, 300), (-60, 620), (120, 800));
        level.Enemy((-520, 880), level.MannedCruiser()).Deck(Decks.CruiserHeight).Patrolling(9, (-380, 1200));
        level.Enemy((-800, 1150), Decks.LightCarrier(level.Unit(LandingShip), level.Unit(ScoutHelicopter)))
            .Patrolling(5, (-760, 1400));
        level.Enemy((-500, 1450), level.Unit(Cruiser, gradeShift: -1)).Patrolling(12, (-650, 1150)).AtStep(1);
        Sail(level.Enemy, Wedge(3, boat, 90), 22, (-1400, 150), (-1250, 650)).AtStep(2);
        Fly(level.Enemy, Line(2, level.Unit(Gunship, gradeShift: -1), 120), 150, 65, (-200, 1400), (-850, 1150))
            .AtStep(2).After(10);

        level.LayBoom((-720, 760), (-610, 1010));
        level.Build(Wharf, (-1130, 790), heading: 160);
        level.Build(Moorings, (-900, 790), heading: 130);
    }

    private static void Base(LevelPlan level)
    {
        // Must repeat the arguments used for the turret goal in Compose, or the turrets below
        // would not be the ones it counts.
        var (flak, missiles) = (level.Unit(FlakTurret, gradeShift: -1), level.Unit(MissileTurret, gradeShift: -1));
        level.Enemy(RockBase + (-50, 45), level.Unit(Headquarters)).Facing(130);
        // The three flak pairs stand 195 from the centre. The middle one lies on bearing 130 and
        // the others 75 to either side, at 55 and 205. Those two face 70 and 190, which is 15
        // inward from their own bearings.
        level.Enemy(RockBase.Toward(130, 195), Line(2, flak, 120)).Facing(130);
        level.Enemy(RockBase.Toward(55, 195), Line(2, flak, 90)).Facing(70);
        level.Enemy(RockBase.Toward(205, 195), Line(2, flak, 90)).Facing(190);
        level.Enemy(RockBase + (-35, 30), Line(2, missiles, 210)).Facing(130).Engaging(330, 560);
        level.Enemy(RockBase + (60, -50), Line(2, level.Unit(BattleTank, gradeShift: -1))).Roaming(12, 45);
        level.Enemy(RockBase + (5, 0), Crowd(5, level.Unit(Rifleman))).Facing(130);

        level.Build(Layouts.Garrison, RockBase + (-130, 110), heading: 130);
        level.Build(Layouts.FuelDump, RockBase + (-20, 175), heading: 180);
        level.Build(Layouts.ContainerYard, RockBase + (-175, -20), heading: 90);
        level.Build(Layouts.Supplies, RockBase + (130, 20));
        level.Build(Layouts.Supplies, RockBase + (10, -135), heading: 80);
        level.Place(Prop.ControlTower, RockBase + (195, -20), heading: 130);
    }
}
