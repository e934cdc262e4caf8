/*
 * Lays out the weapon detail screen and wires it to one UpgradeEnterUnit. Build makes the facts,
 * stars, showcase and two sets of actions first, places them in one tree, and then fills the unit
 * with their parts. Tabs and WeaponTab make the scrolling strip of weapon tabs, and Star makes
 * each flat star. The public sizes and places are shared with SolidStars, which puts its meshes
 * over the same spots, and with WeaponOffer.
 */
using static Korvane.Content.Ui;

namespace Korvane.Content;

/// <summary>One weapon on show: tabs along the top, its picture and its facts, and what can be done with it below.</summary>
internal static class WeaponDetailView
{
    /// <summary>
    /// The middles of the two plates. The showcase, 448 wide, covers -408 to 40, and the facts, 356
    /// wide, cover 52 to 408, which leaves a gap of 12 and equal outer edges. WeaponOffer uses
    /// these too, which works because its node stands at x = 0.
    /// </summary>
    public const int ShowcaseX = -184, FactsX = 230;
    /// <summary>
    /// SolidStars takes half of this as its mesh radius, so flat and solid stars change size
    /// together.
    /// </summary>
    public const int StarSize = 34;

    /// <summary>
    /// Owned controls and offer both stand at this height and overlap, so they are alternatives:
    /// the unit gets a separate parent for each.
    /// </summary>
    private const int ActionsY = -196;
    private const int TabsY = 168, TabsWidth = 580, TabWidth = 154;
    private const int PlatesY = -6, PlatesHeight = 288;
    /// <summary>
    /// A pitch of 50 leaves 4 between lines that are 46 high.
    /// </summary>
    private const int FactsWidth = 324, FactsY = 30, FactsPitch = 50;

    /// <summary>
    /// Half a pitch above the middle of four evenly spaced lines is the second, the damage: -6 + 30
    /// + 25 gives a height of 49. Reordering the lines in WeaponFacts would leave this mark on the
    /// wrong one.
    /// </summary>
    public static Vector2 DoubleDamageAt => new(FactsX + 40, PlatesY + FactsY + FactsPitch / 2f);

    /// <summary>
    /// Index 3 falls on the middle of the showcase, and each step is 40: index 0 is at -304 and
    /// index 6 at -64.
    /// </summary>
    public static Vector2 StarAt(int index) => new(ShowcaseX + 40 * (index - 3), -120);

    public static Node Build()
    {
        var facts = new WeaponFacts(FactsWidth, FactsPitch);
        // The same array goes into the tree and the unit, so a star's index in the unit is also
        // its place in the row, as in SolidStars.
        var stars = Many(Armoury.TopLevel, Star);
        var (showcase, owned, offer) = (new WeaponShowcase(PlatesHeight), new OwnedWeaponControls(), new WeaponOffer());
        // The whole tree is built before the unit's initialiser runs, so the pieces kept by the
        // out variables are set by the time they are read there.
        return Group(
            "upgradeEnter",
            Sheet("backdrop", HangarDepth.DetailSheet, Wallpaper(), Tabs(out var strip).At(0, TabsY)),
            IconButton("icon-left", 36).At(-318, TabsY).As(out var previous),
            IconButton("icon-right", 36).At(318, TabsY).As(out var next),
            IconButton("icon-close", 36).At(390, TabsY).As(out var close),
            showcase.Node.At(ShowcaseX, PlatesY),
            Plate(356, PlatesHeight, facts.Node.At(0, FactsY), facts.Notes.At(0, -105)).At(FactsX, PlatesY),
            Picture("double-damage").At(DoubleDamageAt.X, DoubleDamageAt.Y).As(out var doubleDamage),
            DamageFlare().At(FactsX + 124, DoubleDamageAt.Y).As(out var flare),
            Group("owned", Group("stars", stars), owned.Node.At(0, ActionsY)).As(out var ownedParts),
            offer.Node.At(0, ActionsY)).With(new UpgradeEnterUnit
            {
                weaponChooseParent = strip,
                weaponDetailBack = close.Node,
                nextWeapon = next.Node,
                nextWeaponParent = next.Node,
                beforeWeapon = previous.Node,
                beforeWeaponParent = previous.Node,
                weaponNameLabel = showcase.Name,
                weaponTypeLabel = facts.Kind,
                weaponPicSprite = showcase.Picture,
                weaponeEquip = showcase.EquippedTag,
                weaponLockGrayBackground = showcase.LockBack,
                weaponLockGray = showcase.DullLock,
                weaponLockLight = showcase.BrightLock,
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
                haveBuyParent = ownedParts,
                star = stars,
                equipButton = owned.Equip.Node,
                upgradeButton = owned.Upgrade.Node,
                addClipButton = owned.AddClip.Node,
                addClipCostParent = owned.ClipPrice,
                addClipCostType = owned.ClipCoin,
                addClipCostCountLabel = owned.ClipCost,
                notHaveBuyParent = offer.Node,
                buyButton = offer.Buy,
                getButton = offer.Combine,
                weaponCostParent = offer.Price,
                weaponCostSpriteCoin = offer.Coin,
                weaponCostSpriteDiamond = offer.Diamond,
                weaponCostCount = offer.Cost,
                pieceParent = offer.Recipe,
                pieceArray = offer.Scraps.Icons,
                pieceNumber = offer.Scraps.Counts,
                lackPiece = offer.Scraps.LackMarks,
                pieceButton = offer.Scraps.Buttons,
                WatchADPlane = offer.Videos,
                watchAdButton = offer.Watch,
                lastnum = offer.Views,
                teachUpgradeClickSprite = owned.Upgrade.Face,
                teachUpgradeClickLabel = owned.Upgrade.Caption,
                teachUpgradeLightSprite = owned.Twinkle,
                teachUpgradeStarSprite = owned.UpgradeIcon,
                teachLackClipTitl = facts.RoundsTitle,
                teachLackClipNum = facts.Rounds,
                teachLackClipSign = facts.RoundsSymbol,
                teachLackClipAddButton = owned.AddClip.Face,
                teachLackClipAddButtonTitl = owned.AddClip.Caption,
            });
    }

