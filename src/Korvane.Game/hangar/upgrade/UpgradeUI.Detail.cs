/*
 * Draws the view of one weapon, owned or not, and keeps track of which weapon that is. openCell
 * remembers the tapped cell and opens the view through a spinner; chooseWeaponInvoke loads it if
 * need be and calls displayWeapon, to which later redraws return as well. displayWeapon sets the
 * shown weapon first, because the drawing methods read it through the weapon property. Flags such
 * as isUpgrade and isAddClip are set before a drawing, change how it is done, and are cleared at
 * its end.
 */
using static Korvane.Game.WeaponPropertyCvsReader;

namespace Korvane.Game;

// The detail view of one weapon. Each drawing shows the whole view and then hides what does not apply.
public sealed partial class UpgradeUI
{
    private const float DetailPictureHeight = 110, DetailPictureScale = 1.6f;
    private const float DescriptionLineDelay = 0.075f;

    // Where the three buttons of an owned weapon stand: with all there, without magazines, and without a next level.
    private const float org_equip = 0, org_upgrade = 211, org_addClip = -165, org_addClipCostParent = -268;
    private const float notHaveAddClip_equip = -128, notHaveAddClip_upgrade = 126;
    private const float notHaveUpgrade_equip = 168, notHaveUpgrade_addClip = -79, notHaveUpgrade_addClipCostParent = -182;
    private const float addClip_label_diff = 15, addClip_coin_diff = -36;

    /// <summary>The weapon shown.</summary>
    [Late] public WeaponProperty detailChooseWeaponProperty;

    private readonly Sprite?[] pieceArrayLight = new Sprite?[CombineKinds];

    /// <summary>The cell that the view was opened from.</summary>
    private int detailChooseWeaponInPlaneLoadIndex;

    /// <summary>
    /// Carries the tapped cell to chooseWeaponInvoke, which is called back without arguments.
    /// </summary>
    private int chooseWeaponInvokeIndex;
    /// <summary>
    /// The next description line to animate, shared by the delayed calls of labelDestribeAnimation.
    /// </summary>
    private int labelDestribeIndex;
    /// <summary>
    /// Keeps the ammunition tip from being shown again when another cell is opened.
    /// </summary>
    private bool haveDisplayLackClip;

    // What has just happened, for the next drawing to animate.
    private bool isEquip, isUpgrade, isAddClip, isLabelDesAnimation;

    private UpgradeEnterUnit detail => upgradeEnterUnit;
    private WeaponProperty weapon => detailChooseWeaponProperty;
    private int weaponTypeIndex => weapon.weaponIndex;

    /// <summary>
    /// Redraws the present weapon under the same cell, for use after its numbers have changed.
    /// </summary>
    public void displayWeapon(bool isFromDisplayWeapon = false) =>
        displayWeapon(detailChooseWeaponInPlaneLoadIndex, weaponTypeIndex, isFromDisplayWeapon);

    /// <summary>Ends the ammunition tip, which had flattened the stars so that they would lie under its mask.</summary>
    public void unDisplayLackClip()
    {
        isAllow = true;
        displayStars(weapon.level);
        showDoubleDamage(hasDoubleDamage);
        show(detail.teachUpgradeLightSprite.Node, weapon.level < MAX_LEVEL);
        show(detail.teachUpgradeStarSprite.Node, weapon.level < MAX_LEVEL);
    }

    /// <summary>
    /// Positions are written for the design width and stretched to the screen: with a widthFactor
    /// of 1.25, 211 becomes 263.75.
    /// </summary>
    private static void place(Node node, float designX) => setX(node, designX * ScreenFit.widthFactor);

    private void openCell(int cell)
    {
        chooseWeaponInvokeIndex = cell;
        hide(StoreUI.instance.m_objVideoAdBtn);
        openBehindSpinner(upgradeEnterUnit.Exists(), chooseWeaponInvoke);
    }

    private void chooseWeaponInvoke()
    {
        // Set before displayWeapon, so that opening from a cell fades the description in while
        // later redraws leave it still.
        isLabelDesAnimation = true;
        // Has to come first, since displayWeapon writes into the loaded view.
        weanponUpgradeStartInit();
        displayWeapon(chooseWeaponInvokeIndex, weaponTypeIndexArray[chooseWeaponInvokeIndex], isFromDisplayWeapon: true);
        // Follows displayWeapon because the key and the number of views come from the weapon it
        // has just set.
        SetWatchVideoParams();
        playAni(false);

        if (isTeachUpgrade)
            upgradeTeachEnd();
        // The tip follows the ammunition dialog: it waits until that has been closed, then appears
        // at the first cell opened.
        if (isDisplayLackClip && !haveDisplayLackClip)
            displayLackClip();
    }

