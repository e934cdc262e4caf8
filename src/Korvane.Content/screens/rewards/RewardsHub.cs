/*
 * Builds the frame of the rewards hub: a row of tabs with a close button, a plate, a scrolling
 * list and a summary line. The calendar is placed in the list straight away, while the wheel's
 * page starts as an empty group. The rules for the calendar, the tasks, the achievements and the
 * hub itself all sit on the root, and the hub's rules receive the widgets in arrays that follow
 * the tab order.
 */
using static Korvane.Content.Ui;

namespace Korvane.Content;

/// <summary>The rewards hub: four tabs over one plate, on which their pages take turns.</summary>
internal static class RewardsHub
{
    /// <summary>The window onto the calendar and the lists. Their pages hang from its top edge.</summary>
    public const int ListWidth = 784, ListHeight = 332;

    /// <summary>
    /// The plate spans 150 to -230 in height and the list 140 to -192, which leaves room below for
    /// the summary.
    /// </summary>
    private const int PlateWidth = 816, PlateHeight = 380, PlateY = -40;
    private const int ListY = -26;
    /// <summary>
    /// Four tabs centred on -27 begin at -408, exactly the plate's left edge, and end at 354, clear
    /// of the close button, which begins at 372. A fifth tab would run into it.
    /// </summary>
    private const int TabWidth = 186, TabHeight = 36, TabPitch = 192, TabY = 173;

    public static Node Build()
    {
        // The order is a contract with the rules. The dots are picked by position, and the button
        // array below puts the close button first, so tab 0 is button 1 there but still entry 0 in
        // the lit and unlit arrays.
        HubTab[] tabs =
        [
            MakeTab("SignIn", "icon-calendar"), MakeTab("DailyTask", "icon-tasks"), MakeTab("Achievement", "icon-trophy"),
            MakeTab("Slot", "icon-wheel"),
        ];
        var calendar = SignInCalendar.Page();
        var screen = Sheet(
            "screen",
            MenuDepths.Rewards,
            Backing(0.8f),
            Plate(PlateWidth, PlateHeight).At(0, PlateY),
            Box("tabs", tabs.Length * TabPitch, TabHeight, Row("row", TabPitch, [.. tabs.Select(tab => tab.Face)]))
                .At(-27, TabY).As(out var tabBar),
            IconButton("icon-close", TabHeight).Named("close").At((PlateWidth - TabHeight) / 2f, TabY).As(out var close),
            ScrollList(ListWidth, ListHeight, isVertical: true, MenuDepths.Rewards + 1, out var view, calendar).At(-2, ListY),
            ScrollBar(view, ListHeight - 8).At(PlateWidth / 2 - 12, ListY).As(out var scrollBar),
            Summary(out var tally, out var aside).At(0, -211).As(out var summary),
            Group("wheel page").At(0, PlateY).As(out var wheelPage));

        // Half the list's height, 166, is the list's top edge measured from its centre, and it is
        // passed on as the pages' starting height. The calendar shifts its cells down by the same
        // 166, so both must follow ListHeight.
        return Group("rewards hub", screen, SignInCalendar.Looks(out var signIn))
            .With(signIn).With(new DailyMissionUI()).With(new AchievementUI())
            .With(new AwardUI
            {
                awardParentObj = screen.Node,
                monthSignParentObj = calendar,
                slotParentObj = wheelPage,
                scrollView = view,
                scrollViewParent = view.Node,
                orgY = ListHeight / 2f,
                scrollBarParent = scrollBar.Node,
                awardButtonParent = tabBar.Node,
                awardTypeArray = [close.Node, .. tabs.Select(tab => tab.Face.Node)],
                awardTypeChooseObj = [.. tabs.Select(tab => tab.Lit)],
                awardTypeUnChooseObj = [.. tabs.Select(tab => tab.Unlit)],
                month_can_recive = tabs[0].Dot,
                daily_can_recive = tabs[1].Dot,
                ach_can_recive = tabs[2].Dot,
                slot_can_recive = tabs[3].Dot,
                commonDes = summary,
                commonDesSignLabel = tally,
                commonDesSignLeftLabel = aside,
            });
    }

    /// <summary>
    /// The key names the tab's node and is also the key of its heading, so changing it changes
    /// both.
    /// </summary>
    private static HubTab MakeTab(string key, string icon)
    {
        // Both looks fill the same area and one should show at a time. The dot is a separate child
        // placed after them, so it can appear over either.
        var (unlit, lit) = (Look("tab", Palette.Muted), Look("tab-lit", Palette.Text));
        var dot = RedDot().At(TabWidth / 2 - 6, TabHeight / 2 - 3);
        return new HubTab(Box(key, TabWidth, TabHeight, unlit, lit, dot).Pressable(), unlit.Node, lit.Node, dot.Node);

        Sprite Look(string face, Rgba ink) => Picture(
            face,
            TabWidth,
            TabHeight,
            Icon(icon, 20).Tinted(ink).At(24 - TabWidth / 2, 1),
            Heading(key, 16).Tinted(ink).Fitted(TabWidth - 56).At(10, 1));
    }

    /// <summary>
    /// The two texts share a line: one is anchored on the left, the other on the right, so they
    /// grow towards each other.
    /// </summary>
    private static Node Summary(out Label tally, out Label aside) => Group(
        "summary",
        Divider(ListWidth).At(0, 15),
        aside = Note("", 13).Tinted(Palette.Muted).Aligned(Side.Left).At(-ListWidth / 2, 0),
        tally = Value("", 16).Aligned(Side.Right).At(ListWidth / 2 - 10, 0));

    private sealed record HubTab(Widget Face, Node Unlit, Node Lit, Node Dot);
}
