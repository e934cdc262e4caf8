/*
 * Shapes a group of tropical islands with a ring-shaped atoll and decides how they are coloured,
 * planted and built on. Relief joins round islands and the atoll into one shore, then adds a low
 * plain and, farther in, the mountains of Summits. Below the shore it lays reefs on a shallow
 * shelf that drops away farther out. Cover and Dress work mostly by height: sand at the bottom,
 * then grass and palms, then jungle, with bare basalt on steep or very high ground.
 */
using static Korvane.Content.Landforms;

namespace Korvane.Content;

/// <summary>Tropical islands in shallow seas: a volcano with a naval base, an airstrip on a sand bar, an atoll, a cay.</summary>
public sealed class CoralIsles() : MapDesign(number: 2, dropHeight: 110, flightFloor: 50)
{
    public static readonly Site NavalBase = Site.Land(-480, 420, 270, 8);
    public static readonly Site Plantation = Site.Land(-1370, 520, 190, 10);
    public static readonly Site NorthBeach = Site.Land(-430, 1330, 190, 9);
    public static readonly Site Citadel = Site.Land(1250, 1080, 280, 12);
    public static readonly Site Airstrip = Site.Land(1250, -850, 340, 7);
    public static readonly Site AtollPost = Site.Land(-1720, -1150, 130, 6);
    public static readonly Site Cay = Site.Land(80, -1520, 160, 6);
    public static readonly Site Skerry = Site.Land(420, -60, 100, 6);
    public static readonly Site Lagoon = Site.Sea(-1240, -1180, 170);
    public static readonly Site Anchorage = Site.Sea(-230, -330, 280);
    public static readonly Site NorthPassage = Site.Sea(400, 1150, 200);
    public static readonly Site EastSea = Site.Sea(1400, 110, 280);
    public static readonly Site SouthSea = Site.Sea(900, -1720, 260);
    public static readonly Site WestSea = Site.Sea(-1500, -270, 230);

    public static readonly Way RingRoad = Way.Road([Plantation, (-950, 330), NavalBase, (-330, 850), NorthBeach]);
    public static readonly Way CitadelRoad = Way.Road([(960, 900), Citadel, (1420, 1330), (1650, 1330)]);
    public static readonly Way MainChannel = Way.Lane([(-1950, -300), WestSea, Anchorage, (170, 330), NorthPassage, (450, 1950)]);
    public static readonly Way EastChannel =
        Way.Lane([(1950, 60), EastSea, (800, -250), (380, -750), (560, -1350), SouthSea, (1900, -1750)]);
    public static readonly Way LagoonPass = Way.Lane([Lagoon, (-780, -900), Anchorage]);

    /// <summary>
    /// Centre and radius of each island before warping. The land of Summits shows only where one of
    /// these, or the atoll, lies under it.
    /// </summary>
    private static readonly (float, float, float)[] Islands =
    [
        (-900, 950, 620), (-480, 470, 370), (-1380, 620, 370), (-450, 1300, 340), (1300, 1150, 470), (1680, 1480, 380),
        (1250, -850, 400), (1650, -780, 290), (900, -960, 230), (80, -1520, 240), (-130, -1680, 130), (420, -60, 150),
        (-3300, 1200, 750), (3400, -1500, 680), (900, 3500, 800), (-1200, -3400, 600), (3300, 2300, 520), (-3200, -2200, 420),
    ];

    /// <summary>
    /// Centre, radius and height. The last five share their centres with islands a little wider
    /// than they are, which leaves a strip of shore around the foot.
    /// </summary>
    private static readonly (float, float, float, float)[] Summits =
    [
        (-950, 1000, 560, 330), (-1350, 900, 260, 130), (1730, 1550, 330, 190), (1150, 1480, 190, 80), (1750, -730, 190, 85),
        (-3300, 1200, 740, 430), (3400, -1500, 660, 340), (900, 3500, 780, 450), (-1200, -3400, 580, 280), (3300, 2300, 500, 300),
    ];

    private static readonly Paint Sand = 0xF2E4BC, Jungle = 0x2A7E44, Grass = 0x74AC50, Basalt = 0x6F6A66, Earth = 0xD6BE84;

    public override Daylight Daylight { get; } = new(160, 62, Rgba.Hex(0xF6EED6), new Climate
    {
        Zenith = Rgba.Hex(0x1E7FE0),
        Horizon = Rgba.Hex(0xC4EEF4),
        SkyLight = Rgba.Hex(0x94ACC8),
        GroundLight = Rgba.Hex(0x8A8C78),
        CloudCover = 0.38f,
        FogStart = 600,
        FogEnd = Daylight.Visibility,
    });

    /// <summary>
    /// WaterSheet stops telling depths apart at DeepAt, so the sea looks equally deep from 24 down.
    /// </summary>
    public override Sea Sea { get; } = new(Shallow: 0x62F0D8, Deep: 0x0B7FC0, DeepAt: 24);

    /// <summary>
    /// The two heights at which Cover passes from wet sand to dry sand and from sand to land.
    /// </summary>
    internal override float[] Contours { get; } = [1.2f, 5];

