/*
 * Builds the slot page: the wheel on the left, a poster, the spin button and a free coins button
 * on the right. The helpers return widgets and pass out the parts that change during play, and the
 * builder collects these into the rules component on the root. The rules therefore hold direct
 * references and depend on the cells' order, while the layout itself runs no spin.
 */
using static Korvane.Content.RewardKit;
using static Korvane.Content.Ui;

namespace Korvane.Content;

/// <summary>The slot wheel: a ring of prizes round the one that is lit, and the spin button beside it.</summary>
internal static class PrizeWheel
{
    private const int CellSize = 50;
    private const int WheelX = -178, SideX = 216;
    private const int ButtonWidth = 264, ButtonHeight = 60;

    public static Node Build()
    {
        // The array is used twice, as children of the wheel and as the rules' slots, so a cell's
        // index here is its slot number.
        var cells = Many(SlotUI.CELL_COUNT, Cell);
        // Shared by the prize group, which it scales, and the rules, which get it as the tween to
        // play; until then it is disabled.
        var pop = new ScaleTween { From = new(1.6f), Duration = 0.5f, Ease = Ease.Overshoot, Enabled = false };
        var page = Group(
            "page",
            Group(
                "wheel",
                Picture("prize-wheel"),
                Picture("prize-wheel-lamps").Glowing().With(Twinkle()),
                Icon("gift", 96),
                Highlight().As(out var highlight),
                Group("cells", cells),
                Prize(out var prize, out var count).With(pop)).At(WheelX, 0),
            Poster().At(SideX, 0),
            SpinButton(out var free, out var paid, out var spinning).At(SideX, -84).As(out var spin),
            FreeCoinsButton().Node.At(SideX, -148).As(out var video));
        return Group("slot wheel", page).With(new SlotUI
        {
            slotParentObj = page,
            slotArray = cells,
            slotShine = highlight,
            awardParentTweenScale = pop,
            slotSprite = prize,
            slotMany = count,
            startButton = spin.Node,
            freeTimeSlot = free.Node,
            spendSlot = paid.Node,
            sloting = spinning.Node,
            m_objVideoAdBtn = video,
        });
    }

    /// <summary>
    /// The place is measured from the wheel's centre, because the group of cells is not shifted
    /// within the wheel. It has to agree with the wheel's picture, which is drawn separately.
    /// </summary>
    private static SlotUnit Cell(int index)
    {
        var place = PrizeSprites.WheelCell(index);
        // The count needs the depth above the icon's, or the icon would cover it where they
        // overlap.
        var cell = Box(
            $"cell {index}",
            CellSize - 8,
            CellSize - 8,
            FittedIcon(0.82f).At(0, 5).As(out var icon),
            Value("", 12).Outlined().AtDepth(OverIcon).At(0, -15).As(out var count)).Pressable().At(place.X, place.Y).Node;
        // One node serves as both the description and the shine, so whatever is done to either
        // affects the whole cell.
        return cell.Add(new SlotUnit { destribe = cell, shine = cell, awardType = icon, awardCount = count });
    }

    /// <summary>
    /// Slightly larger than a cell: the disc is 56 and the ring 60 across against a cell size of
    /// 50, with a soft glow of 150 around them.
    /// </summary>
    private static Node Highlight() => Group(
        "highlight",
        Glow(3 * CellSize, 3 * CellSize, Palette.Amber),
        Icon("disc", CellSize + 6).Tinted(Palette.Amber.WithAlpha(0.55f)),
        Icon("ring", CellSize + 10));

    /// <summary>
    /// Swings back and forth, so a full cycle takes two durations, 1.4 seconds.
    /// </summary>
    private static FadeTween Twinkle() => new() { From = 0.25f, Duration = 0.7f, Style = TweenStyle.PingPong, Ease = Ease.InOut };

    /// <summary>Covers the gift in the wheel's middle from the first spin on.</summary>
    private static Node Prize(out Sprite icon, out Label count) => Group(
        "prize",
        Picture("prize-wheel-hub"),
        Rays(170, 0.55f),
        icon = FittedIcon(1.7f).At(0, 14),
        count = Value("", 26).Outlined().AtDepth(OverIcon).At(0, -42));

    private static Node Poster() => Group(
        "poster",
        Heading("Slot", 30).Spaced(0.04f).Tinted(Palette.Amber).Fitted(320).At(0, 148),
        Text("One free spin every day. Every spin wins.").Tinted(Palette.Edge).Fitted(330).At(0, 116),
        Glow(320, 170, Palette.Amber.WithAlpha(0.22f)).At(0, 26),
        Picture("turntable", 280, 60).Tinted(Palette.Cyan).At(0, -8),
        Icon("repair-kit", 62).Turned(10).At(-92, 26),
        Icon("ammo-kit", 62).Turned(-10).At(92, 26),
        Picture("heap-coin-diamond", 140, 112).At(0, 38));

    /// <summary>
    /// Three faces of equal size lie on top of each other, so one at a time should be visible. The
    /// press belongs to the box around them and works whichever face shows. On the paid face the
    /// caption ends at 8 and the price well begins at 22, which leaves a gap of 14.
    /// </summary>
    private static Widget SpinButton(out Sprite free, out Sprite paid, out Sprite spinning) => Box(
        "spin",
        ButtonWidth,
        ButtonHeight,
        free = Face("button-primary", Caption("FREE SPIN", 230)),
        paid = Face(
            "button-primary",
            Caption("SPIN", 120).At(-52, 0),
            Well(96, 40, Icon("diamond", 28).At(-24, 0), Value($"{GlobalDefine.SLOT_SPEND_DIAMOND_COUNT}", 22).At(16, 0))
                .At(70, 0)),
        spinning = Face("button-secondary", Caption("STOP", 230).Tinted(Palette.Text))).Pressable();

    private static Sprite Face(string face, params SceneObject[] children) => Picture(face, ButtonWidth, ButtonHeight, children);

    /// <summary>
    /// The ink suits the primary face; the STOP caption is tinted again by its caller because it
    /// sits on the secondary one.
    /// </summary>
    private static Label Caption(string key, int width) => Heading(key, 26).Spaced(0.05f).Tinted(Palette.OnAmber).Fitted(width);
}
