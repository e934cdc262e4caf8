namespace Korvane.Content;

/// <summary>Four heaps of balls, two by two: the shape that smoke, fire and spray share.</summary>
internal static class Billows
{
    public const int Tiles = 2;

    private const int Lobes = 11;

    private static readonly Noise Chance = new(5);
    private static readonly Vector4[][] Heaps = [.. Enumerable.Range(0, Tiles * Tiles).Select(Heap)];

    /// <summary>For a point of the sheet: which way it faces, how well it is covered, how far out in its heap it is.</summary>
    public static (Vector3 Normal, float Cover, float Reach) At(Vector2 sheetPoint)
    {
        var (tile, point) = TileAt(sheetPoint);
        point += 0.06f * new Vector2(Chance.Smooth(sheetPoint, 0.11f), Chance.Smooth(sheetPoint, 0.11f, layer: 1));
        var (normal, nearest, deepest) = (Vector3.Zero, float.MinValue, float.MinValue);
        foreach (var ball in Heaps[tile])
        {
            var offset = point - ball.AsVector2();
            float inside = ball.W - offset.Length();
            deepest = MathF.Max(deepest, inside);
            if (inside <= 0)
                continue;

            float bulge = MathF.Sqrt(MathF.Max(0, ball.W * ball.W - offset.LengthSquared()));
            if (ball.Z + bulge > nearest)
                (nearest, normal) = (ball.Z + bulge, new Vector3(offset, bulge) / ball.W);
        }

        return (normal, EffectTextures.Edge(0, 0.13f, deepest), point.Length());
    }

    /// <summary>The tile under a point of a sheet, and the point within it; both run from -1 to 1.</summary>
    public static (int Tile, Vector2 Point) TileAt(Vector2 point) =>
        ((point.X < 0 ? 0 : 1) + (point.Y < 0 ? Tiles : 0), 2 * point - Vector2.CopySign(Vector2.One, point));

    private static Vector4[] Heap(int tile) => [new(0, 0, 0, 0.62f), .. Enumerable.Range(0, Lobes).Select(i => Lobe(tile, i))];

    private static Vector4 Lobe(int tile, int index)
    {
        bool isInner = index % 3 == 0;
        float radius = Chance.Between(0.2f, 0.5f, tile, index);
        float reach = (isInner ? 0.2f : 0.76f - radius) + 0.2f * Chance.Pick(tile, index, 1);
        var (sin, cos) = MathF.SinCos((index + Chance.Pick(tile, index, 2)) * MathF.Tau / Lobes + tile);
        return new Vector4(cos * reach, sin * reach, isInner ? 0.3f : 0.16f, radius);
    }
}
