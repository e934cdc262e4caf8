using static Korvane.Content.Arrangement;
using static Korvane.Content.Compound;
using static Korvane.Content.Layouts;
using static Korvane.Content.Prop;

namespace Korvane.Content;

/// <summary>
/// What stands on the sites of <see cref="Fjord"/>, each about its site's middle. The middle, the roads and a ring just inside
/// the rampart are left free for units.
/// </summary>
public static class FjordBases
{
    public const float EastRunway = 10, WestRunway = 115;

    public static Piece[] Landing =>
        [.. Around(110, (20, Camp), (100, Supplies)), .. Stores((-60, -60)), .. Rampart(TankTraps, 180, (130, 230))];

    public static Piece[] Magazine =>
    [
        .. Around(150, (205, Supplies), (270, Garrison), (335, FuelDump), (95, Supplies)),
        .. Stores((-30, 75)), .. Stores((-30, -75)), .. Rampart(Wall, 228, (160, 392), (66, 126)),
    ];

    /// <summary>Half built: gaps in the fence, materials in heaps, and the crews still under canvas.</summary>
    public static Piece[] BuildingSite =>
    [
        .. Around(125, (15, Factory), (165, Camp), (120, ContainerYard)), .. Heap(6, (-15, -55), 20, CoveredCrates, Barrels),
        .. Stores((110, 50)), .. Rampart(BrokenFence, 198, (150, 215)), .. Rampart(Wall, 198, (340, 375)),
        new(Truck, (165, 5), 90),
    ];

    /// <summary>The north and south halves are left free for the big tanks.</summary>
    public static Piece[] Terminal =>
    [
        .. Around(150, (250, ContainerYard), (295, FuelDump), (105, Supplies)), .. Circle(RedDrums, 3, (0, 0), 62),
        .. Rampart(Fence, 225, (80, 255), (285, 406)),
    ];

    public static Piece[] CrackingPlant =>
    [
        .. Around(135, (0, TankFarm), (180, Factory), (270, FuelDump)), new(Stills, (175, 10)), .. Stores((35, 45)),
        .. Rampart(Fence, 208, (145, 395)),
    ];

    public static Piece[] Citadel =>
    [
        .. Around(185, (325, Garrison), (75, FuelDump), (125, ContainerYard), (230, Garrison)), new(Dish, (-10, 215), 180),
        .. Stores((70, -60)), .. Stores((-70, -50)), .. Rampart(Wall, 290, (50, 163), (185, 272), (296, 382)),
        new(Gate, new Spot().Toward(174, 290), 354),
    ];

    public static Piece[] Bunker =>
    [
        .. Around(125, (330, SignalStation), (120, Camp), (45, Supplies)), .. Circle(Floodlight, 3, (0, 0), 62),
        .. Rampart(Wall, 188, (240, 566)), new(Gate, new Spot().Toward(223, 188), 43),
    ];

    /// <summary>Beside a runway that runs north; the apron and the strip east of the taxiway are left free.</summary>
    public static Piece[] Aerodrome =>
    [
        new(ControlTower, (-215, 30), 90), .. FuelDump.Moved((-240, 110), 270), .. Garrison.Moved((240, 0), 90),
        .. Stores((-215, -20)), .. Stores((150, 55)), .. Stores((150, -55)), new(Windsock.Name, (55, 270)),
        .. Row(Floodlight, 4, (118, -210), (118, 210), 270),
    ];
}
