/*
 * Takes an allied flagship through a strait held by shore batteries and enemy vessels. Compose
 * sets the goals and the friendly ships, then calls Shores for the batteries and Blockade for the
 * ships, aircraft and buoys. The helpers share nothing but the plan, so Shores requests the turret
 * units again, with the same arguments as the goal. Blockade adds threats with delays from 40 to
 * 120, to be weighed against the flagship's progress.
 */
using static Korvane.Content.Formation;
using static Korvane.Content.RiverValley;
using static Korvane.Content.UnitModel;
using static Korvane.Content.ValleyBases;

namespace Korvane.Content;

/// <summary>
/// Our flagship runs the strait from south to north. Batteries stand on alternate shores, boats dart out of the river, and
/// cruisers guard the far mouth.
/// </summary>
public sealed class Level34() : LevelDesign(34)
{
    protected override void Compose(LevelPlan level)
    {
        (level.Title, level.Briefing) =
            ("Cover Duty", "Enemy barricade the strait, \n cover our battleships to \n pass the strait.");
        level.Start((1290, -1850), facing: Strait.Stops[2]);
        level.UsualReach = 540;

        int flagship = level.Unit(Cruiser, UnitRole.Ward);
        level.Convoy("Protect allied ships", 1, 300, flagship);
        // Shores places 3 + 2 + 3 + 2 = 10 turrets, from the south shore to the north point, so
        // the goal needs the turrets of all four batteries.
        level.DestroyAny("Destroy 10 turrets", 10, level.Unit(FlakTurret), level.Unit(MissileTurret));

        level.Friend((1330, -1560), flagship).Patrolling(20, Strait.Between(2, 8));
        // The two escorts start on either side of the flagship and keep 150 to 170 apart along
        // their routes. They share its figure of 20 in Patrolling, so the three calls should be
        // changed together.
        level.Friend((1230, -1480), level.Unit(PatrolBoat, UnitRole.Ally))
            .Patrolling(20, (1340, -900), (1290, -200), (1390, 800));
        level.Friend((1440, -1640), level.Unit(PatrolBoat, UnitRole.Ally))
            .Patrolling(20, (1510, -900), (1460, -200), (1540, 800));

        Shores(level);
        Blockade(level);
    }

    private static void Shores(LevelPlan level)
    {
        var (flak, missiles) = (level.Unit(FlakTurret), level.Unit(MissileTurret));
        // The line leaves its middle free, and the missile turret goes there, set off by 20. The
        // east shore uses the same pattern with the two turret types exchanged.
        level.Enemy(SouthShore + (90, -10), [.. Line(2, flak, 130), new(missiles, (0, 20))]).Facing(100);
        level.Enemy(SouthShore + (-10, -70), Crowd(5, level.Unit(Rocketeer))).Facing(120);
        level.Build(Layouts.BatteryStores, SouthShore + (-95, -40), heading: 250);

        level.Enemy(Estuary + (115, -35), Line(2, flak, 90)).Facing(110);
        // A tank, not a turret, so it does not count toward the goal; the same holds for the
        // infantry on the shores.
        level.Enemy(Estuary + (10, -35), level.Unit(MissileTank)).Facing(110);
        level.Furnish(Wharf);

        level.Enemy(EastShore + (-70, 0), [.. Line(2, missiles, 130), new(flak, (0, 20))]).Facing(270);
        level.Enemy(EastShore + (10, 0), Crowd(5, level.Unit(MachineGunner))).Facing(270);
        level.Build(Layouts.BatteryStores, EastShore + (80, 0), heading: 90);

        level.Enemy(NorthPoint + (65, 0), [new(flak, (-50, 0)), new(missiles, (50, 0))]).Facing(90);
        level.Build(Layouts.BatteryStores, NorthPoint + (-65, 30), heading: 290);
    }

    private static void Blockade(LevelPlan level)
    {
        var (boat, cruiser) = (level.Unit(PatrolBoat), level.Unit(Cruiser));
        level.Enemy((1300, -1000), boat).Patrolling(18, (1580, -1040));
        level.Enemy((1550, -700), boat).Patrolling(18, (1280, -650));
        level.Enemy(RiverLane.Stops[3], boat).Patrolling(26, RiverLane.Between(2, 1)).After(40);
        // Starts one stop behind the boat above and 5 later, and ends at the same stop, so the two
        // come down the river in file.
        level.Enemy(RiverLane.Stops[4], boat).Patrolling(26, RiverLane.Between(3, 1)).After(45);
        level.Enemy(Crossroads, level.Unit(Gunship)).Flying(130, 60, RiverMouth, (1400, 300)).After(60);
        level.Enemy((1560, 600), cruiser).Patrolling(8, (1520, 300));
        level.Enemy(NorthMouth, level.Unit(Drone)).Flying(140, 60, (1400, 400)).After(110);
        level.Enemy(NorthMouth + (0, 200), [level.Unit(LandingShip), .. Column(2, level.Unit(Gunship), 55)])
            .Patrolling(10, NorthMouth + (30, -250)).After(120);
        // This cruiser and the next stand to either side of the mouth, at -120 and 140, which
        // leaves the middle to the landing ship that comes at 120.
        level.Enemy(NorthMouth + (-120, 0), cruiser).Patrolling(8, (1370, 1250));
        level.Enemy(NorthMouth + (140, 0), cruiser).Patrolling(8, (1580, 1350));
        level.Furnish(Arrangement.Row(Prop.Buoy, 6, (1180, -830), (1680, -870)));
        level.Furnish(Arrangement.Row(Prop.Buoy, 6, (1260, 900), (1720, 880)));
    }
}
