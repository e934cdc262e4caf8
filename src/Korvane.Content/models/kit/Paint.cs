namespace Korvane.Content;

/// <summary>A colour with its finish. A number such as 0x6B7A4F converts to matt paint.</summary>
/// <param name="IsTint">
/// The colour is a tint on the mesh's <see cref="Strata"/>: each pixel takes the paint of its band, times this colour.
/// </param>
public readonly record struct Paint(Vector3 Color, Finish Finish = default, bool IsTint = false)
{
    public Paint Satin => this with { Finish = Finish.Paint };

    public Paint Metal => this with { Finish = Finish.Metal };

    public Paint Glass => this with { Finish = Finish.Glass };

    public Paint Glowing => this with { Finish = Finish.Lamp };

    public Rgba Rgba => new(Color.X, Color.Y, Color.Z, IsTint ? 0 : 1);

    /// <summary>Grey that tints the paint of strata, darker below 1.</summary>
    public static Paint TintOfStrata(float brightness) => new(new Vector3(brightness), IsTint: true);

    public static implicit operator Paint(int rgb) => Hex(rgb);

    public static implicit operator Paint(Rgba color) => new(new Vector3(color.R, color.G, color.B));

    /// <summary>Lighter above 1, darker below.</summary>
    public static Paint operator *(Paint paint, float brightness) => paint * new Vector3(brightness);

    public static Paint operator *(Paint paint, Vector3 tint) =>
        paint with { Color = Vector3.Min(paint.Color * tint, Vector3.One) };

    public static Paint Hex(int rgb) => new(new Vector3((rgb >> 16) & 0xFF, (rgb >> 8) & 0xFF, rgb & 0xFF) / 255);

    /// <summary>This paint with a share, from 0 to 1, of another's colour stirred in.</summary>
    public Paint Mix(Paint other, float share) => this with { Color = Vector3.Lerp(Color, other.Color, Math.Clamp(share, 0, 1)) };
}
