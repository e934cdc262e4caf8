namespace Korvane.Content;

/// <summary>
/// Builds a flat-shaded, vertex-coloured mesh from painted solids. +y is up, +z forward and +x to the right; angles are degrees.
/// <code>
/// Mesh cart = new ModelBuilder()
///     .BevelledBox(0x6B7A4F, new(0, 3, 0), new(6, 2, 10), bevel: 0.4f)
///     .Mirrored(side => side.Cylinder(0x22262A, new(3, 2, 0), new(4, 2, 0), radius: 2))
///     .ToMesh();
/// </code>
/// </summary>
public sealed partial class ModelBuilder
{
    private const float LeastArea = 1e-12f;

    private readonly List<Vector3> corners = [];
    private readonly List<Paint> paints = [];
    private Matrix4x4 frame = Matrix4x4.Identity;
    private bool isFrameMirrored;

    public int TriangleCount => corners.Count / 3;

    /// <summary>Builds the parts scaled, turned (about z, then x, then y, as nodes are) and moved. Calls may be nested.</summary>
    public ModelBuilder At(Vector3 position, Vector3 angles, Vector3 scale, Action<ModelBuilder> parts)
    {
        var radians = Vector3.DegreesToRadians(angles);
        var turn = Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        return Within(Matrix4x4.CreateScale(scale) * turn * Matrix4x4.CreateTranslation(position), parts);
    }

    public ModelBuilder At(Vector3 position, Vector3 angles, Action<ModelBuilder> parts) =>
        At(position, angles, Vector3.One, parts);

    public ModelBuilder At(Vector3 position, Action<ModelBuilder> parts) => Within(Matrix4x4.CreateTranslation(position), parts);

    /// <summary>Builds the parts as given, and again mirrored from right to left.</summary>
    public ModelBuilder Mirrored(Action<ModelBuilder> parts)
    {
        parts(this);
        return Within(Matrix4x4.CreateScale(-1, 1, 1), parts);
    }

    /// <summary>Builds the parts several times, each a step further on: wheels, windows, rungs.</summary>
    public ModelBuilder Row(int count, Vector3 step, Action<ModelBuilder> parts) => Each(count, (_, i) => At(step * i, parts));

    /// <summary>Builds the parts several times, evenly turned about an axis through the origin: blades, legs, fins.</summary>
    public ModelBuilder Around(int count, Vector3 axis, Action<ModelBuilder> parts) =>
        Each(count, (_, i) => Within(Matrix4x4.CreateFromAxisAngle(Vector3.Normalize(axis), i * MathF.Tau / count), parts));

    /// <summary>A counted loop that does not break the chain.</summary>
    public ModelBuilder Each(int count, Action<ModelBuilder, int> parts)
    {
        for (int i = 0; i < count; i++)
            parts(this, i);

        return this;
    }

    /// <summary>Copies in everything that another builder holds.</summary>
    public ModelBuilder Add(ModelBuilder part)
    {
        for (int i = 0; i < part.corners.Count; i += 3)
        {
            AddTriangle(part.corners[i], part.corners[i + 1], part.corners[i + 2], part.paints[i], part.paints[i + 1],
                part.paints[i + 2]);
        }

        return this;
    }

    /// <summary>
    /// Holds exactly what another builder holds, and nothing else, in the room that this one has already grown: a builder
    /// used again and again never grows twice.
    /// </summary>
    public ModelBuilder CopyFrom(ModelBuilder other)
    {
        corners.Clear();
        paints.Clear();
        corners.AddRange(other.corners);
        paints.AddRange(other.paints);
        return this;
    }

    /// <summary>Lets go of everything built so far, and keeps the room for what comes next.</summary>
    public ModelBuilder Clear()
    {
        corners.Clear();
        paints.Clear();
        return this;
    }

    /// <summary>Seen from the side from which its corners run clockwise.</summary>
    public ModelBuilder Triangle(Paint paint, Vector3 a, Vector3 b, Vector3 c) => AddTriangle(a, b, c, paint, paint, paint);

    /// <summary>The same, with a paint for each corner.</summary>
    public ModelBuilder Triangle(Func<Vector3, Paint> paintAt, Vector3 a, Vector3 b, Vector3 c) =>
        AddTriangle(a, b, c, paintAt(a), paintAt(b), paintAt(c));

