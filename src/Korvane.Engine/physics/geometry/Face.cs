using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Korvane.Engine;

/// <summary>One triangle of a mesh, solid from the front only.</summary>
internal readonly record struct Face(Vector3 A, Vector3 B, Vector3 C) : ISupportMappable
{
    // Neighbours overlap by a hair, so that no ray slips through the edge between them.
    private const float Seam = 1e-4f;

    public Vector3 Center => (A + B + C) / 3;

    /// <summary>Points out of the front; not of unit length.</summary>
    public Vector3 Outward => Vector3.Cross(B - A, C - A);

    public Bounds Bounds => new Bounds(A, A).Including(B).Including(C);

    public Face Flipped => new(A, C, B);

    public Face Through(in Matrix4x4 matrix) =>
        new(Vector3.Transform(A, matrix), Vector3.Transform(B, matrix), Vector3.Transform(C, matrix));

    public bool IsHitBy(in Probe probe, out float distance)
    {
        distance = 0;
        var outward = Outward;
        float approach = -Vector3.Dot(probe.Direction, outward);
        if (approach <= 0)
            return false;

        var offset = probe.Origin - A;
        var sweep = Vector3.Cross(offset, probe.Direction);
        float towardB = Vector3.Dot(C - A, sweep) / approach;
        float towardC = -Vector3.Dot(B - A, sweep) / approach;
        distance = Vector3.Dot(offset, outward) / approach;
        return distance >= 0 && towardB >= -Seam && towardC >= -Seam && towardB + towardC <= 1 + Seam;
    }

    void ISupportMappable.SupportMap(in JVector direction, out JVector result)
    {
        var farthest = Vector3.Dot(B - A, direction) > 0 ? B : A;
        result = Vector3.Dot(C - farthest, direction) > 0 ? C : farthest;
    }

    void ISupportMappable.GetCenter(out JVector point) => point = Center;
}
