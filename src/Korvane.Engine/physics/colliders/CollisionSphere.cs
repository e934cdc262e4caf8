/*
 * Turns the node's pose into a world-space ball and meets rays there, so the normal needs no
 * turning back from local space.
 */
namespace Korvane.Engine;

/// <summary>A sphere in its node's own space. It stays round, growing by the largest of the node's scales.</summary>
public sealed class CollisionSphere : Collider
{
    public Vector3 Center { get; init; }
    public float Radius { get; init; } = 0.5f;

    internal override Convex Hull
    {
        get
        {
            var scale = Vector3.Abs(Node.WorldScale);
            return Convex.Ball(Node.PointToWorld(Center), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
        }
    }

    internal override bool IsHitBy(in Probe probe, out float distance, out Vector3 normal)
    {
        var ball = Hull;
        var toCenter = ball.Center - probe.Origin;
        float abreast = Vector3.Dot(toCenter, probe.Direction);
        // For a unit direction, radius 1 and a centre 5 ahead and 0.6 aside, this is 0.64 and the
        // distance 5 - 0.8 = 4.2. From inside the ball the distance is negative, which counts as a
        // miss.
        float halfChordSquared = ball.Radius * ball.Radius - (toCenter - probe.Direction * abreast).LengthSquared();
        distance = abreast - MathF.Sqrt(MathF.Max(halfChordSquared, 0));
        normal = (probe.Direction * distance - toCenter).Normalized;
        return halfChordSquared >= 0 && distance >= 0;
    }
}
