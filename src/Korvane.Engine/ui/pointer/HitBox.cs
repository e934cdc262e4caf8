namespace Korvane.Engine;

/// <summary>
/// The rectangle in which a node takes the pointer. It lies at the depth of the widget on the same node, or at 0.
/// </summary>
public sealed class HitBox : Component
{
    public Vector2 Center { get; set; }
    public Vector2 Size { get; set; }

    public Area Area => Area.Around(Center, Size);
}
