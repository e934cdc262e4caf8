/*
 * Builds the hidden store dialog, in which a card for both currencies stays in the middle while a
 * coin page and a diamond page share the places at its sides. Three video buttons are bound here
 * to purchase components; the rest goes to the hub's StorePanelUnit, so hub.itemUI must be set
 * before Build runs.
 */
using static Korvane.Content.Ui;

namespace Korvane.Content;

/// <summary>The dialog that offers videos for coins and for diamonds.</summary>
internal static class StorePanel
{
    /// <summary>
    /// Cards are 164 wide, so this leaves gaps of 12 and ends the outer cards 26 short of the
    /// dialog's sides.
    /// </summary>
    private const int CardPitch = 176;

    public static void Build(Controler hub, Panel root)
    {
        var coins = Page("coin", PurchaseCoinUnit.Reward, out var coinVideo, out var commonOnCoins);
        var diamonds = Page("diamond", PurchaseDiamondUnit.Reward, out var diamondVideo, out var commonOnDiamonds);
        var both = Offer("card", out var bothVideo, ("coin", PurchaseItemUnit.Reward), ("diamond", PurchaseItemUnit.Reward));
        var dialog = Dialog(
            "PURCHASE",
            568,
            332,
            MenuDepths.StorePanel,
            Text("Watch a short video to collect a supply drop.", 16).Tinted(Palette.Muted).Fitted(520).At(0, 120),
            both.At(0, -16),
            coins,
            diamonds).Named("store panel").Hidden();
        dialog.Window.PopsIn();
        root.Holding(dialog);

        // The purchase components live on the nodes they serve: one on each page, and the shared
        // one on the dialog itself.
        Bind(coinVideo, coins.Add<PurchaseCoinUnit>().WatchADS);
        Bind(diamondVideo, diamonds.Add<PurchaseDiamondUnit>().WatchADS);
        Bind(bothVideo, dialog.Node.Add<PurchaseItemUnit>().WatchADs);
        hub.itemUI.storePanel = new StorePanelUnit
        {
            window = dialog.Node,
            coinPage = coins,
            diamondPage = diamonds,
            closeButton = dialog.Close.Node,
            coinVideoButton = commonOnCoins.Node,
            diamondVideoButton = commonOnDiamonds.Node,
        };
    }

    /// <summary>
    /// Both pages put their cards at the same spots, so showing them together would overlap them.
    /// </summary>
    private static Node Page(string currency, int amount, out Button video, out Button commonVideo) => Group(
        $"{currency} page",
        Offer("card-lit", out video, (currency, amount)).At(-CardPitch, -16),
        Offer("card", out commonVideo, ("coin", MissionUI.VideoCoins), ("diamond", MissionUI.VideoDiamonds)).At(CardPitch, -16));

    /// <summary>
    /// Needs at least one entry in goods, and the first decides the glow. A lone coin gives
    /// "heap-coin-coin", coin then diamond gives "heap-coin-diamond", so the order must match an
    /// existing picture.
    /// </summary>
    private static Sprite Offer(string face, out Button video, params (string Currency, int Amount)[] goods) => Picture(
        face,
        164,
        224,
        Glow(150, 130, (goods[0].Currency == "coin" ? Palette.Amber : Palette.Cyan).WithAlpha(0.4f)).At(0, 56),
        Picture($"heap-{goods[0].Currency}-{goods[^1].Currency}").At(0, 56),
        Column("goods", 24, [.. goods.Select(Line)]).At(0, -22),
        video = VideoButton("Watch", 132, 36).Named("video").At(0, -80));

    private static Node Line((string Currency, int Amount) good) => Group(
        "good",
        Icon(good.Currency, 22).At(-46, 0),
        Value($"+{good.Amount}", 18).Aligned(Side.Left).Fitted(96).At(-30, 0));

    /// <summary>
    /// Assigns the handler instead of adding it, so it replaces one already set on that listener.
    /// </summary>
    private static void Bind(Button button, Action watch) => PointerListener.On(button.Node).Clicked = _ =>
    {
        CT_Audio.instance.play(CT_Audio.AUDIO_TYPE.BUTTON_ONE);
        watch();
    };
}
