/*
 * Shapes a forked fjord among snowy mountains and decides its colours, trees and buildings. Relief
 * cuts the water out along two trails, lays a low shelf beside it and raises mountains behind the
 * shelf. FromSettlements holds those mountains back from sites and roads, so moving either of them
 * reshapes the land. Woods serves Cover and Dress alike, which puts older snow under the pines.
 */
using static Korvane.Content.Landforms;

namespace Korvane.Content;

/// <summary>
/// A fjord in winter: it runs north from the sea and forks, with depots and airfields on the shelves below the peaks.
/// </summary>
public sealed class Fjord() : MapDesign(number: 6, dropHeight: 85, flightFloor: 50)
{
    public static readonly Site Beachhead = Site.Land(-800, -1130, 200, 8);
    public static readonly Site Arsenal = Site.Land(-1450, -650, 240, 16);
    public static readonly Site OilDepot = Site.Land(720, -650, 240, 10);
    public static readonly Site EastAirfield = Site.Land(1480, -250, 360, 20);
    public static readonly Site Works = Site.Land(-620, -80, 210, 10);
    public static readonly Site Refinery = Site.Land(800, 420, 220, 10);
    public static readonly Site MainBase = Site.Land(-50, 1400, 310, 14);
    public static readonly Site WestAirfield = Site.Land(-1450, 450, 320, 18);
    public static readonly Site Command = Site.Land(1550, 1000, 200, 22);
    public static readonly Site Offing = Site.Sea(250, -1680, 380);
    public static readonly Site Basin = Site.Sea(80, 380, 260);
    public static readonly Site WestArm = Site.Sea(-950, 1150, 110);

    public static readonly Way WestRoad =
        Way.Road([Beachhead, (-1200, -980), Arsenal, (-1050, -300), Works, (-950, 250), WestAirfield]);
    public static readonly Way EastRoad =
        Way.Road([OilDepot, (1050, -480), EastAirfield, (1200, 200), Refinery, (1250, 680), Command]);
    public static readonly Way BaseRoad = Way.Road([(-430, 1480), MainBase, (150, 1700), (420, 1900)]);
    /// <summary>
    /// The lanes keep close to the trails Inlet and Arm below, which carve the water. A trail that
    /// is moved needs its lane moved too, or ships would run onto land.
    /// </summary>
    public static readonly Way Fairway = Way.Lane([(300, -1950), (50, -1100), (60, -350), Basin, (560, 980), (950, 1550)]);
    public static readonly Way WestPassage = Way.Lane([Basin, (-450, 750), WestArm, (-1500, 1600)]);

    private static readonly Trail Inlet =
        new([(300, -2200), (30, -1100), (60, -350), (90, 400), (560, 980), (1000, 1600), (1700, 2900)]);
    /// <summary>
    /// It begins beside a bend of Inlet, at the centre of Basin, so the two channels open into each
    /// other.
    /// </summary>
    private static readonly Trail Arm = new([(80, 380), (-450, 750), (-950, 1150), (-1600, 1680), (-2900, 2100)]);

    private static readonly Paint Snow = 0xFAFCFF, OldSnow = 0xCFE0F4, Granite = 0x687486, Ice = 0xB5E0EE, Concrete = 0xBCC0C4;

    public override Daylight Daylight { get; } = new(165, 20, Rgba.Hex(0xFFE8C0), new Climate
    {
        Zenith = Rgba.Hex(0x4C7CBE),
        Horizon = Rgba.Hex(0xE6DFE4),
        SunGlow = Rgba.Hex(0xFFD9A8, 0.85f),
        SkyLight = Rgba.Hex(0xAABCDC),
        GroundLight = Rgba.Hex(0x8E9CB4),
        CloudLight = Rgba.Hex(0xFFF0E2),
        CloudShade = Rgba.Hex(0xA9B4CE),
        CloudCover = 0.42f,
        FogStart = 400,
        FogEnd = Daylight.Visibility,
    });

    public override Sea Sea { get; } = new(Shallow: 0x66BCCC, Deep: 0x2A6C92, DeepAt: 20);

    /// <summary>
    /// The height below which Cover paints ice.
    /// </summary>
    internal override float[] Contours { get; } = [2.2f];

    internal override float Relief(Vector2 point)
    {
        var warped = Noise.Warp(point, 340, 90);
        // The open coast lies at a Y of about -1330 in the middle and bends south to -2230 at the
        // far sides.
        float seaward = warped.Y + 1330 + Step(900, 3000, MathF.Abs(point.X)) * 900;
        // The smallest value wins, so land has to be clear of both channels and of the open sea.
        // Inlet is 310 wide to either side in the south and narrows to 200 by a Y of 1500; Arm
        // keeps 190.
        float inland = MathF.Min(
            MathF.Min(Inlet.DistanceTo(warped) - 310 + Step(300, 1500, point.Y) * 110, Arm.DistanceTo(warped) - 190), seaward);
        if (inland < 0)
            return SeaBed(inland, 0.22f);

        // At or below 0 there is no mountain at all, just the shelf. That holds for the first 50
        // from the water and around sites and roads.
        float upland = MathF.Min(inland - 50, FromSettlements(warped));
        // Rises by about 9 in the first 36 from the water and by 10 more over 700, slowly enough
        // to build on.
        float shelf = Step(0, 36, inland) * (9 + Step(0, 700, inland) * 10 + Noise.Fractal(point, 240) * 7);
        // Mountains reach their full share 330 into the upland. The ridges grow from 250 to 630
        // between 300 and 1100, so the highest peaks stand far back from the fighting.
        return shelf + Step(0, 330, upland) * (50 + Noise.Ridged(point, 700) * (250 + Step(300, 1100, upland) * 380));
    }

