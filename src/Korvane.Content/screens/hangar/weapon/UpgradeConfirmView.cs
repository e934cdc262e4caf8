/*
 * Puts a weapon picture and a WeaponFacts into a NextLevelDialog, then hands the parts of both to
 * an UpgradeComfirmUnit on the root node. The facts supply the labels and notes; the dialog
 * supplies the buttons, the prices and the scrap row.
 */
using static Korvane.Content.Ui;

namespace Korvane.Content;

/// <summary>The dialog that offers a weapon's next star.</summary>
internal static class UpgradeConfirmView
{
    public static Node Build()
    {
        var facts = new WeaponFacts(NextLevelDialog.GainsWidth, 34);
        // The notes are not under the facts' own node, so each of the two has to be passed in and
        // placed. The picture is kept on its way in, for the unit below.
        var offer = new NextLevelDialog(
            "UPGRADE", Picture("jiqiang_1", 240, 120).As(out var picture), facts.Node.At(0, 17), facts.Notes.At(0, -68));
        var dialog = offer.Dialog;
        // Backing and window are siblings, so each gets a fade of its own. The price comes as two
        // labels, one for the layout with scraps and one for coins only, and the unit needs both.
        return Group("upgradeComfirm", dialog).With(new UpgradeComfirmUnit
        {
            upgradeDetailTweenAlpha = Adaptors.Fade(dialog.Window),
            upgradeDetailBackgroundTweenAlpha = Adaptors.Fade(dialog.Backing),
            upgradeConfirmButton = offer.Confirm.Node,
            upgradeBackgroundButton = dialog.Backing.Node,
            upgradeCloseButton = dialog.Close.Node,
            upgradeWeaponPic = picture,
            upgradeWeaponTypeLabel = facts.Kind.With(new LabelAdjust()),
            upgradeWeaponDamageLabel = facts.Damage,
            upgradeWeaponDamageDestribeLabel = facts.DamageTitle,
            upgradeWeaponDamageRangeLabel = facts.Range,
            upgradeWeaponCapcityLabel = facts.Rounds,
            upgradeWeaponCapcityUnlimitLabel = facts.UnlimitedRounds,
            upgradeWeaponUmlimitPic = facts.Infinity.Node,
            upgradeMaxLevelUnlimitClip = facts.UnlimitedNote,
            upgradeMaxLevelDamageDouble = facts.DoubleDamageNote,
            havePieceParentObj = offer.WithScraps,
            notHavePieceParentObj = offer.CoinsOnly,
            upgradeCostCount = offer.Cost,
            notHavePieceUpgradeCostCount = offer.CoinsOnlyCost,
            upgradeDetailPieceArray = offer.Scraps.Icons,
            upgradeDetailPieceNumber = offer.Scraps.Counts,
            upgradeLackPiece = offer.Scraps.LackMarks,
            upgradeDetailPieceButton = offer.Scraps.Buttons,
            teachUpgradeComfirmSprite = offer.Confirm.Face,
            teachUpgradeComfirmLabel = offer.Confirm.Caption,
        });
    }
}
