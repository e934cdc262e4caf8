namespace Korvane.Content;

/// <summary>One helicopter's livery, and the paints of the hardware that they all share.</summary>
/// <param name="Coat">Most of the skin.</param>
/// <param name="Second">The belly, the cowlings or the camouflage.</param>
/// <param name="Flash">Stripes and tips.</param>
/// <param name="Flame">The glow in the exhausts.</param>
internal sealed record AirframePaints(Paint Coat, Paint Second, Paint Flash, Paint Flame)
{
    public static Paint Soot => 0x14171C;
    public static Paint Carbon => Paint.Hex(0x2B3038).Satin;
    public static Paint Gunmetal => Paint.Hex(0x4A525C).Metal;
    public static Paint Steel => Paint.Hex(0xAEB7C0).Metal;
    public static Paint Chalk => Paint.Hex(0xEEF0EC).Satin;
    public static Paint Warning => Paint.Hex(0xFFC22E).Satin;
    public static Paint Warhead => Paint.Hex(0xD8392B).Satin;

    public Paint Glazing { get; init; } = Paint.Hex(0x103A5C).Glass;

    /// <summary>The gaps between panels.</summary>
    public Paint Seam => Coat * 0.55f;
}
