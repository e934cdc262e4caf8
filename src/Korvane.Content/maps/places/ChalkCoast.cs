/*
 * Shapes a chalk coast and decides its colours, plants and buildings. Relief gives the height of
 * land or sea bed from two outlines and a few round rocks, with cliffs along the shore except
 * where a cove lowers it. Rockiness, Cover and Dress then judge the ground by its height, slope
 * and wear. Woods is shared by Cover and Dress, so that the grass darkens where the trees stand.
 * The heights at which colours change are listed again in Contours.
 */
using static Korvane.Content.Landforms;

namespace Korvane.Content;

/// <summary>Green downs that end in white cliffs, with a harbour in a bay and a narrow strait behind an island.</summary>
public sealed class ChalkCoast() : MapDesign(number: 4, dropHeight: 125, flightFloor: 90)
{
    public static readonly Site FiringRange = Site.Land(-1450, -520, 230, 48);
    public static readonly Site Harbour = Site.Land(-560, 170, 210, 7);
    public static readonly Site Headland = Site.Land(130, -170, 170, 54);
    public static readonly Site Farm = Site.Land(-1380, 420, 200, 56);
    public static readonly Site Airfield = Site.Land(-250, 1150, 330, 60);
    public static readonly Site WestBattery = Site.Land(660, 440, 150, 54);
    public static readonly Site NorthBattery = Site.Land(1140, 1230, 160, 54);
    public static readonly Site EastBattery = Site.Land(1500, -160, 150, 54);
    public static readonly Site IslandCamp = Site.Land(1620, -800, 220, 50);
    public static readonly Site Roadstead = Site.Sea(-520, -640, 220);
    public static readonly Site WestSea = Site.Sea(-1450, -1600, 340);
    public static readonly Site SouthSea = Site.Sea(150, -1400, 450);
    public static readonly Site Narrows = Site.Sea(1130, 220, 90);
    public static readonly Site NorthSound = Site.Sea(1800, 1270, 130);

    /// <summary>
    /// Static fields are set from top to bottom, so the sites a way passes through must be declared
    /// above it.
    /// </summary>
    public static readonly Way CoastRoad = Way.Road(
        [(-1900, -420), FiringRange, (-1150, -120), (-1000, 330), (-560, 620), (-50, 420), (380, 380), WestBattery]);

    public static readonly Way DownsRoad = Way.Road([Farm, (-1000, 850), (-600, 1080), Airfield, (450, 1080), NorthBattery]);
    public static readonly Way IslandRoad = Way.Road([EastBattery, (1720, -350), IslandCamp, (1950, -1050)]);

    public static readonly Way Strait = Way.Lane(
        [(250, -1500), (560, -720), (860, -180), Narrows, (1480, 720), NorthSound, (2020, 1900)]);

    public static readonly Way HarbourLane = Way.Lane([(-1900, -1650), (-1100, -1450), (-600, -950), (-540, -330)]);

    /// <summary>The height at which the grass takes over from the chalk.</summary>
    private const float Turf = 49;

    /// <summary>
    /// The far corners lie at 7000, beyond the 5120 that the water sheet reaches, so the mainland
    /// has no back shore in sight of the sea.
    /// </summary>
    private static readonly Outline Mainland = new(
        (-7000, -2200), (-2700, -1250), (-2000, -850), (-1450, -1020), (-1020, -780), (-900, -300), (-760, -20), (-380, -30),
        (-220, -260), (-80, -500), (260, -480), (540, -130), (880, 330), (1220, 800), (1500, 1280), (1750, 1950), (2100, 2800),
        (2800, 7000), (-7000, 7000));

    private static readonly Outline Island = new(
        (950, -760), (1150, -250), (1420, 120), (1780, 600), (2150, 1150), (3200, 1700), (4300, 500), (3700, -1200),
        (2400, -1550), (1500, -1350));

    /// <summary>
    /// Centre and radius of round rocks standing in the sea. Relief tests them against the unwarped
    /// point, so they stay exactly where they are put.
    /// </summary>
    private static readonly (float, float, float)[] Needles =
        [(120, -640, 40), (190, -760, 32), (-1180, -1090, 38), (800, -1000, 42), (900, -1180, 30), (-3000, -3300, 420)];

