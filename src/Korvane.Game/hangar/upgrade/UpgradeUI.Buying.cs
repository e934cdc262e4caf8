/*
 * Gives the player the shown weapon and sells magazines for it. Payment goes through tryGetWeapon
 * and videos through watchadreward, and both end in buyWeapon, which takes no payment itself. A
 * bought magazine sets isAddClip and redraws the view; that drawing calls addClipStart, and
 * updateAddClip, called repeatedly, then runs the rounds up.
 */
using static Korvane.Game.WeaponPropertyCvsReader;

namespace Korvane.Game;

// Getting a weapon by money, scraps or videos, and buying magazines for it.
public sealed partial class UpgradeUI
{
    private const float addClipAllTime = 0.5f;

    private CountUp? roundsCount;

    /// <summary>Plays the second of the two videos that make one counted view.</summary>
    public void LianjieWatchAd() => TrevoSdk.PlayVideo(watchadreward);

    public void watchadreward()
    {
        WatchAdToUnLock.instance.videoEventmanager.PlayVideoEvent();
        writeViewCount();
        if (GetLeftCishu() == GetTotalCishu())
            IfWatchEnough();
    }

    /// <summary>The views counted so far, despite the name.</summary>
    private static int GetLeftCishu() => WatchAdToUnLock.instance.videoEventmanager.GetCurCishu();

    /// <summary>The views that unlock the shown weapon, by its row in the table.</summary>
    private int GetTotalCishu() => weapon.arrayIndex switch
    {
        11 or 20 or 30 or 42 => 1,
        13 or 22 or 32 or 43 or 49 or 50 => 3,
        15 or 25 or 33 or 44 or 51 => 5,
        16 or 26 or 34 or 52 => 7,
        17 or 35 or 53 => 9,
        _ => 2,
    };

    private void SetWatchVideoParams()
    {
        // The key splits the row number into tens and units: row 42 gives chooseWeapon_4_2 and row
        // 7 gives chooseWeapon_0_7.
        string key = $"chooseWeapon_{weapon.arrayIndex / 10}_{weapon.arrayIndex % 10}";
        WatchAdToUnLock.instance.SetVideoParams(GetTotalCishu(), key);
        writeViewCount();
    }

    private void writeViewCount() => detail.lastnum.Text =
        $"{localize("residue degree :")}{GetLeftCishu()}/{GetTotalCishu()}{localize(" TO UnLock")}";

    private void IfWatchEnough()
    {
        // A weapon already bought by other means is not given a second time.
        if (!checkThisWeaponHaveBuy(weapon))
            buyWeapon();
    }

    private bool tryGetWeapon()
    {
        // Ownership is tested first because the second check already takes the money.
        if (checkThisWeaponHaveBuy(weapon) || !checkCanBuyOrGetWeapon())
            return false;

        // Scraps were only counted by the check, so they are spent here, before the weapon is
        // given.
        if (weapon.getWay == GET_WAY_STATE.piece)
            getWeaponReducePiece();
        buyWeapon();
        return true;
    }

    /// <summary>Money is taken at once; scraps are only counted.</summary>
    private bool checkCanBuyOrGetWeapon() => weapon.getWay == GET_WAY_STATE.piece
        ? ScrapPrice.toCombine(weapon).checkOrComplain()
        : Payment.tryPay(weapon.buyType, weapon.buyCost);

    private void getWeaponReducePiece() => ScrapPrice.toCombine(weapon).spend();

    private void buyWeapon()
    {
        weapon.give();
        FileData.upgradeWeapon();
        equip();
        Platform.buyWeapon(weaponTypeIndex);
    }

    private void buyMagazine()
    {
        if (!checkCanAddClip())
            return;

        addClip();
        FileData.haveTeachClip();
        FileData.save();
    }

    private bool checkCanAddClip() => Payment.tryPayCoins(weapon.clipCost);

    private void addClip()
    {
        FileData.setWeaponClip(weapon.arrayIndex, weapon.capacityCount);
        weapon.nowClip = FileData.weaponTypeNowClip[weapon.arrayIndex];
        // Must be set before the redraw, which reads the flag and clears it.
        isAddClip = true;
        displayWeapon();
        Platform.addClip(weaponTypeIndex);
    }

    private void addClipStart()
    {
        // The rounds are already in nowClip, so the old number is worked out backwards. With a
        // magazine of 30 and 75 rounds now, the label runs from 30/15 to 30/45; with 50 now, it
        // starts at a green 20/0, which writeRounds would have made red.
        int before = weapon.nowClip - weapon.capacityCount;
        roundsCount = new CountUp(before, weapon.nowClip, delay: 0, addClipAllTime);
        if (before < weapon.capacityCount)
            detail.weaponCapcityLabel.Text = Markup.green($"{before}/0");
        else
            writeRounds(before);
    }

    private void updateAddClip()
    {
        if (roundsCount is not { hasBegun: true } count)
            return;

        if (count.isOver)
            addClipEnd(count.end);
        else
            writeRounds(count.value);
    }

    private void addClipEnd(int rounds)
    {
        // Clearing the count stops updateAddClip from writing again.
        roundsCount = null;
        writeRounds(rounds);
    }
}
