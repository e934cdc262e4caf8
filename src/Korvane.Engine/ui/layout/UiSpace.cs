namespace Korvane.Engine;

/// <summary>
/// Interface units (480 to the screen's height, origin at its centre, y up), and the way from a node to the screen.
/// </summary>
public static class UiSpace
{
    public const int Height = 480;

    /// <summary>The screen in interface units.</summary>
    public static Vector2 Size => Screen.Size * UnitsPerPoint;

    internal static float UnitsPerPoint => (float)Height / Screen.Height;

    /// <summary>From the node's own plane to screen points, as the camera sees it.</summary>
    internal static Matrix3x2 ToScreen(Node node, Camera camera)
    {
        // Measured over a long arm: over one unit, rounding would swamp the scale.
        const float arm = 256;
        var origin = Project(Vector3.Zero, node, camera);
        var right = (Project(Vector3.UnitX * arm, node, camera) - origin) / arm;
        var up = (Project(Vector3.UnitY * arm, node, camera) - origin) / arm;
        return new(right.X, right.Y, up.X, up.Y, origin.X, origin.Y);
    }

    internal static Area OnScreen(Area area, Node node, Camera camera) =>
        Area.Between(Project(new(area.Min, 0), node, camera), Project(new(area.Max, 0), node, camera));

    /// <summary>A screen point in the node's own plane; null when the node is scaled to nothing.</summary>
    internal static Vector2? FromScreen(Vector2 point, Node node, Camera camera) =>
        Matrix3x2.Invert(ToScreen(node, camera), out var toLocal) ? Vector2.Transform(point, toLocal) : null;

    private static Vector2 Project(Vector3 local, Node node, Camera camera) => camera.WorldToScreen(node.PointToWorld(local)).XY;
}
