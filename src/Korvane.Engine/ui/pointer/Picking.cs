namespace Korvane.Engine;

/// <summary>Finds what a finger would touch, and where to put a finger to touch something.</summary>
public static class Picking
{
    private static readonly UiOrder order = new();

    /// <summary>The node whose hit box is drawn on top at a screen point.</summary>
    public static Node? TopAt(Vector2 point) => TopAt(point, out _);

    /// <summary>
    /// The middle of the node's hit box on the screen, or its origin if it has none; null when no camera shows it.
    /// </summary>
    public static Vector2? ScreenPointOf(Node node)
    {
        var center = node.Get<HitBox>()?.Center ?? Vector2.Zero;
        return CameraOf(node) is { } camera ? Vector2.Transform(center, UiSpace.ToScreen(node, camera)) : null;
    }

    /// <summary>Whether a finger on the middle of the node would reach it.</summary>
    public static bool CanReach(Node node) => ScreenPointOf(node) is { } point && TopAt(point) == node;

    /// <summary>The topmost interface camera that sees the node's layer.</summary>
    public static Camera? CameraOf(Node node)
    {
        while (node.Layer == Layers.Default && node.Parent is { } parent)
            node = parent;

        Camera? top = null;
        foreach (var shown in UiCamera.Shown)
        {
            if (shown.Lens is { } camera && camera.Draws(node.Layer) && IsAbove(camera, top))
                top = camera;
        }

        return top;
    }

    internal static Node? TopAt(Vector2 point, out Camera? seenBy)
    {
        Node? top = null;
        seenBy = null;
        foreach (var shown in UiCamera.Shown)
        {
            if (shown.Lens is { } camera && IsAbove(camera, seenBy) && TopAt(point, camera) is { } hit)
                (top, seenBy) = (hit, camera);
        }

        return top;
    }

    private static bool IsAbove(Camera camera, Camera? other) => other is null || camera.Depth >= other.Depth;

    private static Node? TopAt(Vector2 point, Camera camera)
    {
        var entries = order.HitBoxes(camera);
        for (int i = entries.Length - 1; i >= 0; i--)
        {
            if (entries[i].Item is HitBox box && entries[i].Clip.Contains(point)
                && UiSpace.FromScreen(point, box.Node, camera) is { } local && box.Area.Contains(local))
            {
                return box.Node;
            }
        }

        return null;
    }
}
