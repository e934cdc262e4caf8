using static Korvane.Content.Arrangement;
using static Korvane.Content.CoralIsles;
using static Korvane.Content.Layouts;
using static Korvane.Content.Prop;

namespace Korvane.Content;

/// <summary>What stands on the sites of the coral isles. Where a site has a road, its plot runs along it.</summary>
public static class IsleBases
{
    /// <summary>The sea is to the right; the road passes 60 to the left.</summary>
    public static readonly Plot Port = new(NavalBase, 50);
    public static readonly Plot Estate = new(Plantation, 114);
    public static readonly Plot Beach = new(NorthBeach, 348);
    public static readonly Plot Keep = new(Citadel + (-15, 14), 47);
    public static readonly Plot Strip = new(Airstrip, 78);

    public static Piece[] Dockyard => Port.Lay(
    [
        .. Garrison.Moved((-170, 0), 270), .. ContainerYard.Moved((120, 85), 90), .. TankFarm.Moved((10, -185), 180),
        new(Warehouse, (10, 175), 180), new(Offices, (-30, 220), 180), .. Supplies.Moved((125, -75)),
        .. Row(Floodlight, 3, (175, -100), (175, 100), 270), new(Barge, (385, 20), 95),
    ]);

    public static Piece[] PlanterHouses => Estate.Lay(
        [.. Hamlet.Moved((0, -110), 180), .. Camp.Moved((-100, 30), 270), .. Supplies.Moved((110, -20))]);

    public static Piece[] BeachCamp => Beach.Lay(
    [
        .. Camp.Moved((-110, 0), 270), .. FuelDump.Moved((-20, 110)), .. Barrier(TankTraps, (90, 150), (160, 70), (170, -50)),
    ]);

    /// <summary>Walled towards the sea, with the ground to the right of the road left free for a headquarters.</summary>
    public static Piece[] Fortress => Keep.Lay(
    [
        .. Garrison.Moved((-115, 70), 270), .. FuelDump.Moved((-105, -65), 270), .. SignalStation.Moved((110, 160)),
        .. Supplies.Moved((205, 70)), new(OldGunTower, (-150, -165)), new(OldGunTower, (190, -165)),
        .. Barrier(Wall, (-70, -205), (-135, -175)), .. Barrier(Wall, (-162, -150), (-225, -40), (-225, 80)),
        .. Barrier(Wall, (20, -235), (110, -225), (178, -175)), .. Barrier(Wall, (200, -150), (265, -30)),
    ]);

    /// <summary>The apron, to the left of the runway, is left free for aircraft, and the strip behind it for hangars.</summary>
    public static Piece[] AirStation => Strip.Lay(
    [
        new(ControlTower, (145, 10), 270), new(Windsock.Name, (55, -290)), .. Camp.Moved((190, 120), 90),
        .. FuelDump.Moved((180, -110), 90), .. SignalStation.Moved((255, 0), 90), .. Supplies.Moved((-120, 220)),
        .. Row(SandFuelBladder, 3, (-150, -205), (-90, -205)), .. Row(Floodlight, 2, (-192, -170), (-192, 170), 90),
    ]);

    public static Piece[] ListeningPost =>
    [
        .. SignalStation.Moved(AtollPost + (-60, 0), 270), new(Tent, AtollPost + (0, 85), 150),
        new(Jetty, AtollPost + (175, 0), 90), .. Heap(4, AtollPost + (0, -80), 16, GreenDrums, Crates),
    ];

    public static Piece[] CayDepot =>
    [
        .. Camp.Moved(Cay + (-20, -95), 180), .. FuelDump.Moved(Cay + (105, 0), 90), .. Supplies.Moved(Cay + (-30, 105)),
    ];

    public static Piece[] SkerryPost =>
    [
        new(OldGunTower, CoralIsles.Skerry + (0, 55)), new(Hut, CoralIsles.Skerry + (-42, 50), 160),
        .. Heap(4, CoralIsles.Skerry + (42, 52), 15, RedDrums, AmmunitionBoxes), new(Reef, CoralIsles.Skerry + (170, 110)),
    ];
}
