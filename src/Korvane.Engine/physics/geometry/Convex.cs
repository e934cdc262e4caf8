using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Korvane.Engine;

/// <summary>A box (three half edges, possibly sheared) or a ball (a radius), in world space.</summary>
internal readonly record struct Convex(Vector3 Center, Vector3 HalfX, Vector3 HalfY, Vector3 HalfZ, float Radius)
    : ISupportMappable
{
    public static Convex Ball(Vector3 center, float radius) => new(center, default, default, default, radius);

    public Bounds Bounds
    {
        get
        {
            var reach = Vector3.Abs(HalfX) + Vector3.Abs(HalfY) + Vector3.Abs(HalfZ) + new Vector3(Radius);
            return new Bounds(Center - reach, Center + reach);
        }
    }

    /// <summary>A box carried out of its own space, by which it may be turned and sheared.</summary>
    public static Convex Box(in Bounds box, in Matrix4x4 matrix) => new(
        Vector3.Transform(box.Center, matrix),
        matrix.X.AsVector3() * box.Extents.X,
        matrix.Y.AsVector3() * box.Extents.Y,
        matrix.Z.AsVector3() * box.Extents.Z,
        Radius: 0);

    public Vector3 Farthest(Vector3 direction)
    {
        var corner = Center + Facing(HalfX, direction) + Facing(HalfY, direction) + Facing(HalfZ, direction);
        float length = direction.Length();
        return length > 0 ? corner + direction * (Radius / length) : corner;
    }

    public bool Overlaps<T>(in T other) where T : struct, ISupportMappable =>
        NarrowPhase.Overlap(this, other, JQuaternion.Identity, JVector.Zero);

    /// <summary>The shortest move that frees this shape from the other; false when they are apart.</summary>
    public bool FindWayOut<T>(in T other, out Separation way) where T : struct, ISupportMappable
    {
        bool touching = NarrowPhase.MprEpa(
            other, this, JQuaternion.Identity, JVector.Zero, out _, out _, out var normal, out float depth);
        way = new Separation(normal, depth);
        return touching;
    }

    void ISupportMappable.SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    void ISupportMappable.GetCenter(out JVector point) => point = Center;

    private static Vector3 Facing(Vector3 half, Vector3 direction) => Vector3.Dot(half, direction) < 0 ? -half : half;
}
