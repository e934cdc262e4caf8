namespace Korvane.Engine;

/// <summary>
/// The keys of one part of a node's local pose, each written (time, x, y, z) and joined by a smooth line that never
/// overshoots. The path leads from the playing node to the one that moves; an empty path is the playing node itself.
/// </summary>
public sealed class PoseTrack
{
    private readonly string path;
    private readonly Part part;
    private readonly Curve x;
    private readonly Curve y;
    private readonly Curve z;

    private PoseTrack(string path, Part part, (float Time, float X, float Y, float Z)[] keys)
    {
        Curve Through(IEnumerable<(float, float)> values) =>
            keys.Length > 1 ? Curve.Smooth([.. values]) : Curve.Linear([.. values]);

        this.path = path;
        this.part = part;
        x = Through(keys.Select(key => (key.Time, key.X)));
        y = Through(keys.Select(key => (key.Time, key.Y)));
        z = Through(keys.Select(key => (key.Time, key.Z)));
        Length = keys[^1].Time;
    }

    private enum Part
    {
        Position,
        Rotation,
        Scale,
    }

    public float Length { get; }

    public static PoseTrack Move(string path, params (float Time, float X, float Y, float Z)[] keys) =>
        new(path, Part.Position, keys);

    /// <summary>Euler angles in degrees, taken as they stand: two keys, 0 and 720, make two even turns.</summary>
    public static PoseTrack Turn(string path, params (float Time, float X, float Y, float Z)[] keys) =>
        new(path, Part.Rotation, keys);

    public static PoseTrack Scale(string path, params (float Time, float X, float Y, float Z)[] keys) =>
        new(path, Part.Scale, keys);

    public static PoseTrack Scale(string path, params (float Time, float Size)[] keys) =>
        new(path, Part.Scale, [.. keys.Select(key => (key.Time, key.Size, key.Size, key.Size))]);

    /// <summary>Blends the node from its present pose toward the track's. A part that has been removed is passed over.</summary>
    internal void Apply(Node root, float time, float weight)
    {
        if ((path.Length == 0 ? root : root.Find(path)) is not { } node)
            return;

        var value = new Vector3(x.Evaluate(time), y.Evaluate(time), z.Evaluate(time));
        switch (part)
        {
            case Part.Position:
                node.LocalPosition = Maths.Lerp(node.LocalPosition, value, weight);
                break;
            case Part.Rotation:
                node.LocalRotation = Rotations.Lerp(node.LocalRotation, Rotations.Euler(value), weight);
                break;
            case Part.Scale:
                node.LocalScale = Maths.Lerp(node.LocalScale, value, weight);
                break;
        }
    }
}
