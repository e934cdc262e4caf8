/*
 * Builds the view of a single weapon and gives its parts to UpgradeEnterUnit on the root. Build
 * makes the showcase and the facts, then two groups for the row below: one for a weapon that is
 * owned, one for a weapon that is not. The tabs scroll in a sheet of their own behind the rest.
 * Parts that exclude each other share a place, and the tweens start disabled, so the view depends
 * on the unit to choose what shows and moves.
 */
using static Korvane.Content.HangarKit;
using static Korvane.Content.Ui;

namespace Korvane.Content;

/// <summary>One weapon on show: tabs along the top, its picture and its facts, and what can be done with it below.</summary>
internal static class WeaponDetailView
{
    public const int ActionsY = -196;
    public const int StarSize = 34;

    private const int TabsY = 168, TabsWidth = 580, TabWidth = 154;
    /// <summary>
    /// The plates are 448 and 356 wide, so they run from -408 to 40 and from 52 to 408: a gap of 12
    /// between them and equal outer edges.
    /// </summary>
    private const int ShowcaseX = -184, FactsX = 230, PlatesY = -6, PlatesHeight = 288;
    private const int FactsWidth = 324, FactsY = 30, FactsPitch = 50;

    /// <summary>
    /// Works out to 270, 49: the plate's centre plus the facts' offset plus half a row. It follows
    /// the facts when any of these constants changes.
    /// </summary>
    public static Vector2 DoubleDamageAt => new(FactsX + 40, PlatesY + FactsY + FactsPitch / 2f);

    /// <summary>
    /// Index 3 lies on the showcase's centre line, with a step of 40 to each side: index 0 gives
    /// -304 and index 4 gives -144. The result is in the view's own coordinates, not the
    /// showcase's.
    /// </summary>
    public static Vector2 StarAt(int index) => new(ShowcaseX + 40 * (index - 3), -120);

