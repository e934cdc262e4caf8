namespace Korvane.Game;

/// <summary>The store panel's diamond page. Its video control is bound to <see cref="WatchADS"/>.</summary>
public sealed class PurchaseDiamondUnit : VideoPurchaseUnit
{
    public const int Reward = 10000;

    public void WatchADS() => TrevoSdk.PlayVideo(AddDeamond);

    private static void AddDeamond()
    {
        pay(coins: 0, diamonds: Reward);
        FileData.save();
    }
}
