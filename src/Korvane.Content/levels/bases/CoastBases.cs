/*
 * Builds the arrays of props that stand on the coast's sites, for a level to take in whole, as
 * Farmstead and Docks are through Furnish. The farm is written in its plot's own coordinates and
 * put on the map by Farmyard.Lay, while the other sites add each offset to the site's spot, so
 * those offsets follow the map's axes. Every property runs its layout again whenever it is read.
 */
using static Korvane.Content.Arrangement;
using static Korvane.Content.ChalkCoast;
using static Korvane.Content.Layouts;
using static Korvane.Content.Prop;

namespace Korvane.Content;

/// <summary>What stands on the sites of the chalk coast.</summary>
public static class CoastBases
{
    /// <summary>The road leaves straight ahead.</summary>
    public static readonly Plot Farmyard = new(Farm, 41);

    /// <summary>
    /// Units at the farm are placed through the same plot, at (70, -50) and (0, 30), so keep those
    /// places clear when moving a prop here.
    /// </summary>
    public static Piece[] Farmstead => Farmyard.Lay(
    [
        .. Hamlet.Moved((-105, 20), 270), new(Shed, (70, 110), 270), new(RaisedTank, (105, 95)),
        .. Heap(5, (60, 65), 15, Barrels, Crates), .. Barrier(Fence, (-170, -50), (-110, -130), (-30, -165)),
    ]);

    /// <summary>
    /// The barge and both rows of buoys are in map coordinates and stay put if Harbour moves. The
    /// rows mark a lane that widens from 310 at z -330 to 350 at z -730.
    /// </summary>
    public static Piece[] Docks =>
    [
        .. Row(Warehouse, 2, Harbour + (-70, 125), Harbour + (-10, 130), 180), new(Offices, Harbour + (55, 130), 180),
        .. ContainerYard.Moved(Harbour + (125, 10), 90), .. FuelDump.Moved(Harbour + (-130, 20), 270),
        .. Supplies.Moved(Harbour + (0, -120)), new(Barge, (-725, -130)),
        .. Row(Buoy, 3, (-700, -330), (-720, -730)), .. Row(Buoy, 3, (-390, -330), (-370, -730)),
    ];

    /// <summary>
    /// The three sandbag corners each lie about 155 from Headland, so together they form an arc
    /// round the post.
    /// </summary>
    public static Piece[] HeadlandPost =>
    [
        .. SignalStation.Moved(Headland + (-50, 100)), .. Camp.Moved(Headland + (95, 55), 60),
        .. Barrier(Sandbags, Headland + (-150, -40), Headland + (-100, -120), Headland + (0, -155)),
    ];

    public static Piece[] IslandGarrison =>
    [
        .. Garrison.Moved(IslandCamp + (-50, -120), 180), .. FuelDump.Moved(IslandCamp + (-70, 130)),
        .. Supplies.Moved(IslandCamp + (150, 20)),
    ];

    /// <summary>The three batteries over the strait, each with its stores on the landward side.</summary>
    public static Piece[] Batteries =>
    [
        .. BatteryStores.Moved(WestBattery + (-55, 85), 330), .. BatteryStores.Moved(NorthBattery + (-55, 90), 330),
        .. BatteryStores.Moved(EastBattery + (90, 50), 60), new(OldGunTower, NorthBattery + (-60, -95)),
        .. Barrier(Sandbags, WestBattery + (30, -135), WestBattery + (120, -75), WestBattery + (140, 30)),
        .. Barrier(Sandbags, NorthBattery + (30, -145), NorthBattery + (125, -80), NorthBattery + (148, 30)),
        .. Barrier(Sandbags, EastBattery + (-135, -40), EastBattery + (-110, 80), EastBattery + (-20, 138)),
    ];
}
