/*
 * Lists the pieces of each base as coordinates about its middle, using the shared layouts for
 * clusters and Rampart for arcs at a given distance. Arcs are pairs of bearings in degrees, and
 * what lies between two arcs is left open as a way in. Every read of a property builds a new
 * array.
 */
using static Korvane.Content.Arrangement;
using static Korvane.Content.Compound;
using static Korvane.Content.Layouts;
using static Korvane.Content.Prop;

namespace Korvane.Content;

/// <summary>
/// What stands on the sites of <see cref="RedCanyon"/>, each about its site's middle. The middle, the roads and a ring just
/// inside the rampart are left free for units.
/// </summary>
public static class CanyonBases
{
    /// <summary>
    /// The tank traps stand 20 outside the sandbags and end at the same bearings, 88, 118 and 242,
    /// so that the openings in both rings line up. Move an arc's end in one ring and the other must
    /// follow.
    /// </summary>
    public static Piece[] Outpost =>
    [
        .. Around(135, (45, Garrison), (298, Camp), (180, FuelDump)), .. Stores((95, -115)), .. Stores((-100, -115)),
        new(WaterTower, (10, 175)), new(Helipad, (150, 5)), .. Rampart(Sandbags, 235, (0, 88), (118, 242), (272, 330)),
        .. Rampart(TankTraps, 255, (60, 88), (118, 146), (214, 242), (0, 28)),
    ];

    public static Piece[] TruckStop =>
    [
        .. Around(120, (180, Camp), (315, Supplies), (235, Supplies), (125, FuelDump)), .. Row(Truck, 4, (70, 85), (130, 85), 20),
        .. Rampart(Fence, 200, (110, 250)),
    ];

    /// <summary>
    /// An arc that crosses north runs past 360 instead of starting again at zero: 272 to 368 ends
    /// at a bearing of 8.
    /// </summary>
    public static Piece[] SupplyDepot =>
    [
        .. Around(160, (320, ContainerYard), (70, FuelDump), (165, ContainerYard), (215, Supplies), (355, Supplies)),
        new(Warehouse, (140, -70), 115), new(Shed, (-175, 50), 105), .. Stores((85, -40)), .. Stores((-80, 95)),
        .. Rampart(Fence, 262, (40, 240), (272, 368)),
    ];

    /// <summary>
    /// The wall's second arc ends at 514, which is 154, so the openings are 241 to 267 and 154 to
    /// 180. The gates stand at their middles, 254 and 167, at the wall's distance of 265. Each is
    /// turned by half a circle from its bearing, to 74 and 347.
    /// </summary>
    public static Piece[] Fortress =>
    [
        .. Around(160, (305, Garrison), (110, FuelDump), (210, Camp), (55, Supplies)), new(Dish, (0, 205), 180),
        .. Stores((75, 0)), .. Stores((-60, 75)), .. Rampart(Wall, 265, (180, 241), (267, 514)),
        .. Circle(Floodlight, 3, (0, 0), 68), new(Gate, new Spot().Toward(254, 265), 74),
        new(Gate, new Spot().Toward(167, 265), 347),
    ];

    public static Piece[] Oasis =>
    [
        .. Around(145, (335, Hamlet), (262, Camp), (40, Camp)), .. Supplies.Moved((115, -130)),
        .. Rampart(Sandbags, 215, (10, 80), (115, 172), (215, 245)),
    ];

    public static Piece[] Gatehouse =>
        [.. Around(85, (265, Camp)), .. Checkpoint.Moved((56, 5), 347), .. Stores((-40, 95)), .. Stores((130, 50))];

    public static Piece[] Laager =>
        [.. Around(125, (0, Camp), (295, FuelDump), (65, Supplies)), .. Rampart(TankTraps, 135, (150, 210)), .. Stores((20, 40))];

    /// <summary>
    /// The sandbags cover two short arcs with an opening from 222 to 255, and the rest of the
    /// circle has no rampart.
    /// </summary>
    public static Piece[] ForwardBase =>
    [
        .. Around(145, (320, Garrison), (30, Camp), (100, FuelDump), (165, Camp)), new(Helipad, (40, 0)), .. Stores((-50, 50)),
        .. Rampart(Sandbags, 225, (185, 222), (255, 290)),
    ];

    public static Piece[] Eyrie =>
    [
        .. Around(115, (0, SignalStation), (270, Garrison), (90, FuelDump), (180, Supplies)), new(OldGunTower, (85, 95)),
        .. Rampart(Wall, 220, (100, 260)),
    ];

    /// <summary>A line of trenches that faces north; 300 wide, with a gap for a road.</summary>
    public static Piece[] Entrenchment =>
    [
        .. Barrier(Sandbags, (-150, -15), (-60, 0)), .. Barrier(Sandbags, (60, 0), (150, -15)),
        .. Barrier(TankTraps, (-150, 25), (-60, 40)), .. Barrier(TankTraps, (60, 40), (150, 25)),
        .. Stores((-110, -45)), new(Tent, (110, -50)), new(Truck, (140, -55), 20),
    ];
}
