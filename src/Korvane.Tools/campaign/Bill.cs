/*
 * Adds up, by award code, what an outfit costs beyond what the save already holds: first the
 * aircraft and its armour, then each weapon and its upgrades. The sums are fixed on construction,
 * while the questions about paying compare them with the current holdings, so a new bill is needed
 * after a purchase.
 */
using static Korvane.Game.WeaponPropertyCvsReader;

namespace Korvane.Tools;

/// <summary>What the hangar would charge for all of an outfit that the player does not own yet.</summary>
internal sealed class Bill
{
    /// <summary>
    /// Coins and diamonds start at zero because Worth reads both even when nothing costs any.
    /// </summary>
    private readonly Dictionary<int, int> amounts = new() { [Award.CoinCode] = 0, [Award.DiamondCode] = 0 };

    public Bill(Outfit outfit)
    {
        var aircraft = PlaneLoadCvsReader.instance.planeDesList[outfit.Aircraft];
        if (!FileData.checkThisPlaneBuy(outfit.Aircraft))
            Add((int)aircraft.planeBuyType, aircraft.planeBuyCount);
        AddUpgrades(UpgradeUI.hullOf(aircraft), FileData.planeHealthLevel[outfit.Aircraft], outfit.Armour);

        foreach (var (number, level) in outfit.Weapons)
        {
            if (Belongings.LevelOf(number) == Belongings.NotOwned)
                AddAcquisition(HangarVisit.Weapon(number));
            AddUpgrades(HangarVisit.Weapon(number), Belongings.LevelOf(number), level);
        }
    }

    /// <summary>Its coins and diamonds together, in coins.</summary>
    public int Worth => amounts[Award.CoinCode] + amounts[Award.DiamondCode] * Prices.CoinsPerDiamond;

    public bool CanBePaid => amounts.All(IsHeld);

    /// <summary>At most coins are short, and any battle pays those.</summary>
    public bool CanBeSavedFor => amounts.All(amount => amount.Key == Award.CoinCode || IsHeld(amount));

    private static bool IsHeld(KeyValuePair<int, int> amount) => Belongings.Held(amount.Key) >= amount.Value;

    /// <summary>
    /// Sums by code, so scraps that two weapons share are tested against the total of both.
    /// </summary>
    private void Add(int code, int count) => amounts[code] = amounts.GetValueOrDefault(code) + count;

    private void AddAcquisition(WeaponProperty weapon)
    {
        if (weapon.getWay == GET_WAY_STATE.purchase)
            Add((int)weapon.buyType, weapon.buyCost);
        foreach (int scrap in weapon.getWay == GET_WAY_STATE.piece ? weapon.combineIndex : [])
            Add(scrap, weapon.combineCount);
    }

    /// <summary>
    /// The entry at a level is the price of leaving it: from 1 to 3 adds entries 1 and 2. NotOwned
    /// is -1 and counts as 0, and a target already reached adds nothing.
    /// </summary>
    private void AddUpgrades(WeaponProperty item, int from, int to)
    {
        for (int level = Math.Max(from, 0); level < to; level++)
        {
            Add(Award.CoinCode, item.levelUpCost[level]);
            for (int kind = 0; kind < UPGRADE_PIECE_KINDS; kind++)
                Add(item.levelUpCostPieceIndex[level, kind], item.levelUpCostPieceCount[level]);
        }
    }
}
