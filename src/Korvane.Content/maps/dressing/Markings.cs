/*
 * Paints roads, yards, runways and fields onto a Dressing as bands, strips and drapes, each with a
 * layer number that settles what covers what, whatever the order of the calls. Highway and Track
 * first ask Joined for a line led on to nearby roads, so the roads to be met must already be in
 * ground.Roads, and they put a Clearing at each end that meets none. Ragged, Pave and Skids add
 * the wear, with Noise seeded from positions or point counts. Path and Fields also mark their
 * ground to be kept bare.
 */
namespace Korvane.Content;

/// <summary>What people have laid on the ground: roads, yards, runways and fields.</summary>
internal static class Markings
{
    private const float JunctionReach = 130;

    // What lies over what.
    private const int Dirt = 1, Ruts = 2, Tar = 3, Kerb = 4, Paving = 5, Slabs = 6, Stains = 7, Lines = 8;

    private static readonly Paint Asphalt = 0x74767C, RoadLine = 0xEDE8D8, Caution = 0xE9B63A;

    /// <summary>A tarred road, which crumbles into a patch of gravel where it leads nowhere.</summary>
    public static void Highway(this Dressing ground, Way road, Paint verge)
    {
        const float HalfWidth = 11, Crumbling = 90;
        var (line, deadEnds) = Joined(ground, road);
        // The verge reaches 15 to either side before its edges wander by up to 2.8, so at least
        // 1.2 of it shows beside the tar.
        ground.Ragged(verge, line, HalfWidth + 4);
        ground.Band(spot => Asphalt.Mix(verge, 1 - Soundness(spot)), Tar, line, -HalfWidth, HalfWidth);
        Spot[] marks = [.. road.Line.Every(17)];
        // Using every second mark puts a dash of 13 in each 34 of road. Starting at 1 leaves an
        // earlier mark to take the heading from.
        for (int i = 1; i < marks.Length; i += 2)
        {
            if (Soundness(marks[i]) >= 1)
                ground.Strip(RoadLine, Kerb, marks[i], marks[i - 1].HeadingTo(marks[i]), 1.2f, 13);
        }

        foreach (var end in deadEnds)
            ground.Clearing(verge, end);

        // The tar's soundness grows with the distance to the nearest dead end, up to 90. The
        // appended value sets that cap and also keeps Min from throwing when there are no dead
        // ends.
        float Soundness(Spot spot) => Landforms.Step(10, Crumbling, deadEnds.Select(spot.DistanceTo).Append(Crumbling).Min());
    }

    public static void Track(this Dressing ground, Way road, Paint dirt)
    {
        var (line, deadEnds) = Joined(ground, road);
        var wear = new Noise(road.Stops.Length);
        ground.Ragged(dirt, line, halfWidth: 12);
        // The ruts follow the road's own line, while the dirt also covers the links to other
        // roads.
        ground.Band(Rut, Ruts, road.Line, -6.5f, -3.5f);
        ground.Band(Rut, Ruts, road.Line, 3.5f, 6.5f);
        foreach (var end in deadEnds)
            ground.Clearing(dirt, end);

        Paint Rut(Spot spot) => dirt * (0.89f + 0.1f * wear.Smooth(spot, 45));
    }

    /// <summary>A narrow way that is only for show.</summary>
    public static void Path(this Dressing ground, Paint dirt, params Spot[] corners)
    {
        var line = new Trail(corners);
        ground.Ragged(dirt, line, halfWidth: 8);
        // Circles of 22 at steps of 20 overlap, so the line is kept bare without gaps.
        foreach (var spot in line.Every(20))
            ground.KeepBare(spot, 22);
    }

    /// <summary>An eight-sided apron of concrete slabs over the middle of a site, with a landing mark.</summary>
    public static void Yard(this Dressing ground, Site site, Paint concrete, float heading = 0)
    {
        float reach = site.Radius * 0.82f;
        ground.Band(_ => concrete * 0.8f, Kerb, Loop(site, reach + 2, 8, heading), -3, 3);
        ground.Drape(_ => concrete * 0.9f, Paving, Corners(site, reach, 8, heading, count: 8));
        // Pave fills a square grid, so the test is what drops the slabs toward the corners that
        // the eight-sided apron lacks.
        ground.Pave(concrete, site, heading, reach, reach, offset => offset.DistanceTo(default) < reach - 34);
        ground.Skids(concrete, site, reach * 0.8f);

        ground.Band(_ => Caution, Lines, Loop(site, reach - 9, 8, heading), -1.2f, 1.2f);
        ground.Band(_ => RoadLine, Lines, Loop(site, 27, 16, 0), -1.2f, 1.2f);
        ground.Strip(RoadLine, Lines, site, heading, 16, 3.5f);
        ground.Strip(RoadLine, Lines, site.Toward(heading + 90, 9), heading, 3.5f, 26);
        ground.Strip(RoadLine, Lines, site.Toward(heading - 90, 9), heading, 3.5f, 26);
        for (float side = heading; side < heading + 360; side += 90)
        {
            // Five lines, 20 apart, face each of four sides. With a reach of 100 they run from 47
            // to 77 out, and the apron's flat side lies at about 92.
            for (int bay = -2; bay <= 2; bay++)
                ground.Strip(RoadLine, Lines, site + new Spot(bay * 20, reach * 0.92f - 30).Turned(side), side, 1, 30);
        }
    }

