namespace Korvane.Content;

/// <summary>Ways to lay out scenery about an origin. Join several with a collection expression.</summary>
public static class Arrangement
{
    /// <summary>Evenly from one spot to another, both included.</summary>
    public static Piece[] Row(string name, int count, Spot from, Spot to, float heading = 0) =>
    [
        .. Enumerable.Range(0, count).Select(i => new Piece(name, Vector2.Lerp(from, to, i / MathF.Max(1, count - 1)), heading)),
    ];

    /// <summary>Around a centre, each facing outward.</summary>
    public static Piece[] Circle(string name, int count, Spot center, float radius) =>
        [.. Enumerable.Range(0, count).Select(i => new Piece(name, center.Toward(360f * i / count, radius), 360f * i / count))];

    /// <summary>A heap of the named things in turn, about a gap apart and turned every way.</summary>
    public static Piece[] Heap(int count, Spot center, float gap, params string[] names) =>
    [
        .. Enumerable.Range(0, count)
            .Select(i => new Piece(names[i % names.Length], center + Formation.Spiral(i, gap), i * 67 % 360)),
    ];

    public static IEnumerable<Piece> Moved(this IEnumerable<Piece> layout, Spot origin, float heading = 0) =>
        layout.Select(piece => piece with { Spot = origin + piece.Spot.Turned(heading), Heading = piece.Heading + heading });
}
