/*
 * Runs the dialog that sells a weapon's next level. upgradeDisplay opens it through a spinner, and
 * upgradeDisplayInvoke loads it if need be and fills it from the weapon's row. confirmUpgrade pays
 * through tryPayForNextLevel, which armour uses too, and upgrade then saves the new level and
 * leaves isUpgrade for the detail view to animate. upgradeCancel fades the dialog out and redraws
 * that view.
 */
using static Korvane.Game.AchievementCvsReader;
using static Korvane.Game.WeaponPropertyCvsReader;

namespace Korvane.Game;

// Raising a weapon by one star.
public sealed partial class UpgradeUI
{
    private const float ConfirmPictureHeight = 100, ConfirmPictureScale = 1.4f;
    private const float LongKindNameScale = 0.88f;

    private readonly Sprite?[] upgradeDetailPieceArrayLight = new Sprite?[UPGRADE_PIECE_KINDS];

    private UpgradeComfirmUnit confirm => upgradeComfirmUnit;

    /// <summary>Pays for the next level of a weapon or a hull. Scraps are counted first; a shortfall spends nothing.</summary>
    private static bool tryPayForNextLevel(WeaponProperty item)
    {
        // Prices are looked up by the present level, so payment has to come before the level is
        // raised, and the item must still have a next level.
        if (!ScrapPrice.toUpgrade(item).checkOrComplain() || !Payment.tryPayCoins(item.levelUpCost[item.level]))
            return false;

        upgradeReducePiece(item);
        return true;
    }

    private static void upgradeReducePiece(WeaponProperty item) => ScrapPrice.toUpgrade(item).spend();

    private void upgradeDisplay()
    {
        upgradeUpHaveDisplay();
        openBehindSpinner(upgradeComfirmUnit.Exists(), upgradeDisplayInvoke);
    }

    private void upgradeDisplayInvoke()
    {
        // The view is kept after the first opening, so loading and binding are skipped from then
        // on.
        if (!upgradeComfirmUnit.Exists())
        {
            upgradeComfirmUnit = MenuViews.load<UpgradeComfirmUnit>("velt/logic/upgradeComfirm", upgradeDetailParentObj);
            bindConfirmButtons();
        }

        myState = STATE.upgrade;
        // Showing comes before filling: the two display methods below only hide what does not
        // apply.
        show(upgradeDetailParentObj);
        fadeConfirm(isIn: true);
        displayNextLevel();
        displayUpgradePrice();

        if (!isTeachUpgrade)
            return;

        TeachUI.instance.upgradeClickEnd();
        TeachUI.instance.upgradeComfirmStart();
    }

    private void fadeConfirm(bool isIn)
    {
        confirm.upgradeDetailTweenAlpha.play(isIn);
        confirm.upgradeDetailBackgroundTweenAlpha.play(isIn);
    }

    private void displayNextLevel()
    {
        var kind = confirm.upgradeWeaponTypeLabel;
        float squeeze = weapon.type == Weapon.TYPE.ballisticMissile ? LongKindNameScale : 1;
        kind.Text = Func.weaponTypeStr(weapon.type);
        // The width is worked out from startScaleX and not from the present scale. A start of 1
        // gives 0.88 at each opening; multiplying the present scale would shrink it to 0.77 at the
        // second.
        kind.Node.LocalScale = kind.Node.LocalScale.WithX(kind.Node.Require<LabelAdjust>().startScaleX * squeeze);

        confirm.upgradeWeaponDamageLabel.Text = HangarText.nextLevelGain(weapon);
        confirm.upgradeWeaponDamageDestribeLabel.Text = HangarText.damageTitle(weapon);
        confirm.upgradeWeaponDamageRangeLabel.Text = $"{weapon.explosionRange}";
        confirm.upgradeWeaponCapcityLabel.Text = HangarText.rounds(weapon.nowClip, weapon.capacityCount);
        confirm.upgradeWeaponCapcityUnlimitLabel.Text = HangarText.unlimitedRounds(weapon);
        // Both labels have been written, and the one that does not suit the weapon is hidden.
        if (weapon.clip == UNLIMITED)
            hide(confirm.upgradeWeaponCapcityLabel.Node);
        else
            hide(confirm.upgradeWeaponCapcityUnlimitLabel.Node, confirm.upgradeWeaponUmlimitPic);

        hide(weapon.specialEffect == UNLIMITED ? confirm.upgradeMaxLevelDamageDouble : confirm.upgradeMaxLevelUnlimitClip);
        ChangeWeaponPixelUnit.show(confirm.upgradeWeaponPic, weapon.picStr, ConfirmPictureHeight, ConfirmPictureScale);
    }

    private void displayUpgradePrice()
    {
        var scraps = ScrapPrice.toUpgrade(weapon);
        confirm.upgradeCostCount.Text = confirm.notHavePieceUpgradeCostCount.Text = $"{weapon.levelUpCost[weapon.level]}";
        // As with armour, a step that costs no scraps has a layout of its own with its own cost
        // label.
        hide(scraps.countEach == 0 ? confirm.havePieceParentObj : confirm.notHavePieceParentObj);
        if (scraps.countEach == 0)
            return;

        var glows = upgradeDetailPieceArrayLight;
        scraps.draw(confirm.upgradeDetailPieceArray, glows, confirm.upgradeDetailPieceNumber, confirm.upgradeLackPiece);
    }

    private void confirmUpgrade()
    {
        // Outside the upgrade state a tap must not pay, for example while the dialog is fading out
        // after displayWeapon has set seeDetail.
        if (myState != STATE.upgrade)
            return;

        playSound(CT_Audio.AUDIO_TYPE.BUTTON_ONE);

        // The tutorial lets go whatever the answer: a player who cannot pay would otherwise be held here for good.
        if (isTeachUpgrade)
            TeachUI.instance.upgradeComfirmEnd();
        isTeachUpgrade = false;

        if (checkCanUpgardeConfirm())
            upgrade();
    }

    private bool checkCanUpgardeConfirm() => tryPayForNextLevel(weapon);

    /// <summary>
    /// Expects the price to have been paid already.
    /// </summary>
    private void upgrade()
    {
        CT_Achievement.instance.checkAch(ACHIEVEMENT_TYPE.WEAPON_LEVEL_UP_COUNT);
        CT_DailyMission.instance.checkDailyMissionComplete(DailyMissionCvsReader.MISSION_TYPE.LEVEL_UP_WEAPON);
        FileData.upgradeWeapon();
        FileData.weaponLevelUp(weapon.arrayIndex);
        // The row in memory must follow the saved level before setLevelData takes it, and the test
        // for MAX_LEVEL below needs the new value too.
        weapon.level = FileData.weaponTypeLevel[weapon.arrayIndex];
        setLevelData(weapon);
        if (weapon.level == MAX_LEVEL)
            CT_Achievement.instance.checkAch(ACHIEVEMENT_TYPE.WEAPON_LEVEL_UP_FULL);

        // Set before back, since the next drawing of the detail view reads it to start from the
        // old stars and damage.
        isUpgrade = true;
        back();
        Platform.upgradeWeapon(weaponTypeIndex, weapon.level);
    }

    private void upgradeCancel()
    {
        fadeConfirm(isIn: false);
        NotAllowClickUI.instance.startNotAllow(GlobalDefine.ANI_INVOKE_TIME);
        // Redrawing also moves the state from upgrade back to seeDetail.
        displayWeapon();
    }
}
