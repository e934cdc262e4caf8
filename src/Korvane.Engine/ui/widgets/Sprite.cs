/*
 * Turns a named atlas picture into quads. Draw paints the patch and snaps the outline, then takes
 * one of two paths: a clockwise fill below 1 becomes wedges, anything else a grid of nine slices.
 * Both give each piece of the outline its matching piece of the patch, so a partial fill crops the
 * picture and does not squeeze it.
 */
namespace Korvane.Engine;

/// <summary>A picture from an atlas, stretched to the widget's size.</summary>
public sealed class Sprite : Widget
{
    public Atlas? Atlas { get; set; }

    /// <summary>The picture's name in the atlas. An unknown name draws nothing.</summary>
    public string Picture { get; set; } = "";

    public Fill Fill { get; set; }

    /// <summary>The share that is drawn, from 0 to 1.</summary>
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public SpriteShape? Shape => Atlas?.Find(Picture);

    public void UseNaturalSize()
    {
        if (Shape is { } shape)
            Resize(shape.Width, shape.Height);
    }

    internal override void Draw(QuadWriter quads)
    {
        if (Atlas is null || Shape is not { } shape || FillAmount <= 0 || Width <= 0 || Height <= 0 || !quads.Shows(Area))
            return;

        var stretch = Size / shape.Size;
        // Sliced borders keep their natural size, so density ignores the stretch; other pictures
        // are painted for the axis that is stretched more.
        var patch = Atlas.Paint(Picture, quads.DensityFor(shape.IsSliced ? 1 : MathF.Max(stretch.X, stretch.Y)));
        var (outline, source) = (quads.Snap(Area), patch.Area);
        if (Fill == Fill.Clockwise && FillAmount < 1)
            DrawSector(quads, patch.Page, outline, source);
        else
            DrawSlices(quads, patch.Page, outline, source, shape);
    }

    private void DrawSlices(QuadWriter quads, AtlasPage page, Area outline, Area source, SpriteShape shape)
    {
        // Opposite margins never cross: a border of 20 on an outline 30 wide becomes 15, which
        // leaves the middle column empty.
        var margin = Vector2.Min(shape.Border, outline.Size / 2);
        // The same border as a share of the patch: 10 of 100 units is a tenth of its width.
        var sourceMargin = shape.Border / shape.Size * source.Size;
        ReadOnlySpan<Vector2> cuts = [outline.Min, outline.Min + margin, outline.Max - margin, outline.Max];
        ReadOnlySpan<Vector2> sourceCuts = [source.Min, source.Min + sourceMargin, source.Max - sourceMargin, source.Max];
        var filled = FilledPart(outline);
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var cell = Cell(cuts, column, row);
                var shown = new Area(Vector2.Max(cell.Min, filled.Min), Vector2.Min(cell.Max, filled.Max));
                // Also skips the zero-sized cells of a picture without borders, which would divide
                // by zero below.
                if (shown.IsEmpty)
                    continue;

                var from = Cell(sourceCuts, column, row);
                // A cell from 10 to 50 that is filled up to 30 takes the first half of its source
                // cell.
                var part = new Area(from.At((shown.Min - cell.Min) / cell.Size), from.At((shown.Max - cell.Min) / cell.Size));
                quads.Add(page, shown, part, Tint);
            }
        }
    }

    private static Area Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));

    private Area FilledPart(Area whole) => Fill switch
    {
        Fill.FromLeft => whole with { Max = whole.At(new(FillAmount, 1)) },
        Fill.FromRight => whole with { Min = whole.At(new(1 - FillAmount, 0)) },
        Fill.FromBottom => whole with { Max = whole.At(new(1, FillAmount)) },
        Fill.FromTop => whole with { Min = whole.At(new(0, 1 - FillAmount)) },
        _ => whole,
    };

    /// <summary>One wedge for each eighth of a turn, so that every wedge ends on a straight piece of the outline.</summary>
    private void DrawSector(QuadWriter quads, AtlasPage page, Area outline, Area source)
    {
        const float eighth = 1f / 8;
        // A fill of 0.3 gives wedges ending at 0.125, 0.25 and 0.3.
        for (float turn = 0f; turn < FillAmount; turn += eighth)
        {
            var (start, end) = (Rim(turn), Rim(MathF.Min(turn + eighth, FillAmount)));
            // The centre is given twice, which makes a triangle out of four corners.
            quads.Add(
                page,
                [outline.Center, outline.At(start), outline.At(end), outline.Center],
                [source.Center, source.At(start), source.At(end), source.Center],
                Tint);
        }
    }

    private static Vector2 Rim(float turn)
    {
        // Dividing by the larger of the two pushes the circle out to the square: turn 0 gives
        // (0.5, 1), an eighth gives the corner (1, 1).
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
        return new Vector2(0.5f) + new Vector2(sin, cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
    }
}
