/*
 * Builds two sets of controls in one row, a price with a buy button and a scrap recipe with a get
 * button and videos, and keeps their parts for WeaponDetailView to wire up. The sets overlap, so
 * the unit is given separate nodes to show or hide.
 */
using static Korvane.Content.HangarKit;
using static Korvane.Content.Ui;

namespace Korvane.Content;

/// <summary>The ways to get a weapon: for money, or for scraps or videos.</summary>
internal sealed class WeaponOffer
{
    /// <summary>
    /// Coin and diamond share one spot beside the cost. The pulses sit on groups around the
    /// buttons, while Buy and Combine are the buttons' own nodes.
    /// </summary>
    public WeaponOffer() => Node = Group(
        "offer",
        Price = Well(
            168,
            48,
            Coin = Icon("coin", 30).At(-58, 0).Node,
            Diamond = Icon("diamond", 30).At(-58, 0).Node,
            Cost = Value("", 24).Fitted(112).At(18, 0)).At(-92, 0).Node,
        Group("buy", Buy = PrimaryButton("BUY", 176, 48, "icon-cart").Node).With(IdlePulse(1.05f)).At(96, 0),
        Recipe = Group(
            "recipe",
            Text("Weapon combined materials", 14).Tinted(Palette.Muted).At(WeaponDetailView.ShowcaseX, 66),
            Scraps.Node.At(-256, 0)),
        Group("get", Combine = PrimaryButton("GET", 128, 48, "icon-wrench").Node).With(IdlePulse(1.05f)).At(-24, 0),
        Videos = Group(
            "videos",
            Watch = VideoButton("WatchAdToUnlock", 240, 36).At(0, 12).Node,
            Views = Note("", 14).Tinted(Palette.Muted).Fitted(300).At(0, -20)).At(WeaponDetailView.FactsX, 0));

    public Node Node { get; }
    public Node Price { get; }
    public Node Coin { get; }
    public Node Diamond { get; }
    public Label Cost { get; }
    public Node Buy { get; }
    public Node Recipe { get; }
    /// <summary>
    /// Made by an initialiser, which runs before the constructor's body, so the recipe can already
    /// place its node.
    /// </summary>
    public ScrapRow Scraps { get; } = new(GlobalDefine.WEAPON_PIECE_COMBINE_COUNT);
    public Node Combine { get; }
    public Node Videos { get; }
    public Node Watch { get; }
    public Label Views { get; }
}
