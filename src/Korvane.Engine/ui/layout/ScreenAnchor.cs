namespace Korvane.Engine;

/// <summary>
/// Places its node against the screen, whatever its parents do. By default it does so once and switches itself off.
/// </summary>
public sealed class ScreenAnchor : Component
{
    public Side Side { get; set; }

    /// <summary>In shares of the screen's width and height.</summary>
    public Vector2 RelativeOffset { get; set; }

    /// <summary>In interface units.</summary>
    public Vector2 PixelOffset { get; set; }

    public bool RunsOnce { get; set; } = true;

    protected override void OnStart() => Place();

    protected override void OnLateFrame() => Place();

    private void Place()
    {
        if (Node.GetAbove<UiRoot>() is not { } root)
            return;

        var place = (Side.Offset() + RelativeOffset) * UiSpace.Size + PixelOffset;
        Node.Position = root.Node.PointToWorld(new(place, 0)) with { Z = Node.Position.Z };
        Enabled = !RunsOnce;
    }
}
