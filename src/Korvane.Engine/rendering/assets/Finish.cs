namespace Korvane.Engine;

/// <summary>How a vertex of a lit mesh takes the light; both values run from 0 to 1.</summary>
/// <param name="Gloss">How strongly it mirrors the sky and the sun.</param>
/// <param name="Glow">How far it shines in its own colour, whatever the light.</param>
public readonly record struct Finish(float Gloss, float Glow = 0)
{
    public static Finish Matt => default;
    public static Finish Paint => new(0.22f);
    public static Finish Metal => new(0.55f);
    public static Finish Glass => new(1);
    public static Finish Lamp => new(0, 1);
}
