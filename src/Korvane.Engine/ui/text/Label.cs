namespace Korvane.Engine;

/// <summary>
/// Text, aligned to the widget's pivot. It shrinks until it fits the widget; a width or height of 0 sets no limit.
/// "[RRGGBB]" colours what follows, up to "[-]".
/// </summary>
public sealed class Label : Widget
{
    /// <summary>From the middle of a line down to its baseline, at a font size of 1.</summary>
    private const float BaselineDrop = 0.36f;
    private const float OutlineShare = 0.085f;
    private const float ShadowShare = 0.08f;

    [NotCloned] private readonly TextLayout layout = new();

    public Label() => Resize(0, 0);

    public string Text { get; set; } = "";
    public IFont? Font { get; set; }
    public float FontSize { get; set; } = 16;

    /// <summary>Extra room between letters, as a share of the font size.</summary>
    public float Tracking { get; set; }

    /// <summary>Breaks lines at the widget's width before it resorts to shrinking.</summary>
    public bool Wraps { get; set; }

    public TextEffect Effect { get; set; }
    public Rgba EffectColor { get; set; } = new(0.02f, 0.04f, 0.06f, 0.85f);

    /// <summary>The room that the text really takes.</summary>
    public Vector2 PrintedSize => Arrange()?.Size ?? Vector2.Zero;

    /// <summary>The font size after shrinking.</summary>
    public float PrintedFontSize => Arrange()?.FontSize ?? FontSize;

    internal override void Draw(QuadWriter quads)
    {
        if (Arrange() is not { } text)
            return;

        float density = quads.DensityFor(1);
        if (Effect == TextEffect.Outline)
            DrawLines(quads, text, density, Vector2.Zero, MathF.Max(1, text.FontSize * density * OutlineShare), EffectColor);
        else if (Effect == TextEffect.Shadow)
            DrawLines(quads, text, density, new(0, -MathF.Max(1, text.FontSize * ShadowShare)), 0, EffectColor);

        DrawLines(quads, text, density, Vector2.Zero, 0, null);
    }

    private TextLayout? Arrange()
    {
        if (Font is null)
            return null;

        layout.Arrange(new(Text, Font, FontSize, Tracking, Size, Wraps));
        return layout;
    }

    private void DrawLines(QuadWriter quads, TextLayout text, float density, Vector2 shift, float spread, Rgba? ink)
    {
        var pivot = Pivot.Offset();
        float lineHeight = text.FontSize * TextLayout.LineHeight;
        float baseline = (0.5f - pivot.Y) * text.Size.Y - lineHeight / 2 - BaselineDrop * text.FontSize;
        foreach (var line in text.Lines)
        {
            var pen = new Vector2(-(0.5f + pivot.X) * line.Width * text.FontSize, baseline) + shift;
            for (int i = line.Start; i < line.End; i++)
            {
                var letter = text.Letters[i];
                if (!char.IsWhiteSpace(letter.Character))
                {
                    var origin = quads.SnapPen(pen, out int phase);
                    var glyph = text.Source.Font.Paint(letter.Character, text.FontSize * density, spread, phase);
                    var place = new Area(origin + glyph.Pixels.Min / density, origin + glyph.Pixels.Max / density);
                    quads.Add(glyph.Patch.Page, place, glyph.Patch.Area, ink ?? ColorOf(letter));
                }

                pen.X += letter.Advance * text.FontSize;
            }

            baseline -= lineHeight;
        }
    }

    private Rgba ColorOf(TextLayout.Letter letter) => letter.Tint ?? Tint;
}
