namespace Korvane.Engine;

/// <summary>A ribbon that starts at its node and follows where the node has been. It forgets its past when hidden.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    /// <summary>The most marks in a trail: they are left no more often than that many to a lifetime.</summary>
    private const int MaxMarks = 32;

    private const float LeastSpacing = 1;
    private const float TailSharpness = 5;

    private readonly List<Mark> marks = [];

    public TrailRenderer() => Colors = ColorRamp.FadeOut;

    /// <summary>The seconds that a place stays in the trail.</summary>
    public float Lifetime { get; set; } = 1;

    /// <summary>When set, the texture lies still in the air and repeats at this length instead of spanning the trail.</summary>
    public float? TextureLength { get; set; }

    /// <summary>Whether it stays in the air when hidden, to fade among the <see cref="TrailWakes"/>.</summary>
    public bool Lingers { get; init; }

    /// <summary>A wake does not follow its node: it shows the marks that it was given until they have aged.</summary>
    internal bool IsWake { get; init; }

    public override int PointCount => marks.Count == 0 ? 0 : marks.Count + 1;

    public override RibbonPoint PointAt(int index)
    {
        var mark = index == 0 ? MarkHere() : marks[^index];
        float age = Clock.Time - mark.Time;
        if (age > Lifetime && index > (IsWake ? 1 : 0))
        {
            // The oldest mark slides towards the next, so that the tail shortens smoothly.
            var next = index == 1 ? MarkHere() : marks[^(index - 1)];
            float gone = Maths.Clamp01((age - Lifetime) / (next.Time - mark.Time));
            mark = new Mark(Vector3.Lerp(mark.Position, next.Position, gone), 0, float.Lerp(mark.Way, next.Way, gone));
        }

        // The tail of a young trail runs ahead of its age, or it would end in a hard edge.
        float tailward = age / MathF.Max(Clock.Time - marks[0].Time, float.Epsilon);
        float share = Maths.Clamp01(MathF.Max(age / Lifetime, MathF.Pow(tailward, TailSharpness)));
        return new RibbonPoint(mark.Position, share, mark.Way / TextureLength ?? share);
    }

    public void Clear() => marks.Clear();

    protected override void OnShown()
    {
        base.OnShown();
        Clear();
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        if (Lingers && marks.Count > 1)
            TrailWakes.Next()?.TakeOver(this);
        Clear();
    }

    protected override void OnLateFrame()
    {
        while (marks.Count > 1 && Clock.Time - marks[1].Time >= Lifetime)
            marks.RemoveAt(0);

        if (IsWake)
        {
            Enabled = marks.Count > 1;
            return;
        }

        var here = MarkHere();
        if (marks.Count == 0 || (here.Way - marks[^1].Way >= LeastSpacing && here.Time - marks[^1].Time >= Lifetime / MaxMarks))
            marks.Add(here);
    }

    private void TakeOver(TrailRenderer trail)
    {
        Enabled = true;
        (SharedMaterial, Order, Colors, TextureLength) = (trail.SharedMaterial, trail.Order, trail.Colors, trail.TextureLength);
        (Lifetime, StartWidth, EndWidth) = (trail.Lifetime, trail.StartWidth, trail.EndWidth);
        Clear();
        marks.AddRange(trail.marks);
    }

    private Mark MarkHere()
    {
        if (IsWake)
            return marks[^1];

        var position = Node.Position;
        float way = marks.Count == 0 ? 0 : marks[^1].Way + Vector3.Distance(marks[^1].Position, position);
        return new Mark(position, Clock.Time, way);
    }

    /// <param name="Way">The distance travelled up to the mark.</param>
    private readonly record struct Mark(Vector3 Position, float Time, float Way);
}
