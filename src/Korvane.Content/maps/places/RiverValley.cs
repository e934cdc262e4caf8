/*
 * Lays out one map. Relief finds the natural height at a point from its distance to the river, the
 * strait and two side valleys; Earthworks then dredges, grades and levels that height. Cover picks
 * the ground's paint, Dress adds roads, plants and stones, and Build lists the landmarks. Cover
 * and Dress share Woods, so mossy ground lies under the pines. Sites, trails, paths and landmarks
 * are mostly tied by matching numbers alone, so move them together.
 */
using static Korvane.Content.Landforms;

namespace Korvane.Content;

/// <summary>A river that winds between wooded ridges, past two side valleys, and opens into a strait.</summary>
public sealed class RiverValley() : MapDesign(number: 1, dropHeight: 80, flightFloor: 50)
{
    /// <summary>
    /// Sites stand before the ways because static fields are set in textual order: a way that used
    /// a later site would convert a null. The compiler passes each field's name as the site's name,
    /// so renaming the field renames the site.
    /// </summary>
    public static readonly Site UpperCamp = Site.Land(-1650, 1090, 190, 14);
    public static readonly Site Meadow = Site.Land(-1080, 470, 200, 12);
    public static readonly Site Sawmill = Site.Land(-380, 640, 190, 13);
    public static readonly Site NorthGlen = Site.Land(130, 1500, 240, 24);
    public static readonly Site Crossroads = Site.Land(-330, -230, 200, 12);
    public static readonly Site AirBase = Site.Land(-1300, -1300, 380, 20);
    public static readonly Site Estuary = Site.Land(720, 260, 180, 9);
    public static readonly Site SouthShore = Site.Land(760, -800, 170, 9);
    public static readonly Site EastShore = Site.Land(1900, 150, 150, 10);
    public static readonly Site NorthPoint = Site.Land(990, 1050, 130, 10);
    public static readonly Site SouthMouth = Site.Sea(1300, -1650, 280);
    public static readonly Site RiverMouth = Site.Sea(1330, -330, 200);
    public static readonly Site NorthMouth = Site.Sea(1420, 1700, 240);

    public static readonly Way NorthBankRoad = Way.Road(
        [(-2000, 1130), UpperCamp, (-1100, 1090), Sawmill, (100, 400), Estuary, (900, 620), NorthPoint]);

    public static readonly Way SouthBankRoad = Way.Road([(-1800, 480), Meadow, (-700, 120), Crossroads, (300, -330), SouthShore]);
    public static readonly Way AirBaseRoad = Way.Road([Crossroads, (-600, -620), (-950, -980), AirBase]);
    /// <summary>
    /// Starts at a corner of NorthBankRoad. Rounding draws that road about 18 units off the corner,
    /// well within its clearance of 42, so the two still join.
    /// </summary>
    public static readonly Way GlenRoad = Way.Road([(100, 400), (260, 950), NorthGlen]);
    public static readonly Way Strait = Way.Lane([(1230, -1950), (1440, -1100), (1360, 0), (1490, 1050), (1380, 1950)]);
    public static readonly Way RiverLane = Way.Lane([RiverMouth, (800, -230), (380, 10)]);

    private const float SnowLine = 415;

    private static readonly Trail River = new(
    [
        (-6000, 1900), (-2700, 1100), (-1800, 760), (-1200, 860), (-680, 430), (-200, 110), (350, 40), (800, -240),
        (1400, -340),
    ]);

    private static readonly Trail Channel =
        new([(600, -6000), (1180, -2200), (1450, -1100), (1350, 0), (1500, 1100), (1300, 2300), (2200, 6000)]);
    private static readonly Trail SouthValley = new([(-200, 0), (-600, -650), (-1150, -1250), (-1600, -1400)]);
    private static readonly Trail NorthValley = new([(150, 200), (270, 1000), (80, 1600)]);

    private static readonly Paint Slate = 0x7C8794, Shingle = 0xC9C3A4, Pasture = 0x72A85C, Moss = 0x3F7D4A;
    private static readonly Paint Hay = 0xA3BA68, Earth = 0xB59C6C;

    public override Daylight Daylight { get; } = new(105, 30, Rgba.Hex(0xFFEFCC), new Climate
    {
        Zenith = Rgba.Hex(0x3C86CC),
        Horizon = Rgba.Hex(0xCBE4E4),
        SkyLight = Rgba.Hex(0x8CA6C2),
        CloudCover = 0.3f,
        FogStart = 350,
        FogEnd = Daylight.Visibility,
    });

    public override Sea Sea { get; } = new(Shallow: 0x5CC4B0, Deep: 0x11687C, DeepAt: 18);

    /// <summary>
    /// Both are heights at which Cover switches paint. The 3 is written out again there, so change
    /// the two together.
    /// </summary>
    internal override float[] Contours { get; } = [3, SnowLine];