    private static readonly Paint Chalk = 0xF3EEDD, Sand = 0xEBDCAE, Grass = 0x7AAB4E, Lush = 0x54924A, Dry = 0xAEBC62;
    private static readonly Paint Earth = 0xC4B27A;

    public override Daylight Daylight { get; } = new(205, 42, Rgba.Hex(0xFFF2D6), new Climate
    {
        Zenith = Rgba.Hex(0x2F74D0),
        Horizon = Rgba.Hex(0xCFE5F2),
        CloudCover = 0.5f,
        FogStart = 450,
        FogEnd = Daylight.Visibility,
    });

    public override Sea Sea { get; } = new(Shallow: 0x4CC3C4, Deep: 0x14529C, DeepAt: 22);

    /// <summary>
    /// These are the heights at which Cover changes colour, so a limit moved there has to be moved
    /// here as well.
    /// </summary>
    internal override float[] Contours { get; } = [4.5f, 13, 27, 32, Turf];

    internal override float Relief(Vector2 point)
    {
        var warped = Noise.Warp(point, 330, 85);
        // The largest depth wins, which joins mainland, island and needles into one shore: above 0
        // is land, below 0 is sea.
        float inland = MathF.Max(MathF.Max(Mainland.Depth(warped), Island.Depth(warped)), DepthIn(point, Needles));
        if (inland < 0)
            return SeaBed(inland, 0.15f);

        // The high hills begin 1100 inland, well behind the coast where the sites are.
        float hills = Step(1100, 2600, inland) * Noise.Ridged(point, 1300) * 400;
        // Up to 30 inland the downs are a level 53, which gives the cliffs an even top; the
        // rolling ground fades in behind that edge.
        float downs = 53 + Step(30, 260, inland) * Noise.Fractal(point, 620) * 30 + hills;
        // Near 1 at the heart of a bay and 0 away from the three of them. The first is the
        // harbour's.
        float cove =
            MathF.Max(Bump(point, (-560, 60), 620), MathF.Max(Bump(point, (-2050, -850), 380), Bump(point, (1700, -1400), 400)));
        // Outside a cove the land climbs from 0 to its full height between 2 and 30 inland, which
        // makes a cliff. Inside one it follows inland / (inland + 260): at 30 inland that is 53 *
        // 30 / 290, or about 5.5 instead of 53.
        return downs * float.Lerp(Step(2, 30, inland), inland / (inland + 260), Step(0.1f, 0.5f, cove));
    }

    internal override Paint Cover(in Soil soil, Patches patches)
    {
        // "And" binds before "or", so the darker seams lie below 13 and from 27 to 32. At 30 the
        // chalk is dark, at 20 it is pale. Steep ground from Turf upwards falls through to the
        // grass colours below.
        if (patches.IsRock && soil.Height is > 4.5f and < Turf)
            return Chalk.Mix(soil.Height is < 13 or > 27 and < 32 ? 0xABA590 : 0xD8D2BE, 0.15f + soil.Grain * 0.5f);

        // The sign picks dry or lush and the size sets how much of it, so the two meet in plain
        // Grass at 0 without a seam.
        float meadow = Noise.Fractal(soil.Point, 420);
        var grass = Grass.Mix(meadow > 0 ? Dry : Lush, MathF.Abs(meadow) * 1.9f).Mix(Lush * 0.8f, Woods(soil) * 0.7f);
        // Height is asked first, so low ground is sand even where it is steep or trodden. Bare
        // earth starts with 40% grass at its border and loses it at a depth of about 0.27, which
        // softens the edge.
        return soil.Height < 4.5f ? Sand
            : patches.IsEarth ? Earth.Mix(grass, 0.4f - patches.Earth * 1.5f)
            : patches.IsDrift ? grass.Mix(Lush * 0.9f, 0.55f)
            : grass.Mix(Dry, soil.Wear * 1.5f);
    }

