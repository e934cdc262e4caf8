/*
 * Builds the tip cards that lie over the battle screens and hands them, with the widgets they
 * explain, to one CT_Teach. Each tip is a hidden group under a shared parent, and most join a card
 * from Lesson or Notice with Spot, for a subject at a known place, or Surround, for widgets that
 * change size. Surround leaves its layout to a TipFrame, which refits it every late frame. Build
 * reads widgets back from the hub's controllers, so the HUD and the result screens must be built
 * first.
 */
using static Korvane.Content.Ui;

namespace Korvane.Content;

/// <summary>The battle's tips: each is a card, and most also frame their subject and point at it.</summary>
internal static class Tips
{
    private const int DimmerDepth = SharedScreens.BlockerDepth - 1;
    private const int CardDepth = 120;
    /// <summary>
    /// The parts of a lesson stand at fixed offsets that suit this size. The picture's well spans
    /// -208 to -36 and the text -24 to 208, which leaves 12 units to the card's edges at -220 and
    /// 220, so a new width means new offsets.
    /// </summary>
    private const int CardWidth = 440, CardHeight = 148;
    /// <summary>
    /// Times only the TOUCH TO CONTINUE line. The rules decide for themselves when a touch counts,
    /// so a change here moves the text and not the moment.
    /// </summary>
    private const float ReadingTime = 1.5f;

    private static readonly Vector2 DialSize = new(60);

    public static CT_Teach Build(BattleStage stage, Hud hud)
    {
        var (play, mission, joystick) = (stage.Hub.veltPlay, stage.Hub.veltMission, stage.Hub.veltPlaneMove);
        var dimmer = Picture("solid", ScreenWidth + 2, ScreenHeight + 2).Named("dimmer").Tinted(Palette.Night.WithAlpha(0.66f));
        // The dimmer is hidden on its own and not through the group, because the group is also the
        // parent of the tips.
        var tips = Group("tips", dimmer.AtDepth(DimmerDepth).FadesIn().Hidden());
        stage.Root.Holding(tips);
        // Wraps the parts in one hidden node, so that a single switch shows or hides a card with
        // its brackets and arrow.
        Node Tip(params SceneObject[] parts)
        {
            tips.Holding(Group("tip", parts).Raised(CardDepth).Hidden().As(out var tip));
            return tip;
        }

        // Spots take their places from the constants that lay out the HUD, so a moved button takes
        // its tip along. The fire tip's centre is (393 - 20, -206), and its width of 100 spans 323
        // to 423, which takes in the stock plate to the left of the dial.
        return new CT_Teach
        {
            teachParent = tips,
            teachBackground = dimmer.Node,
            teachCamera = Camera("Tip camera", GameLayers.Tips, TopCameraDepth + 1).Hidden().Node,
            weaponShot = stage.Hub.veltWeaponShoot,

            teachGravity = Tip(
                Lesson("help-steer", "GRAVITY SENSOR", "Tilting the phone left and right", "to control the direction.")
                    .At(0, 40)),
            teachAimTarget = Tip(
                Lesson("help-fire", "Fire", "Tap to fire !").At(170, -30),
                Spot(FireButtons.First - new Vector2(20, 0), new(100, 60), Side.Top)),
            shotBackground = hud.FirstWeapon.Symbol,
            shotBackground3 = hud.FirstWeapon.Dial,
            shotBackground4 = hud.FirstWeapon.Ring,
            shotBackground5 = hud.FirstWeapon.Keys,
            teachMoveDir = Tip(
                Lesson("help-move", "Move", "Press and drag to move.", "Look up to climb, down to dive.").At(-150, -8),
                Spot(Joystick.Place, new(84), Side.Top)),
            moveBackground = joystick.planeMoveObj.Require<Widget>(),
            moveDrag = joystick.joyStickCenter.Require<Widget>(),
            teachMission = Tip(
                Lesson("help-mission", "Task information.", "Follow the instructions to", "complete the task.").At(-196, 44),
                Surround(Side.Right, [mission.missionBackground, .. mission.missionDesLabel])),
            missionLabel = mission.missionDesLabel[0],
            missionLabel1 = mission.missionDesLabel[1],
            missionBackground = mission.missionBackground,
            teachRadar = Tip(
                Lesson("help-radar", "Radar information.", "Inform enemy location.").At(-12, -120),
                Spot(Radar.Place, new(144), Side.Right)),
            radarCamera = hud.RadarCamera,

            teachResumeHealthObj = Tip(Prompt("repair-kit", "HP recovery", "Click to use the supplies!", Hud.RepairKit)),
            resumeHealthBackground1Sprite = play.resumeHealthButton.Require<Widget>(),
            resumeHealthSpriteLabel = play.healthCount,
            teachResumeWeaponObj = Tip(Prompt("ammo-kit", "Ammunition supply", "Tap to use the supplies!", Hud.AmmunitionKit)),
            resumeWeaponBackground1Sprite = play.resumeWeaponButton.Require<Widget>(),
            resumeWeaponSpriteLabel = play.weaponCount,
            teachPowerObj = Tip(Prompt("power-button", "Aim mode", "Tap to open aim mode.", PowerPanel.Place)),
            teachPowerBackground = hud.Power.Dial,
            teachPowerProgress = hud.Power.Gauge,
            teachPowerAlpha = hud.Power.Halo,
            teachPowerCollider = hud.Power.Trigger,
            teachProgressMissionObj = Tip(
                Lesson("help-zone", "Detect Area", "Waiting for data collection", "in the investigation area").At(0, -8),
                Surround(Side.Left, [play.targetPlaceBackground, play.targetPlaceProgress])),
            progressUp = play.targetPlaceProgress,
            progressDown = play.targetPlaceBackground,
            teachUpgradeObj = Tip(
                Notice("chengjiu9", "UPGRADE", "Tap to upgrade your helicopter.").At(0, -8),
                Spot(FailurePanel.UpgradePlace, FailurePanel.ButtonSize + new Vector2(12), Side.Top)),
            endUpgradeObj = stage.Hub.veltEnd.failUpgrade.Require<Widget>(),
        };
    }

