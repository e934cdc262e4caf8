namespace Korvane.Engine;

/// <summary>Blends and angles. Unlike the standard library's, every blend here clamps its fraction and none gives NaN.</summary>
public static class Maths
{
    public const float RadiansPerDegree = MathF.PI / 180;
    public const float DegreesPerRadian = 180 / MathF.PI;

    /// <summary>To the nearest degree below. Things placed this far round from one another spread evenly.</summary>
    public const int GoldenAngle = 137;

    /// <summary>Clamps to 0..1; NaN, as from 0 / 0, counts as 0.</summary>
    public static float Clamp01(float value) => value > 0 ? MathF.Min(value, 1) : 0;

    public static float Lerp(float from, float to, float fraction) => float.Lerp(from, to, Clamp01(fraction));

    public static Vector2 Lerp(Vector2 from, Vector2 to, float fraction) => Vector2.Lerp(from, to, Clamp01(fraction));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float fraction) => Vector3.Lerp(from, to, Clamp01(fraction));

    /// <summary>How far a value lies from one end to the other, as 0..1.</summary>
    public static float Fraction(float from, float to, float value) => Clamp01((value - from) / (to - from));

    /// <summary>As <see cref="Fraction"/>, easing in and out.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        float t = Fraction(from, to, value);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) =>
        Vector3.Distance(from, to) <= step ? to : from + (to - from).Normalized * step;

    /// <summary>Wraps into [0, length).</summary>
    public static float Wrap(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= 0 && wrapped < length ? wrapped : 0;
    }

    /// <summary>The shortest turn from one angle to another, in [-180, 180).</summary>
    public static float DeltaAngle(float from, float to) => Wrap(to - from + 180, 360) - 180;

    public static float SinDegrees(float degrees) => MathF.Sin(degrees * RadiansPerDegree);

    public static float CosDegrees(float degrees) => MathF.Cos(degrees * RadiansPerDegree);

    /// <summary>The unsigned angle between two directions in degrees; 0 if either is zero.</summary>
    public static float Angle(Vector3 a, Vector3 b) =>
        MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b) + 0f) * DegreesPerRadian;

    public static float Angle(Vector2 a, Vector2 b) => Angle(new Vector3(a, 0), new Vector3(b, 0));
}