    internal override void Dress(Dressing dressing)
    {
        foreach (var road in (Way[])[CoastRoad, DownsRoad])
            dressing.Highway(road, verge: 0xC9C08E);

        dressing.Track(IslandRoad, 0xD8CCA0);
        dressing.Yard(Harbour, 0xB9B6AC);
        dressing.Runway(Airfield, 90, 0xB9B6AC);
        Paint[] crops = [0xE3C65C, 0x9CC24E, 0xB98F5A, 0xE8DB6A, 0x5E9F43];
        dressing.Fields((-1600, 30), 20, 5, 3, crops);
        dressing.Fields((-1400, 950), -15, 4, 3, crops);
        dressing.Fields((280, 760), 5, 5, 3, crops);
        dressing.Sow([Plants.Broadleaf(0x4E9A3C, 1), Plants.Broadleaf(0x3A8440, 2), Plants.Broadleaf(0x7BAE3E, 3)], 30, Woods);
        dressing.Sow([Plants.Broadleaf(0x5AA03E, 4), Plants.Shrub(0x4A8A3C, 5), Plants.Shrub(0xC9BC3E, 6)], 70,
            soil => soil is { Slope: < 0.5f, Height: > 6 } ? 0.2f : 0);
        dressing.Sow([Plants.Boulder(Chalk * 0.92f, 1), Plants.Boulder(0xB9B8B0, 2)], 34, soil => soil.Height < 9 ? 0.25f : 0);
        dressing.Strew([Undergrowth.Tuft(Lush * 0.9f, 1), Undergrowth.Tuft(Dry, 2)], 14,
            (soil, patches) => soil.Height < 5 || patches.IsEarth ? 0.04f : patches.IsDrift ? 0.55f : 0.09f);
        // Two factors must both be above 0: the ground has to be higher than 5, and the noise
        // above 0.2. That gathers the flowers in patches and keeps them off the beach.
        dressing.Strew([Undergrowth.Flowers(0xFFFBEA, 1), Undergrowth.Flowers(0xFFDE45, 2)], 16,
            (soil, patches) =>
                patches.IsEarth ? 0 : Step(5, 8, soil.Height) * Step(0.2f, 0.5f, Noise.Smooth(soil.Point, 120, layer: 8)));
        dressing.Strew([Undergrowth.Pebbles(Earth * 0.84f, 1)], 20, (_, patches) => patches.IsEarth ? 0.35f : 0);
    }

    /// <summary>
    /// Above 0 counts as rock, so the limit is a slope of 0.5. Hillside is used because the slope
    /// of single facets would make the border jagged.
    /// </summary>
    private protected override float Rockiness(in Soil soil) => soil.Hillside - 0.5f;

    /// <summary>
    /// Both piers and the crane stand in the harbour cove that Relief lowers around (-560, 60). If
    /// that cove moves, they must move with it.
    /// </summary>
    private protected override IEnumerable<Landmark> Build(LandmarkKit build) =>
    [
        build.Lighthouse((90, -400)),
        build.Lighthouse((1120, -740)),
        build.Pier((-680, 0), 180, 190),
        build.Pier((-400, 20), 180, 210),
        build.Crane((-400, -120), 180),
        build.Hamlet((-240, 250), 20, 8, 0xF2EAD8, 0xC2583A),
        build.Hamlet((-880, 130), 0, 6, 0xF2EAD8, 0xC2583A),
        build.Hamlet((-1700, 520), 60, 6, 0xEFE2C4, 0x6B7482),
        build.Turbine((-1180, -760), 200),
        build.Turbine((-1080, -560), 200),
        build.Turbine((-1050, -360), 200),
        build.Radome((1900, 120)),
    ];

    /// <summary>
    /// The chance of a tree, at most 0.8. Wildness brings it to 0 inside a site, and the noise has
    /// a layer of its own so that woods do not follow the meadows.
    /// </summary>
    private float Woods(Soil soil) =>
        soil is { Slope: < 0.6f, Height: > 12 }
            ? Step(0.16f, 0.26f, Noise.Smooth(soil.Point, 360, layer: 7)) * 0.8f * soil.Wildness
            : 0;
}
