/*
 * Lays out a hidden purchase dialog from the shared Ui helpers and returns its parts in an
 * EnemyItemUnit, through which other code can show, animate and fill it. Nothing here handles a
 * press or starts a countdown.
 */
using static Korvane.Content.Ui;

namespace Korvane.Content;

/// <summary>The dialog that sells stamina for diamonds.</summary>
internal static class StaminaDialog
{
    public static EnemyItemUnit Build()
    {
        // The out variables are assigned while these arguments are evaluated, so they are ready
        // for the initializer below. Both notes start empty. The amount is written twice, as "+60"
        // and in the question, so change the two together.
        var dialog = Dialog(
            "STAMINA",
            440,
            252,
            SharedScreens.DialogDepth,
            Well(
                112,
                112,
                Glow(112, 112, Palette.Green.WithAlpha(0.5f)),
                Icon("stamina", 72).At(0, 10),
                Value("+60", 20).Tinted(Palette.Green).At(0, -38)).At(-144, 32),
            Text("Are you sure to buy 60 points? ", 17).Aligned(Side.Left).Fitted(272).At(-72, 74),
            Text("Total Cost : ", 15).Tinted(Palette.Muted).Aligned(Side.Left).Fitted(100).At(-72, 44),
            Price("diamond", 20, out _, out var price).At(72, 44),
            Note("", 14).Tinted(Palette.Muted).Aligned(Side.Left).Fitted(272).At(-72, 14).As(out var purchasesLeft),
            Note("", 14).Tinted(Palette.Cyan).Aligned(Side.Left).Fitted(272).At(-72, -10).As(out var countdown),
            VideoButton("Free diamonds", 192).At(-104, -68).As(out var video),
            PrimaryButton("BUY", 192, 40).At(104, -68).As(out var buy)).Named("stamina dialog").Hidden();
        // Window and backing get separate fades, but only the window gets a scale, so scaling it
        // leaves the backing alone.
        return new EnemyItemUnit
        {
            enemyItemParent = dialog.Node,
            enemyParentAlphaAdaptor = Adaptors.Fade(dialog.Window),
            enemyParentScaleAdaptor = Adaptors.Scale(dialog.Window.Node),
            enemyBackAlphaAdaptor = Adaptors.Fade(dialog.Backing),
            okButton = buy.Node,
            closeButton = dialog.Close.Node,
            enemySpendLabel = price,
            enemyPurchaseLastCountLabel = purchasesLeft,
            enemyFreshTime = countdown,
            m_videoAdBtnOnEnergyPurchase = video.Node,
        };
    }
}
