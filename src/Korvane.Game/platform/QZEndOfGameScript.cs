namespace Korvane.Game;

/// <summary>Lets the native layer end the battle by a message.</summary>
public sealed class QZEndOfGameScript : Component
{
    public void TiaozhuanEnd()
    {
        Log.Info("11111111");
        TrevoSdk.Instance.ShowInterstitial();
        Velt_Play.instance.over();
    }
}
