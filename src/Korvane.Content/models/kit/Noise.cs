namespace Korvane.Content;

/// <summary>Seeded noise: the same seed and place give the same number on every run and every thread.</summary>
public readonly record struct Noise(int Seed)
{
    private const float DiagonalGain = 1.4f;

    /// <summary>An unrelated number from 0 to 1 for each whole-numbered key.</summary>
    public float Pick(int a, int b = 0, int c = 0) => (Hash(a, b, c) >> 8) / (float)(1 << 24);

    /// <summary>An unrelated number from <paramref name="low"/> to <paramref name="high"/> for each key.</summary>
    public float Between(float low, float high, int a, int b = 0, int c = 0) => low + (high - low) * Pick(a, b, c);

    /// <summary>An offset of up to 1 along each axis. Equal points get equal offsets, so a jittered solid stays closed.</summary>
    public Vector3 Jitter(Vector3 point)
    {
        int key = (int)Hash((int)MathF.Round(point.X * 16), (int)MathF.Round(point.Y * 16), (int)MathF.Round(point.Z * 16));
        return new Vector3(Pick(key, 1), Pick(key, 2), Pick(key, 3)) * 2 - Vector3.One;
    }

    /// <summary>Rolling values from about -1 to 1, with bumps about <paramref name="size"/> across.</summary>
    public float Smooth(Vector2 point, float size, int layer = 0)
    {
        point /= size;
        int column = (int)MathF.Floor(point.X), row = (int)MathF.Floor(point.Y);
        float x = point.X - column, y = point.Y - row;
        float across = Ease(x), along = Ease(y);
        float near = Slope(column, row, layer, x, y);
        float far = Slope(column, row + 1, layer, x, y - 1);
        near += (Slope(column + 1, row, layer, x - 1, y) - near) * across;
        far += (Slope(column + 1, row + 1, layer, x - 1, y - 1) - far) * across;
        return (near + (far - near) * along) * DiagonalGain;
    }

    /// <summary>Rolling values from about -1 to 1, with finer detail on top of the large bumps.</summary>
    public float Fractal(Vector2 point, float size, int layers = 3)
    {
        float sum = 0, weight = 0.7f;
        for (int layer = 0; layer < layers; layer++, size *= 0.47f, weight *= 0.5f)
            sum += Smooth(point, size, layer) * weight;

        return sum;
    }

    /// <summary>Sharp crests and round hollows, from 0 to about 1.</summary>
    public float Ridged(Vector2 point, float size, int layers = 3)
    {
        float sum = 0, weight = 0.58f;
        for (int layer = 0; layer < layers; layer++, size *= 0.47f, weight *= 0.48f)
        {
            float crest = 1 - MathF.Abs(Smooth(point, size, layer));
            sum += crest * crest * weight;
        }

        return sum;
    }

    /// <summary>The point pushed about by up to <paramref name="reach"/>, which makes drawn outlines look grown.</summary>
    public Vector2 Warp(Vector2 point, float size, float reach) =>
        point + new Vector2(Fractal(point, size), new Noise(~Seed).Fractal(point, size)) * reach;

    private static float Ease(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private float Slope(int column, int row, int layer, float x, float y)
    {
        uint hash = Hash(column, row, layer);
        return ((hash & 0xFFFF) / 32767.5f - 1) * x + ((hash >> 16) / 32767.5f - 1) * y;
    }

    private uint Hash(int a, int b, int c)
    {
        uint hash = (uint)Seed * 0x9E3779B1 + (uint)a * 0x85EBCA77 + (uint)b * 0xC2B2AE3D + (uint)c * 0x27D4EB2F;
        hash = (hash ^ (hash >> 15)) * 0x2C1B3C6D;
        hash = (hash ^ (hash >> 12)) * 0x297A2D39;
        return hash ^ (hash >> 15);
    }
}
