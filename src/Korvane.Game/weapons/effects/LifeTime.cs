namespace Korvane.Game;

/// <summary>Switches its whole subtree off some time after each showing, even if it was hidden and shown again between.</summary>
public sealed class LifeTime : Component
{
    public float liftTime = 0.1f;

    private Action? hide;

    protected override void OnShown() => CallLater(hide ??= setFalse, liftTime);

    private void setFalse() => Node.SetSubtreeActive(false);
}
