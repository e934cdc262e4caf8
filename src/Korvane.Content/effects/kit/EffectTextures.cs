using System.Runtime.CompilerServices;

namespace Korvane.Content;

/// <summary>The pictures of what does not burn, pale so that an effect can tint them. What burns is painted by a hue.</summary>
internal static class EffectTextures
{
    private static readonly Noise Chance = new(17);
    private static readonly Vector3 Daylight = Vector3.Normalize(new(-0.35f, 0.75f, 0.55f));
    private static readonly Rgba WaterShade = Rgba.Hex(0xA6D8EE);

    /// <summary>Four billows lit from above, two by two.</summary>
    public static Texture Puffs => field ??= LitBillows(256, shade: new Rgba(0.56f, 0.6f, 0.7f));

    /// <summary>The same billows in white water.</summary>
    public static Texture Spume => field ??= LitBillows(128, WaterShade);

    /// <summary>Four splinters with a lit and a shaded facet, two by two.</summary>
    public static Texture Shards => field ??= Draw(64, sheetPoint =>
    {
        const int Sides = 5;
        var (tile, point) = Billows.TileAt(sheetPoint);
        float inside = 1;
        for (int side = 0; side < Sides; side++)
        {
            var (sin, cos) = MathF.SinCos((side + 0.6f * Chance.Pick(tile, side)) * MathF.Tau / Sides);
            inside = MathF.Min(inside, Chance.Between(0.25f, 0.6f, tile, side, 1) - point.X * cos - point.Y * sin);
        }

        return Rgba.White.Shaded(point.Y > 0.4f * point.X ? 1 : 0.55f).WithAlpha(Edge(0, 0.08f, inside));
    });

    /// <summary>Jets of water that fan out from the middle of the lower edge.</summary>
    public static Texture Plume => field ??= Draw(128, point =>
    {
        const int Jets = 7;
        float height = (point.Y + 1) / 2;
        float across = point.X / (0.4f + 0.58f * height);
        float place = (across + 1) / 2 * Jets;
        float ridge = MathF.Sin(MathF.PI * (place - MathF.Floor(place)));
        float jet = Chance.Between(0.7f, 0.95f, (int)place) * (0.8f + 0.2f * MathF.Sqrt(MathF.Abs(ridge)));
        float top = (1 - 0.6f * across * across) * jet;
        float froth = Chance.Smooth(new(point.X * 2.5f, point.Y), 0.22f);
        float cover = Edge(0, 0.05f, top - height + 0.09f * froth) * Edge(1, 0.88f, MathF.Abs(across)) * Edge(0, 0.06f, height);
        return Rgba.Lerp(WaterShade, Rgba.White, Terraced(0.5f * ridge + 0.9f * height + 0.3f * froth, 3)).WithAlpha(cover);
    });

    /// <summary>Two broken rings of foam.</summary>
    public static Texture Foam => field ??= Draw(128, point =>
    {
        float reach = point.Length() + 0.05f * Chance.Smooth(point, 0.2f);
        float lace = 0.05f * Chance.Smooth(point, 0.13f, layer: 1);
        float outer = Edge(0.09f, 0.05f, MathF.Abs(reach - 0.84f) + lace);
        float inner = 0.7f * Edge(0.05f, 0.02f, MathF.Abs(reach - 0.56f) + lace);
        return Rgba.White.WithAlpha(MathF.Max(MathF.Max(outer, inner), 0.25f * Edge(0.85f, 0.7f, reach)));
    });

    /// <summary>A blot with rays thrown out from it.</summary>
    public static Texture Soot => field ??= Draw(128, point =>
    {
        float rim = 0.85f + 0.22f * Chance.Smooth(point.Normalized, 0.2f);
        return Rgba.White.WithAlpha(Edge(MathF.Min(rim, 1), 0.38f, point.Length()) * (0.9f + 0.2f * Chance.Smooth(point, 0.2f)));
    });

    /// <summary>A lumpy rope of smoke that repeats along its length.</summary>
    public static Texture Contrail => field ??= Texture.Paint(128, 32, repeats: true, colorAt: (u, v) =>
    {
        var (sin, cos) = MathF.SinCos(u * MathF.Tau);
        float across = 2 * v - 1;
        float width = 0.72f + 0.3f * Chance.Smooth(new(cos, sin), 0.7f, layer: across < 0 ? 2 : 3);
        float shade = 0.9f + 0.14f * Chance.Smooth(new(cos + across, sin), 0.6f);
        return Rgba.White.Shaded(shade).WithAlpha(Edge(width, width - 0.45f, MathF.Abs(across)));
    });

    /// <summary>A texture coordinate as a point from -1 to 1, with y up.</summary>
    public static Vector2 Centered(float u, float v) => new(2 * u - 1, 1 - 2 * v);

    /// <summary>The share of a full turn at which a point lies.</summary>
    public static float Bearing(Vector2 point) => MathF.Atan2(point.Y, point.X) / MathF.Tau + 0.5f;

    /// <summary>Eases from 0 to 1 as a value passes from one limit to the other, whichever is larger.</summary>
    public static float Edge(float none, float full, float value)
    {
        float share = Maths.Clamp01((value - none) / (full - none));
        return share * share * (3 - 2 * share);
    }

    /// <summary>A value drawn into soft steps, which makes shading look painted.</summary>
    public static float Terraced(float value, int steps)
    {
        float level = MathF.Floor(value * steps);
        return (level + Edge(0.25f, 0.75f, value * steps - level)) / steps;
    }

    private static Texture LitBillows(int size, Rgba shade) => Draw(size, point =>
    {
        var (normal, cover, _) = Billows.At(point);
        float light = 0.42f + 0.5f * Vector3.Dot(normal, Daylight) + 0.25f * Billows.TileAt(point).Point.Y;
        return Rgba.Lerp(shade, Rgba.White, Terraced(light, 4)).WithAlpha(cover);
    });

    private static Texture Draw(int size, Func<Vector2, Rgba> colorAt, [CallerMemberName] string name = "") =>
        Texture.Paint(size, size, (u, v) => colorAt(Centered(u, v)), name: name);
}
