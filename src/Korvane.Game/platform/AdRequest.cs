namespace Korvane.Game;

/// <summary>What the native layer can do with advertisements. An "express ad" is an interstitial.</summary>
public enum AdRequest
{
    loadRewardAd,
    playRewardVideo,
    loadFullScreenVideoAd,
    playFullScreenVideoAd,
    loadExpressAd,
    showExpressAd,
}
