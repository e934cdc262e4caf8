namespace Korvane.Game;

/// <summary>A part of the store panel that pays for a watched video.</summary>
public abstract class VideoPurchaseUnit : Component
{
    /// <summary>Pays, without reporting to the native layer, and closes the panel.</summary>
    protected static void pay(int coins, int diamonds)
    {
        Preferences.Write(FileData.COIN, FileData.coinCount += coins);
        Preferences.Write(FileData.DIAMOND, FileData.diamondCount += diamonds);
        ItemUI.instance.unDisplayPurchase();
    }
}
