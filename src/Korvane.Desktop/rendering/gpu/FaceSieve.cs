using System.Runtime.CompilerServices;

namespace Korvane.Desktop;

/// <summary>
/// Drops the triangles that would leave no mark: those turned away, outside the picture, or between the centres of pixels.
/// A software renderer finds that out only after it has lit their corners, at many times the cost.
/// </summary>
internal sealed class FaceSieve
{
    /// <summary>In pixels. The driver snaps corners to a fine grid, so a near miss is left for it to judge.</summary>
    private const float Doubt = 1 / 128f;

    /// <summary>Sifting a mesh begins and ends on one thread, so the poses need no room in every sieve.</summary>
    [ThreadStatic] private static Matrix4x4[]? copiesToPixels;

    private int[] kept = [];
    private int start;
    private int copyCount;
    private float frontSign;

    /// <summary>The size of the picture that is being drawn.</summary>
    public Vector2 Pixels { get; private set; }

    /// <summary>How many indices have passed since <see cref="Begin"/>.</summary>
    public int Count { get; private set; }

    /// <summary>The indices that passed.</summary>
    public ReadOnlySpan<int> Kept => kept.AsSpan(start, Count);

    /// <summary>
    /// Starts on a mesh. A triangle will pass if it shows in any of the poses, which all mirror or all do not. The indices
    /// that pass go to the store from the given place on, which must leave room for all that will be sifted.
    /// </summary>
    public void Begin(ReadOnlySpan<PackedPose> poses, in Matrix4x4 worldToClip, Vector2 pixels, int[] store, int first)
    {
        (Pixels, kept, start) = (pixels, store, first);
        (Count, copyCount, frontSign) = (0, poses.Length, poses[0].Mirrors ? 1 : -1);
        if (copiesToPixels is null || copiesToPixels.Length < copyCount)
        {
            copiesToPixels = new Matrix4x4[2 * copyCount];
        }

        var worldToPixels =
            worldToClip * Matrix4x4.CreateTranslation(1, 1, 0) * Matrix4x4.CreateScale(Pixels.X / 2, Pixels.Y / 2, 1);
        for (int i = 0; i < copyCount; i++)
        {
            copiesToPixels[i] = poses[i].ToMatrix() * worldToPixels;
        }
    }

    public void Sift(ReadOnlySpan<Vector3> points, ReadOnlySpan<int> indices)
    {
        var room = kept.AsSpan(start + Count, indices.Length);
        int taken = 0;
        for (int i = 0; i < indices.Length; i += 3)
        {
            (int a, int b, int c) = (indices[i], indices[i + 1], indices[i + 2]);
            if (ShowsInAnyCopy(points[a], points[b], points[c]))
            {
                (room[taken], room[taken + 1], room[taken + 2]) = (a, b, c);
                taken += 3;
            }
        }

        Count += taken;
    }

    /// <summary>Lets go of the store, which a batch that is put by would otherwise keep.</summary>
    public void LetGo() => (kept, start, Count) = ([], 0, 0);

    private bool ShowsInAnyCopy(Vector3 a, Vector3 b, Vector3 c)
    {
        foreach (ref readonly var toPixels in copiesToPixels.AsSpan(0, copyCount))
        {
            if (Shows(a, b, c, toPixels))
            {
                return true;
            }
        }

        return false;
    }

    private bool Shows(Vector3 first, Vector3 second, Vector3 third, in Matrix4x4 toPixels)
    {
        var a = Vector4.Transform(first, toPixels);
        var b = Vector4.Transform(second, toPixels);
        var c = Vector4.Transform(third, toPixels);

        // A triangle that reaches behind the eye has no outline until it has been clipped.
        if (a.W <= 0 || b.W <= 0 || c.W <= 0)
        {
            return a.W > 0 || b.W > 0 || c.W > 0;
        }

        (a, b, c) = (a / a.W, b / b.W, c / c.W);
        var low = NearestPixelCorner(Vector4.MinNative(a, Vector4.MinNative(b, c)) - Vector4.Create(Doubt));
        var high = NearestPixelCorner(Vector4.MaxNative(a, Vector4.MaxNative(b, c)) + Vector4.Create(Doubt));
        Vector4 ab = b - a, ac = c - a;
        return low.X < high.X & low.Y < high.Y & (ab.X * ac.Y - ab.Y * ac.X) * frontSign > -Doubt;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector4 NearestPixelCorner(Vector4 point) =>
        Vector4.Round(Vector4.MinNative(Vector4.MaxNative(point, Vector4.Zero), Pixels.AsVector4()));
}