    private static void upgradeTeachEnd()
    {
        TeachUI.instance.upgradeChooseWeaponEnd();
        TeachUI.instance.upgradeClickStart();
    }

    private void displayLackClip()
    {
        // Turns away taps on the magazine button until unDisplayLackClip allows them again.
        isAllow = false;
        haveDisplayLackClip = true;
        hide(detail.teachUpgradeLightSprite.Node, detail.teachUpgradeStarSprite.Node);
        upgradeUpHaveDisplay();
        TeachUI.instance.lackClipTeachEnd();
        TeachUI.instance.displayClipTeachStart();
        FileData.haveTeachClip();
    }

    private void weanponUpgradeStartInit()
    {
        if (upgradeEnterUnit.Exists())
            return;

        upgradeEnterUnit = MenuViews.load<UpgradeEnterUnit>("velt/logic/upgradeEnter", weaponDetailParentObj);
        // The tabs are collected before the binding, which gives them signs in this order.
        weaponChooseUnitArray = [.. tabStrip.Child(0).Children.Select(tab => tab.Require<WeaponChooseUnit>())];
        bindDetailButtons();
    }

    private void closeDetail()
    {
        cancelAnimations();
        displayPlane(choosePlaneIndex);
        hide(weaponDetailParentObj);
        upgradeAllUndisplay();
    }

    private void displayWeapon(int chooseIndex, int weaponIndex, bool isFromDisplayWeapon)
    {
        CT_Audio.instance.setPlaneSwingAudio(0);
        cancelAnimations();
        myState = STATE.seeDetail;
        detailChooseWeaponInPlaneLoadIndex = chooseIndex;
        // Everything drawn below depends on this row, so it is set before the first drawing call.
        detailChooseWeaponProperty = weaponNumbered(weaponIndex);
        show(weaponDetailParentObj);
        hide(page.howToGetParent);

        displayTabs(isFromDisplayWeapon);
        displayDescription();
        if (FileData.checkThisWeaponLock(weapon.arrayIndex))
            displayOwned();
        else
            displayUnowned();

        displayDamage();
        displayRounds();
        // Cleared only after the last reader, displayRounds, so that each animation belongs to a
        // single drawing.
        isEquip = isUpgrade = isAddClip = isLabelDesAnimation = false;
    }

    private void displayDescription()
    {
        detail.weaponNameLabel.Text = weapon.weaponDes;
        detail.weaponTypeLabel.Text = Func.weaponTypeStr(weapon.type);
        detail.weaponDamageDestribeLabel.Text = HangarText.damageTitle(weapon);
        detail.weaponDamageRangeLabel.Text = $"{weapon.explosionRange}";
        ChangeWeaponPixelUnit.show(detail.weaponPicSprite, weapon.picStr, DetailPictureHeight, DetailPictureScale);
        hide(weapon.specialEffect == UNLIMITED ? detail.specialEffectDamage : detail.specialEffectClip);
        if (isLabelDesAnimation && MobileLayer.checkUIHaveAni())
            fadeInDescription();
    }

    private void fadeInDescription()
    {
        // Calls left from an earlier fade would advance the shared index as well and run it past
        // the last line.
        CancelCalls(labelDestribeAnimation);
        labelDestribeIndex = 0;
        for (int i = 0; i < detail.labelDestribeTweenAlpha.Length; i++)
        {
            // Lines are made invisible and their tweens stopped until their turn comes. With a gap
            // of 0.075 s, the first three start at 0, 0.075 and 0.15 s.
            detail.labelDestribeTweenAlpha[i].Node.Require<Widget>().Alpha = 0;
            detail.labelDestribeTweenAlpha[i].Enabled = detail.labelDestribeTweenPos[i].Enabled = false;
            CallLater(labelDestribeAnimation, i * DescriptionLineDelay);
        }
    }

    private void labelDestribeAnimation()
    {
        detail.labelDestribeTweenAlpha[labelDestribeIndex].Restart();
        // The index moves on here, after both tweens have used it, so the next delayed call takes
        // the next line.
        detail.labelDestribeTweenPos[labelDestribeIndex++].Restart();
    }

