namespace Korvane.Game;

/// <summary>Starts the play-area baker that suits the markers under its node.</summary>
public sealed class BoundsTool : Component
{
    public required BoundsToolSimple boundsToolSimple;
    public required BoundsToolComplex boundsToolComplex;

    protected override void OnStart()
    {
        bool hasRegions = Node.firstChildWith("complex").Exists();
        BoundsBaker baker = hasRegions ? boundsToolComplex : boundsToolSimple;
        baker.boundsInit();
    }
}