    /// <summary>
    /// Hands back the frame to be placed, and through strip the node inside the list that the unit
    /// takes as the tabs' parent.
    /// </summary>
    private static Sprite Tabs(out Node strip)
    {
        // The pitch follows the screen's width factor while the list stays 580 wide, so the number
        // of tabs in view varies.
        float pitch = UpgradeUI.TabPitch * ScreenFit.widthFactor;
        // Starts the first tab's share of the row at the list's left edge, -290. With a pitch of
        // 160, say, the first middle is at -210 and the next at -50.
        var tabs = Many(UpgradeUI.WEAPON_TYPE_MAX_COUNT, i => WeaponTab().At((pitch - TabsWidth) / 2 + i * pitch, 0));
        strip = Group("strip", Group("tabs", tabs));
        // The list's panel lies one above the sheet that holds it, as ScrollList requires.
        return Well(TabsWidth + 8, 44, ScrollList(TabsWidth, 48, isVertical: false, HangarDepth.DetailSheet + 1, out _, strip));
    }

    private static WeaponChooseUnit WeaponTab()
    {
        // The name has 106 of the 154, from -53 to 53. The equipped tick, 18 wide at -62, ends
        // just where the name begins.
        var face = Picture(
            "yeqian",
            TabWidth,
            36,
            Picture("tab-lit", TabWidth, 36).As(out var shown),
            Value("", 16).Fitted(TabWidth - 48).At(0, 1).As(out var name),
            Icon("done", 18).At(15 - TabWidth / 2f, 0).As(out var equipped),
            RedDot().At(TabWidth / 2f - 10, 10).As(out var dot)).Pressable();
        // Needs the widget on this same node, and finds the list's clipping panel by walking up
        // the parents.
        face.Node.Add(new FadesWhenCut());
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
    /// The empty and the lit icon lie on the same spot, and StarUnit gets the node of each to
    /// switch between.
    /// </summary>
    private static StarUnit Star(int index) =>
        Group("star", Icon("star-empty", StarSize).As(out var empty), Icon("star", StarSize).As(out var lit))
            .At(StarAt(index).X, StarAt(index).Y).Add(new StarUnit { starGrayObj = empty.Node, starLightObj = lit.Node });

    /// <summary>Flares over the damage just before it counts up.</summary>
    private static Widget DamageFlare() => Box(
        "flare", 0, 0, Glow(150, 70, Palette.Amber), Icon("sparkle", 56).Glowing().Spinning(1.5f).At(30, 10))
        .With(new FadeTween { Duration = 1.5f, Curve = Curve.Smooth((0, 0), (0.35f, 1), (1, 0)), Enabled = false });

    /// <summary>
    /// Add returns the tween, where With would return the line; the unit needs the tweens in an
    /// array. It starts disabled, so the line keeps its look until the tween is enabled.
    /// </summary>
    private static FadeTween FadeIn(Sprite line) => line.Node.Add(new FadeTween { Duration = 0.2f, Enabled = false });

    /// <summary>
    /// Each line stands at the origin of its own group, so one starting offset of 16 to the right
    /// serves every row.
    /// </summary>
    private static MoveTween SlideIn(Sprite line) =>
        line.Node.Add(new MoveTween { From = new(16, 0, 0), Duration = 0.25f, Ease = Ease.Out, Enabled = false });
}