    private void displayOwned()
    {
        hide(detail.weaponLockGray, detail.weaponLockGrayBackground, detail.weaponLockLight, detail.notHaveBuyParent);
        setPulsing(detail.weaponPicSprite.Node, true);
        show(detail.weaponeEquip, checkThisWeaponEquip(weaponTypeIndex));
        // The badge plays its scale tween just after equipping; otherwise the scale is reset, in
        // case a tween was left unfinished.
        if (isEquip)
            detail.weaponeEquip.Require<ScaleTween>().Restart();
        else
            detail.weaponeEquip.LocalScale = Vector3.One;

        // After a rise from level 3 to 4 this draws three stars, and afterUpgradeAnimation takes
        // over from there.
        displayStars(isUpgrade ? weapon.level - 1 : weapon.level);
        if (isUpgrade)
            afterUpgradeAnimation();
        else
            upgradeStarUnit?.starModelMove.start(weapon.level);
        arrangeOwnedButtons();
    }

    private void arrangeOwnedButtons()
    {
        bool canUpgrade = weapon.level < MAX_LEVEL, hasMagazines = weapon.clip != UNLIMITED;
        show(detail.upgradeButton, canUpgrade);
        show(detail.addClipButton, hasMagazines);
        show(detail.addClipCostParent, hasMagazines);
        detail.addClipCostCountLabel.Text = $"{weapon.clipCost}";

        // With both neighbours present, or neither, the equip button takes org_equip; it moves
        // only when one of them is missing.
        place(detail.equipButton, (canUpgrade, hasMagazines) switch
        {
            (true, false) => notHaveAddClip_equip,
            (false, true) => notHaveUpgrade_equip,
            _ => org_equip,
        });
        // This button is hidden when there is no next level, so only the presence of magazines
        // matters for its place. The magazine button below is treated the other way round.
        place(detail.upgradeButton, hasMagazines ? org_upgrade : notHaveAddClip_upgrade);
        place(detail.addClipButton, canUpgrade ? org_addClip : notHaveUpgrade_addClip);
        place(detail.addClipCostParent, canUpgrade ? org_addClipCostParent : notHaveUpgrade_addClipCostParent);
        place(detail.addClipCostType, addClip_coin_diff);
        place(detail.addClipCostCountLabel.Node, addClip_label_diff);
    }

    private void displayUnowned()
    {
        bool canGet = checkThisWeaponCanBuy(weapon);
        // The view has just been shown whole, so one of the two lock pictures is hidden: the grey
        // one if the weapon can be got now, the light one if not.
        hide(canGet ? detail.weaponLockGray : detail.weaponLockLight, detail.weaponeEquip, detail.haveBuyParent);
        upgradeAllUndisplay();
        setPulsing(detail.weaponPicSprite.Node, false);

        // A weapon made from scraps hides the money parts and leaves WatchADPlane showing; one
        // sold for money hides the scraps and WatchADPlane instead.
        if (weapon.getWay == GET_WAY_STATE.piece)
        {
            hide(detail.buyButton.Parent, detail.weaponCostParent);
            setPulsing(detail.getButton.Parent, canGet);
            ScrapPrice.toCombine(weapon).draw(detail.pieceArray, pieceArrayLight, detail.pieceNumber, detail.lackPiece);
            return;
        }

        hide(detail.getButton.Parent, detail.pieceParent, detail.WatchADPlane);
        hide(weapon.buyType == GlobalDefine.AWARD_TYPE.COIN ? detail.weaponCostSpriteDiamond : detail.weaponCostSpriteCoin);
        setPulsing(detail.buyButton.Parent, canGet);
        detail.weaponCostCount.Text = $"{weapon.buyCost}";
    }

    /// <summary>Just after an upgrade the old damage shows, for the animation to count up from.</summary>
    private void displayDamage()
    {
        hide(detail.damageStar);
        // The double damage mark is held back in the drawing that follows an upgrade.
        showDoubleDamage(hasDoubleDamage && !isUpgrade && isUncovered);
        detail.weaponDamageLabel.Text = $"{(isUpgrade ? damageAt(weapon.level - 1) : weapon.damage)}";
    }

    private void displayRounds()
    {
        bool isUnlimited = weapon.clip == UNLIMITED;
        // When the last level has just brought unlimited rounds, their picture stays hidden for
        // this drawing.
        bool isJustEarned = isUpgrade && weapon.level == MAX_LEVEL && weapon.specialEffect == UNLIMITED;
        show(detail.weaponCapcityLabel.Node, !isUnlimited);
        show(detail.weaponCapcityLabelUnlimitedLabel.Node, isUnlimited);
        show(detail.unLimitedPic, isUnlimited && !isJustEarned);
        detail.weaponCapcityLabelUnlimitedLabel.Text = HangarText.unlimitedRounds(weapon);

        if (isAddClip)
            addClipStart();
        else
            writeRounds(checkThisWeaponHaveBuy(weapon) ? weapon.nowClip : weapon.clip * weapon.capacityCount);
    }

    private void writeRounds(int held) => detail.weaponCapcityLabel.Text = HangarText.rounds(held, weapon.capacityCount);
}
