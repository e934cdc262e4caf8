/*
 * Lays out the revive offer: the wallet, what the revival refills, its price in diamonds, and
 * buttons to buy, watch a video or quit. ResultScreens reads the public fields to fill Velt_End
 * and to wire the video button.
 */
using static Korvane.Content.BattleKit;
using static Korvane.Content.Ui;

namespace Korvane.Content;

/// <summary>The offer to bring a destroyed aircraft back, for diamonds or for a video.</summary>
internal sealed class RevivePanel
{
    public readonly Node Root, Cost;
    public readonly Button Buy, Refuse, ReviveVideo, RewardVideo;
    public readonly Label Coins, Diamonds, Stamina, Price;

    /// <summary>
    /// The whole tree is one expression that fills the other readonly fields on its way, through
    /// nested assignments and out arguments. Root is assigned last, once its children exist, so no
    /// part of the expression may read it.
    /// </summary>
    public RevivePanel() => Root = Group(
        "revive",
        Backing().FadesIn(),
        Frame(
            "RESURGE",
            480,
            348,
            Wallet(out Coins, out Diamonds, out Stamina).At(0, 126),
            Well(168, 136, Glow(168, 136, Palette.Red.WithAlpha(0.5f)).Pulsing(1.1f, 1), Picture("help-revive")).At(-132, 32),
            Text("Full fill HP", 15).Aligned(Side.Left).Fitted(216).At(-4, 88),
            Icon("done", 18).At(-20, 88),
            Text("Full fill all weapons", 15).Aligned(Side.Left).Fitted(216).At(-4, 64),
            Icon("done", 18).At(-20, 64),
            Cost = Group(
                "cost",
                Text("Total Cost : ", 15).Tinted(Palette.Muted).Aligned(Side.Left).Fitted(100).At(-28, 0),
                Ui.Price("diamond", 20, out _, out Price).At(120, 0)).At(0, 32),
            Buy = PrimaryButton("BUY", 248).At(92, -14),
            ReviveVideo = VideoButton("Watch AD To Recover", 248, 32).At(92, -64),
            RewardVideo = VideoButton("Free diamonds", 168, 32).At(-132, -64),
            Refuse = DangerButton("QUIT", 168, 36).WithKey("Esc").At(0, -120))).Hidden();
}