    internal override Paint Cover(in Soil soil, Patches patches)
    {
        var snow = Snow.Mix(OldSnow, Noise.Fractal(soil.Point, 200) + Woods(soil) * 0.5f);
        // Ice comes before rock, so the waterline stays frozen even under a cliff. Rock is palest
        // at its border and darkens inwards, while trodden snow grows greyer towards its middle.
        return soil.Height < 2.2f ? Ice
            : patches.IsRock ? Granite.Mix(0x8793A3, 0.55f - patches.Rock * 0.6f + soil.Grain * 0.35f)
            : patches.IsEarth ? snow.Mix(0xA9B0BC, 0.4f + patches.Earth)
            : patches.IsDrift ? snow.Mix(OldSnow, 0.65f)
            : snow;
    }

    internal override void Dress(Dressing dressing)
    {
        dressing.Highway(WestRoad, verge: 0xC3CEDC);
        dressing.Highway(EastRoad, verge: 0xC3CEDC);
        dressing.Track(BaseRoad, 0xBAC5D4);
        dressing.Runway(EastAirfield, 10, Concrete);
        dressing.Runway(WestAirfield, 115, Concrete);
        foreach (var site in (Site[])[Arsenal, OilDepot, Refinery, MainBase])
            dressing.Yard(site, Concrete);

        dressing.Sow([Plants.Pine(0x2A5A52, Snow), Plants.Pine(0x35665A, Snow), Plants.Pine(0x244C4C)], 30, Woods);
        // Boulders and blocks of ice gather along the shore below 7 and are rare above it.
        dressing.Sow([Plants.Boulder(Granite, 1), Plants.Boulder(Ice, 2)], 50, soil => soil.Height < 7 ? 0.35f : 0.03f);
        dressing.Strew([Undergrowth.Tuft(0xC2A878, 1), Undergrowth.Tuft(0x9C8A6A, 2), Undergrowth.Pebbles(Granite * 1.3f, 3)], 17,
            (_, patches) => patches.IsDrift ? 0.36f : 0.04f);
    }

    /// <summary>
    /// The limit of 0.9 lets snow lie on steeper hillsides than grass or sand does on the other
    /// maps of this kind, apart from the islands' lower slopes.
    /// </summary>
    private protected override float Rockiness(in Soil soil) => soil.Hillside - 0.9f;

    /// <summary>
    /// Both cranes stand 180 along the pier listed just before them, so a pier and its crane have
    /// to be moved together. The last entry makes one piece of ice for each spot in its list.
    /// </summary>
    private protected override IEnumerable<Landmark> Build(LandmarkKit build) =>
    [
        build.Pier((490, -650), 270, 230),
        build.Crane((310, -650), 270),
        build.Pier((-420, -80), 90, 240),
        build.Crane((-240, -80), 90),
        build.Pier((-20, 1110), 175, 260),
        build.Lighthouse((-470, -1220)),
        build.Hamlet((-520, -480), 0, 7, 0xC8472F, Snow),
        build.Hamlet((560, -130), 10, 6, 0xE8952F, Snow),
        build.Radome((1800, 1120)),
        .. ((Spot[])[(-420, -1650), (850, -1550), (-1150, -1750), (1400, -1850), (-170, -750), (330, 130), (-280, 420)])
            .Select(build.Ice),
    ];

    /// <summary>
    /// The mountains stand back from every site and road, which leaves the shelves and passes that the fighting is on.
    /// </summary>
    private float FromSettlements(Vector2 point)
    {
        // A map without sites or roads would keep this value, and the distance from the water
        // would then decide alone in Relief.
        float least = float.MaxValue;
        foreach (var site in Sites)
            least = MathF.Min(least, site.Center.DistanceTo(point) - site.Radius - 110);

        foreach (var way in Ways)
            least = way.IsAtSea ? least : MathF.Min(least, way.Line.DistanceTo(point) - 150);

        return least;
    }

    /// <summary>
    /// Pines grow between 6 and 150, which sets the tree line. Wildness clears them from the sites.
    /// </summary>
    private float Woods(Soil soil) => soil is { Slope: < 0.85f, Height: > 6 and < 150 }
        ? Step(-0.05f, 0.2f, Noise.Smooth(soil.Point, 260, layer: 7)) * 0.72f * soil.Wildness
        : 0;
}
