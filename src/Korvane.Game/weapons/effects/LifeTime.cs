namespace Korvane.Game;

/// <summary>Switches its whole subtree off some time after each showing, even if it was hidden and shown again between.</summary>
public sealed class LifeTime : Component
{
    public float liftTime = 0.1f;

    private Action? setFalseCall;

    protected override void OnShown() => CallLater(setFalseCall ??= setFalse, liftTime);

    private void setFalse() => hide(Node);
}
