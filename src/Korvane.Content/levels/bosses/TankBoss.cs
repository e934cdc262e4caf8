/*
 * Stages the tank fight as rings round Arena, given by bearing and distance. The boss laps at Lap,
 * while guards and buildings stand near Rim, outside its path. Three groups of tanks drive in
 * along the map's tracks at 25, 50 and 75 seconds and a flight follows at 95. Scenery comes last,
 * in ProvingGround.
 */
using static Korvane.Content.Formation;
using static Korvane.Content.RedCanyon;
using static Korvane.Content.UnitModel;

namespace Korvane.Content;

/// <summary>The prototype laps its proving ground in the desert basin, while help drives in by each of the tracks.</summary>
public sealed class TankBoss() : BossDesign(
    101, "New high performance \n tank",
    "K2", "AMX", "Merkava", "Challenger - 2E", "Leopard - 2A7", "M1A3", "T95", "Oracle - 293")
{
    private const float Lap = 250, Rim = 400;

    protected override void Stage(LevelPlan level, int boss)
    {
        level.Start(Arena + (60, -700), facing: Arena, altitude: 100);
        // The boss starts on bearing 180 and its six stops are 60 degrees apart: 240, 300 and so
        // on to 540, which is 180 again and closes the lap. Each side of this hexagon is as long
        // as Lap, 250.
        level.Enemy(Arena.Toward(180, Lap), boss)
            .Patrolling(22, [.. Enumerable.Range(1, 6).Select(i => Arena.Toward(180 + 60 * i, Lap))]).Engaging(750, 1000);

        foreach (float bearing in (float[])[130, 230, 20])
            level.Enemy(Arena.Toward(bearing, Rim - 40), Escort(level, Watchtower, Pillbox)).Facing(bearing);

        Reinforce(level, Line(2, Escort(level, LightTank, BattleTank), 30), BasinTrack.Between(7, 8), 25);
        Reinforce(level, Column(2, Escort(level, LightTank, FlakTank), 32), BasinTrack.Between(10, 9), 50);
        Reinforce(level, Line(2, Escort(level, BattleTank, RocketTank, MissileTank), 30), CanyonRoad.Between(2, 0), 75);
        level.Enemy(Arena + (0, 480), Escort(level, ScoutHelicopter, Gunship)).Flying(150, 65, Arena).After(95);
        ProvingGround(level);
    }

    /// <summary>
    /// The group starts on the track's first stop, so the track can't be empty, and the order of
    /// its stops sets the way the tanks drive.
    /// </summary>
    private static void Reinforce(LevelPlan level, Member[] tanks, Spot[] track, float seconds) =>
        level.Enemy(track[0], tanks).Patrolling(18, track).After(seconds);

    private static void ProvingGround(LevelPlan level)
    {
        level.Build(Layouts.ContainerYard, Arena + (-100, -75), heading: 90);
        level.Build(Layouts.Supplies, Arena + (110, -80));
        level.Build(Layouts.FuelDump, Arena + (10, 120));
        level.Build(Layouts.Checkpoint, SouthTrack.Stops[4] + (28, -230), heading: 350);
        // This cluster and the next three are turned half a circle from their bearing, here 295 -
        // 180 = 115. Change the two numbers together.
        level.Build(Layouts.Garrison, Arena.Toward(295, Rim - 20), heading: 115);
        level.Build(Layouts.TankFarm, Arena.Toward(45, Rim - 10), heading: 225);
        level.Build(Layouts.Factory, Arena.Toward(110, Rim - 20), heading: 290);
        level.Build(Layouts.Camp, Arena.Toward(250, Rim - 20), heading: 70);
        foreach (float bearing in (float[])[150, 205, 355])
        {
            level.Build(Layouts.Supplies, Arena.Toward(bearing, Lap + 70), bearing);
            level.Build(Layouts.Barrier(Prop.TankTraps, (-75, 0), (75, 0)), Arena.Toward(bearing, Rim + 30), bearing);
        }
    }
}
