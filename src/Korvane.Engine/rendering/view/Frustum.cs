using System.Runtime.CompilerServices;

namespace Korvane.Engine;

/// <summary>The six planes around what a view and projection can show.</summary>
public readonly struct Frustum
{
    private readonly Sides sides;

    public Frustum(in Matrix4x4 worldToClip)
    {
        var columns = Matrix4x4.Transpose(worldToClip);
        var w = columns.W;
        sides[0] = w + columns.X;
        sides[1] = w - columns.X;
        sides[2] = w + columns.Z;
        sides[3] = w - columns.Z;
        sides[4] = w + columns.Y;
        sides[5] = w - columns.Y;
    }

    /// <summary>False only when the box lies wholly beyond one of the planes.</summary>
    public bool Touches(in Bounds box)
    {
        var center = new Vector4(box.Center, 1);
        var reach = new Vector4(box.Extents, 0);
        foreach (var side in sides)
        {
            if (Vector4.Dot(side, center) + Vector4.Dot(Vector4.Abs(side), reach) < 0)
                return false;
        }

        return true;
    }

    [InlineArray(6)]
    private struct Sides
    {
        private Vector4 first;
    }
}
