/*
 * Shapes a dry basin, the tableland around it, a canyon through that tableland and mesas within
 * the basin. Relief first finds how far a point lies inside rock, then stacks slopes and cliffs on
 * the desert floor by that one measure. Layers holds the heights and paints of the rock bands;
 * Cover colours cliffs from it and Contours repeats its heights. ShowsStrata decides where the
 * bands appear, and Cover asks it before anything else.
 */
using static Korvane.Content.Landforms;

namespace Korvane.Content;

/// <summary>A desert basin among banded mesas, with a dry canyon cut through the tableland to its north.</summary>
public sealed class RedCanyon() : MapDesign(number: 3, dropHeight: 130, flightFloor: 60)
{
    public static readonly Site Arena = Site.Land(0, -350, 480, 18);
    public static readonly Site Outpost = Site.Land(-1400, -1350, 260, 22);
    public static readonly Site Depot = Site.Land(1350, -1300, 280, 22);
    public static readonly Site Stronghold = Site.Land(1450, 50, 280, 24);
    public static readonly Site Wells = Site.Land(-1450, -150, 230, 22);
    public static readonly Site SouthCamp = Site.Land(0, -1600, 220, 20);
    public static readonly Site CanyonGate = Site.Land(-620, 560, 170, 22);
    public static readonly Site CanyonBend = Site.Land(100, 1400, 200, 24);
    public static readonly Site CanyonHead = Site.Land(1400, 1500, 250, 26);
    public static readonly Site Table = Site.Land(-1450, 1300, 240, 88);

    public static readonly Way Highway = Way.Road(
        [(-2000, -1500), Outpost, (-700, -1500), SouthCamp, (700, -1450), Depot, (1620, -700), Stronghold]);

    public static readonly Way CanyonRoad = Way.Road(
        [(-250, -50), CanyonGate, (-520, 1100), CanyonBend, (650, 1130), (1050, 1280), CanyonHead]);

    public static readonly Way BasinTrack =
        Way.Road([Outpost, (-1560, -750), Wells, (-750, -250), Arena, (750, -150), Stronghold]);
    public static readonly Way SouthTrack = Way.Road([SouthCamp, (120, -1050), Arena]);

    /// <summary>
    /// It starts inside Basin, so the canyon opens onto the desert. CanyonRoad follows the same
    /// bends and has to move with it.
    /// </summary>
    private static readonly Trail Canyon = new(
    [
        (-560, 200), (-640, 560), (-540, 1130), (100, 1430), (650, 1110), (1050, 1280), (1500, 1540), (2300, 2300),
        (2500, 6000),
    ]);

    private static readonly Outline Basin = new(
        (-2150, 350), (-1100, 480), (0, 450), (900, 600), (2100, 560), (2500, -600), (2300, -2100), (1200, -2900), (300, -6000),
        (-900, -6000), (-1300, -2700), (-2400, -2000), (-2600, -700));

    /// <summary>
    /// Centre and radius. These are added after basin and canyon are cut out, so they can stand in
    /// the middle of either.
    /// </summary>
    private static readonly (float, float, float)[] Mesas =
    [
        (-850, -850, 250), (800, -800, 230), (620, 190, 110), (-1950, -650, 150), (-480, -1950, 140), (640, -1950, 190),
        (1950, -1500, 120), (-1000, 130, 90), (-430, -1130, 75), (1180, -520, 80), (-200, -2900, 300), (-1850, -1900, 100),
    ];

    private static readonly Paint[] Rock =
        [0xC9703F, 0xB0502F, 0xE0A06A, 0xBC5A33, 0xA2462E, 0xDB935E, 0xB85634, 0xE6B07C, 0xA84E32];
    /// <summary>
    /// Eight heights part nine paints, so adding one means adding the other. Rock must stay above
    /// this field: static fields are set in order, and Select would throw on a null array.
    /// </summary>
    private static readonly Strata Layers = new([44, 58, 66, 84, 104, 114, 136, 150], [.. Rock.Select(paint => paint.Rgba)]);
    private static readonly Paint Sand = 0xF0CC7C, Ochre = 0xDC9C50;

    public override Daylight Daylight { get; } = new(250, 23, Rgba.Hex(0xFFDCAC), new Climate
    {
        Zenith = Rgba.Hex(0x4F74C0),
        Horizon = Rgba.Hex(0xF5D3A8),
        SunGlow = Rgba.Hex(0xFFDC9A, 0.85f),
        SkyLight = Rgba.Hex(0x9894C8),
        GroundLight = Rgba.Hex(0x94705C),
        CloudLight = Rgba.Hex(0xFFEBD0),
        CloudShade = Rgba.Hex(0xC9A6B4),
        CloudCover = 0.24f,
        FogStart = 450,
        FogEnd = Daylight.Visibility,
    });

    /// <summary>
    /// There is no water on this map, so a caller has to expect null.
    /// </summary>
    public override Sea? Sea => null;

    internal override float[] Contours { get; } = Layers.Tops.ToArray();

    internal override Strata Strata => Layers;