    /// <summary>A runway across a site, with a taxiway to its right and an apron to its left.</summary>
    public static void Runway(this Dressing ground, Site site, float heading, Paint concrete)
    {
        float length = site.Radius * 1.85f;
        Mark(concrete, Paving, 0, 0, 74, length + 16);
        Mark(concrete, Paving, 92, 0, 24, length * 0.8f);
        Mark(Caution, Lines, 92, 0, 1.2f, length * 0.78f);
        Mark(concrete * 0.9f, Paving, -125, 0, 120, length * 0.56f);
        ground.Pave(concrete, site + new Spot(-125, 0).Turned(heading), heading, 60, length * 0.28f, _ => true);
        // The asphalt takes the Slabs layer to lie over the concrete, which shows for 7 along
        // either side and 8 at either end.
        Mark(Asphalt * 0.9f, Slabs, 0, 0, 60, length);
        for (float along = 70 - length / 2; along < length / 2 - 60; along += 40)
            Mark(RoadLine, Lines, 0, along, 2.2f, 22);

        foreach (int sign in (int[])[-1, 1])
        {
            // The links overlap what they join. This one spans 35 to 81, from the runway's
            // concrete, which ends at 37, to the taxiway, which begins at 80.
            Mark(concrete, Paving, 58, sign * (length * 0.4f - 12), 46, 24);
            Mark(concrete, Paving, -52, sign * length * 0.2f, 32, 30);
            Mark(Caution, Lines, -125, sign * length * 0.06f, 100, 1.2f);
            Mark(Caution, Lines, -125, sign * length * 0.18f, 100, 1.2f);
            Mark(RoadLine, Lines, sign * 27.5f, 0, 1.3f, length - 8);
            for (int across = -20; across <= 20; across += 8)
            {
                Mark(RoadLine, Lines, across, sign * (length / 2 - 24), 4, 28);
                // The remainder staggers the streaks: for across at -20, -12, -4, 4, 12 and 20 the
                // shift is -24, 0, -12, 12, 0 and 24.
                Mark(Asphalt * 0.72f, Stains, across * 0.6f, sign * (length / 2 - 120 + across % 12 * 3), 1.8f, 80);
            }
        }

        // Takes offsets to the right of and ahead of the site's middle, and turns them to the
        // heading here so that callers need not.
        void Mark(Paint paint, int layer, float right, float ahead, float width, float run) =>
            ground.Strip(paint, layer, site + new Spot(right, ahead).Turned(heading), heading, width, run);
    }

    /// <summary>A patchwork of furrowed fields, on which nothing is sown afterwards.</summary>
    public static void Fields(this Dressing ground, Spot center, float heading, int columns, int rows, params Paint[] crops)
    {
        const float Width = 84, Length = 116, Headland = 9;
        var noise = new Noise((int)center.Z);
        for (int i = 0; i < columns * rows; i++)
        {
            // The grid is centred on the middle: three columns lie at -84, 0 and 84.
            var offset = new Spot((i % columns - (columns - 1) / 2f) * Width, (i / columns - (rows - 1) / 2f) * Length);
            // The draw is scaled to an index, so crops must hold at least one paint.
            var (field, crop) = (center + offset.Turned(heading), crops[(int)(noise.Pick(i) * crops.Length)]);
            // The radius of 67 takes in the corners of the strip, which are about 65 from its
            // middle.
            ground.KeepBare(field, Length / 2 + Headland);
            ground.Strip(crop, Dirt, field, heading, Width - Headland, Length - Headland);
            for (int furrow = -1; furrow <= 1; furrow++)
                ground.Strip(crop * 0.92f, Ruts, field.Toward(heading + 90, furrow * 23), heading, 10, Length - Headland - 8);
        }
    }

    /// <summary>A strip of bare earth whose edges wander.</summary>
    private static void Ragged(this Dressing ground, Paint dirt, Trail line, float halfWidth)
    {
        const float Stride = 32, Wander = 2.8f;
        var noise = new Noise(line.Points.Length);
        // The last point is added because even steps may stop short of it. Each point's index then
        // draws its own pair of widths through Edge.
        var even = new Trail([.. line.Every(Stride), line.Points[^1]], roundings: 0);
        ground.Band(_ => dirt, Dirt, even, i => (-Edge(i, 0), Edge(i, 1)));

        float Edge(int point, int side) => halfWidth + noise.Between(-Wander, Wander, point, side);
    }

