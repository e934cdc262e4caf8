/*
 * Builds the loadout page and hands its parts to UpgradeChooseWeaponTypeUnit, which sits on the
 * root node. Build lays out the strip, the buttons and three dialogs; the private methods each
 * make one piece and return the parts that the unit needs through out parameters. A single weapon
 * cell is made, and the unit receives it together with the strip that holds it. Sheets and dialogs
 * take their depths from HangarDepth, which decides what covers what.
 */
using static Korvane.Content.HangarKit;
using static Korvane.Content.Ui;

namespace Korvane.Content;

/// <summary>The upgrade screen's first view: the loadout along the bottom, and the dialogs that open over it.</summary>
internal static class PlanePage
{
    /// <summary>How far a weapon's picture lies above the middle of its cell.</summary>
    public const int PictureRise = 16;

    private const int CellWidth = 120, CellHeight = 104;

    /// <summary>The rules space the cells widely and far to the left. Shrunk and shifted so, all five are in view.</summary>
    private const float StripScale = 0.74f, CellShift = 234;

    public static Node Build()
    {
        // The strip's scale shrinks the distances between cells, while Cell scales its contents up
        // again by the inverse. A spacing of 200 thus shows as 148, but a card 120 wide still
        // shows as 120.
        var strip = Group("cells", Cell().As(out var cell)).Scaled(StripScale);
        // The list's panel is one deeper than the sheet's: -5 over -6, and still under the detail
        // sheet at -4.
        var list = ScrollList(710, ShelfHeight, isVertical: false, HangarDepth.LoadoutSheet + 1, out var view, strip);
        // The two hint groups differ only in x. The unit gets them separately, one for the strip
        // beside the battle button and one for the full width.
        var content = Group(
            "page",
            Sheet("loadout", HangarDepth.LoadoutSheet, Shelf(), list.At(0, ShelfY)),
            Group("beside battle", Hint(-78)).As(out var besideBattle),
            Group("full width", Hint(-22)).As(out var fullWidth),
            PrimaryButton("BATTLE", 160, 64).OnEnter().At(328, ShelfY).As(out var battle),
            SecondaryButton("Upgrade armour", FiguresPanel.Width, 36, "icon-shield")
                .At(FiguresPanel.CenterX, 2).As(out var armourButton),
            RoundButton("icon-left", 44).At(-388, -64).As(out var previous),
            RoundButton("icon-right", 44).At(388, -64).As(out var next),
            CornerVideo().As(out var video));
        var armour = ArmourDialog(out var aircraft, out var health);
        var lowAmmunition = LowAmmunitionDialog(out var ok);
        var howToGet = HowToGetDialog(out var sources, out var sourceNames);
        // These two dialogs belong to the page and go when it is switched off.
        content.Holding(armour.Dialog, lowAmmunition);

        // The third dialog hangs beside the page rather than in it, so it does not depend on the
        // page being active. Its depth of 25 puts it over the armour dialog at 20, whose scrap
        // buttons are handed to the same unit.
        var root = Group("weaponType", content, howToGet);
        // The source buttons are a snapshot of the grid's children, so the grid must be full by
        // now. Button i and label i belong to the same card, because both come from one index in
        // HowToGetDialog.
        return root.With(new UpgradeChooseWeaponTypeUnit
        {
            upgradeChoosePlaneParent = root,
            choosePlaneParentObj = content,
            weaponTypeUnitBase = cell,
            weaponTypeParent = strip,
            scrollView = view,
            upgradeWeaponPanel = view.Node.Require<Panel>(),
            beforeButton = previous.Node,
            afterButton = next.Node,
            battleButton = battle.Node,
            scrollViewButtonBattle = besideBattle,
            noScrollViewButtonBattle = fullWidth,
            startBattleButton = battle.Face,
            startBattleLabel = battle.Caption,
            m_objStartVideoAdBtn = video,
            addClipParent = lowAmmunition.Node,
            addClipOk = ok.Node,
            addClipClose = lowAmmunition.Close.Node,
            addHealthButton = armourButton.Node,
            addHealthParent = armour.Dialog.Node,
            addHealthComfirmButton = armour.Confirm.Node,
            addHealthCancelButton = armour.Dialog.Close.Node,
            addHealthParentAlpha = Adaptors.Fade(armour.Dialog.Window),
            addHealthBackgroundAlpha = Adaptors.Fade(armour.Dialog.Backing),
            addHealthParentScale = Adaptors.Scale(armour.Dialog.Window.Node).tween,
            planePic = aircraft,
            healthLabel = health,
            addHealhHavePieceObj = armour.WithScraps,
            addHealthNotHavePieceObj = armour.CoinsOnly,
            addHealthCostLabel = armour.Cost,
            addHealthNotHavePieceLabel = armour.CoinsOnlyCost,
            addHealthPieceArray = armour.Scraps.Icons,
            addHealthPieceNumber = armour.Scraps.Counts,
            pieceLackTip = armour.Scraps.LackMarks,
            addHealthPieceButton = armour.Scraps.Buttons,
            howToGetParent = howToGet.Node,
            howToGetButtonParent = sources,
            closePieceButton = howToGet.Close.Node,
            getPieceButton = sources.ChildrenSnapshot(),
            howToGetLabel = sourceNames,
        });
    }

    /// <summary>
    /// Places the hint just over the shelf: y is -180 + 60 + 13 = -107, so a well 22 high ends at
    /// -118, two units above the shelf's edge at -120.
    /// </summary>
    private static Sprite Hint(float x) => Well(
        180,
        22,
        Icon("icon-mouse-left", 14).Tinted(Palette.Cyan).At(-74, 0),
        Text("Tap to check weapon", 13).Fitted(144).At(8, 0)).At(x, ShelfY + ShelfHeight / 2f + 13);