    internal override float Relief(Vector2 point)
    {
        var warped = Noise.Warp(point, 260, 90);
        // Below 0 in the canyon, which is 170 wide to either side and widens to a round of 340 at
        // its head.
        float canyon = MathF.Min(Canyon.DistanceTo(warped) - 170, CanyonHead.Center.DistanceTo(warped) - 340);
        // A point is in rock when it is outside both basin and canyon, or inside a mesa. Below 0
        // the value tells how far off the rock is.
        float inRock = MathF.Max(MathF.Min(-Basin.Depth(warped), canyon), DepthIn(warped, Mesas));
        // Y is squeezed to 0.45, which stretches the crests to about twice their length from north
        // to south.
        float crests = Noise.Ridged(new Vector2(point.X, point.Y * 0.45f), 190, 2);
        float dunes = crests * 15 * Step(-0.2f, 0.3f, Noise.Smooth(point, 800, layer: 5));
        // Dunes fade out over the last 120 before the rock, so they do not climb the foot of a
        // cliff.
        float floor = 18 + Noise.Fractal(point, 700) * 7 + dunes * Step(0, -120, inRock);
        // The second cliff stands 62 behind the first. It is kept 400 away from the centre of
        // Table, which leaves that site on the lower tier.
        float upperTier = Step(0, 26, MathF.Min(inRock - 62, Table.Center.DistanceTo(warped) - 400));
        // A third rise needs 420 of rock on every side and noise above 0.1, so it appears on parts
        // of the broad tableland and not on the mesas.
        float crown = Step(0, 40, MathF.Min(inRock - 420, Noise.Smooth(point, 750, layer: 6) * 900 - 90));
        // From a floor of 18 the ground slopes up to 38 at the foot of the rock, the first cliff
        // reaches 88 at 26 in, the second 150 at 88 in, and a full crown 235. Table's own level of
        // 88 relies on this sum.
        return floor + Step(-95, 0, inRock) * 20 + Step(0, 26, inRock) * 50 + upperTier * (62 + crown * 85);
    }

    internal override Paint Cover(in Soil soil, Patches patches)
    {
        if (ShowsStrata(soil, patches))
            return Layers.PaintAt(soil.Height);

        // The sand reddens between 26 and 46, where the slope below the cliffs begins, so it
        // passes into the colour of the rock.
        var sand = Sand.Mix(Ochre, 0.2f + Noise.Fractal(soil.Point, 380) * 1.4f).Mix(Rock[0], Step(26, 46, soil.Height) * 0.6f);
        return patches.IsEarth ? sand.Mix(0xF8E8A8, 0.4f + patches.Earth) : patches.IsDrift ? sand.Mix(Rock[0], 0.26f) : sand;
    }

    /// <summary>
    /// The facet's own slope counts as well, so a single steep facet shows its bands even where the
    /// hillside around it is gentler.
    /// </summary>
    internal override bool ShowsStrata(in Soil soil, Patches patches) => patches.IsRock || soil.Slope > 0.9f;

    internal override void Dress(Dressing dressing)
    {
        dressing.Highway(Highway, verge: 0xF0CE94);
        foreach (var track in (Way[])[CanyonRoad, BasinTrack, SouthTrack])
            dressing.Track(track, 0xD9A868);

        dressing.Yard(Depot, 0xD6C89E, 15);
        dressing.Yard(Stronghold, 0xD6C89E);
        dressing.Sow(
            [Plants.Cactus(0x5E8F4A), Plants.Shrub(0xA8B058, 1), Plants.Shrub(0x7FA068, 2), Plants.Shrub(0xC8A850, 3)], 42,
            soil => soil.Slope < 0.35f ? 0.08f + Step(0, 0.4f, Noise.Smooth(soil.Point, 300, layer: 7)) * 0.4f : 0);
        // Boulders favour slopes from 0.2 to 0.6, such as the foot of the cliffs, which rises 20
        // over 95.
        dressing.Sow([Plants.Boulder(Rock[0], 1), Plants.Boulder(Rock[1], 2)], 38,
            soil => soil.Slope is > 0.2f and < 0.6f ? 0.3f : 0.015f);
        // Palms grow just around Wells. The factor of 1.6 keeps them dense for some way out from
        // the middle before they thin.
        dressing.Sow([Plants.Palm(0x5E9A40, 0.2f), Plants.Palm(0x7AA63E, 0.1f)], 26, soil => Bump(soil.Point, Wells, 420) * 1.6f);
        dressing.Strew([Undergrowth.Tuft(0xB8A850, 1), Undergrowth.Pebbles(Rock[0], 2), Undergrowth.Pebbles(Rock[2], 3)], 18,
            (_, patches) => patches.IsDrift && !patches.IsEarth ? 0.45f : 0.08f);
    }

    /// <summary>
    /// The limit of 0.66 falls between the slope at the foot, about 0.2, and the cliffs, which rise
    /// 50 over 26.
    /// </summary>
    private protected override float Rockiness(in Soil soil) => soil.Hillside - 0.66f;

    /// <summary>
    /// The arches take their paints from Rock to match the cliffs. The radome and both turbines
    /// stand on mesas, at (800, -800) and (-850, -850), and would drop to the desert floor if those
    /// were moved.
    /// </summary>
    private protected override IEnumerable<Landmark> Build(LandmarkKit build) =>
    [
        build.Arch((330, -1130), 30, Rock[1], Rock[2]),
        build.Arch((-1150, -620), 120, Rock[3], Rock[5]),
        build.Hamlet((-1780, -120), 0, 7, 0xEED6AC, 0xB9693F),
        build.Radome((800, -800)),
        build.Turbine((-900, -900), 250),
        build.Turbine((-800, -780), 250),
    ];
}
