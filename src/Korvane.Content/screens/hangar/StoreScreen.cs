/*
 * Builds the aircraft store as one sheet and returns the StoreUI that drives it. Build makes the
 * figures, the offer under them and a scrolling row with one card for each aircraft in Fleet.All,
 * then hands the parts over by reference. Several parts share a place, such as the two currency
 * icons, and StoreUI gets each one separately. AircraftCard attaches the card's own components, so
 * each card carries its picture and padlock with it.
 */
using static Korvane.Content.HangarKit;
using static Korvane.Content.Ui;

namespace Korvane.Content;

/// <summary>The aircraft store: figures and price on the left, cards along the bottom, the hangar behind.</summary>
internal static class StoreScreen
{
    private const int CardWidth = 212, CardHeight = 104;
    /// <summary>
    /// Equal to the length of the bars in the figures panel, 216 - 32 = 184, so the buttons line up
    /// with them.
    /// </summary>
    private const int ContentWidth = FiguresPanel.Width - 32;

    public static StoreUI Build(Controler hub)
    {
        var figures = new FiguresPanel();
        // Icon i lies on slot i, and StoreUI receives both arrays, so they must keep the same
        // length and order.
        var slotIcons = Many(UpgradeUI.SLOT_COUNT, i => Icon($"weaponType{i}", 22).Tinted(Palette.Text));
        var slots = Many(UpgradeUI.SLOT_COUNT, i => Card(34, 32, slotIcons[i]).Pressable()).Nodes();
        // Places count down from the panel's top edge, because the offer is put at the same point
        // as the figures. Upgrade covers -274 to -226 and Buy -280 to -242, so the two overlap and
        // are alternatives.
        var offer = Group(
            "offer",
            Text("Weapons carried", 13).Tinted(Palette.Muted).Aligned(Side.Left).At(-ContentWidth / 2f, -163),
            Row("slots", 37.5f, slots).At(0, -190),
            Icon("coin", 22).At(-81, -224).As(out var coin),
            Icon("diamond", 22).At(-81, -224).As(out var diamond),
            Value("", 20).Aligned(Side.Left).Fitted(150).At(-64, -224).As(out var price),
            PrimaryButton("BUY", ContentWidth, 38, "icon-cart").At(0, -261).As(out var buy),
            PrimaryButton("UPGRADE", ContentWidth, 48, "icon-upgrade").At(0, -250).As(out var upgrade),
            LockNotice().As(out var lockReason));
        // Add returns the spring rather than the group, hence the later use of cards.Node for the
        // group itself.
        var cards = Group("cards", Many(Fleet.All.Count, AircraftCard)).Add(new CenteringSpring());
        // The list lies one panel above the sheet, at -7. The brackets stay outside the list, so
        // they keep still in the middle while the cards scroll; they exceed a card by 6 at each
        // side and 5 above and below.
        var store = Sheet(
            "store",
            HangarDepth.StoreSheet,
            Group("figures holder", Group("LeftAnchor", figures.Node)).At(FiguresPanel.CenterX, FiguresPanel.Top)
                .As(out var holder),
            offer.At(FiguresPanel.CenterX, FiguresPanel.Top),
            Shelf(),
            ScrollList(740, ShelfHeight, isVertical: false, HangarDepth.StoreSheet + 1, out var list, cards).At(0, ShelfY),
            Picture("brackets", CardWidth + 12, CardHeight + 10).Tinted(Palette.Cyan).At(0, ShelfY),
            IconButton("icon-left").At(-392, ShelfY).As(out var previous),
            IconButton("icon-right").At(392, ShelfY).As(out var next),
            CornerVideo().As(out var video));
        // The store starts switched off, with its references already usable.
        store.Node.SetSubtreeActive(false);

        return new StoreUI
        {
            controler = hub,
            storeParentObj = store.Node,
            buyButton = buy.Node,
            upgradeButton = upgrade.Node,
            beforePlaneButton = previous.Node,
            nextPlaneButton = next.Node,
            m_objVideoAdBtn = video,
            scrollView = list,
            uiCenterOnChild = cards,
            planeParentObj = cards.Node,
            planeDesParentWidget = holder,
            planeDesParent = figures.Node,
            planeDestribeBackground = figures.Back,
            planeDestribeBackground1 = figures.Inner,
            planeName = figures.Name,
            planeHp = figures.Hull.Amount,
            hpUp = figures.Hull.Filling,
            hpBack = figures.Hull.Track,
            planeSpeed = figures.Speed.Amount,
            topSpeedUp = figures.Speed.Filling,
            topSpeedBack = figures.Speed.Track,
            planeFix = figures.Agility.Amount,
            turnRateUp = figures.Agility.Filling,
            turnRateBack = figures.Agility.Track,
            planeAutoAim = figures.Aim.Amount,
            autoAimUp = figures.Aim.Filling,
            autoAimBack = figures.Aim.Track,
            planeLockReason = lockReason,
            planeCostCount = price,
            planeCostTypeCoin = coin.Node,
            planeCostTypeDiamond = diamond.Node,
            planeWeaponDes = slotIcons,
            planeWeaponDesParent = slots,
            planeWeaponDesButton = slots,
        };
    }

    /// <summary>Lies over the Buy button while the campaign has not come far enough.</summary>
    private static Label LockNotice() => Note("", 14).Fitted(ContentWidth - 46).AtDepth(1).At(13, -261).Holding(
        Picture("plate", ContentWidth + 10, 42).Tinted(Palette.Slate).At(-13, 0),
        Card(ContentWidth, 38, Icon("lock", 22).At(20 - ContentWidth / 2f, 0)).At(-13, 0));

    /// <summary>
    /// The index picks both the name from Fleet.All and the picture, so plane3 has to show the
    /// aircraft at entry 3.
    /// </summary>
    private static Widget AircraftCard(int index)
    {
        // The face takes the press and centres the card on a click, while the outer box holds the
        // components.
        var background = Card(
            CardWidth,
            CardHeight,
            Glow(CardWidth, CardHeight, Palette.Cyan.WithAlpha(0.3f)),
            Picture($"plane{index}", 164, 90).At(10, 6).As(out var picture),
            Heading(Fleet.All[index].Name, 16).Outlined().Aligned(Side.Left).Fitted(120).At(12 - CardWidth / 2f, -38),
            Icon("lock", 35).At(CardWidth / 2f - 24, -29).As(out var padlock)).Pressable().With(new CenterOnClick());
        var card = Box("card", CardWidth, CardHeight, background);
        // PlaneUnitChange needs the box itself, so the box is stored in a local first.
        return card.With(new PlaneUnit { background = background.Node, planePic = picture, planeLock = padlock })
            .With(new PlaneUnitChange { widget = card });
    }
}