    internal override float Relief(Vector2 point)
    {
        var warped = Noise.Warp(point, 380, 70);
        float fromRiver = River.DistanceTo(warped), fromChannel = Channel.DistanceTo(warped);
        float channelWidth = 310 + Step(1100, 3600, MathF.Abs(point.Y)) * 800;
        // Distance to the nearer shore, negative in water. The river's half-width grows from 52 in
        // the west to 122 in the east.
        float inland = MathF.Min(fromRiver - 52 - Step(-900, 900, point.X) * 70, fromChannel - channelWidth);
        if (inland < 0)
            return SeaBed(inland, 0.2f);

        // The valley's half-width grows from 250 to as much as 500 at AirBase. At the edge of the
        // base, 380 from its centre, it is still about 404, so the ridges start outside it.
        float sideValleys = MathF.Min(
            SouthValley.DistanceTo(warped) - 250 - Bump(point, AirBase, 900) * 250, NorthValley.DistanceTo(warped) - 210);
        float upland = MathF.Min(MathF.Min(fromRiver - 400, fromChannel - channelWidth - 170), sideValleys);
        float floor = Step(0, 50, inland) * (7 + Step(0, 600, inland) * 15 + Noise.Fractal(point, 300) * 7);
        float ridges = 60 + Noise.Ridged(point, 820, 4) * (220 + Step(500, 1600, upland) * 330);
        // Both sides of the shore meet at 0: SeaBed gives 0 there, floor starts from 0, and upland
        // is still negative, so no ridge is added.
        return floor + Step(0, 480, upland) * ridges;
    }

    internal override Paint Cover(in Soil soil, Patches patches)
    {
        // Snow is tested first, so it covers rock too; steeper ground falls through to the other
        // paints.
        if (soil.Height > SnowLine && soil.Slope < 1.2f)
            return 0xEEF4F8;

        var pasture = Pasture.Mix(Hay, Noise.Fractal(soil.Point, 260) * 2).Mix(Moss, Step(20, 130, soil.Height) * 0.7f);
        return patches.IsRock ? Slate.Mix(0x9AA0A2, soil.Grain * 0.7f)
            : soil.Height < 3 ? Shingle
            : patches.IsEarth ? Earth.Mix(pasture, 0.4f - patches.Earth * 1.5f)
            : pasture.Mix(Hay, soil.Wear).Mix(Moss * 0.85f, MathF.Max(Woods(soil) * 0.85f, patches.IsDrift ? 0.3f : 0));
    }

    internal override void Dress(Dressing dressing)
    {
        dressing.Highway(SouthBankRoad, verge: 0xB5B184);
        dressing.Highway(AirBaseRoad, verge: 0xB5B184);
        dressing.Track(NorthBankRoad, 0xBFA97C);
        dressing.Track(GlenRoad, 0xBFA97C);
        // The two paths lead from the ends of the bridge in Build to Crossroads and to
        // NorthBankRoad.
        dressing.Path(0xBFA97C, (-320, 20), (-370, -45), (-400, -140));
        dressing.Path(0xBFA97C, (-120, 290), (-60, 370), (-20, 450));
        dressing.Runway(AirBase, 70, 0xA9AAA4);
        dressing.Yard(Estuary, 0xA9AAA4, 20);
        dressing.Fields((130, -520), 100, 2, 4, 0xCDBD62, 0x93B955, 0xA3875C);
        dressing.Sow([Plants.Pine(0x2C7350), Plants.Pine(0x3B8550), Plants.Pine(0x24655A)], 33, Woods);
        dressing.Sow(
            [Plants.Broadleaf(0x8DB844, 1), Plants.Broadleaf(0xD9A93E, 2), Plants.Pine(0x3B8550), Plants.Shrub(Moss, 3)], 55,
            soil => soil.Height is > 4 and < 40 ? 0.26f : 0);
        dressing.Sow([Plants.Boulder(Slate, 1), Plants.Boulder(Slate * 1.2f, 2)], 60, soil => soil.Height < 5 ? 0.4f : 0.04f);
        dressing.Strew([Undergrowth.Tuft(Moss * 1.1f, 1), Undergrowth.Tuft(Hay, 2)], 15,
            (_, patches) => patches.IsEarth ? 0.04f : patches.IsDrift ? 0.5f : 0.08f);
        dressing.Strew([Undergrowth.Flowers(0xFFFBEA, 1), Undergrowth.Flowers(0xC8A0F0, 2)], 18,
            (soil, patches) => patches.IsEarth ? 0 : Step(0.25f, 0.55f, Noise.Smooth(soil.Point, 120, layer: 8)));
        dressing.Strew([Undergrowth.Pebbles(Earth * 0.84f, 1)], 20, (_, patches) => patches.IsEarth ? 0.35f : 0);
    }

    /// <summary>
    /// Passes 0 at a Hillside of 0.88 up to height 200, but at 0.18 from height 340.
    /// </summary>
    private protected override float Rockiness(in Soil soil) => soil.Hillside - 0.88f + Step(200, 340, soil.Height) * 0.7f;

    private protected override IEnumerable<Landmark> Build(LandmarkKit build) =>
    [
        build.Bridge((-290, 60), (-150, 250)),
        build.Lighthouse((1050, -650)),
        build.Pier((960, 240), 90, 190),
        build.Hamlet((350, 560), 100, 7, 0xE9DFC8, 0x9C4A38),
        build.Hamlet((-1420, 390), 90, 6, 0xB9855A, 0x56616E),
        build.Radome((-1750, -1020)),
    ];

    /// <summary>
    /// From height 60 up, the first step receives the noise plus 0.18, so it is full wherever the
    /// noise is at least -0.06; at 16 or lower, nothing grows until the noise passes 0.27. The
    /// reversed ends in Step(280, 190) thin the trees out with height, and none stand at 4 or
    /// below.
    /// </summary>
    private float Woods(Soil soil) => soil.Slope > 0.95f
        ? 0
        : Step(-0.05f, 0.12f, Noise.Smooth(soil.Point, 300, layer: 7) + Step(16, 60, soil.Height) * 0.5f - 0.32f)
            * Step(280, 190, soil.Height) * Step(4, 8, soil.Height) * 0.85f * soil.Wildness;
}
