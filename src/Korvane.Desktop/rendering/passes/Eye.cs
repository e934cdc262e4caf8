namespace Korvane.Desktop;

/// <summary>A camera's place and axes, read once for all the quads that must be turned to it.</summary>
internal readonly struct Eye(Camera camera)
{
    public Vector3 Position { get; } = camera.Node.Position;
    public Vector3 Right { get; } = camera.Node.Right;
    public Vector3 Up { get; } = camera.Node.Up;
    public Vector3 Forward { get; } = camera.Node.Forward;
    public bool HasPerspective { get; } = !camera.IsOrthographic;

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    /// <summary>The unit direction across both a line through a point and the line of sight; zero if they agree.</summary>
    public Vector3 Across(Vector3 line, Vector3 point) =>
        Vector3.Cross(line.Normalized, HasPerspective ? (point - Position).Normalized : Forward).Normalized;
}
