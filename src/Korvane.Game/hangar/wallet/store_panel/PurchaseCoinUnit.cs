namespace Korvane.Game;

/// <summary>The store panel's coin page. Its video control is bound to <see cref="WatchADS"/>.</summary>
public sealed class PurchaseCoinUnit : VideoPurchaseUnit
{
    public const int Reward = 10000;

    public void WatchADS() => TrevoSdk.PlayVideo(ADDCoins);

    private static void ADDCoins()
    {
        pay(coins: Reward, diamonds: 0);
        FileData.save();
    }
}
