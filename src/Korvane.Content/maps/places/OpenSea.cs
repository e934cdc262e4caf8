/*
 * Shapes an open sea with a few low islets and tall stacks of rock, and furnishes it with rigs and
 * forts. Relief works out islets and stacks separately and takes the higher of the two, so a stack
 * may rise from the water or from an islet. The stacks climb in steps, and SeamShade darkens two
 * bands of height across their cliffs. Forts and rigs stand on sites at sea, where Build supplies
 * the structure and Relief no land.
 */
using static Korvane.Content.Landforms;

namespace Korvane.Content;

/// <summary>
/// The open sea at sunset: stacks of banded rock, a field of oil rigs, two concrete forts and two fortified islets.
/// </summary>
public sealed class OpenSea() : MapDesign(number: 5, dropHeight: 135, flightFloor: 50)
{
    public static readonly Site GreatFort = Site.Sea(1250, 1300, 200);
    public static readonly Site LittleFort = Site.Sea(-1350, -1250, 120);
    public static readonly Site RockBase = Site.Land(-1300, 1200, 240, 16);
    public static readonly Site Islet = Site.Land(100, -1550, 150, 12);
    public static readonly Site NorthRig = Site.Sea(1300, -550, 46);
    public static readonly Site WestRig = Site.Sea(900, -1000, 46);
    public static readonly Site EastRig = Site.Sea(1650, -1050, 46);
    public static readonly Site SouthRig = Site.Sea(1250, -1500, 46);
    public static readonly Site LoneRig = Site.Sea(-1500, 0, 46);
    public static readonly Site Deep = Site.Sea(0, 0, 600);
    public static readonly Site NorthWater = Site.Sea(100, 1400, 380);
    public static readonly Site EastWater = Site.Sea(1500, 300, 380);
    public static readonly Site SouthWater = Site.Sea(-650, -1000, 280);

    public static readonly Way Shipping = Way.Lane([(-1950, -600), (-1000, -480), Deep, (900, 330), (1950, 480)]);
    public static readonly Way NorthSouth = Way.Lane([(-600, -1950), SouthWater, (-250, 300), NorthWater, (250, 1950)]);
    public static readonly Way RigRound = Way.Lane([(520, -600), (950, -680), (1300, -950), (1320, -1230), (1800, -1450)]);

    /// <summary>
    /// Centre and radius. The first and third lie under RockBase and Islet, which need this land
    /// beneath them.
    /// </summary>
    private static readonly (float, float, float)[] Islets =
        [(-1300, 1200, 330), (-1620, 1480, 260), (100, -1550, 220), (270, -1760, 140)];

    /// <summary>
    /// Centre, radius and height. From (-3300, -900) on, the stacks lie beyond the ends of the ship
    /// lanes and serve as a skyline.
    /// </summary>
    private static readonly (float, float, float, float)[] Stacks =
    [
        (-1680, 1540, 280, 230), (-1350, 1620, 150, 130), (300, -1800, 150, 130), (-820, 420, 130, 150), (-930, 560, 85, 90),
        (-720, 620, 65, 60), (640, 850, 120, 140), (760, 760, 70, 70), (420, -880, 100, 110), (330, -980, 60, 55),
        (-1800, -1650, 150, 170), (-1000, -1650, 90, 90), (1850, 1750, 160, 180), (1800, 950, 80, 80), (-500, 1750, 110, 120),
        (-1950, 500, 100, 105), (-3300, -900, 620, 380), (-3000, 2500, 700, 420), (3300, 2600, 560, 330), (800, -3400, 600, 300),
        (3400, -500, 380, 260), (-2700, 300, 200, 190), (200, 3200, 360, 270), (-2500, -2800, 420, 290),
    ];

    private static readonly Paint Rock = 0x968078, Turf = 0x84B45C;

    public override Daylight Daylight { get; } = new(285, 11, Rgba.Hex(0xFFC47C), new Climate
    {
        Zenith = Rgba.Hex(0x34408C),
        Horizon = Rgba.Hex(0xF8A088),
        SunGlow = Rgba.Hex(0xFFCE62, 1),
        SkyLight = Rgba.Hex(0xB2A8C8),
        GroundLight = Rgba.Hex(0x786C88),
        CloudLight = Rgba.Hex(0xFFD2A0),
        CloudShade = Rgba.Hex(0xC05A94),
        CloudCover = 0.5f,
        FogStart = 750,
        FogEnd = Daylight.Visibility,
    });

