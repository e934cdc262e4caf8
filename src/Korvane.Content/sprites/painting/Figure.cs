namespace Korvane.Content;

/// <summary>An outline in SVG path notation, y down. Where outlines joined by <c>+</c> overlap, they leave a hole.</summary>
public readonly record struct Figure(string Path)
{
    public static implicit operator Figure(string path) => new(path);

    public static Figure operator +(Figure a, Figure b) => new($"{a.Path} {b.Path}");

    public static Figure Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Figure Oval(float x, float y, float radiusX, float radiusY) => FormattableString.Invariant(
        $"M{x - radiusX} {y}a{radiusX} {radiusY} 0 1 0 {2 * radiusX} 0a{radiusX} {radiusY} 0 1 0 {-2 * radiusX} 0Z");

    /// <summary>An open arc. Angles are degrees clockwise from twelve o'clock.</summary>
    public static Figure Arc(float x, float y, float radius, float from, float sweep)
    {
        var (start, end) = (Around(x, y, radius, from), Around(x, y, radius, from + sweep));
        return FormattableString.Invariant($"M{start.X} {start.Y}A{radius} {radius} 0 {(sweep > 180 ? 1 : 0)} 1 {end.X} {end.Y}");
    }

    public static Figure Box(float left, float top, float width, float height, float radius = 0)
    {
        var (r, w, h) = (radius, width - 2 * radius, height - 2 * radius);
        return FormattableString.Invariant($"M{left + r} {top}h{w}q{r} 0 {r} {r}v{h}q0 {r} {-r} {r}")
            + FormattableString.Invariant($"h{-w}q{-r} 0 {-r} {-r}v{-h}q0 {-r} {r} {-r}Z");
    }

    /// <summary>The interface's own shape: a box with its top-left and bottom-right corners cut off.</summary>
    public static Figure Plate(float left, float top, float width, float height, float cut)
    {
        var (right, bottom) = (left + width, top + height);
        return Polygon(
            new(left + cut, top), new(right, top), new(right, bottom - cut),
            new(right - cut, bottom), new(left, bottom), new(left, top + cut));
    }

    public static Figure Polygon(params Vector2[] corners) =>
        $"M{string.Join('L', corners.Select(corner => FormattableString.Invariant($"{corner.X} {corner.Y}")))}Z";

    /// <summary>A regular polygon with a corner at twelve o'clock.</summary>
    public static Figure Regular(float x, float y, float radius, int sides) =>
        Polygon([.. Enumerable.Range(0, sides).Select(i => Around(x, y, radius, 360f * i / sides))]);

    public static Figure Star(float x, float y, float radius, float waist = 0.46f, int points = 5) =>
        Polygon([.. Enumerable.Range(0, 2 * points)
            .Select(i => Around(x, y, radius * (i % 2 == 0 ? 1 : waist), 180f * i / points))]);

    public static Figure Gear(float x, float y, float radius, float rootRadius, int teeth)
    {
        (float Radius, float Share)[] tooth = [(rootRadius, -0.3f), (radius, -0.17f), (radius, 0.17f), (rootRadius, 0.3f)];
        return Polygon([.. Enumerable.Range(0, teeth).SelectMany(i => tooth.Select(
            corner => Around(x, y, corner.Radius, 360 * (i + corner.Share) / teeth)))]);
    }

    /// <summary>The point at a distance from a centre, so many degrees clockwise from twelve o'clock.</summary>
    public static Vector2 Around(float x, float y, float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(x + radius * sin, y - radius * cos);
    }
}
