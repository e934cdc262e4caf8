namespace Korvane.Game;

/// <summary>Fills the sprite on its node over and over while it is shown.</summary>
public sealed class StoreBackgroundUnit : Component
{
    private const float allTime = 2.5f;

    public required Curve curve;

    [Late] private Sprite mySprite;
    private float StartTime;

    protected override void OnShown()
    {
        mySprite = Node.Require<Sprite>();
        mySprite.FillAmount = 0;
        StartTime = Clock.Time;
    }

    protected override void OnFrame() => mySprite.FillAmount = curve.Evaluate((Clock.Time - StartTime) / allTime % 1);
}
