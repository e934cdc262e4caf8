namespace Korvane.Engine;

/// <summary>A ray made ready for box tests. Distances along it count in lengths of its direction.</summary>
internal readonly struct Probe(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;

    public Vector3 Direction { get; } = direction;

    public Vector3 Reciprocal { get; } = new(Invert(direction.X), Invert(direction.Y), Invert(direction.Z));

    /// <summary>The same ray in another space. It is not normalised again, so distances mean the same in both.</summary>
    public Probe Through(in Matrix4x4 matrix) =>
        new(Vector3.Transform(Origin, matrix), Vector3.TransformNormal(Direction, matrix));

    // Huge but finite: zero times infinity would poison the test of a ray that runs along a face.
    private static float Invert(float value) => MathF.Abs(value) > 1e-20f ? 1 / value : 1e20f;
}
