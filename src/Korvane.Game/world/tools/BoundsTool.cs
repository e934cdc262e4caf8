namespace Korvane.Game;

/// <summary>Starts the play-area baker that suits the markers under its node.</summary>
public sealed class BoundsTool : Component
{
    public required BoundsToolSimple boundsToolSimple;
    public required BoundsToolComplex boundsToolComplex;

    protected override void OnStart()
    {
        bool hasRegions = Node.ChildrenSnapshot().Any(marker => marker.Name.Contains("complex"));
        BoundsBaker baker = hasRegions ? boundsToolComplex : boundsToolSimple;
        baker.boundsInit();
    }
}
