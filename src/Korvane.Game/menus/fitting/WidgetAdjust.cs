namespace Korvane.Game;

/// <summary>Sizes the widget on its node to the whole screen as soon as it is created.</summary>
public sealed class WidgetAdjust : Component
{
    protected override void OnCreate() => ScreenFit.fillScreen(Node.Require<Widget>());
}