    /// <summary>Folds along its shorter diagonal, so that the two sides of a symmetric model fold alike.</summary>
    public ModelBuilder Quad(Paint paint, Vector3 a, Vector3 b, Vector3 c, Vector3 d) =>
        Vector3.DistanceSquared(a, c) <= Vector3.DistanceSquared(b, d)
            ? Triangle(paint, a, b, c).Triangle(paint, a, c, d)
            : Triangle(paint, a, b, d).Triangle(paint, b, c, d);

    /// <summary>A flat shape, which may be concave, seen from the side from which its corners run clockwise.</summary>
    public ModelBuilder Polygon(Paint paint, params Vector3[] ring)
    {
        foreach (var (a, b, c) in Polygons.Triangulate(ring))
            Triangle(paint, a, b, c);

        return this;
    }

    /// <summary>A flat shape seen from roughly the given direction, whichever way its corners run: a marking, a window.</summary>
    public ModelBuilder Decal(Paint paint, Vector3 facing, params Vector3[] ring) =>
        Polygon(paint, Vector3.Dot(Polygons.AreaNormal(ring), facing) >= 0 ? ring : [.. Enumerable.Reverse(ring)]);

    /// <summary>A flat shape seen from both sides: a flag, a leaf, a net.</summary>
    public ModelBuilder Sheet(Paint paint, params Vector3[] ring) =>
        Polygon(paint, ring).Polygon(paint, [.. Enumerable.Reverse(ring)]);

    /// <summary>Moves every corner built so far: crumples a wreck, bends a trunk.</summary>
    public ModelBuilder Deform(Func<Vector3, Vector3> move)
    {
        for (int i = 0; i < corners.Count; i++)
            corners[i] = move(corners[i]);

        return this;
    }

    /// <summary>Repaints every corner built so far, given its paint, position and normal: soot, snow, baked light.</summary>
    public ModelBuilder Repaint(Func<Paint, Vector3, Vector3, Paint> painter)
    {
        for (int first = 0; first < corners.Count; first += 3)
        {
            var normal = NormalAt(first);
            for (int i = first; i < first + 3; i++)
                paints[i] = painter(paints[i], corners[i], normal);
        }

        return this;
    }

    /// <summary>Darkens what is built so far toward a low height, which seats a model on the ground.</summary>
    public ModelBuilder ShadeBelow(float top, float bottom = 0, float darkest = 0.68f) => Repaint((paint, position, _) =>
        paint * float.Lerp(darkest, 1, Math.Clamp((position.Y - bottom) / (top - bottom), 0, 1)));

    /// <param name="lightFrom">Lights every face as if it looked this way, for things too thin to have a shaded side.</param>
    /// <param name="strata">The bands that tints are painted in.</param>
    public Mesh ToMesh(Vector3? lightFrom = null, Strata? strata = null)
    {
        int count = corners.Count;
        var (indices, normals, colors) = (new int[count], new Vector3[count], new Rgba[count]);
        var finishes = paints.TrueForAll(paint => paint.Finish == Finish.Matt) ? null : new Finish[count];
        for (int i = 0; i < count; i++)
        {
            indices[i] = i;
            normals[i] = i % 3 == 0 ? lightFrom ?? NormalAt(i) : normals[i - 1];
            colors[i] = paints[i].Rgba;
            finishes?[i] = paints[i].Finish;
        }

        return new Mesh([.. corners], indices, normals, colors, finishes: finishes, strata: strata);
    }

    private Vector3 NormalAt(int first)
    {
        var area = Vector3.Cross(corners[first + 1] - corners[first], corners[first + 2] - corners[first]);
        return area.LengthSquared() > LeastArea ? Vector3.Normalize(area) : Vector3.UnitY;
    }

    private ModelBuilder Within(Matrix4x4 inner, Action<ModelBuilder> parts)
    {
        var outer = (frame, isFrameMirrored);
        frame = inner * frame;
        isFrameMirrored = frame.GetDeterminant() < 0;
        parts(this);
        (frame, isFrameMirrored) = outer;
        return this;
    }

    private ModelBuilder AddTriangle(Vector3 a, Vector3 b, Vector3 c, Paint atA, Paint atB, Paint atC)
    {
        if (Vector3.Cross(b - a, c - a).LengthSquared() <= LeastArea)
            return this;

        if (isFrameMirrored)
            (b, c, atB, atC) = (c, b, atC, atB);

        corners.AddRange(Vector3.Transform(a, frame), Vector3.Transform(b, frame), Vector3.Transform(c, frame));
        paints.AddRange(atA, atB, atC);
        return this;
    }
}
