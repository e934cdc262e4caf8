/*
 * Assembles a level with two independent kill counts, one for radar masts and one for patrol
 * boats. Compose sets the start and the goals, then hands the plan to Relays for the stations and
 * to Lanes for the boats and helicopters. No handles are passed along: each method asks the plan
 * for its units again, so the goals depend on equal Unit requests standing for the same unit.
 * InSequence is not set here, so the two goals are not chained.
 */
using static Korvane.Content.Formation;
using static Korvane.Content.OpenSea;
using static Korvane.Content.Seascape;
using static Korvane.Content.Squadron;
using static Korvane.Content.UnitModel;

namespace Korvane.Content;

/// <summary>
/// West to east along the enemy's chain of relay stations: a fort, an islet and a rig, with boats on the buoyed lanes between.
/// </summary>
public sealed class Level06() : LevelDesign(6)
{
    protected override void Compose(LevelPlan level)
    {
        (level.Title, level.Briefing) = ("Sea Lane", "Cut communication of \n enemy.");
        level.Start((-1800, -650), facing: LittleFort, altitude: 100);
        level.UsualReach = 400;
        // Relays places exactly six masts, 2 at the fort, 3 on the islet and 1 on the rig, so none
        // can be dropped without lowering this number.
        level.Destroy("Destroy 6 radar masts", 6, level.Unit(RadarMast));
        // Lanes places exactly six boats: a single one, a wedge of 3 and a line of 2.
        level.Destroy("Destroy 6 warships", 6, level.Unit(PatrolBoat));

        Relays(level);
        Lanes(level);
        level.StrewShoals();
    }

    /// <summary>
    /// Works through the fort, the islet and the rig in turn, with positions given as offsets from
    /// each station's anchor so that a station keeps its shape if the anchor moves.
    /// </summary>
    private static void Relays(LevelPlan level)
    {
        var (mast, pillbox, gunner) = (level.Unit(RadarMast), level.Unit(Pillbox), level.Unit(MachineGunner));
        level.Enemy(LittleFort + (10, -10), Line(2, mast, 120)).Facing(320);
        level.Enemy(LittleFort + (-80, 80), pillbox).Facing(320);
        level.Enemy(LittleFort + (0, 20), Crowd(4, gunner)).Facing(320).Dodging(0, 0);
        level.Build(Layouts.SignalStation, LittleFort + (50, -75));
        level.Place(Prop.RedFuelTank, LittleFort + (88, 60));
        level.Place(Prop.CratePile, LittleFort + (-85, -10));
        level.Build(Wharf, LittleFort + (0, 215), heading: 90);

        level.Enemy(Islet + (20, 0), Ring(3, mast, 62));
        level.Enemy(Islet + (-105, 0), Line(2, level.Unit(Watchtower), 130)).Facing(280);
        level.Enemy(Islet + (-55, 30), Crowd(4, level.Unit(Rifleman))).Roaming(7, 25);
        // Shares its offset with the ring of three masts above, which puts the dish in the middle
        // of them; move both together.
        level.Place(Prop.Dish, Islet + (20, 0), heading: 280);
        level.Build(Layouts.Camp, Islet + (10, -95));
        level.Build(Layouts.Supplies, Islet + (85, 60));
        level.Place(Prop.Hut, Islet + (-20, 100), heading: 160);
        level.Build(Moorings, Islet + (-130, 290), heading: 330);

        level.Enemy(WestRig + (-12, 12), mast);
        level.Enemy(WestRig + (18, -18), pillbox).Facing(200);
        level.Build(Moorings, WestRig + (150, -60), heading: 40);
    }

    /// <summary>
    /// Places the boats that the second goal counts, two scouts that no goal counts, and the
    /// channel marks.
    /// </summary>
    private static void Lanes(LevelPlan level)
    {
        var (boat, scout) = (level.Unit(PatrolBoat), level.Unit(ScoutHelicopter));
        level.Enemy((-1640, -1080), boat).Patrolling(16, (-1480, -880), (-1150, -860));
        Sail(level.Enemy, Wedge(3, boat, 100), 16, (-420, -1330), (-950, -1230));
        Sail(level.Enemy, Line(2, boat, 90), 18, (780, -1300), (480, -1260), (220, -1150));
        level.Enemy((-150, -1350), scout).Flying(130, 55, (-500, -1150)).After(45);
        level.Enemy((1000, -1250), scout).Flying(140, 55, (550, -1400)).After(75);

        level.MarkChannel((-1760, -760), (-1640, -880), 2, 200);
        // Lies along the wedge's route: at x = -420 this line passes y = -1330, the very point
        // where the wedge sets out. A changed route needs changed marks.
        level.MarkChannel((-1080, -1210), (-280, -1355), 6, 300);
        level.MarkChannel((450, -1260), (850, -1310), 3, 240);
    }
}
