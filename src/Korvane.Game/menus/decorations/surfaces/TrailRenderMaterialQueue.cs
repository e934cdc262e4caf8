namespace Korvane.Game;

/// <summary>Has the trail under its node drawn after the other see-through things.</summary>
public sealed class TrailRenderMaterialQueue : Component
{
    public required Material mat;

    protected override void OnStart() => DrawOrder.set(Node, mat, DrawOrder.ON_TOP);
}