    /// <summary>A picture and its explanation; the way to go on appears once the rules accept it.</summary>
    private static Sprite Lesson(string picture, string title, params string[] lines) => Picture(
        "window",
        CardWidth,
        CardHeight,
        Well(172, 124, Picture(picture).Scaled(0.9f)).At(-122, 0),
        Heading(title, 19).Tinted(Palette.Amber).Aligned(Side.Left).Fitted(232).At(-24, 46),
        Column("lines", 20, [.. lines.Select(line => Text(line, 14).Aligned(Side.Left).Fitted(230))]).At(-24, 4),
        Heading("TOUCH TO CONTINUE", 13).Tinted(Palette.Cyan).Aligned(Side.Left).Fitted(232).At(-24, -48).FadesIn(ReadingTime))
        .PopsIn();

    /// <summary>
    /// Has no TOUCH TO CONTINUE line, since its text asks for a tap on the subject itself. The text
    /// starts at -94 and may take 260 units, which ends 10 short of the card's right edge at 176.
    /// </summary>
    private static Sprite Notice(string icon, string title, string line) => Picture(
        "window",
        352,
        84,
        Icon(icon, 56).At(-134, 0),
        Heading(title, 19).Tinted(Palette.Amber).Aligned(Side.Left).Fitted(256).At(-94, 15),
        Text(line, 14).Aligned(Side.Left).Fitted(260).At(-94, -13)).PopsIn();

    /// <summary>Asks for one of the round buttons on the bottom edge.</summary>
    private static Node Prompt(string icon, string title, string line, Vector2 button) =>
        Group("prompt", Notice(icon, title, line).At(208, -80), Spot(button, DialSize, Side.Top)).OnLayer(GameLayers.Tips);

    /// <summary>Brackets round a subject, and an arrow that points at it from one side.</summary>
    private static Node Spot(Vector2 center, Vector2 size, Side from) => Group(
        "spot",
        Picture("brackets", (int)size.X, (int)size.Y).Tinted(Palette.Amber).At(center.X, center.Y).Pulsing(1.04f),
        Arrow(center + from.Offset() * size, from));

    /// <summary>Brackets and an arrow as <see cref="Spot"/> draws them, kept round widgets however large they are now.</summary>
    private static Node Surround(Side from, Widget[] subjects)
    {
        var frame = Picture("brackets").Tinted(Palette.Amber).Pulsing(1.04f);
        // Only the arrow's turn is settled here. TipFrame overwrites the position as soon as one
        // of the subjects has an area to show.
        var arrow = Arrow(Vector2.Zero, from);
        // The component sits on the parent of the frame and the arrow, the space in which it
        // measures its subjects, so one set of coordinates serves both.
        return Group("spot", frame, arrow).With(new TipFrame { Subjects = subjects, Frame = frame, Arrow = arrow, From = from });
    }

    /// <summary>
    /// The offset of a side is half a unit long, so a caller's centre plus offset times size lands
    /// on the middle of that edge. For the repair kit at (168, -206) with a size of 60, the arrow's
    /// tip is at (168, -176).
    /// </summary>
    private static Node Arrow(Vector2 tip, Side from)
    {
        var way = from.Offset();
        // Moves the icon inside the arrow's group and not the group, whose position TipFrame may
        // be writing. The group's own x axis leads away from the subject, so the icon swings
        // between 13 and 23 units outside the edge.
        var bob = new MoveTween
        {
            From = new(13, 0, 0),
            To = new(23, 0, 0),
            Duration = 0.45f,
            Style = TweenStyle.PingPong,
            Ease = Ease.InOut,
        };
        // The inner half turn makes the icon face back to the subject. The outer turn follows the
        // side: for Top the offset is (0, 0.5), which gives 90 degrees and puts the icon above.
        return Group("arrow", Icon("icon-arrow", 28).Tinted(Palette.Amber).Turned(180).With(bob))
            .At(tip.X, tip.Y).Turned(float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)));
    }
}
