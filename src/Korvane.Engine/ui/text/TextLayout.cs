using System.Globalization;

namespace Korvane.Engine;

/// <summary>Breaks a text with colour tags into lines, and finds the largest font size at which it fits a box.</summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.25f;

    private const float ShrinkStep = 0.5f;
    private const float SmallestSize = 4;
    private const string NeverStartsALine = ",.!?:;)%，。！？：；、）》”…";
    private const string TagEnd = "[-]";
    private const int TagLength = 8;

    private readonly Stack<Rgba?> tints = [];

    /// <summary>A visible character. <c>Tint</c> is its tag's colour, if it is inside one.</summary>
    public readonly record struct Letter(char Character, float Advance, Rgba? Tint);

    /// <summary>A run of <see cref="Letters"/>, and its width at a font size of 1.</summary>
    public readonly record struct Line(int Start, int End, float Width);

    /// <summary>Everything that a layout depends on. A side of <c>Box</c> that is 0 is unbounded.</summary>
    public readonly record struct Request(string Text, IFont Font, float FontSize, float Tracking, Vector2 Box, bool Wraps);

    public Request Source { get; private set; }
    public List<Letter> Letters { get; } = [];
    public List<Line> Lines { get; } = [];
    public float FontSize { get; private set; }
    public Vector2 Size { get; private set; }

    public void Arrange(Request request)
    {
        if (request == Source)
            return;

        Source = request;
        ReadLetters();
        FontSize = request.FontSize;
        BreakLines();
        while (Overflows && FontSize > SmallestSize)
        {
            FontSize -= ShrinkStep;
            BreakLines();
        }
    }

    // The leading above the first line and below the last is empty, and may stick out.
    private bool Overflows =>
        (Source.Box.X > 0 && Size.X > Source.Box.X) || (Source.Box.Y > 0 && Size.Y - (LineHeight - 1) * FontSize > Source.Box.Y);

    private void ReadLetters()
    {
        Letters.Clear();
        tints.Clear();
        Rgba? tint = null;
        for (var rest = Source.Text.AsSpan(); !rest.IsEmpty;)
        {
            if (rest.StartsWith(TagEnd))
            {
                tints.TryPop(out tint);
                rest = rest[TagEnd.Length..];
            }
            else if (ReadTag(rest) is { } tagged)
            {
                tints.Push(tint);
                tint = tagged;
                rest = rest[TagLength..];
            }
            else
            {
                float advance = char.IsControl(rest[0]) ? 0 : Source.Font.Advance(rest[0]) + Source.Tracking;
                Letters.Add(new(rest[0], advance, tint));
                rest = rest[1..];
            }
        }
    }

    private static Rgba? ReadTag(ReadOnlySpan<char> text) =>
        text.Length >= TagLength && text[0] == '[' && text[TagLength - 1] == ']'
        && int.TryParse(text[1..(TagLength - 1)], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out int rgb)
            ? Rgba.Hex(rgb)
            : null;

    private void BreakLines()
    {
        Lines.Clear();
        float limit = Source.Wraps && Source.Box.X > 0 ? Source.Box.X / FontSize : float.MaxValue;
        float widest = 0f;
        for (int start = 0; start < Letters.Count; start = Lines[^1].End)
        {
            int end = EndOfLine(start, limit);
            Lines.Add(new(start, end, Measure(start, end)));
            widest = MathF.Max(widest, Lines[^1].Width);
        }

        Size = new Vector2(widest, Lines.Count * LineHeight) * FontSize;
    }

    /// <summary>A word wider than the box is never split: it overflows, and the text shrinks.</summary>
    private int EndOfLine(int start, float limit)
    {
        var (width, lastBreak) = (0f, start);
        for (int i = start; i < Letters.Count; i++)
        {
            var letter = Letters[i];
            if (letter.Character == '\n')
                return i + 1;

            if (i > start && MayBreakBetween(Letters[i - 1].Character, letter.Character))
                lastBreak = i;

            width += letter.Advance;
            if (width > limit && letter.Character != ' ' && lastBreak > start)
                return lastBreak;
        }

        return Letters.Count;
    }

    private static bool MayBreakBetween(char before, char after) =>
        after != ' ' && !NeverStartsALine.Contains(after) && (before == ' ' || IsIdeographic(before) || IsIdeographic(after));

    private static bool IsIdeographic(char character) => character >= '\u2E80';

    private float Measure(int start, int end)
    {
        while (end > start && char.IsWhiteSpace(Letters[end - 1].Character))
            end--;

        float width = 0f;
        for (int i = start; i < end; i++)
            width += Letters[i].Advance;

        return end > start ? width - Source.Tracking : 0;
    }
}
