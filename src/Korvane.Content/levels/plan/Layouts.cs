/*
 * Supplies ready-made clusters of scenery as arrays of pieces, with spots measured from the
 * cluster's own middle. Each property builds a new array whenever it is read, joining single
 * pieces with the Rows and Circles of Arrangement. A level gives the cluster a place and, if need
 * be, a heading; Arrangement.Moved shows the sum, turning each spot about the origin and adding
 * the heading to the piece's own. Barrier differs in that it takes its corners from the caller and
 * works out the number and heading of its pieces.
 */
using static Korvane.Content.Arrangement;
using static Korvane.Content.Prop;

namespace Korvane.Content;

/// <summary>Clusters of scenery that levels put together into bases. Each is built about its middle and faces north.</summary>
public static class Layouts
{
    /// <summary>
    /// The length of barrier that one piece should cover. It is a target only, as Barrier stretches
    /// or squeezes the spacing to fit each leg.
    /// </summary>
    private const float BarrierRun = 30;

    /// <summary>110 by 70.</summary>
    public static Piece[] Camp =>
    [
        .. Row(Tent, 3, (-36, 12), (36, 12), 180), new(Truck, (52, -26), 70), new(Floodlight, (-54, -18), 60),
        new(Crates, (-14, -22), 20), new(GreenDrums, (2, -26)), new(Sandbags, (-34, -32), 90),
    ];

    /// <summary>130 by 90.</summary>
    public static Piece[] Garrison =>
    [
        new(Barracks, (-22, 26), 90), new(Hut, (46, 22), 180), new(Guardhouse, (-46, -24)), new(RadioMast, (22, 36)),
        .. Row(Truck, 2, (22, -24), (38, -24), 10), new(Floodlight, (60, -20), -50), new(AmmunitionBoxes, (-20, -30)),
    ];

    /// <summary>50 across.</summary>
    public static Piece[] Supplies =>
    [
        new(CratePile, (0, 0), 15), .. Circle(CoveredCrates, 2, (0, 0), 16), new(RedDrums, (21, 6)),
        new(Jerrycans, (-20, -8), 30),
    ];

    /// <summary>100 by 60.</summary>
    public static Piece[] FuelDump =>
    [
        new(TwinFuelTanks, (-32, 4)), new(RedFuelTank, (-4, 4)), new(RaisedTank, (22, 14)), new(Truck, (44, -6), 15),
        new(RedDrums, (18, -14)), new(Floodlight, (-48, -24), 50),
    ];

    /// <summary>130 by 110.</summary>
    public static Piece[] TankFarm =>
    [
        .. Row(StorageTank, 3, (-44, 26), (44, 26)), new(GasSphere, (-40, -22)), new(RedTwinFuelTanks, (6, -22), 90),
        new(Guardhouse, (48, -24), 180), new(Floodlight, (-14, -48)),
    ];

    /// <summary>140 by 100.</summary>
    public static Piece[] Factory =>
    [
        new(Warehouse, (-34, 0), 180), new(Chimney, (16, 30)), new(Stills, (48, 22)), new(Shed, (22, -22), 90),
        new(BlueContainer, (58, -22)), new(Crates, (0, -46), 40),
    ];

    /// <summary>120 by 90.</summary>
    public static Piece[] OilField =>
    [
        new(Derrick, (0, 20)), new(PumpJack, (-44, 0), 30), new(PumpJack, (42, -8), -40), new(FuelTank, (-4, -28), 80),
        new(GreenDrums, (24, 30)),
    ];

    /// <summary>100 by 70.</summary>
    public static Piece[] ContainerYard =>
    [
        .. Row(ContainerStack, 2, (-30, 18), (0, 18)), new(RedContainer, (24, 18)), new(BlueContainer, (39, 16), 6),
        new(RedContainer, (-24, -16), 90), new(Truck, (14, -20), 100), new(Floodlight, (46, -18), -60),
    ];

    /// <summary>130 by 100.</summary>
    public static Piece[] Hamlet =>
    [
        new(Farmhouse, (0, 28), 180), new(Cottage, (-44, 12), 130), new(Cottage, (44, 8), 235), new(Cabin, (-22, -32), 20),
        new(WaterTower, (30, -34)), new(Barrels, (20, 36), 80),
    ];

    /// <summary>100 by 60.</summary>
    public static Piece[] SignalStation =>
    [
        new(Dish, (-30, 6), 150), new(RadioMast, (4, 20)), new(Guardhouse, (32, 4), 180), new(Jerrycans, (10, -14)),
        new(Truck, (-8, -26), 80),
    ];

    /// <summary>The stores behind a battery, 110 by 40.</summary>
    public static Piece[] BatteryStores =>
    [
        new(Hut, (-30, 4), 180), new(Tent, (4, 6), 180), new(AmmunitionBoxes, (28, -4)), new(RedDrums, (42, 8)),
        new(Floodlight, (-52, -8), 160), new(Crates, (44, -12), 30),
    ];

    /// <summary>Astride a road that runs north, 110 wide.</summary>
    public static Piece[] Checkpoint =>
    [
        new(Gate, (0, 0)), .. Row(Wall, 2, (-39, 0), (39, 0), 90), new(SteelTower, (-44, -16)), new(Guardhouse, (44, -22), 270),
        new(TankTraps, (-40, 18), 90), new(RoadBlocks, (40, 16), 90),
    ];

    /// <summary>A line of any barrier from one spot through the next.</summary>
    public static Piece[] Barrier(string name, params Spot[] corners) =>
    [
        .. corners.Zip(corners.Skip(1), (from, to) => (From: (Vector2)from, To: (Vector2)to)).SelectMany(leg =>
        {
            // Rounds to the nearest whole number of pieces: a leg of 100 gets 3, about 33 apart,
            // and one of 140 gets 5, 28 apart. The minimum of 1 keeps a leg under 15 from getting
            // no piece and dividing by zero below. A single corner makes no legs and so no pieces.
            int count = Math.Max(1, (int)MathF.Round(Vector2.Distance(leg.From, leg.To) / BarrierRun));
            var step = (leg.To - leg.From) / count;
            // Starting and ending half a step in centres each piece on its share of the leg, so
            // two legs don't both put a piece on their common corner. From (0, 0) to (0, 90) the
            // pieces stand at 15, 45 and 75. A single piece lands in the middle, as both ends are
            // then the same spot. The flat step becomes X and Z of the vector because Y is height
            // there.
            return Row(name, count, leg.From + step / 2, leg.To - step / 2, new Vector3(step.X, 0, step.Y).Heading);
        }),
    ];
}
