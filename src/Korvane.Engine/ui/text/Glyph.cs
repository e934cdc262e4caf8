namespace Korvane.Engine;

/// <summary>A painted character, and the pixels that it covers from the pen on the baseline, y up.</summary>
public readonly record struct Glyph(Patch Patch, Area Pixels)
{
    /// <summary>Glyphs land on whole pixels to stay sharp; this many shifted copies keep their spacing even.</summary>
    public const int Phases = 3;
}