    private static WeaponTypeUnit Cell()
    {
        const int roundsY = -38;
        var blink = new FadeTween { From = 0.15f, Duration = 0.45f, Style = TweenStyle.PingPong, Enabled = false };
        // The red outline is a child of the rounds label, which stands at 50, -38. The opposite
        // offset of -50, 38 brings it back to the middle of the cell. If the label moves, this
        // offset must follow.
        var lack = Picture("outline", CellWidth, CellHeight).Tinted(Palette.Red).With(blink).At(-50, -roundsY);
        var picture = Picture("jiqiang_1", 112, 56).Named("picture").Pressable().At(0, PictureRise);
        // The picture takes the presses for the whole cell. Its box grows to the cell's size, and
        // its centre drops by the 16 that the picture is raised, back to the cell's middle.
        var reach = picture.Node.Require<HitBox>();
        (reach.Center, reach.Size) = (new(0, -PictureRise), new(CellWidth, CellHeight));

        // The plain rounds label ends at 50. The magazine label ends at 28 instead, which leaves
        // 30 to 50 free for the infinity sign.
        var unit = Group(
            "unit",
            Card(CellWidth, CellHeight, Glow(CellWidth, 76, Palette.Cyan.WithAlpha(0.3f)).At(0, 14)),
            picture,
            Picture("wuqiqianghua0").At(0, -20),
            Picture("wuqiqianghua1").At(0, -20).As(out var level),
            Icon("weaponType0", 14).Tinted(Palette.Muted).At(-44, roundsY).As(out var roundsSign),
            Value("", 15).Named("rounds").Aligned(Side.Right).Fitted(82).Holding(lack).At(50, roundsY).As(out var rounds),
            Value("", 15).Named("magazine").Aligned(Side.Right).Fitted(60).At(28, roundsY).As(out var magazine),
            Picture("infinity", 20, 12).At(40, roundsY).As(out var infinity),
            Padlock(out var dullLock, out var brightLock).As(out var padlock),
            Picture("can-upgrade", 22, 22).Pulsing(1.15f).At(46, 38).As(out var canUpgrade));
        // The shift is counted in the strip's shrunken units, so 234 moves the contents by about
        // 173. Add returns the unit and not the node, which is why the method can return it
        // directly. The lock sign is fetched as child 1 of the padlock.
        return Group("cell", unit.Scaled(1 / StripScale).At(CellShift, 0)).Add(new WeaponTypeUnit
        {
            weanponPic = picture,
            stageObj = level,
            lockObj = padlock,
            grayLock = dullLock.Node,
            lightLock = brightLock.Node,
            lockSign = padlock.Child(1),
            clipNumLabel = rounds,
            clipUnlimitedNumLabel = magazine,
            clipUnlimitedPic = infinity.Node,
            clipSign = roundsSign.Node,
            lackClipSign = lack.Node,
            canUpgrade = canUpgrade.Node,
        });
    }

    /// <summary>
    /// The order of children matters: Cell takes the second one, the pulsing sign, by its index.
    /// The two locks lie on the same spot, and each is returned so that either can be shown.
    /// </summary>
    private static Node Padlock(out Sprite dull, out Sprite bright) => Group(
        "padlock",
        Picture("plate", CellWidth, CellHeight).Tinted(Palette.Night.WithAlpha(0.5f)),
        Group("sign", dull = Icon("lock", 36), bright = Icon("lock", 36).Tinted(Palette.Amber)).With(IdlePulse(1.18f)).At(0, 8));

    private static NextLevelDialog ArmourDialog(out Sprite aircraft, out Label health) => new(
        "Upgrade armour",
        aircraft = Picture("plane0", 236, 130),
        Well(
            NextLevelDialog.GainsWidth,
            166,
            Glow(150, 110, Palette.Green.WithAlpha(0.35f)).At(0, 34),
            Icon("icon-shield", 60).Tinted(Palette.Green).At(0, 38),
            Text("Health:", 15).Tinted(Palette.Muted).At(0, -14),
            health = Value("", 32).Fitted(260).At(0, -46)));

    private static Dialog LowAmmunitionDialog(out Button ok)
    {
        // The button is assigned inside the argument list, so it exists before the dialog raises
        // its widgets' depths.
        var dialog = RaisedDialog(
            "TIPS",
            440,
            224,
            HangarDepth.Dialog,
            Well(96, 96, Glow(96, 96, Palette.Red.WithAlpha(0.5f)), Icon("ammo-kit", 68)).At(-152, 26),
            Text("A weapon is short of ammunition. Buy clips before you take off.", 17)
                .Aligned(Side.Left).Wrapped(280, 90).At(-84, 26),
            ok = PrimaryButton("OK").OnEnter().At(0, -56));
        dialog.Window.PopsIn();
        return dialog;
    }

    private static Dialog HowToGetDialog(out Node sources, out Label[] names)
    {
        // A lambda cannot capture an out parameter, so the array is also kept in a local for the
        // card builder below.
        var labels = names = Many(UpgradeUI.SourceCount, _ => Value("", 18).Aligned(Side.Left).Fitted(136).At(-62, 0));
        sources = Grid("sources", 2, 228, 56, Many(labels.Length, i => Card(
            220,
            48,
            Icon("icon-flag", 22).Tinted(Palette.Cyan).At(-86, 0),
            labels[i],
            Icon("icon-right", 18).Tinted(Palette.Amber).At(92, 0)).Pressable()));
        var dialog = RaisedDialog("HOW TO GET", 488, 240, HangarDepth.HowToGet, Group("rows", sources));
        dialog.Window.PopsIn();
        return dialog;
    }
}
