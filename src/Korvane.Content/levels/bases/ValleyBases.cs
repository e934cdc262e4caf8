/*
 * Lays out the props of the valley's sites. Most sites have a Plot, a spot with a heading, and are
 * written as if that spot were (0, 0); Lay then turns and moves the whole list onto the map. The
 * estuary has no plot, so its offsets are added to the site's spot unturned. The plots are set
 * once, while the layouts are built again at each read.
 */
using static Korvane.Content.Arrangement;
using static Korvane.Content.Layouts;
using static Korvane.Content.Prop;
using static Korvane.Content.RiverValley;

namespace Korvane.Content;

/// <summary>What stands on the sites of the river valley. Where a site has a road, its plot runs along it.</summary>
public static class ValleyBases
{
    /// <summary>
    /// The plot's origin is Sawmill + (5, 10), not Sawmill itself, and its axes are turned. An
    /// offset from TimberYard therefore can't be reused in level code that adds to Sawmill
    /// directly.
    /// </summary>
    public static readonly Plot Mill = new(Sawmill + (5, 10), 300);
    public static readonly Plot Pasture = new(Meadow + (-12, -40), 290);
    public static readonly Plot Fort = new(UpperCamp + (0, 5), 270);
    public static readonly Plot Junction = new(Crossroads + (20, 35), 114);
    public static readonly Plot Field = new(RiverValley.AirBase, 70);
    public static readonly Plot Glen = new(NorthGlen, 347);

    public static Piece[] TimberYard => Mill.Lay(
    [
        .. Factory.Moved((95, 20), 90), .. Camp.Moved((-85, 45), 270), .. Supplies.Moved((-70, -50)),
        .. Row(Barrels, 3, (45, -75), (85, -75)), .. Barrier(Fence, (-135, -60), (-135, 100)), new(Cabin, (-115, -95), 20),
    ]);

    public static Piece[] TankPark => Pasture.Lay(
    [
        .. FuelDump.Moved((-75, 0), 270), .. Row(Shed, 3, (190, -50), (190, 50), 270), .. Camp.Moved((110, 125), 20),
        .. Heap(5, (110, -120), 17, Crates, RedDrums, CoveredCrates), .. Barrier(Sandbags, (-40, -80), (-100, -80)),
    ]);

    /// <summary>
    /// The two walls mirror each other and start at x -55 and 55, which leaves a gateway 110 wide
    /// with the checkpoint in its middle at (0, -135). Move all three together.
    /// </summary>
    public static Piece[] HillFort => Fort.Lay(
    [
        .. Checkpoint.Moved((0, -135), 180), .. Garrison.Moved((100, 30), 90), .. FuelDump.Moved((-90, 70), 270),
        .. Supplies.Moved((-130, -20)), .. Barrier(Wall, (55, -135), (110, -135), (160, -60)),
        .. Barrier(Wall, (-55, -135), (-110, -135), (-160, -60)),
    ]);

    /// <summary>
    /// The sandbags start at x 60 and the tank traps at x -50, so the road along the plot's middle
    /// passes between them.
    /// </summary>
    public static Piece[] RoadPost => Junction.Lay(
    [
        .. Camp.Moved((-85, 50), 270), .. FuelDump.Moved((130, 95)), .. Supplies.Moved((150, -85)), new(RadioMast, (-115, -20)),
        .. Barrier(Sandbags, (60, 150), (120, 150)), .. Barrier(TankTraps, (-50, 135), (-110, 125)),
    ]);

    /// <summary>The apron, to the left of the runway, is left free for aircraft, and the strip behind it for hangars.</summary>
    public static Piece[] Aerodrome => Field.Lay(
    [
        new(ControlTower, (150, 0), 270), new(Windsock.Name, (55, 310)), .. Garrison.Moved((205, 110), 90),
        .. TankFarm.Moved((200, -130), 90), .. Supplies.Moved((-130, -240)), .. Row(Floodlight, 4, (-192, -180), (-192, 180), 90),
        .. Row(Truck, 3, (-85, -215), (-85, -265), 80), .. Row(FuelBladder, 2, (290, -15), (290, 15), 90),
        .. Barrier(Fence, (130, 260), (270, 210), (330, 60), (330, -60), (270, -220)),
    ]);

    /// <summary>
    /// The barge is in map coordinates and doesn't follow Estuary. Seascape has a Wharf too, so
    /// code that imports both classes statically must write the class name.
    /// </summary>
    public static Piece[] Wharf =>
    [
        .. ContainerYard.Moved(Estuary + (-20, -100), 180), new(Warehouse, Estuary + (-105, -20)),
        .. Supplies.Moved(Estuary + (60, 10)), .. Row(RedDrums, 3, Estuary + (-50, 10), Estuary + (-50, -30)),
        new(Barge, (1110, 290), 90),
    ];

    public static Piece[] GlenStrip => Glen.Lay(
    [
        .. Row(Helipad, 3, (-90, 70), (90, 70)), .. Camp.Moved((-20, 165)), .. FuelDump.Moved((140, -30), 90),
        .. SignalStation.Moved((-140, -30), 270), new(Windsock.Name, (90, 150)), .. Supplies.Moved((75, -125)),
    ]);
}