    public override Sea Sea { get; } = new(Shallow: 0x4CC0BC, Deep: 0x2A62A0, DeepAt: 24);

    /// <summary>
    /// 5 is the top of the dark rock at the waterline, and the other four are the edges of the
    /// bands in SeamShade. Change them there and here together.
    /// </summary>
    internal override float[] Contours { get; } = [5, 30, 38, 78, 90];

    internal override float Relief(Vector2 point)
    {
        var warped = Noise.Warp(point, 150, 48);
        float inland = DepthIn(warped, Islets);
        // An islet climbs to about 15 within 26 of its shore and is nearly flat from there on.
        float shelf = inland < 0 ? SeaBed(inland, 0.22f) : Step(0, 26, inland) * (15 + Noise.Fractal(point, 120) * 8);
        // The point is warped a second time, more broadly, so the stacks lose their round outline.
        // The ridges then scale the height from 0.45 upwards.
        float stack = Peaks(Noise.Warp(warped, 420, 70), Stacks) * (0.45f + Noise.Ridged(point, 190) * 0.95f);
        // Two steep steps with a gentle ledge between them. A stack value of 24 gives a height of
        // about 53 and 52 gives 69, a gain of 16 over 28; the next 12 lift it to 105.
        float crags = Step(12, 24, stack) * 34 + Step(52, 64, stack) * 30 + stack * 0.55f;
        // Where there is no stack its part is -40, low enough to leave the islets alone and the
        // sea bed down to that depth. The first 12 of stack raise it by 46, through the surface.
        return MathF.Max(shelf, Step(0, 12, stack) * 46 - 40 + crags);
    }

    /// <summary>
    /// The test for height comes first, so a dark rim runs around islets and stacks alike. Higher
    /// up the rock grows paler towards 220, and the seams are multiplied in last so that they show
    /// through that fade.
    /// </summary>
    internal override Paint Cover(in Soil soil, Patches patches) =>
        soil.Height < 5 ? Rock * 0.6f
        : patches.IsRock ? Rock.Mix(0xC8A890, soil.Grain * 0.35f + Step(40, 220, soil.Height) * 0.5f) * SeamShade(soil.Height)
        : Turf.Mix(0xD2C070, Noise.Smooth(soil.Point, 110) + 0.3f) * (patches.IsDrift ? 0.86f : 1);

    internal override void Dress(Dressing dressing)
    {
        dressing.Yard(RockBase, 0xC2BCB0, 40);
        dressing.Yard(Islet, 0xC2BCB0);
        // Boulders and shrubs keep off slopes of 0.9 and more, which leaves the cliffs bare.
        dressing.Sow([Plants.Boulder(Rock, 1), Plants.Boulder(Rock * 1.25f, 2), Plants.Shrub(0x6C9A4C, 3)], 24,
            soil => soil.Slope < 0.9f ? 0.35f : 0);
        dressing.Strew([Undergrowth.Tuft(Turf, 1), Undergrowth.Flowers(0xFFE8D8, 2)], 12,
            (_, patches) => patches.IsDrift ? 0.6f : 0.25f);
    }

    /// <summary>
    /// Rock begins at a slope of 0.5, which leaves turf on the ledges and the tops.
    /// </summary>
    private protected override float Rockiness(in Soil soil) => soil.Hillside - 0.5f;

    /// <summary>
    /// A rig consists of several landmarks, so its result is spread into the list, while a fort is
    /// a single one. Both take their place from the site.
    /// </summary>
    private protected override IEnumerable<Landmark> Build(LandmarkKit build) =>
    [
        build.Fort(GreatFort, deck: 26),
        build.Fort(LittleFort, deck: 22),
        .. build.OilRig(NorthRig, 0),
        .. build.OilRig(WestRig, 130),
        .. build.OilRig(EastRig, 320),
        .. build.OilRig(SouthRig, 100),
        .. build.OilRig(LoneRig, 200),
        build.Pier((-1090, 1030), 130, 200),
        build.Lighthouse((-50, -1680)),
        build.Lighthouse((-1020, 1330)),
    ];

    /// <summary>
    /// "And" binds before "or", so there are two bands, 30 to 38 and 78 to 90. The rock is a fifth
    /// darker in them: 35 gives 0.8 and 60 gives 1.
    /// </summary>
    private static float SeamShade(float height) => height is > 30 and < 38 or > 78 and < 90 ? 0.8f : 1;
}
