/*
 * Builds the victory screen and keeps the widgets that ResultScreens passes to Velt_End. Field
 * initializers make the stars, halos, sparks and fade first; the constructor then makes the drop
 * slots and finally composes everything under a hidden root. The entrance effects come from clips,
 * fades and pops attached to the widgets, while the figures and drops begin as placeholders for
 * the controller to fill.
 */
using static Korvane.Content.ResultScreens;
using static Korvane.Content.Ui;

namespace Korvane.Content;

/// <summary>The screen of a won battle: stars that slam in over a sunburst, then the coins and the drops.</summary>
internal sealed class SuccessPanel
{
    private const int StarCount = 3;
    private const float StarsY = 92;

    /// <summary>
    /// Each key starts with its time in seconds. A star starts at 3.2 times its size and turned by
    /// 70 degrees, lands upright at 0.3 s slightly squashed to 0.88, rebounds to 1.08 and rests at
    /// 1 by 0.48 s.
    /// </summary>
    private static readonly PoseClip StarSlam = new(
        "overStar",
        PoseTrack.Scale("", (0, 3.2f), (0.3f, 0.88f), (0.38f, 1.08f), (0.48f, 1)),
        PoseTrack.Turn("", (0, 0, 0, 70), (0.3f, 0, 0, 0)));

    /// <summary>
    /// The halo's peak at 0.12 s comes before the star lands at 0.3 s, and it settles to normal
    /// size after the star has.
    /// </summary>
    private static readonly PoseClip HaloPop = new("overStarBackScale", PoseTrack.Scale("", (0, 0.4f), (0.12f, 1.7f), (0.6f, 1)));
    private static readonly PoseClip SunRise = new("overShineBack", PoseTrack.Scale("", (0, 0.2f), (0.35f, 1.1f), (0.6f, 1)));

    public readonly Node Root, Sunburst, TotalRow, DropRow;
    public readonly Button Back, Retry, Next, StarHelp;
    public readonly Label MissionCoins, BattleCoins, Total;
    public readonly Sprite Shine, Doubled;
    /// <summary>
    /// Starts disabled, so the shine keeps its look until something enables the fade. The same
    /// instance is attached to Shine and handed to the controller, which can therefore start it
    /// directly.
    /// </summary>
    public readonly FadeTween ShineFade = new() { From = 0.9f, To = 0, Duration = 0.7f, Enabled = false };

    public readonly Sprite[] Stars = Many(StarCount, i => Icon("star", StarSize(i)).With(new ClipPlayer(StarSlam)));

    public readonly Sprite[] StarHalos =
        Many(StarCount, _ => Glow(150, 150, Palette.Amber.WithAlpha(0.55f)).With(new ClipPlayer(HaloPop)));

    public readonly ParticleEmitter[] StarSparks =
        Many(StarCount, _ => BattleKit.Sparks(Rgba.Hex(0xFFD877), 36, 380, playsWhenShown: true));

    /// <summary>
    /// The icon and count arrays are allocated empty here and filled slot by slot in the
    /// constructor, so all three have PIECE_COUNT entries with matching indices.
    /// </summary>
    public readonly Sprite[] DropSlots, DropIcons = new Sprite[Velt_End.PIECE_COUNT];
    public readonly Label[] DropCounts = new Label[Velt_End.PIECE_COUNT];

