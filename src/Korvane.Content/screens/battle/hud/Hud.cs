/*
 * Builds the flying interface under one hidden node and puts the controllers that drive it on the
 * stage's logic node and the hub. Build calls a builder for each part, and each adds its widgets
 * to the shared node and returns a controller wired to them. The record it returns keeps only the
 * parts that the tips need and cannot get from those controllers. The hub's camera controller must
 * be set beforehand, because the power panel attaches itself to it.
 */
using static Korvane.Content.Ui;

namespace Korvane.Content;

/// <summary>The heads-up display: all that the player sees of the interface while flying.</summary>
/// <param name="FirstWeapon">The widgets of the first fire button, for the tip that lifts them.</param>
internal sealed record Hud(FireButtons.Slot FirstWeapon, PowerPanel Power, Camera RadarCamera)
{
    /// <summary>The middle of the zone bar, and of the prompt that takes its place once the mission is won.</summary>
    public const float PromptY = -176;

    /// <summary>
    /// With the power button at x = 280, these make a row with a step of 56 at one height. The tips
    /// read the same values, so card and button move together.
    /// </summary>
    public static readonly Vector2 RepairKit = new(168, -206), AmmunitionKit = new(224, -206);

    public static Hud Build(BattleStage stage)
    {
        var (hub, root, logic) = stage;
        // The flash is the first child, ahead of every gauge, and is faded out rather than hidden,
        // so the rules need only raise its alpha.
        var hud = Group("HUD", Picture("hit-flash", ScreenWidth, ScreenHeight).Faded(0).As(out var flash)).Hidden();
        root.Holding(hud);
        hub.ct_aim = logic.Add(Reticle.Build(hub, hud));
        hub.veltHealth = logic.Add(HealthBars.Build(root, hud));
        hub.veltMission = logic.Add(MissionPanel.Build(hub, hud));
        hub.veltPlaneMove = logic.Add(Joystick.Build(hub, hud));
        hub.veltWeaponShoot = logic.Add(FireButtons.Build(hub, hud, out var firstWeapon));
        // The radar takes no HUD node. It gives back a camera instead, which the tips need in
        // order to show the radar.
        hub.veltRadiu = logic.Add(Radar.Build(hub, out var radarCamera));
        hub.veltPlay = logic.Add(Gauges(stage, hud, flash));
        hub.ct_particle = logic.Add(Bursts(hud));
        logic.Add(CoinPopUp(hud));
        logic.Add(Combo(hud));
        logic.Add<Velt_Ani_AIPower>();
        // The power panel's controller goes on the camera's lens holder and not on the logic node,
        // so it is built here for its sprites alone.
        return new Hud(firstWeapon, PowerPanel.Build(hub, hud), radarCamera);
    }

    /// <summary>
    /// Lays out the clock, coins, kits, zone bar and banners, then gives them to Velt_Play. It
    /// takes the whole stage because the trial panel does not belong under the HUD node.
    /// </summary>
    private static Velt_Play Gauges(BattleStage stage, Node hud, Sprite flash)
    {
        // The zone caption is at PromptY + 8 and its plate 8 below that, which centres the plate
        // on PromptY, where the end prompt also stands. The filling is 4 smaller than its track
        // each way, which leaves a rim of 2.
        hud.Holding(
            Picture(
                "hud-tab",
                232,
                30,
                Icon("icon-clock", 15).Tinted(Palette.Cyan).At(-84, 1),
                Value("00:00", 16).Aligned(Side.Left).At(-71, 1).As(out var clock),
                Picture("solid", 1, 14).Tinted(Palette.Edge.WithAlpha(0.4f)).At(0, 1),
                Icon("coin", 19).At(22, 1),
                Value("0", 16).Tinted(Palette.Amber).Aligned(Side.Left).Fitted(62).At(36, 1).As(out var coins)
                    .With(BattleKit.Bump(1.35f, 0.3f).As(out var coinBump))).At(Side.Top, 0, -15),
            RoundButton("icon-pause", 32).At(Side.TopRight, -26, -26).As(out var pause),
            Picture(KeySprites.Named("Esc")).At(Side.TopRight, -64, -26),
            Kit("repair-kit", RepairKit, out var repairButton, out var repairCount).As(out var repairKit),
            Kit("ammo-kit", AmmunitionKit, out var ammunitionButton, out var ammunitionCount).As(out var ammunitionKit),
            Heading("COLLECTING . . .", 14).Tinted(Palette.Cyan).Fitted(220).At(0, PromptY + 8).As(out var zoneCaption)
                .Holding(Picture("hud-plate", 252, 42).AtDepth(-1).At(0, -8)),
            Picture("bar-track", 232, 12).At(0, PromptY - 10).As(out var zoneBack),
            Picture("nengliangtiao", 228, 8).At(0, PromptY - 10).As(out var zoneFill),
            EndPrompt(out var endButton).As(out var endPrompt),
            PullUpCall(),
            WipeOutBanner().As(out var wipeOut));
        // Hung on the root, so it can be seen while the HUD is hidden, and added after the HUD.
        stage.Root.Holding(TrialPanel.Build(out var trialButton).As(out var trial));
        // Tips.Build later reads the kit buttons, their counts and the zone bar from this object,
        // so these fields must hold the very widgets on screen.
        return new Velt_Play
        {
            controler = stage.Hub,
            playParentObj = hud,
            pauseButton = pause.Node,
            missionOverParent = endPrompt,
            missionEnterButton = endButton,
            buyPlaneWeaponObj = trial,
            buyPlaneWeaponOk = trialButton,
            allWipeOut = wipeOut,
            dropHealthSprite = flash,
            targetPlaceProgress = zoneFill,
            targetPlaceBackground = zoneBack,
            targetPlaceLabel = zoneCaption,
            calulateTimeLabel = clock,
            calutateCoinLabel = coins,
            tweenScale = coinBump,
            healthStageParent = repairKit,
            resumeHealthButton = repairButton.Node,
            healthCount = repairCount,
            weaponStageParent = ammunitionKit,
            resumeWeaponButton = ammunitionButton.Node,
            weaponCount = ammunitionCount,
        };
    }

