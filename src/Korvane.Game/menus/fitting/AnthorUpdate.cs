namespace Korvane.Game;

/// <summary>Has the anchor on its node place it every frame instead of once.</summary>
public sealed class AnthorUpdate : Component
{
    protected override void OnStart()
    {
        if (Node.Get<ScreenAnchor>() is not { } anchor)
            return;

        anchor.RunsOnce = false;
        anchor.Enabled = true;
    }
}
