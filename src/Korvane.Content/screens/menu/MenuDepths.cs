namespace Korvane.Content;

/// <summary>What lies over what in the menu.</summary>
internal static class MenuDepths
{
    // Widget depths in the root panel, which holds the hangar's screens. The input blocker lies just above the mask.
    public const int WalletBar = 30;
    public const int TutorialMask = SharedScreens.BlockerDepth - 5;
    public const int TutorialPointer = 100;

    // Panel depths.
    public const int DragSurface = -20;

    /// <summary>Behind the root panel, so that the blocker also covers its list, which is one deeper.</summary>
    public const int Rewards = -12;

    public const int Title = 20;
    public const int Dialog = 30;
    public const int LoginBonus = 40;
    public const int StorePanel = 70;
    public const int FlyIn = SharedScreens.DialogDepth + 5;
    public const int Loading = SharedScreens.DialogDepth + 10;
}
