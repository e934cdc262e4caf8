namespace Korvane.Game;

/// <summary>The store panel's frame, whose video pays both currencies; its control is bound to <see cref="WatchADs"/>.</summary>
public sealed class PurchaseItemUnit : VideoPurchaseUnit
{
    public const int Reward = 1000;

    public void WatchADs() => TrevoSdk.PlayVideo(ADDCoins);

    private static void ADDCoins() => pay(coins: Reward, diamonds: Reward);
}
