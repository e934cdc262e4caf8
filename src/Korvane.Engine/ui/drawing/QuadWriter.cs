namespace Korvane.Engine;

/// <summary>Takes one widget's quads in its own space, and files them in pixels under the right batch.</summary>
internal sealed class QuadWriter
{
    private const float StepsPerOctave = 2;
    private const float StepSlack = 0.25f;
    private const int SmallestStep = -4;
    private const int LargestStep = 4;
    private const float Tolerance = 0.002f;

    private Matrix3x2 toPixels;
    private Area clip;
    private float screenDensity;
    private float alpha;
    private float brightness;
    private bool glows;

    public List<UiVertex> Vertices { get; } = [];
    public List<UiBatch> Batches { get; } = [];

    /// <summary>Upright and unscaled, so that a texel can lie exactly on a pixel.</summary>
    private bool IsOnGrid => MathF.Abs(toPixels.M11 / screenDensity - 1) < Tolerance
        && MathF.Abs(toPixels.M22 / screenDensity - 1) < Tolerance
        && MathF.Abs(toPixels.M12) < Tolerance;

    public void Clear(float pixelsPerUnit)
    {
        screenDensity = pixelsPerUnit;
        Vertices.Clear();
        Batches.Clear();
    }

    public void Begin(Matrix3x2 toPixels, Area clip) => (this.toPixels, this.clip) = (toPixels, clip);

    public void Light(float alpha, float brightness, bool glows) =>
        (this.alpha, this.brightness, this.glows) = (alpha, brightness, glows);

    /// <summary>
    /// Pixels to the unit to paint a picture with. It moves in steps, so that a growing widget is painted few times.
    /// </summary>
    public float DensityFor(float stretch)
    {
        float zoom = stretch * new Vector2(toPixels.M21, toPixels.M22).Length() / screenDensity;
        float step = Math.Clamp(MathF.Ceiling(MathF.Log2(zoom) * StepsPerOctave - StepSlack), SmallestStep, LargestStep);
        return screenDensity * MathF.Pow(2, step / StepsPerOctave);
    }

    /// <summary>Moves a rectangle's edges onto the nearest pixels. Its size is rounded by itself, and so never wobbles.</summary>
    public Area Snap(Area area)
    {
        if (!IsOnGrid)
            return area;

        var corner = Vector2.Transform(area.Min, toPixels);
        var min = area.Min + (Round(corner) - corner) / screenDensity;
        return new(min, min + Vector2.Max(Vector2.One, Round(area.Size * screenDensity)) / screenDensity);
    }

    /// <summary>Moves a pen back onto a pixel, and tells how far across it stood.</summary>
    public Vector2 SnapPen(Vector2 pen, out int phase)
    {
        phase = 0;
        if (!IsOnGrid)
            return pen;

        var exact = Vector2.Transform(pen, toPixels);
        var pixel = new Vector2(MathF.Floor(exact.X), Round(exact).Y);
        phase = (int)((exact.X - pixel.X) * Glyph.Phases);
        return pen + (pixel - exact) / screenDensity;
    }

    /// <summary>Whether any of a rectangle falls within the clip. A picture that does not need not be painted.</summary>
    public bool Shows(Area place)
    {
        var extent = Area.Nowhere;
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One])
            extent = extent.Including(Vector2.Transform(place.At(corner), toPixels));
        return extent.Overlaps(clip);
    }

    public void Add(AtlasPage page, Area place, Area source, Rgba color) => Add(
        page,
        [place.Min, new(place.Max.X, place.Min.Y), place.Max, new(place.Min.X, place.Max.Y)],
        [source.Min, new(source.Max.X, source.Min.Y), source.Max, new(source.Min.X, source.Max.Y)],
        color);

    public void Add(AtlasPage page, ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> uvs, Rgba color)
    {
        float cover = color.A * alpha;
        float light = cover * brightness;
        var premultiplied = new Rgba(color.R * light, color.G * light, color.B * light, glows ? 0 : cover);
        var (first, extent) = (Vertices.Count, Area.Nowhere);
        for (int i = 0; i < corners.Length; i++)
        {
            Vertices.Add(new(Vector2.Transform(corners[i], toPixels), uvs[i], premultiplied));
            extent = extent.Including(Vertices[^1].Position);
        }

        if (!extent.Overlaps(clip))
            Vertices.RemoveRange(first, corners.Length);
        else if (Batches.Count > 0 && Batches[^1].Page == page && Batches[^1].Clip == clip)
            Batches[^1] = Batches[^1] with { VertexCount = Batches[^1].VertexCount + corners.Length };
        else
            Batches.Add(new(page, clip, first, corners.Length));
    }

    public void AddModels(Node root) => Batches.Add(new(null, clip, Vertices.Count, 0, root));

    // Halves are common at 1.5 pixels to the unit; the nudge keeps rounding noise from deciding them.
    private static Vector2 Round(Vector2 value) => Vector2.Round(value + new Vector2(0.01f));
}
