namespace Korvane.Engine;

/// <summary>
/// Rotations in degrees. Positive about y turns right, about x lowers the nose, about z lifts the right wing; Euler angles
/// apply in the order z, x, y. <c>a * b</c> applies b first, and <c>rotation * vector</c> turns a vector.
/// </summary>
public static class Rotations
{
    private const float PoleSine = 0.999999f;

    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.RadiansPerDegree, x * Maths.RadiansPerDegree, z * Maths.RadiansPerDegree);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Normalized(Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.RadiansPerDegree));

    /// <summary>The Euler angles, each in [0, 360).</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var (right, up, forward) = (rotation * Vector3.Right, rotation * Vector3.Up, rotation * Vector3.Forward);
        float pitch = MathF.Atan2(-forward.Y, forward.XZ.Length());
        var (yaw, roll) = MathF.Abs(forward.Y) < PoleSine
            ? (MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, up.Y))
            : (MathF.Atan2(-right.Z, right.X), 0);
        return new Vector3(Degrees(pitch), Degrees(yaw), Degrees(roll));
    }

    /// <summary>Turns +z along a direction, keeping the wings level. A zero direction gives the identity.</summary>
    public static Quaternion Look(Vector3 direction) => Look(direction, Vector3.Up);

    public static Quaternion Look(Vector3 direction, Vector3 up)
    {
        var forward = direction.Normalized;
        if (forward == Vector3.Zero)
            return Quaternion.Identity;

        var right = Vector3.Cross(up, forward).Normalized;
        if (right == Vector3.Zero)
            return Between(Vector3.Forward, forward);

        var top = Vector3.Cross(forward, right);
        return Quaternion.CreateFromRotationMatrix(Matrix4x4.Create(new(right, 0), new(top, 0), new(forward, 0), Vector4.UnitW));
    }

    /// <summary>The shortest rotation that takes one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
        if (axis == Vector3.Zero)
            axis = Vector3.Cross(from, MathF.Abs(from.Normalized.X) < 0.9f ? Vector3.Right : Vector3.Up);
        return About(axis, Maths.Angle(from, to));
    }

    /// <summary>The quick blend; the fraction is clamped.</summary>
    public static Quaternion Lerp(Quaternion from, Quaternion to, float fraction) =>
        Quaternion.Lerp(from, to, Maths.Clamp01(fraction));

    /// <summary>The blend at an even angular speed; the fraction is clamped.</summary>
    public static Quaternion Slerp(Quaternion from, Quaternion to, float fraction) =>
        Quaternion.Slerp(from, to, Maths.Clamp01(fraction));

    /// <summary>The degrees between two rotations.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        var between = Quaternion.Conjugate(a) * b;
        float sine = new Vector3(between.X, between.Y, between.Z).Length();
        return 2 * MathF.Atan2(sine, MathF.Abs(between.W)) * Maths.DegreesPerRadian;
    }

    /// <summary>Unit length; a zero or NaN quaternion gives the identity.</summary>
    public static Quaternion Normalized(Quaternion rotation) => rotation.LengthSquared() switch
    {
        > 0.999999f and < 1.000001f => rotation,
        > 0 => Quaternion.Normalize(rotation),
        _ => Quaternion.Identity,
    };

    // Rounding leaves a level node a hair below zero, which would read back as 359.9999.
    private static float Degrees(float radians) =>
        MathF.Abs(radians) < 2e-6f ? 0 : Maths.Wrap(radians * Maths.DegreesPerRadian, 360);
}
