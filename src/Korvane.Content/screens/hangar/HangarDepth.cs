namespace Korvane.Content;

/// <summary>The hangar's drawing order. All of it lies under the root panel's input blocker and the tutorial's mask.</summary>
internal static class HangarDepth
{
    /// <summary>Panels behind the root's. Each holds a list, whose own panel is one deeper.</summary>
    public const int StoreSheet = -8, LoadoutSheet = -6, DetailSheet = -4;

    /// <summary>Widgets of the root panel, under the wallet bar.</summary>
    public const int Stars = 10, Dialog = 20, HowToGet = 25;
}
