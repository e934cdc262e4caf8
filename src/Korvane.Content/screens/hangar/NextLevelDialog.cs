/*
 * Assembles an upgrade dialog from a caller's picture and gains, and adds two forms of price and a
 * confirm button. The parts that change later are exposed as properties.
 */
using static Korvane.Content.HangarKit;
using static Korvane.Content.Ui;

namespace Korvane.Content;

/// <summary>The dialog that sells a weapon's or a hull's next level: its picture, its gains and its price.</summary>
internal sealed class NextLevelDialog
{
    /// <summary>
    /// Centred at 134, gains of this width run from -14 to 282; the picture's well runs from -282
    /// to -26, which leaves equal margins.
    /// </summary>
    public const int GainsWidth = 296;

    private const int Width = 600, Height = 312;
    private const int ShowcaseY = 36, PriceY = -94;

    public NextLevelDialog(string title, Sprite picture, params SceneObject[] gains)
    {
        Scraps = new ScrapRow(WeaponPropertyCvsReader.UPGRADE_PIECE_KINDS);
        // Both price forms put their coin well at 58, so they overlap and only one should show.
        WithScraps = Group("with scraps", Scraps.Node.At(-162, 0), CoinCost(out var cost).At(58, 0));
        CoinsOnly = Group(
            "coins only",
            Text("Total Cost : ", 16).Tinted(Palette.Muted).Aligned(Side.Right).At(-12, 0),
            CoinCost(out var coinsOnlyCost).At(58, 0));
        (Cost, CoinsOnlyCost) = (cost, coinsOnlyCost);
        Confirm = PrimaryButton("UPGRADE", 152).At(206, 0);
        // The raise in depth visits the widgets present now, so everything must be passed in here.
        Dialog = RaisedDialog(
            title,
            Width,
            Height,
            HangarDepth.Dialog,
            Well(256, 166, Spotlight(240, 160), picture.At(0, 6)).At(-154, ShowcaseY),
            Group("gains", gains).At(134, ShowcaseY),
            Group("price", WithScraps, CoinsOnly, Confirm).At(0, PriceY));
    }

    public Dialog Dialog { get; }
    public Button Confirm { get; }
    public ScrapRow Scraps { get; }
    public Node WithScraps { get; }
    public Label Cost { get; }
    public Node CoinsOnly { get; }
    public Label CoinsOnlyCost { get; }
}
