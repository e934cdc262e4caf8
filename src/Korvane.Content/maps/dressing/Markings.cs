namespace Korvane.Content;

/// <summary>What people have laid on the ground: roads, yards, runways and fields.</summary>
internal static class Markings
{
    private const float JunctionReach = 130;

    private static readonly Paint Asphalt = 0x5C5E64, RoadLine = 0xEDE8D8, Caution = 0xE9B63A;

    public static void Highway(this Dressing ground, Way road, Paint verge)
    {
        var (line, deadEnds) = Joined(ground, road);
        ground.Band(verge, 1, line, -15, 15);
        ground.Band(Asphalt, 2, line, -11, 11);
        Spot[] marks = [.. road.Line.Every(17)];
        for (var i = 1; i < marks.Length; i += 2)
        {
            ground.Strip(RoadLine, 3, marks[i], marks[i - 1].HeadingTo(marks[i]), 1.2f, 13);
        }

        foreach (var end in deadEnds)
        {
            ground.Round(verge, 1, end, 36);
            ground.Round(Asphalt, 2, end, 32);
        }
    }

    public static void Track(this Dressing ground, Way road, Paint dirt)
    {
        var (line, deadEnds) = Joined(ground, road);
        ground.Band(dirt, 1, line, -12, 12);
        ground.Band(dirt * 0.9f, 2, road.Line, -7.5f, -4);
        ground.Band(dirt * 0.9f, 2, road.Line, 4, 7.5f);
        foreach (var end in deadEnds)
        {
            ground.Round(dirt, 1, end, 34);
        }
    }

    /// <summary>A narrow way that is only for show.</summary>
    public static void Path(this Dressing ground, Paint dirt, params Spot[] corners)
    {
        var line = new Trail(corners);
        ground.Band(dirt, 1, line, -8, 8);
        foreach (var spot in line.Every(20))
        {
            ground.KeepBare(spot, 22);
        }
    }

    /// <summary>An eight-sided apron of concrete slabs over the middle of a site, with a landing mark.</summary>
    public static void Yard(this Dressing ground, Site site, Paint concrete, float heading = 0)
    {
        const float Slab = 40;
        var (noise, reach) = (new Noise((int)site.Center.X), site.Radius * 0.82f);
        ground.Round(concrete * 0.84f, 4, site, reach + 5, sides: 8, heading);
        ground.Round(concrete, 5, site, reach, sides: 8, heading);

        var side = 2 * (int)(reach / Slab) + 1;
        for (var i = 0; i < side * side; i++)
        {
            var offset = new Spot((i % side - side / 2) * Slab, (i / side - side / 2) * Slab);
            if (offset.DistanceTo(default) < reach - Slab * 0.9f)
            {
                ground.Strip(
                    concrete * noise.Between(0.9f, 1.06f, i), 6, site + offset.Turned(heading), heading, Slab - 2, Slab - 2);
            }
        }

        ground.Band(Caution, 7, new Trail(Corners(site, reach - 9, 8, heading, count: 9), roundings: 0), -1.2f, 1.2f);
        ground.Band(RoadLine, 7, new Trail(Corners(site, 27, 16, 0, count: 17), roundings: 0), -1.2f, 1.2f);
        ground.Strip(RoadLine, 7, site, heading, 16, 3.5f);
        ground.Strip(RoadLine, 7, site.Toward(heading + 90, 9), heading, 3.5f, 26);
        ground.Strip(RoadLine, 7, site.Toward(heading - 90, 9), heading, 3.5f, 26);
    }

    /// <summary>A runway across a site, with a taxiway to its right and an apron to its left.</summary>
    public static void Runway(this Dressing ground, Site site, float heading, Paint concrete)
    {
        var length = site.Radius * 1.85f;
        Mark(concrete, 4, 0, 0, 74, length + 16);
        Mark(concrete, 4, 92, 0, 24, length * 0.8f);
        Mark(Caution, 5, 92, 0, 1.2f, length * 0.78f);
        Mark(concrete, 4, -125, 0, 120, length * 0.56f);
        Mark(Asphalt * 0.9f, 5, 0, 0, 60, length);
        for (var along = 70 - length / 2; along < length / 2 - 60; along += 40)
        {
            Mark(RoadLine, 6, 0, along, 2.2f, 22);
        }

        foreach (var sign in (int[])[-1, 1])
        {
            Mark(concrete, 4, 58, sign * (length * 0.4f - 12), 46, 24);
            Mark(concrete, 4, -52, sign * length * 0.2f, 32, 30);
            Mark(Caution, 5, -125, sign * length * 0.06f, 100, 1.2f);
            Mark(Caution, 5, -125, sign * length * 0.18f, 100, 1.2f);
            Mark(RoadLine, 6, sign * 27.5f, 0, 1.3f, length - 8);
            for (var across = -20; across <= 20; across += 8)
            {
                Mark(RoadLine, 6, across, sign * (length / 2 - 24), 4, 28);
            }
        }

        void Mark(Paint paint, int layer, float right, float ahead, float width, float run) =>
            ground.Strip(paint, layer, site + new Spot(right, ahead).Turned(heading), heading, width, run);
    }

    /// <summary>A patchwork of furrowed fields, on which nothing is sown afterwards.</summary>
    public static void Fields(this Dressing ground, Spot center, float heading, int columns, int rows, params Paint[] crops)
    {
        const float Width = 84, Length = 116, Headland = 9;
        var noise = new Noise((int)center.Z);
        for (var i = 0; i < columns * rows; i++)
        {
            var offset = new Spot((i % columns - (columns - 1) / 2f) * Width, (i / columns - (rows - 1) / 2f) * Length);
            var (field, crop) = (center + offset.Turned(heading), crops[(int)(noise.Pick(i) * crops.Length)]);
            ground.KeepBare(field, Length / 2 + Headland);
            ground.Strip(crop, 1, field, heading, Width - Headland, Length - Headland);
            for (var furrow = -1; furrow <= 1; furrow++)
            {
                ground.Strip(crop * 0.92f, 2, field.Toward(heading + 90, furrow * 23), heading, 10, Length - Headland - 8);
            }
        }
    }

    private static void Round(
        this Dressing ground, Paint paint, int layer, Spot center, float radius, int sides = 12, float heading = 0) =>
        ground.Drape(paint, layer, Corners(center, radius, sides, heading, sides));

    private static Spot[] Corners(Spot center, float radius, int sides, float heading, int count) =>
        [.. Enumerable.Range(0, count).Select(i => center.Toward(heading + (i + 0.5f) * 360 / sides, radius))];

    /// <summary>A road's line, led on to any other road that passes close by an end of it; and the ends that meet none.</summary>
    private static (Trail Line, Spot[] DeadEnds) Joined(Dressing ground, Way road)
    {
        Spot first = road.Line.Points[0], last = road.Line.Points[^1];
        Spot[] before = Junction(first), after = Junction(last);
        var line = new Trail([.. before, .. road.Line.Points.Select(point => (Spot)point), .. after], roundings: 0);
        return (line, [.. before is [] ? [first] : (Spot[])[], .. after is [] ? [last] : (Spot[])[]]);

        Spot[] Junction(Spot end) =>
        [
            .. ground.Roads.Where(other => other != road).SelectMany(other => other.Line.Every(5))
                .Where(spot => spot.DistanceTo(end) is > 1 and < JunctionReach).OrderBy(end.DistanceTo).Take(1),
        ];
    }
}
