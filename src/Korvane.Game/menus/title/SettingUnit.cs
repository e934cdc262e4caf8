namespace Korvane.Game;

/// <summary>The widgets of "velt/logic/setting". The template needs a full-screen hit box behind it.</summary>
public sealed class SettingUnit : Component
{
    public required Node closeButton;

    /// <summary>The buttons of the two control modes.</summary>
    public required Node[] gravityButton;

    /// <summary>The mark that each mode shows while it is chosen.</summary>
    public required Node[] gravityChooseSign;

    public required Slider musicSlider;
    public required Slider soundSlider;
}