    /// <summary>
    /// The kit's name also picks its picture, so "repair-kit" needs a sprite called
    /// "repair-kit-button". Button and count are assigned while the group's arguments are
    /// evaluated, which sets both before the method returns.
    /// </summary>
    private static Node Kit(string kit, Vector2 place, out Sprite button, out Label count) => Group(
        kit,
        button = Picture($"{kit}-button").Pressable(),
        count = Value("0", 14).Outlined().Aligned(Side.Right).Fitted(30).At(23, -15)).At(place.X, place.Y);

    /// <summary>
    /// Gives back the whole prompt, for showing and hiding, and the button apart from it, for the
    /// press.
    /// </summary>
    private static Node EndPrompt(out Node button)
    {
        button = PrimaryButton("Tap to complete level", 256, 32, "icon-flag").With(new EnterTarget()).Node;
        return Group("end mission", Glow(340, 90, Palette.Amber.WithAlpha(0.4f)).Pulsing(1.15f), button).At(0, PromptY).PopsIn();
    }

    /// <summary>
    /// The warning sits on the outer group and fades only the inner box. The group stays active at
    /// zero alpha, so the component keeps running and can bring the call back.
    /// </summary>
    private static Node PullUpCall()
    {
        var call = Box(
            "call",
            0,
            0,
            Picture("ribbon", 220, 30),
            Icon("icon-up", 20).Tinted(Palette.Amber).At(-62, 0),
            Heading("PULL UP", 18).Tinted(Palette.Amber).Fitted(96),
            Icon("icon-up", 20).Tinted(Palette.Amber).At(62, 0));
        return Group("ground warning", call.At(0, 110)).With(new GroundWarning { Call = call });
    }

    /// <summary>
    /// The heading may reach 78 units from the middle and the stars begin at 84, so the longest
    /// text still clears them by 6.
    /// </summary>
    private static Node WipeOutBanner() => Picture(
        "ribbon",
        328,
        44,
        Heading("CLEARED", 26).Tinted(Palette.Amber).Spaced(0.14f).Fitted(156),
        Icon("star", 24).At(-96, 0),
        Icon("star", 24).At(96, 0)).At(0, 150).PopsIn().Node;

    private static CT_Particle Bursts(Node hud)
    {
        // Each burst starts at its gauge. The coin icon is at (22, 1) in a tab placed 15 below the
        // top edge, which gives the (22, -14) used here.
        hud.Holding(
            BattleKit.Sparks(Palette.Green, 48, 300).At(Side.Bottom, 0, 20).As(out var health),
            BattleKit.Sparks(Palette.Amber, 16, 140).At(Side.Top, 22, -14).As(out var coins));
        return new CT_Particle { addHealthPar = health, addCoinPar = coins };
    }

    private static Velt_Ani_AICoin CoinPopUp(Node hud)
    {
        var popUp = Box(
            "coin pop-up",
            60,
            16,
            Icon("coin", 13).At(-12, 0),
            Value("", 12).Tinted(Palette.Amber).Outlined().Aligned(Side.Left).At(-3, 0).As(out var amount));
        // The holder is pinned to the corner, so the pop-up's own position, which the move tween
        // changes, counts from the bottom left of the screen.
        hud.Holding(Group("bottom left", popUp).At(Side.BottomLeft, 0, 0));
        // The three tweens share the pop-up's node but change its alpha, position and scale, so
        // they can run together. All start disabled and wait for the controller.
        return new Velt_Ani_AICoin
        {
            parent = popUp.Node,
            addCoinText = amount,
            tweenAlpha = popUp.Node.Add(new FadeTween { Duration = 0.15f, Enabled = false }),
            tweenPos = popUp.Node.Add(new MoveTween { Duration = 0.25f, Ease = Ease.In, Enabled = false }),
            tweenScale = popUp.Node.Add(new ScaleTween { To = new(0.6f), Duration = 0.25f, Enabled = false }),
        };
    }

    private static Velt_Hit Combo(Node hud)
    {
        // The backing is 120 wide and centred at -60, so it ends flush with the right edge. The
        // count is aligned to its right end, so more digits grow inwards.
        hud.Holding(Group(
            "combo",
            Picture("fade-right", 120, 26).Tinted(Palette.Slate.WithAlpha(0.8f)).Turned(180).At(-60, 0),
            Value("", 18).Tinted(Palette.Amber).Outlined().Aligned(Side.Right).At(-12, 0).As(out var count))
            .At(Side.Right, 0, 76).As(out var combo));
        // Only the number gets the scale tween, so the backing keeps its size when the count
        // jumps.
        return new Velt_Hit { hitParent = combo, hitCountLabel = count, tween = Adaptors.Scale(count.Node, from: 1.4f) };
    }
}
