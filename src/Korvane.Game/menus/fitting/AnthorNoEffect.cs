namespace Korvane.Game;

/// <summary>Switches off the anchor on its node, which then keeps the place it was given.</summary>
public sealed class AnthorNoEffect : Component
{
    protected override void OnCreate() => Node.Get<ScreenAnchor>()?.Enabled = false;
}
