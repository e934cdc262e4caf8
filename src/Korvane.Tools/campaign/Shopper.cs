/*
 * Turns the wish list into clicks in the hangar and lets the save tell what came of them. Each
 * errand opens the screen it needs and ends at the main menu, where the next one starts. Shop
 * compares the outfit before and after to name what was bought.
 */
namespace Korvane.Tools;

/// <summary>Spends in the hangar, from the main menu and back to it: on ammunition first, then down the wish list.</summary>
internal sealed class Shopper(GameHost host, MenuVisit menus)
{
    private const int MagazinesToCarry = 12;

    private readonly HangarVisit hangar = new(host);

    /// <summary>Returns what has changed in the outfit.</summary>
    public IEnumerable<string> Shop()
    {
        var before = Belongings.Flown;
        if (!FileData.checkHaveUpgradeWeaponOnce())
            LearnToUpgrade();

        foreach (var (number, _) in before.Weapons)
            Rearm(number);
        // The wish is chosen anew after each purchase, as money and outfit have changed. When the
        // top wish cannot be paid the loop ends, and the coins are saved for it.
        while (WishList.Top() is { } wish && new Bill(wish).CanBePaid)
            Acquire(wish);
        return Belongings.Flown.Parts.Except(before.Parts);
    }

    private void LearnToUpgrade()
    {
        menus.Open(UiSign.MAIN_STORE);
        menus.Use(hangar.Store.upgradeButton);
        menus.ReturnToHangar();
    }

    private void Rearm(int number)
    {
        var weapon = HangarVisit.Weapon(number);
        // Only full magazines count: 25 rounds at 10 a magazine are 2, so 10 are lacking.
        int lacking = MagazinesToCarry - weapon.nowClip / weapon.capacityCount;
        if (lacking <= 0 || weapon.clip == WeaponPropertyCvsReader.UNLIMITED)
            return;

        hangar.OpenWeapon(number);
        for (; lacking > 0 && FileData.coinCount >= weapon.clipCost; lacking--)
            host.Use(hangar.Detail.addClipButton);
        menus.ReturnToHangar();
    }

    private void Acquire(Outfit wish)
    {
        // The aircraft comes first, because Flown reads the armour and weapons of the chosen one.
        if (wish.Aircraft != FileData.choosePlaneIndex)
            BuyAircraft(wish.Aircraft);
        if (wish.Armour != Belongings.Flown.Armour)
            AddArmour(wish.Armour - Belongings.Flown.Armour);
        foreach (var (number, level) in wish.Weapons.Except(Belongings.Flown.Weapons))
            Fit(number, level);

        // Stops the playthrough if the clicks did not bring about the wish, which the loop in Shop
        // could otherwise ask for again and again.
        if (!Belongings.Flown.Parts.SequenceEqual(wish.Parts))
            throw new InvalidOperationException($"The hangar was asked for {wish}, and gave {Belongings.Flown}.");
    }

    private void BuyAircraft(int aircraft)
    {
        hangar.OpenStore(aircraft);
        host.Use(hangar.Store.buyButton);
        menus.ReturnToHangar();
    }

    private void AddArmour(int steps)
    {
        hangar.OpenLoadout();
        for (; steps > 0; steps--)
        {
            host.Use(hangar.Page.addHealthButton);
            host.Use(hangar.Page.addHealthComfirmButton);
        }

        menus.ReturnToHangar();
    }

    private void Fit(int number, int level)
    {
        hangar.OpenWeapon(number);
        bool isAssembled = HangarVisit.Weapon(number).getWay == WeaponPropertyCvsReader.GET_WAY_STATE.piece;
        // An owned weapon is only equipped; another is put together from scraps or bought,
        // depending on how it is got.
        host.Use(Belongings.LevelOf(number) != Belongings.NotOwned ? hangar.Detail.equipButton
            : isAssembled ? hangar.Detail.getButton : hangar.Detail.buyButton);

        // The level is read only after the weapon is got, since before that it may be -1 and would
        // give one step too many.
        for (int steps = level - Belongings.LevelOf(number); steps > 0; steps--)
        {
            host.Use(hangar.Detail.upgradeButton);
            host.Use(hangar.Confirm.upgradeConfirmButton);
        }

        menus.ReturnToHangar();
    }
}
