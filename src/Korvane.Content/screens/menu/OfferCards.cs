/*
 * Builds the aircraft card and the buy button as unplaced pieces, leaving position and click
 * action to the caller.
 */
using static Korvane.Content.Ui;

namespace Korvane.Content;

/// <summary>What the gift pack and the trial aircraft's bundle are both laid out from.</summary>
internal static class OfferCards
{
    /// <summary>
    /// The index picks both picture and name, so it must be valid in Fleet.All.
    /// </summary>
    public static Sprite Aircraft(int index) => Picture(
        "card-gold",
        300,
        196,
        Picture("rays", 184, 184).Tinted(Palette.Amber.WithAlpha(0.35f)).Glowing().Spinning(24),
        Picture($"plane{index}", 272, 150).At(0, 14),
        Heading(Fleet.All[index].Name, 22).Tinted(Palette.Amber).Fitted(260).At(0, -76));

    /// <summary>
    /// The caption is blank because three pieces replace it; the price is only displayed.
    /// </summary>
    public static Button BuyButton(int diamonds) => PrimaryButton("", 200, 48).Named("buy").Holding(
        Heading("BUY", 20).Tinted(Palette.OnAmber).Fitted(70).At(-46, 0),
        Icon("diamond", 28).At(12, 0),
        Value($"{diamonds}", 22).Tinted(Palette.OnAmber).Aligned(Side.Left).At(30, 0));
}
