namespace Korvane.Engine;

/// <summary>Measures and paints characters.</summary>
public interface IFont
{
    /// <summary>How far the pen moves after the character, at a font size of 1.</summary>
    float Advance(char character);

    /// <summary>The character painted <paramref name="pixelSize"/> high, fattened by <paramref name="spread"/> pixels.</summary>
    /// <param name="phase">The pen's place between two pixels, in <see cref="Glyph.Phases"/>ths.</param>
    Glyph Paint(char character, float pixelSize, float spread, int phase);
}
