/*
 * Draws a plan on a canvas in layers, each over the last. Grid and Places return the drawing so
 * that calls can be chained, and Level ends the chain. World positions reach the canvas through
 * At, which projects them at height 0 with the given camera. That camera must therefore be the one
 * that took the picture, already in its final pose and looking straight down.
 */
using SkiaSharp;

namespace Korvane.Tools;

/// <summary>Draws coordinates, places and a level's plan over a picture taken from straight above.</summary>
internal sealed class PlanDrawing(SKCanvas canvas, Camera camera)
{
    private const float TextSize = 13;

    private static readonly SKColor GridLine = SKColors.White.WithAlpha(60), Place = SKColors.White.WithAlpha(200);
    private static readonly SKColor Enemy = new(0xFFFF4038), Later = new(0xFFFF9A2E);
    private static readonly SKColor Friend = new(0xFF4FD6FF), Goal = new(0xFFFFF04A);

    /// <summary>
    /// Read once, so the canvas must have its final clip before the drawing is made.
    /// </summary>
    private readonly SKRect area = canvas.LocalClipBounds;

    public PlanDrawing Grid()
    {
        const float Edge = MapDesign.PlayReach;
        int spacing = camera.OrthographicSize > 1200 ? 300 : 100;
        // Lines are counted from the near border, so the far border is met, and gets its own
        // colour, only when twice PlayReach is a whole number of spacings.
        for (float line = -Edge; line <= Edge; line += spacing)
        {
            Line(MathF.Abs(line) == Edge ? Goal : GridLine, 1, (line, -Edge), (line, Edge));
            Line(MathF.Abs(line) == Edge ? Goal : GridLine, 1, (-Edge, line), (Edge, line));
            Write($"{line:0}", new SKPoint(At((line, 0)).X, TextSize + 2), SKColors.White);
            // Row labels sit 26 pixels left of the border, but no closer than 22 to the picture's
            // edge, so they stay readable when the border is at or beyond it.
            Write($"{line:0}", new SKPoint(MathF.Max(22, At((-Edge, line)).X - 26), At((0, line)).Y + 4), SKColors.White);
        }

        return this;
    }

    public PlanDrawing Places(MapDesign map)
    {
        foreach (var site in map.Sites)
        {
            Circle(Place, site, site.Radius);
            Write(site.Name, At(site + (0, site.Radius)), SKColors.White);
        }

        foreach (var way in map.Ways)
        {
            Line(Place.WithAlpha(110), 1, way.Stops);
            // The name hangs on the second stop, so a way needs at least two.
            Write(way.Name, At(way.Stops[1]) + new SKPoint(0, -TextSize), SKColors.Wheat);
            foreach (var (index, stop) in way.Stops.Index())
                Write($"{index}", At(stop) + new SKPoint(0, 4), SKColors.Wheat, TextSize - 3);
        }

        return this;
    }

    public void Level(LevelPlan level)
    {
        // One instance serves all groups of the level.
        var units = new UnitModels();
        foreach (var (index, group) in level.Groups.Index())
            Group(group, index + 1, units);

        foreach (var (index, zone) in level.Zones.Index())
        {
            Circle(Goal, zone, 60);
            Write($"zone {index + 1}", At(zone), Goal);
        }

        foreach (var spot in level.Pickups.SelectMany(cluster => cluster.Spots))
            Dot(Goal, spot, 4);

        Dot(SKColors.Lime, level.StartSpot, 6);
        Line(SKColors.Lime, 3, level.StartSpot, level.StartSpot.Toward(level.StartHeading, 120));
        Write($"{level.Number}. {level.Title}", At(level.StartSpot) + new SKPoint(0, 22), SKColors.Lime);
    }

    private void Group(GroupPlan group, int number, UnitModels units)
    {
        // Friendly comes first, so a friendly group that arrives late still has the friends'
        // colour.
        var color = group.IsFriendly ? Friend : group.Delay > 0 || group.Step > 0 ? Later : Enemy;
        Line(color, 2, [.. group.Route]);
        foreach (var post in group.Posts)
            Circle(color, post, 5);

        foreach (var member in group.Members)
            Dot(color, group.PlaceOf(member, group.Anchor), 3.5f);

        // Counts by what UnitModels gives for a type, so types with the same answer are added up.
        // Group 2 with three of one kind, a delay of 20 and step 1 reads "2: 3 kind +20s step 1".
        var members = group.Members.CountBy(member => units.Of(member.Type)).Select(kind => $"{kind.Value} {kind.Key}");
        string timing = (group.Delay > 0 ? $" +{group.Delay:0}s" : "") + (group.Step > 0 ? $" step {group.Step}" : "");
        Write($"{number}: {string.Join(", ", members)}{timing}", At(group.Anchor) + new SKPoint(0, -TextSize), color);
    }

    private SKPoint At(Spot spot)
    {
        var place = camera.WorldToViewport(spot.AtHeight(0));
        // Viewport y grows upward and canvas y downward, hence the 1 - y. On an area of 800 by
        // 450, (0.25, 0.75) becomes (200, 112.5).
        return new SKPoint(place.X * area.Width, (1 - place.Y) * area.Height);
    }

    private void Line(SKColor color, float width, params Spot[] spots)
    {
        using var pen = new SKPaint { Color = color, StrokeWidth = width, IsAntialias = true };
        // Polygon mode joins each point to the next and does not close the shape, so a route stays
        // open.
        canvas.DrawPoints(SKPointMode.Polygon, [.. spots.Select(At)], pen);
    }

    private void Circle(SKColor color, Spot center, float radius)
    {
        using var pen = new SKPaint { Color = color, IsStroke = true, IsAntialias = true };
        // The radius is in world units; projecting a point that far to the side gives it in
        // pixels. This works because the view from above has the same scale in both directions.
        canvas.DrawCircle(At(center), At(center + (radius, 0)).X - At(center).X, pen);
    }

    private void Dot(SKColor color, Spot center, float pixels)
    {
        // The black disc, one pixel wider, is drawn first and leaves a dark rim around the colour.
        // The size is in pixels, so dots do not grow with the zoom.
        using var brush = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        canvas.DrawCircle(At(center), pixels + 1, brush);
        brush.Color = color;
        canvas.DrawCircle(At(center), pixels, brush);
    }

    private void Write(string text, SKPoint at, SKColor color, float size = TextSize) =>
        canvas.Caption(text, at, SKTextAlign.Center, color, size);
}
