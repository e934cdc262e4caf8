namespace Korvane.Content;

/// <summary>Keeps a widget at the depth of the one that it lies on, which a tutorial may lift without it.</summary>
public sealed class RidesOn : Component
{
    public required Widget Carrier { get; init; }
    public required Widget Rider { get; init; }

    protected override void OnLateFrame() => Rider.Depth = Carrier.Depth;
}