    internal override float Relief(Vector2 point)
    {
        var warped = Noise.Warp(point, 360, 120);
        // Above 0 on a ring 480 from the lagoon's centre. With the noise at 0 the land runs from
        // 385 to 575; where the noise falls below about -0.73 the ring breaks and leaves a pass.
        float atoll = 95 + Noise.Smooth(point, 260, layer: 5) * 130 - MathF.Abs(Lagoon.Center.DistanceTo(warped) - 480);
        float inland = MathF.Max(DepthIn(warped, Islands), atoll);
        if (inland < 0)
        {
            // The limits run downwards: no reef at the shore, full reef from 90 out.
            float reef = Step(0, -90, inland) * Noise.Fractal(point, 170) * 9;
            // The minimum keeps reefs under water, at least 1 deep when 100 from shore. Between
            // 190 and 400 out the bed sinks by another 22, which ends the shallows.
            return MathF.Min(SeaBed(inland, 0.045f) + reef, inland * 0.01f) - Step(-190, -400, inland) * 22;
        }

        // The first step levels off at 6.7 from 95 inland, and the second lifts the middle of an
        // island to about 13.7, give or take the noise.
        float plain = Step(-25, 95, inland) * 7.5f - 0.8f + Step(70, 300, inland) * (7 + Noise.Fractal(point, 240) * 9);
        // It has the same centre as the first summit, and so hollows out the top of the volcano.
        // Move the two together.
        float crater = Bump(warped, (-950, 1000), 130) * 150;
        // The crater is taken off after the ridges have roughened the peaks. The last step holds
        // both back until 10 inland, which keeps the beaches flat beneath a mountain.
        return plain + (Peaks(warped, Summits) * (0.68f + Noise.Ridged(point, 230) * 0.5f) - crater) * Step(10, 110, inland);
    }

    /// <summary>
    /// The order of cases matters: below 5 the ground is sand even where it is steep or trodden.
    /// Higher up, jungle takes over between 10 and 34; at 22 it has a share of one half, which the
    /// noise shifts either way.
    /// </summary>
    internal override Paint Cover(in Soil soil, Patches patches) => soil switch
    {
        { Height: < 1.2f } => Sand.Mix(0xD9C894, 0.7f),
        { Height: < 5 } => patches.IsDrift ? Sand.Mix(0xE6CF98, 0.5f) : Sand,
        _ when patches.IsRock => Basalt.Mix(0x8C7F70, soil.Grain),
        _ when patches.IsEarth => Earth.Mix(Grass, 0.42f - patches.Earth * 1.6f),
        _ => Grass.Mix(0xA9BE62, Step(9, 4, soil.Height) * 0.6f)
            .Mix(Jungle, Step(10, 34, soil.Height) + Noise.Smooth(soil.Point, 170) * 0.7f)
            .Mix(Jungle, patches.IsDrift ? 0.45f : 0),
    };

    internal override void Dress(Dressing dressing)
    {
        dressing.Track(RingRoad, 0xEADBB0);
        dressing.Track(CitadelRoad, 0xEADBB0);
        dressing.Yard(NavalBase, 0xB5B2A6, 35);
        dressing.Yard(Citadel, 0xB5B2A6);
        dressing.Runway(Airstrip, 78, 0xBDB9AA);
        // Palms stop at 20 and the broadleaf trees below start at 17, so the two mix in a narrow
        // belt.
        dressing.Sow([Plants.Palm(0x23863C, 0.18f), Plants.Palm(0x3C8F2C, 0.3f), Plants.Palm(0x1A7A4C, 0.06f)], 25,
            soil => soil.Height is > 3 and < 20 ? Step(-0.25f, 0.3f, Noise.Smooth(soil.Point, 190, layer: 7)) * 0.7f : 0);
        dressing.Sow([Plants.Broadleaf(0x238A45, 1), Plants.Broadleaf(0x45A63E, 2), Plants.Broadleaf(0x1C7650, 3)], 29,
            soil => soil is { Height: > 17 and < 150, Slope: < 1 } ? 0.7f : 0);
        dressing.Sow([Plants.Boulder(Basalt, 1), Plants.Shrub(0xE8648A, 2), Plants.Shrub(Jungle, 3)], 60,
            soil => soil.Height < 16 ? 0.2f : 0);
        dressing.Strew(
            [Undergrowth.Tuft(Jungle, 1, height: 5), Undergrowth.Tuft(0x9CC456, 2), Undergrowth.Flowers(0xFFF0A0, 3)], 14,
            (soil, patches) => soil.Height < 5 || patches.IsEarth ? 0.06f : patches.IsDrift ? 0.6f : 0.16f);
        dressing.Strew([Undergrowth.Pebbles(Sand * 0.82f, 1)], 22,
            (soil, patches) => soil.Height < 5 || patches.IsEarth ? 0.25f : 0);
    }

    /// <summary>
    /// Up to a height of 130 a slope must pass 1.1 to be rock. At 180 it takes 0.6 and from 230 up
    /// only 0.1, which bares the summits.
    /// </summary>
    private protected override float Rockiness(in Soil soil) => soil.Hillside - 1.1f + Step(130, 230, soil.Height);

    private protected override IEnumerable<Landmark> Build(LandmarkKit build) =>
    [
        build.Pier((-420, 170), 165, 230),
        build.Pier((-260, 260), 140, 200),
        build.Crane(new Spot(-420, 170).Toward(165, 170), 165),
        build.Pier((1180, 820), 190, 240),
        build.Pier((130, -1380), 15, 160),
        build.Lighthouse((-140, -1690)),
        build.Hamlet((-1560, 760), 20, 6, 0xF4E6C6, 0xC9A25A),
        build.Radome((1540, 1080)),
    ];
}
