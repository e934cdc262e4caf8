namespace Korvane.Content;

// Every solid is a skin over rings. Rings may run either way round and in either order: the skin turns itself outward.
public sealed partial class ModelBuilder
{
    /// <summary>A closed skin through cross-sections: a fuselage, a hull, a turret.</summary>
    public ModelBuilder Loft(Paint paint, params Section[] sections) => Loft(_ => paint, sections);

    /// <summary>A loft painted facet by facet (canopies, bellies, stripes). A null paint leaves a hole.</summary>
    public ModelBuilder Loft(Func<LoftFace, Paint?> painter, params Section[] sections) =>
        Skin(painter, [.. sections.Select(section => section.Points)]);

    /// <summary>A closed skin through any rings of equally many points; a ring of one point is a tip.</summary>
    public ModelBuilder Skin(Paint paint, params Vector3[][] rings) => Skin(_ => paint, rings);

    public ModelBuilder Skin(Func<LoftFace, Paint?> painter, params Vector3[][] rings)
    {
        var facets = FacetsOf(rings).ToList();
        var middle = Polygons.Center(rings[0]);
        float volume =
            facets.Sum(facet => Vector3.Dot(Polygons.Center(facet.Corners) - middle, Polygons.AreaNormal(facet.Corners)));
        foreach (var (span, side, corners) in facets)
        {
            if (volume < 0)
                Array.Reverse(corners);

            var normal = Polygons.AreaNormal(corners);
            if (normal != Vector3.Zero
                && painter(new LoftFace(span, side, Polygons.Center(corners), Vector3.Normalize(normal))) is { } paint)
            {
                AddFacet(paint, corners, isCap: side < 0);
            }
        }

        return this;
    }

    /// <summary>A plan of (x, z) points raised from one height to another, its top scaled about its middle.</summary>
    public ModelBuilder ExtrudePlan(Paint paint, float bottom, float top, Vector2[] plan, float topScale = 1)
    {
        var middle = (plan.Aggregate(Vector2.Min) + plan.Aggregate(Vector2.Max)) / 2;
        return Skin(paint, Level(plan, bottom), Level([.. plan.Select(point => Vector2.Lerp(middle, point, topScale))], top));
    }

    /// <summary>A side view of (z, y) points given width from one x to another: a track, a fin, a hull.</summary>
    public ModelBuilder ExtrudeSide(Paint paint, float left, float right, Vector2[] profile) => Skin(
        paint,
        [.. profile.Select(point => new Vector3(left, point.Y, point.X))],
        [.. profile.Select(point => new Vector3(right, point.Y, point.X))]);

    /// <summary>A front view of (x, y) points drawn out from one z to another: a hangar, a roof, a girder.</summary>
    public ModelBuilder ExtrudeFront(Paint paint, float back, float front, Vector2[] profile) =>
        Loft(paint, Section.Outline(back, profile), Section.Outline(front, profile));

    /// <summary>
    /// A wing, fin or blade between two leading-edge points; chords run toward -z, thickness is a share of them.
    /// </summary>
    public ModelBuilder Aerofoil(Paint paint, Vector3 root, float rootChord, Vector3 tip, float tipChord, float thickness = 0.12f)
    {
        var up = Vector3.Normalize(Vector3.Cross(Vector3.UnitZ, tip - root)) * thickness / 2;
        return Skin(paint, Rib(root, rootChord), Rib(tip, tipChord));

        Vector3[] Rib(Vector3 nose, float chord)
        {
            var back = -Vector3.UnitZ * chord;
            return [nose, nose + back * 0.28f + up * chord, nose + back, nose + back * 0.28f - up * chord];
        }
    }

    private static Vector3[] Level(Vector2[] plan, float y) => [.. plan.Select(point => new Vector3(point.X, y, point.Y))];

    private static IEnumerable<(int Span, int Side, Vector3[] Corners)> FacetsOf(Vector3[][] rings)
    {
        int sides = rings.Max(ring => ring.Length);
        if (rings.Any(ring => ring.Length != sides && ring.Length != 1))
            throw new ArgumentException($"Every ring of this skin needs {sides} points, or one for a tip.", nameof(rings));

        yield return (-1, -1, [.. Enumerable.Reverse(rings[0])]);
        for (int span = 0; span < rings.Length - 1; span++)
        {
            for (int side = 0; side < sides; side++)
                yield return (span, side, [At(span, side), At(span, side + 1), At(span + 1, side + 1), At(span + 1, side)]);
        }

        yield return (rings.Length - 1, -1, [.. rings[^1]]);

        Vector3 At(int ring, int side) => rings[ring][side % rings[ring].Length];
    }

    private void AddFacet(Paint paint, Vector3[] corners, bool isCap)
    {
        if (isCap)
            Polygon(paint, corners);
        else
            Quad(paint, corners[0], corners[1], corners[2], corners[3]);
    }
}
