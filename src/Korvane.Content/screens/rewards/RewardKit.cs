using static Korvane.Content.Ui;

namespace Korvane.Content;

/// <summary>The pieces that the reward screens share.</summary>
internal static class RewardKit
{
    /// <summary>A fitted icon's glow goes one depth below it, and whatever covers the icon one above.</summary>
    public const int IconDepth = 2, OverIcon = 3;

    /// <summary>An icon for the rules to fit. They widen it with the screen, which its scale takes back.</summary>
    public static Sprite FittedIcon(float scale)
    {
        var icon = Icon("coin", 40).Named("icon").AtDepth(IconDepth);
        icon.Node.LocalScale = new(scale / ScreenFit.widthFactor, scale, 1);
        return icon;
    }

    public static Label Day(int day, float size) =>
        Value(LocalizationText.GetLocalizeTextByKey("Day #").Replace("#", $"{day}", StringComparison.Ordinal), size);

    public static Sprite Rays(int size, float strength) =>
        Picture("rays", size, size).Tinted(Palette.Amber.WithAlpha(strength)).Glowing().Spinning(18);
}
