/*
 * Walks a ribbon's points once and joins neighbours with quads. Each quad starts from the very
 * edge that the last one ended on, so no gap opens between them.
 */
namespace Korvane.Desktop;

/// <summary>Turns a trail or a line into a strip of quads that faces the camera.</summary>
internal static class RibbonQuads
{
    public static void Add(OverlayBatch batch, RibbonRenderer ribbon, in OverlayInk ink, in Eye eye)
    {
        int count = ribbon.PointCount;
        if (count < 2)
            return;

        var (before, point) = (ribbon.PointAt(0), ribbon.PointAt(0));
        var side = Vector3.Zero;
        (OverlayVertex Left, OverlayVertex Right) lastEdge = default;
        for (int i = 0; i < count; i++)
        {
            // The direction at a point runs from the point before to the point after; at either
            // end, the point itself takes the missing one's place.
            var after = ribbon.PointAt(Math.Min(i + 1, count - 1));
            side = Untwisted(eye.Across(after.Position - before.Position, point.Position), side);

            var reach = side * float.Lerp(ribbon.StartWidth, ribbon.EndWidth, point.Share) / 2;
            uint color = ink.Mix(ribbon.Colors.At(point.Share));
            var left = ink.Vertex(point.Position - reach, new Vector2(point.U, 0), color);
            var right = ink.Vertex(point.Position + reach, new Vector2(point.U, 1), color);
            if (i > 0)
                batch.AddQuad(lastEdge.Left, lastEdge.Right, right, left);
            (before, point, lastEdge) = (point, after, (left, right));
        }
    }

    /// <summary>
    /// A side that points against the last one is flipped, or the quad between them would cross
    /// itself. Without a side of its own, a point takes the last.
    /// </summary>
    private static Vector3 Untwisted(Vector3 side, Vector3 lastSide) =>
        side == Vector3.Zero ? lastSide : Vector3.Dot(side, lastSide) < 0 ? -side : side;
}