    public SuccessPanel()
    {
        // This must come before Root: the tree reads DropSlots for both the row of empty wells and
        // the row of drops laid over it at the same place. A well shows through wherever its drop
        // is hidden.
        DropSlots = Many(Velt_End.PIECE_COUNT, i => Reward(52, out DropIcons[i], out DropCounts[i]).Pressable());
        Root = Group(
            "success",
            Backing(0.66f).FadesIn(),
            Sunburst = Group("sunburst", Rays(460, 0.5f).Spinning(40), Rays(340, 0.35f).Spinning(-28))
                .With(new ClipPlayer(SunRise)).At(0, StarsY),
            Shine = Rays(400, 0.6f).Filled(Fill.Clockwise).With(ShineFade).At(0, StarsY),
            Confetti(Palette.Amber),
            Confetti(Palette.Cyan),
            Confetti(Rgba.White),
            Verdict("MISSION ACCOMPLISHED", Palette.Amber).At(0, 192),
            Group("stars", Many(StarCount, StarPlace)).At(0, StarsY),
            StarHelp = IconButton("icon-help", 28).At(184, 56),
            Plate(
                568,
                136,
                CoinRow("mission rewards:", 17, Palette.Text, out MissionCoins).At(-136, 42),
                CoinRow("destroy rewards:", 17, Palette.Text, out BattleCoins).At(-136, 12),
                Divider(264).At(-136, -12),
                TotalRow = CoinRow("Total:", 26, Palette.Amber, out Total).At(-136, -38).PopsIn(),
                Doubled = Picture("tag", 40, 20, Value("x2", 14).Tinted(Palette.Night)).Tinted(Palette.Green).At(-172, -38),
                Picture("solid", 1, 104).Tinted(Palette.Edge.WithAlpha(0.2f)).At(12, 0),
                Heading("REWARD", 15).Tinted(Palette.Muted).Aligned(Side.Left).At(32, 42),
                Row("empty slots", 60, Many(DropSlots.Length, _ => Well(52, 52).Faded(0.6f))).At(148, -14),
                DropRow = Row("drops", 60, DropSlots).At(148, -14)).At(0, -58).FadesIn(0.1f),
            Back = SecondaryButton("BACK", 160, 44, "icon-back").At(-204, -170).PopsIn(),
            Retry = SecondaryButton("RETRY", 160, 44, "icon-retry").At(-32, -170).PopsIn(),
            Next = PrimaryButton("NEXT", 224, 44, "icon-arrow").OnEnter().At(172, -170).PopsIn()).Hidden();
    }

    /// <summary>
    /// The middle star, index 1, is the large one. The empty outline in StarPlace uses the same
    /// size, so an earned star covers its outline exactly.
    /// </summary>
    private static int StarSize(int index) => index == 1 ? 112 : 88;

    /// <summary>
    /// Makes the icon at a quarter of the size and scales it up by 4. The division is between
    /// integers, so sizes should be multiples of 4: 460 gives 115 and comes back as 460, but 350
    /// would end at 348.
    /// </summary>
    private static Sprite Rays(int size, float strength) =>
        Icon("rays", size / 4).Scaled(4).Tinted(Palette.Amber.WithAlpha(strength)).Glowing();

    /// <summary>A shower from the top edge that is over by the time the buttons appear.</summary>
    private static ParticleEmitter Confetti(Rgba color) => new Node("confetti") { Layer = Layers.Interface }
        .At(Side.Top, 0, 8).Add(new ParticleEmitter
        {
            StartColor = color,
            StartSize = 7,
            StartSpeed = 210,
            StartLifetime = 2.2f,
            Rate = 40,
            Duration = 1.4f,
            SharedMaterial = new Material("confetti", Shading.Blended) { Texture = Texture.White },
            Style = new ParticleStyle
            {
                Shape = ParticleShape.Box,
                BoxSize = new(ScreenWidth, 0, 0),
                Axis = -Vector3.UnitY,
                Aspect = 0.5f,
                Spin = 360,
                SpeedJitter = 0.5f,
                SizeJitter = 0.3f,
                ShadeJitter = 0.3f,
                ColorOverLife = new((0, Rgba.White), (0.7f, Rgba.White), (1, Rgba.White.WithAlpha(0))),
            },
        });

    /// <summary>
    /// Fans the stars out around the middle one: index 0 stands at (-108, -12) turned by 12, index
    /// 1 at (0, 6) upright, and index 2 at (108, -12) turned by -12. The turn is on the place, so
    /// it adds to the star's own slam, which ends at zero.
    /// </summary>
    private Node StarPlace(int index) =>
        Group("star place", Icon("star-empty", StarSize(index)), StarHalos[index], Stars[index], StarSparks[index])
            .At(108 * (index - 1), index == 1 ? 6 : -12).Turned(12 * (1 - index));
}
