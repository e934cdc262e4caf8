/*
 * Builds the calendar's page and, separately, the looks its cells can wear. A cell holds an empty
 * group to receive a look, under its own day number, icon and count. The looks must therefore be
 * made to work beneath those parts, and what has to cover them is raised by depth.
 */
using static Korvane.Content.RewardKit;
using static Korvane.Content.Ui;

namespace Korvane.Content;

/// <summary>The thirty days of the sign-in calendar, all in view at once.</summary>
internal static class SignInCalendar
{
    /// <summary>
    /// Thirty days make three rows of ten: 780 by 327 with the gaps, just inside the list's 784 by
    /// 332.
    /// </summary>
    private const int Columns = 10;
    private const int CellWidth = 74, CellHeight = 105, Gap = 4;
    private const int IconY = 4, CountY = -37;

    public static Node Page()
    {
        var page = Grid("calendar", Columns, CellWidth + Gap, CellHeight + Gap, Many(FileData.MONTH_SIGN_COUNT, Cell));
        // The grid is laid out about its centre, but the hub hangs pages from the list's top edge.
        // Moving the cells down by 166 makes the page's origin that edge.
        foreach (var cell in page.Children)
            cell.LocalPosition -= Vector3.UnitY * RewardsHub.ListHeight / 2;
        return page;
    }

    /// <summary>The three looks that the cells copy, and the rules that hand them out.</summary>
    public static Node Looks(out MonthSignUI rules)
    {
        rules = new MonthSignUI { normalUnit = Card(CellWidth, CellHeight).Node, reciveUnit = Due(), haveReciveUnit = Claimed() };
        return Group("cell looks", rules.normalUnit, rules.reciveUnit, rules.haveReciveUnit);
    }

    private static Node Cell(int index)
    {
        // The look's group comes first so that what is put into it lies behind the rest.
        var cell = Box(
            $"day {index + 1}",
            CellWidth,
            CellHeight,
            Group("look").As(out var look),
            Day(index + 1, 12).Tinted(Palette.Edge).Fitted(CellWidth - 12).At(0, 41),
            FittedIcon(0.84f).At(0, IconY).As(out var icon),
            Picture("plate", CellWidth - 10, 21).Tinted(Palette.Night.WithAlpha(0.55f)).At(0, CountY),
            Value("", 15).Fitted(CellWidth - 16).At(0, CountY).AtDepth(IconDepth).As(out var count)).Pressable().Node;
        return cell.With(new MonthSignUnit { recive = cell, awardType = icon, awardCount = count, unitParent = look });
    }

    /// <summary>
    /// The CLAIM plate at 40 is raised to cover the day number at 41.
    /// </summary>
    private static Node Due() => Group(
        "due",
        Picture("card-gold", CellWidth, CellHeight),
        Rays(84, 0.7f).At(0, IconY),
        Picture("button-primary", CellWidth - 6, 20, Heading("CLAIM", 13).Tinted(Palette.OnAmber).Fitted(56).AtDepth(OverIcon))
            .AtDepth(OverIcon).Pulsing(1.05f).At(0, 40));

    /// <summary>
    /// The dark veil is raised above the icon and count to dim them, with the tick after it so that
    /// it stays bright.
    /// </summary>
    private static Node Claimed() => Group(
        "claimed",
        Well(CellWidth, CellHeight),
        Picture("plate", CellWidth - 2, CellHeight - 2).Tinted(Palette.Slate.WithAlpha(0.62f)).AtDepth(OverIcon),
        Icon("done", 32).AtDepth(OverIcon).At(0, IconY));
}