    public static Node Build()
    {
        var facts = new WeaponFacts(FactsWidth, FactsPitch);
        var scraps = new ScrapRow(GlobalDefine.WEAPON_PIECE_COMBINE_COUNT);
        // The stars belong to the owned group and not to the showcase, so they disappear with that
        // group.
        var stars = Many(Armoury.TopLevel, Star);
        // The equipped tag and the lock signs occupy the same corner, so the unit gets a node for
        // each. The two locks lie on one disc, the bright one after the dull one.
        var showcase = Plate(
            448,
            PlatesHeight,
            Spotlight(420, 240).At(0, 10),
            Picture("jiqiang_1", 380, 190).With(IdlePulse(1.03f, 1.6f)).At(0, 8).As(out var picture),
            Value("", 28).Tinted(Palette.Amber).Aligned(Side.Left).Fitted(290).At(-200, 116).As(out var name),
            Tag("EQUIPED", 104, Palette.Green).With(Pop()).At(156, 116).As(out var equipped),
            Icon("disc", 52).Tinted(Palette.Night.WithAlpha(0.7f)).At(184, 106).As(out var lockBack),
            Icon("lock", 34).At(184, 107).As(out var dullLock),
            Icon("lock", 34).Tinted(Palette.Amber).At(184, 107).As(out var brightLock));
        // The clip price and the three buttons all start at x 0 on the action row; this method
        // does not spread them out. The twinkle is a child of the Upgrade button and so moves with
        // it.
        var owned = Group(
            "owned",
            Group("stars", stars),
            Well(104, 44, Icon("coin", 24).As(out var clipCoin), Value("", 18).Fitted(64).As(out var clipCost))
                .At(0, ActionsY).As(out var clipPrice),
            SecondaryButton("Add clip", 112, 44).At(0, ActionsY).As(out var addClip),
            SecondaryButton("Equip", 168, 44, "icon-tick").At(0, ActionsY).As(out var equip),
            PrimaryButton("UPGRADE", 192, 48, "icon-upgrade").At(0, ActionsY).As(out var upgrade)
                .Holding(Icon("sparkle", 26).Glowing().Spinning(5).Pulsing(0.4f, 0.9f).At(92, 22).As(out var twinkle)));
        // Two ways to obtain a weapon share this row. Price and Buy run from -176 to -8 and from 8
        // to 184; Get runs from -88 to 40, across both, so it cannot show along with them. Buy and
        // Get each sit in a group that carries the pulse, while the unit receives the button
        // inside.
        var unowned = Group(
            "unowned",
            Well(
                168,
                48,
                Icon("coin", 30).At(-58, 0).As(out var coin),
                Icon("diamond", 30).At(-58, 0).As(out var diamond),
                Value("", 24).Fitted(112).At(18, 0).As(out var cost)).At(-92, ActionsY).As(out var price),
            Group("buy", PrimaryButton("BUY", 176, 48, "icon-cart").As(out var buy)).With(IdlePulse(1.05f)).At(96, ActionsY),
            Group(
                "recipe",
                Text("Weapon combined materials", 14).Tinted(Palette.Muted).At(ShowcaseX, StarAt(0).Y - 10),
                scraps.Node.At(-256, ActionsY)).As(out var recipe),
            Group("get", PrimaryButton("GET", 128, 48, "icon-wrench").As(out var get)).With(IdlePulse(1.05f)).At(-24, ActionsY),
            Group(
                "videos",
                VideoButton("WatchAdToUnlock", 240, 36).At(0, 12).As(out var watch),
                Note("", 14).Tinted(Palette.Muted).Fitted(300).At(0, -20).As(out var views)).At(FactsX, ActionsY).As(out var videos));

        // The sheet's depth of -4 puts the backdrop over the loadout page's sheet and list. Every
        // line of facts gets a fade and a slide, in two arrays with the same order, so entry i of
        // each moves line i. The Upgrade button is made with an icon; the twinkle stands in only
        // because that property may be null.
        return Group(
            "upgradeEnter",
            Sheet("backdrop", HangarDepth.DetailSheet, Wallpaper(), Tabs(out var strip).At(0, TabsY)),
            IconButton("icon-left", 36).At(-316, TabsY).As(out var previous),
            IconButton("icon-right", 36).At(316, TabsY).As(out var next),
            IconButton("icon-close", 36).At(390, TabsY).As(out var close),
            showcase.At(ShowcaseX, PlatesY),
            Plate(356, PlatesHeight, facts.Node.At(0, FactsY), facts.Notes.At(0, -105)).At(FactsX, PlatesY),
            Picture("double-damage").At(DoubleDamageAt.X, DoubleDamageAt.Y).As(out var doubleDamage),
            DamageFlare().At(FactsX + 124, DoubleDamageAt.Y).As(out var flare),
            owned,
            unowned).With(new UpgradeEnterUnit
            {
                weaponChooseParent = strip,
                weaponDetailBack = close.Node,
                nextWeapon = next.Node,
                nextWeaponParent = next.Node,
                beforeWeapon = previous.Node,
                beforeWeaponParent = previous.Node,
                weaponNameLabel = name,
                weaponTypeLabel = facts.Kind,
                weaponPicSprite = picture,
                weaponeEquip = equipped.Node,
                weaponLockGrayBackground = lockBack.Node,
                weaponLockGray = dullLock.Node,
                weaponLockLight = brightLock.Node,
                weaponDamageLabel = facts.Damage,
                weaponDamageRangeLabel = facts.Range,
                weaponDamageDestribeLabel = facts.DamageTitle,
                damageDouble = doubleDamage.Node,
                damageStar = flare.Node,
                specialEffectClip = facts.UnlimitedNote,
                specialEffectDamage = facts.DoubleDamageNote,
                weaponCapcityLabel = facts.Rounds,
                weaponCapcityLabelUnlimitedLabel = facts.UnlimitedRounds,
                unLimitedPic = facts.Infinity.With(new FadeTween { Duration = 0.5f, Enabled = false }).Node,
                labelDestribeTweenAlpha = [.. facts.Lines.Select(FadeIn)],
                labelDestribeTweenPos = [.. facts.Lines.Select(SlideIn)],
                haveBuyParent = owned,
                star = stars,
                equipButton = equip.Node,
                upgradeButton = upgrade.Node,
                addClipButton = addClip.Node,
                addClipCostParent = clipPrice.Node,
                addClipCostType = clipCoin.Node,
                addClipCostCountLabel = clipCost,
                notHaveBuyParent = unowned,
                buyButton = buy.Node,
                getButton = get.Node,
                weaponCostParent = price.Node,
                weaponCostSpriteCoin = coin.Node,
                weaponCostSpriteDiamond = diamond.Node,
                weaponCostCount = cost,
                pieceParent = recipe,
                pieceArray = scraps.Icons,
                pieceNumber = scraps.Counts,
                lackPiece = scraps.LackMarks,
                pieceButton = scraps.Buttons,
                WatchADPlane = videos,
                watchAdButton = watch.Node,
                lastnum = views,
                teachUpgradeClickSprite = upgrade.Face,
                teachUpgradeClickLabel = upgrade.Caption,
                teachUpgradeLightSprite = twinkle,
                teachUpgradeStarSprite = upgrade.Icon ?? twinkle,
                teachLackClipTitl = facts.RoundsTitle,
                teachLackClipNum = facts.Rounds,
                teachLackClipSign = facts.RoundsSymbol,
                teachLackClipAddButton = addClip.Face,
                teachLackClipAddButtonTitl = addClip.Caption,
            });
    }

