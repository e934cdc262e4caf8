namespace Korvane.Game;

/// <summary>Switches off the stretch on its node, whose widget then keeps the size it was given.</summary>
public sealed class StretchNoEffect : Component
{
    protected override void OnCreate() => Node.Get<Stretch>()?.Enabled = false;
}
