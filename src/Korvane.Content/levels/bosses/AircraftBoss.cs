/*
 * Stages the drone fight over the water off the beachhead. The base class sets the title, the time
 * limit and the single task of destroying the boss, then calls Stage, which must put that boss
 * down for the task to be possible. Ground and sea guards come first, then three timed flights,
 * then the scenery.
 */
using static Korvane.Content.Fjord;
using static Korvane.Content.Formation;
using static Korvane.Content.UnitModel;

namespace Korvane.Content;

/// <summary>
/// The drone lifts off from a test station at the mouth of the fjord and hunts among the ice floes. Aircraft keep their height
/// through a fight, so this one is staged over open water, away from the mountains.
/// </summary>
public sealed class AircraftBoss() : BossDesign(
    117, "Unmanned combating air \n vehicle",
    "X - 47B", "Mantis", "IAI Harpy", "RQ - 8", "HTV - 2", "MQ - 9A", "Heron uavs", "RQ - 8A")
{
    /// <summary>
    /// Shared by the player's first view, the boss's starting place, the first leg of its route and
    /// the helipad in TestStation, so they move together.
    /// </summary>
    private static readonly Spot Pad = Beachhead + (90, -90);

    protected override void Stage(LevelPlan level, int boss)
    {
        level.Start((-260, -1720), facing: Pad, altitude: 140);
        level.Enemy(Pad, boss).Flying(170, 85, Pad + (110, -130), Offing).Engaging(480, 1100);

        level.Enemy(Beachhead + (120, -105), Line(2, Escort(level, GunNest, Pillbox, FlakTurret), 140)).Facing(135);
        level.Enemy(Beachhead + (0, -110), Crowd(Rising(level, 3, 4, 5, 6), level.Unit(MachineGunner))).Facing(135);
        level.Enemy((60, -1400), level.Unit(PatrolBoat)).Patrolling(16, (350, -1800));
        level.Enemy(Fairway.Stops[4], Escort(level, PatrolBoat, Cruiser)).Patrolling(14, (-60, -1450)).After(45);
        Scramble(level, (50, -700), Escort(level, ScoutHelicopter, Gunship), 25);
        // Naming a model twice holds it for longer. With eight difficulties, 5 * 3 / 8 = 1 still
        // picks the scout and 6 * 3 / 8 = 2 is the first gunship; the two-model flight above
        // changes at 4.
        Scramble(level, (1000, -1750), Escort(level, ScoutHelicopter, ScoutHelicopter, Gunship), 60);
        Scramble(level, (-1500, -1900), Escort(level, ScoutHelicopter, Gunship, Drone), 90);
        TestStation(level);
    }

    /// <summary>
    /// Each flight heads for the same spot, 200 from the player's start, wherever it comes from.
    /// </summary>
    private static void Scramble(LevelPlan level, Spot from, int aircraft, float seconds) =>
        level.Enemy(from, aircraft).Flying(160, 70, (-100, -1600)).After(seconds);

    private static void TestStation(LevelPlan level)
    {
        level.Place(Prop.Helipad, Pad, scale: 1.8f);
        level.Place(Prop.ControlTower, Beachhead + (130, 20), heading: 135);
        level.Build(Layouts.Factory, Beachhead + (45, 105), heading: 170);
        level.Build(Layouts.SignalStation, Beachhead + (-85, -90), heading: 20);
        level.Build(Layouts.Supplies, Beachhead + (60, -10));
        level.Build(Seascape.Wharf, (-620, -1440), heading: 150);
        level.Build(Seascape.Moorings, (-330, -1420), heading: 80);
        level.LayBoom((560, -1500), (680, -1750));
    }
}