    private static Widget Tabs(out Node strip)
    {
        // The pitch follows the screen's width factor, while the visible strip stays 580 wide.
        float pitch = UpgradeUI.TabPitch * ScreenFit.widthFactor;
        // Half a pitch in from the left edge puts the first tab flush with the strip. At a pitch
        // of 160 the centres are -210, -50 and so on, and the first tab's space begins at -290.
        var tabs = Many(UpgradeUI.WEAPON_TYPE_MAX_COUNT, i => WeaponTab().At((pitch - TabsWidth) / 2 + i * pitch, 0));
        strip = Group("strip", Group("tabs", tabs));
        // The list is one panel above the backdrop, at -3, so the wallpaper does not cover it.
        // Only the strip is passed out; the scroll view is not needed here.
        return ScrollList(TabsWidth, 48, isVertical: false, HangarDepth.DetailSheet + 1, out _, strip);
    }

    /// <summary>
    /// Name, tick and dot share 154 units. The name may take 106, so it ends at -53, just where the
    /// tick's right edge lies; the lit picture has the face's full size and covers it when shown.
    /// </summary>
    private static WeaponChooseUnit WeaponTab()
    {
        var face = Picture(
            "yeqian",
            TabWidth,
            36,
            Picture("tab-lit", TabWidth, 36).As(out var shown),
            Value("", 16).Fitted(TabWidth - 48).At(0, 1).As(out var name),
            Icon("done", 18).At(15 - TabWidth / 2f, 0).As(out var equipped),
            RedDot().At(TabWidth / 2f - 10, 10).As(out var dot)).Pressable();
        return face.Node.Add(new WeaponChooseUnit
        {
            button = face.Node,
            weaponTxt = name,
            chooseSign = face,
            chooseObj = shown.Node,
            isNotifyObj = dot.Node,
            euqipObj = equipped.Node,
        });
    }

    /// <summary>
    /// Both pictures lie on the same spot, and StarUnit gets the two nodes to show one or the
    /// other. StarAt can be used as it stands because the groups around the star have no offset.
    /// </summary>
    private static StarUnit Star(int index) =>
        Group("star", Icon("star-empty", StarSize).As(out var empty), Icon("star", StarSize).As(out var lit))
            .At(StarAt(index).X, StarAt(index).Y).Add(new StarUnit { starGrayObj = empty.Node, starLightObj = lit.Node });

    /// <summary>Flares over the damage just before it counts up.</summary>
    private static Widget DamageFlare() => Box(
        "flare", 0, 0, Glow(150, 70, Palette.Amber), Icon("sparkle", 56).Glowing().Spinning(1.5f).At(30, 10))
        .With(new FadeTween { Duration = 1.5f, Curve = Curve.Smooth((0, 0), (0.35f, 1), (1, 0)), Enabled = false });

    /// <summary>
    /// Starts at 1.8 times the size and overshoots as it settles.
    /// </summary>
    private static ScaleTween Pop() => new() { From = new(1.8f), Duration = 0.3f, Ease = Ease.Overshoot, Enabled = false };

    /// <summary>
    /// Adds a new tween at each call and returns it, so it must run just once for a line.
    /// </summary>
    private static FadeTween FadeIn(Sprite line) => line.Node.Add(new FadeTween { Duration = 0.2f, Enabled = false });

    /// <summary>
    /// Slides in from 16 units along x, a little longer than the fade: 0.25 against 0.2 seconds.
    /// </summary>
    private static MoveTween SlideIn(Sprite line) =>
        line.Node.Add(new MoveTween { From = new(16, 0, 0), Duration = 0.25f, Ease = Ease.Out, Enabled = false });
}
