using static Korvane.Game.GlobalDefine;

namespace Korvane.Game;

/// <summary>How the hangar takes money. A shortfall spends nothing, and opens the store panel on that currency.</summary>
internal static class Payment
{
    public static bool tryPayCoins(int price) => tryPay(AWARD_TYPE.COIN, price);

    /// <summary>Any currency but coins is diamonds.</summary>
    public static bool tryPay(AWARD_TYPE currency, int price)
    {
        bool isCoins = currency == AWARD_TYPE.COIN;
        if (!Func.checkCanGet(currency, price))
        {
            ItemUI.instance.displayPurchase(isCoins ? AWARD_TYPE.COIN : AWARD_TYPE.DIAMOND);
            return false;
        }

        if (isCoins)
        {
            ItemUI.instance.addCoin(-price, FileData.coinCount);
            FileData.saveCoin(-price);
        }
        else
        {
            ItemUI.instance.addDiamond(-price, FileData.diamondCount);
            FileData.saveDiamond(-price);
        }

        return true;
    }
}
