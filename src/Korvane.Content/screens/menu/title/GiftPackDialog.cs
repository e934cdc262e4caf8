/*
 * Builds the hidden gift pack dialog and returns it with the controls that the title needs.
 * TitleScreen passes the dialog, the buttons and the clock's label to StartUI, and the label has
 * no text until something sets it.
 */
using static Korvane.Content.Ui;

namespace Korvane.Content;

/// <summary>The two-day offer of an aircraft and some kits.</summary>
internal sealed record GiftPackDialog(Dialog Dialog, Node[] Buttons, Label Clock)
{
    public static GiftPackDialog Build()
    {
        var dialog = Ui.Dialog(
            "Gift pack",
            568,
            340,
            MenuDepths.Dialog,
            OfferCards.Aircraft(StartUI.LiftPlane).Pressable().At(-114, 34).As(out var aircraft),
            Kit("ammo-kit", "Ammunition supply").At(156, 85).As(out var ammunition),
            Kit("repair-kit", "HP recovery").At(156, -17).As(out var repairs),
            Icon("icon-clock", 26).Tinted(Palette.Cyan).At(-248, -106),
            Text("Time left", 13).Tinted(Palette.Muted).Aligned(Side.Left).At(-226, -95),
            Value("", 20).Tinted(Palette.Cyan).Aligned(Side.Left).At(-226, -115).As(out var clock),
            OfferCards.BuyButton(StartUI.LiftPrice).At(164, -106).As(out var buy)).Named("gift pack").Hidden();
        dialog.Window.PopsIn();
        // The aircraft and both kits go into the same array as the buy button, and StartUI takes
        // them all as purchase buttons. That is why each of them is pressable.
        return new GiftPackDialog(dialog, [aircraft.Node, ammunition.Node, repairs.Node, buy.Node], clock);
    }

    /// <summary>
    /// Both kits show the one count, StartUI.LiftKitCount.
    /// </summary>
    private static Sprite Kit(string icon, string key) => Card(
        216,
        94,
        Icon(icon, 68).At(-62, 0),
        Value($"×{StartUI.LiftKitCount}", 26).Aligned(Side.Left).At(-18, 14),
        Text(key, 13).Tinted(Palette.Muted).Aligned(Side.Left).Fitted(118).At(-18, -16)).Pressable();
}