    /// <summary>The ragged patch where vehicles turn at the end of a road.</summary>
    private static void Clearing(this Dressing ground, Paint dirt, Spot center)
    {
        const float Radius = 44;
        var noise = new Noise((int)center.X);
        // Nine corners at 40 degrees make the full turn, each between 36 and 44 from the center.
        Spot[] rim = [.. Enumerable.Range(0, 9).Select(i => center.Toward(i * 40, Radius * noise.Between(0.82f, 1, i)))];
        ground.Drape(_ => dirt, Dirt, rim);
        ground.Skids(dirt, center, Radius * 0.8f);
    }

    /// <summary>Lays slabs of uneven shade over a rectangle, wherever one is wanted at its offset from the middle.</summary>
    private static void Pave(
        this Dressing ground, Paint concrete, Spot center, float heading, float halfWidth, float halfLength,
        Func<Spot, bool> isWanted)
    {
        const float Slab = 38, Joint = 1.2f;
        var noise = new Noise((int)center.X);
        // Only whole slabs are counted: a half width of 60 gives three columns, at -38, 0 and 38,
        // and one under 19 gives none.
        int columns = (int)(2 * halfWidth / Slab), rows = (int)(2 * halfLength / Slab);
        for (int i = 0; i < columns * rows; i++)
        {
            var offset = new Spot((i % columns - (columns - 1) / 2f) * Slab, (i / columns - (rows - 1) / 2f) * Slab);
            if (isWanted(offset))
            {
                var shade = concrete * noise.Between(0.95f, 1.06f, i);
                ground.Strip(shade, Slabs, center + offset.Turned(heading), heading, Slab - Joint, Slab - Joint);
            }
        }
    }

    /// <summary>The paired arcs that wheels leave, within a distance of a spot.</summary>
    private static void Skids(this Dressing ground, Paint surface, Spot center, float reach)
    {
        var noise = new Noise((int)center.Z);
        for (int i = 0; i < reach / 26; i++)
        {
            float radius = reach * noise.Between(0.4f, 0.65f, i, 0);
            // Setting the pivot reach - radius away from the center means that the arc's middle
            // line touches the reach at most and does not pass it.
            var (pivot, first) = (center.Toward(i * 137, reach - radius), noise.Between(0, 360, i, 1));
            var arc =
                new Trail([.. Enumerable.Range(0, 9).Select(step => pivot.Toward(first + step * 13, radius))], roundings: 0);
            ground.Band(Rubber, Stains, arc, -4.2f, -2.6f);
            ground.Band(Rubber, Stains, arc, 2.6f, 4.2f);

            // The rubber is darkest at the fifth of the nine points, the arc's middle, and fades
            // to about 0.98 at the ends, which are 0.88 of a radius away.
            Paint Rubber(Spot spot) => surface * float.Lerp(0.8f, 1, spot.DistanceTo(arc.Points[4]) / radius);
        }
    }

    /// <summary>
    /// Asks for one corner more than there are sides, so that the last repeats the first and closes
    /// the line.
    /// </summary>
    private static Trail Loop(Spot center, float radius, int sides, float heading) =>
        new(Corners(center, radius, sides, heading, sides + 1), roundings: 0);

    /// <summary>
    /// The half step turns a flat side toward the heading, not a corner: with eight sides the first
    /// corner is 22.5 degrees past it.
    /// </summary>
    private static Spot[] Corners(Spot center, float radius, int sides, float heading, int count) =>
        [.. Enumerable.Range(0, count).Select(i => center.Toward(heading + (i + 0.5f) * 360 / sides, radius))];

    /// <summary>A road's line, led on to any other road that passes close by an end of it; and the ends that meet none.</summary>
    private static (Trail Line, Spot[] DeadEnds) Joined(Dressing ground, Way road)
    {
        Spot first = road.Line.Points[0], last = road.Line.Points[^1];
        Spot[] before = Junction(first), after = Junction(last);
        var line = new Trail([.. before, .. road.Line.Points.Select(point => (Spot)point), .. after], roundings: 0);
        return (line, [.. before is [] ? [first] : (Spot[])[], .. after is [] ? [last] : (Spot[])[]]);

        // Gives the nearest sampled point of another road, or an empty array, which marks a dead
        // end. Points within 1 of the end are passed over, so the added leg has some length.
        Spot[] Junction(Spot end) =>
        [
            .. ground.Roads.Where(other => other != road).SelectMany(other => other.Line.Every(5))
                .Where(spot => spot.DistanceTo(end) is > 1 and < JunctionReach).OrderBy(end.DistanceTo).Take(1),
        ];
    }
}
