namespace Korvane.Engine;

/// <summary>What collision asks of an axis-aligned box.</summary>
internal static class BoxTests
{
    public static bool Meets(this in Bounds box, in Bounds other) =>
        IsOrdered(box.Min, other.Max) && IsOrdered(other.Min, box.Max);

    public static bool Encloses(this in Bounds box, in Bounds other) =>
        IsOrdered(box.Min, other.Min) && IsOrdered(other.Max, box.Max);

    /// <summary>Where the probe's line enters and leaves the box; it misses when Enter is past Leave.</summary>
    public static (float Enter, float Leave) Crossing(this in Bounds box, in Probe probe)
    {
        var toMin = (box.Min - probe.Origin) * probe.Reciprocal;
        var toMax = (box.Max - probe.Origin) * probe.Reciprocal;
        var near = Vector3.MinNative(toMin, toMax);
        var far = Vector3.MaxNative(toMin, toMax);
        return (
            float.MaxNative(near.X, float.MaxNative(near.Y, near.Z)),
            float.MinNative(far.X, float.MinNative(far.Y, far.Z)));
    }

    /// <summary>The outward normal of the side through which the probe enters the box.</summary>
    public static Vector3 EntrySide(this in Bounds box, in Probe probe)
    {
        var near = Vector3.Min((box.Min - probe.Origin) * probe.Reciprocal, (box.Max - probe.Origin) * probe.Reciprocal);
        var axis = AxisOfLargest(near);
        return Vector3.Dot(axis, probe.Direction) > 0 ? -axis : axis;
    }

    public static Vector3 AxisOfLargest(Vector3 values) =>
        values.X >= values.Y && values.X >= values.Z ? Vector3.UnitX : values.Y >= values.Z ? Vector3.UnitY : Vector3.UnitZ;

    private static bool IsOrdered(Vector3 low, Vector3 high) => low.X <= high.X && low.Y <= high.Y && low.Z <= high.Z;
}
