namespace Korvane.Game;

/// <summary>Sizes the widget on its node to the whole screen before its first frame.</summary>
public sealed class ScreenWidget : Component
{
    protected override void OnStart() => ScreenFit.fillScreen(Node.Require<Widget>());
}
