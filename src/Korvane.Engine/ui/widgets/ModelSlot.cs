namespace Korvane.Engine;

/// <summary>Gives the meshes and particles below its node a place in the widgets' drawing order.</summary>
public sealed class ModelSlot : Widget
{
    internal override void Draw(QuadWriter quads) => quads.AddModels(Node);
}
