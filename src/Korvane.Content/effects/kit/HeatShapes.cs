using static Korvane.Content.EffectTextures;

namespace Korvane.Content;

/// <summary>
/// Burning things as heat and cover, both 0 to 1, at a point from -1 to 1 with y up. They cover what lies behind them instead
/// of adding to it, which keeps their colour over snow and bright sky.
/// </summary>
internal static class HeatShapes
{
    private static readonly Noise Chance = new(31);

    /// <summary>A hot bead in a halo.</summary>
    public static (float Heat, float Cover) Flare(Vector2 point)
    {
        float reach = point.Length();
        float halo = MathF.Pow(Maths.Clamp01(1 - reach), 1.6f);
        return (0.3f + 0.7f * Edge(0.5f, 0.16f, reach), MathF.Max(halo, Edge(0.5f, 0.3f, reach)));
    }

    /// <summary>Rays of uneven length around a white heart.</summary>
    public static (float Heat, float Cover) Star(Vector2 point)
    {
        const int Rays = 11;
        float around = Bearing(point) * Rays;
        int ray = (int)around % Rays;
        float along = 1 - MathF.Abs(2 * (around % 1) - 1);
        float length = ray % 2 == 0 ? Chance.Between(0.8f, 0.98f, ray) : Chance.Between(0.5f, 0.68f, ray);
        float inside = 1 - point.Length() / float.Lerp(0.34f, length, along * along);
        float halo = 0.55f * MathF.Pow(Maths.Clamp01(1 - point.Length()), 1.5f);
        return (0.42f + 1.2f * MathF.Max(0, inside), MathF.Max(halo, Edge(0, 0.12f, inside)));
    }

    /// <summary>A drop of light with its head at the top.</summary>
    public static (float Heat, float Cover) Spark(Vector2 point)
    {
        float ahead = (point.Y + 1) / 2;
        float inside = ahead * MathF.Sqrt(1 - ahead) * 2.5f - MathF.Abs(point.X);
        return (0.3f + inside * 0.8f, Edge(0, 0.3f, inside));
    }

    /// <summary>The band of a tracer, hottest at its left end.</summary>
    public static (float Heat, float Cover) Streak(Vector2 point)
    {
        float inside = 1 - MathF.Abs(point.Y);
        return (0.2f + inside * (0.65f - 0.35f * point.X), Edge(0.05f, 0.6f, inside));
    }

    /// <summary>A shock front: sharp outside, trailing off within.</summary>
    public static (float Heat, float Cover) Ring(Vector2 point)
    {
        float reach = point.Length();
        float front = Edge(0.68f + 0.2f * Chance.Smooth(point.Normalized, 0.16f), 0.93f, reach);
        return (0.4f + 0.6f * front, front * front * Edge(0.98f, 0.93f, reach));
    }

    /// <summary>Four ragged flames that point up, two by two.</summary>
    public static (float Heat, float Cover) Tongues(Vector2 sheetPoint)
    {
        var point = Billows.TileAt(sheetPoint).Point;
        float up = (point.Y + 1) / 2;
        float across = point.X + 0.4f * up * Chance.Smooth(sheetPoint, 0.3f);
        float tatters = Chance.Smooth(new(sheetPoint.X * 3, sheetPoint.Y), 0.3f, layer: 1);
        float width = 0.9f * MathF.Sqrt(MathF.Min(1, 5 * up)) * (1 - up * up);
        float inside = width - MathF.Abs(across) + 0.75f * tatters * up * (1 - up);
        return (Terraced(0.2f + inside * (1.25f - up), 4), Edge(0.06f, 0.2f, inside) * Edge(0, 0.22f, up));
    }

    public static (float Heat, float Cover) Fire(Vector2 point)
    {
        var (normal, cover, reach) = Billows.At(point);
        float heat = 0.3f * normal.Z * normal.Z + 0.2f * normal.Y + 0.72f * (1 - reach) + 0.08f;
        return (Terraced(heat, 5), cover);
    }
}
