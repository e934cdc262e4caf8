namespace Korvane.Content;

/// <summary>What people have laid on the ground: roads, yards, runways and fields.</summary>
internal static class Markings
{
    private static readonly Paint Asphalt = 0x565A62;
    private static readonly Paint RoadLine = 0xEDE8D8;

    public static void Highway(this Dressing ground, Way road, Paint verge)
    {
        ground.Band(verge, 1, road.Line, -15, 15);
        ground.Band(Asphalt, 2, road.Line, -11, 11);
        Spot[] marks = [.. road.Line.Every(17)];
        for (var i = 1; i < marks.Length; i += 2)
        {
            ground.Strip(RoadLine, 3, marks[i], marks[i - 1].HeadingTo(marks[i]), 1.2f, 13);
        }
    }

    public static void Track(this Dressing ground, Way road, Paint dirt)
    {
        ground.Band(dirt, 1, road.Line, -13, 13);
        ground.Band(dirt * 0.86f, 2, road.Line, -7.5f, -4);
        ground.Band(dirt * 0.86f, 2, road.Line, 4, 7.5f);
    }

    /// <summary>Concrete slabs over the middle of a site, with a landing mark.</summary>
    public static void Yard(this Dressing ground, Site site, Paint concrete, float heading = 0)
    {
        const float Slab = 44;
        var noise = new Noise((int)site.Centre.X);
        var reach = (int)(site.Radius * 0.75f / Slab);
        var side = 2 * reach + 1;
        for (var i = 0; i < side * side; i++)
        {
            var offset = new Spot((i % side - reach) * Slab, (i / side - reach) * Slab);
            if (offset.DistanceTo(default) < site.Radius * noise.Between(0.62f, 0.85f, i, 1))
            {
                ground.Strip(concrete * noise.Between(0.94f, 1.04f, i), 3, site + offset.Turned(heading), heading, Slab - 1, Slab - 1);
            }
        }
    }

    public static void Runway(this Dressing ground, Site site, float heading, Paint shoulder)
    {
        var length = site.Radius * 1.85f;
        Mark(shoulder, 3, 0, 0, 74, length + 16);
        Mark(Asphalt * 0.9f, 4, 0, 0, 60, length);
        for (var along = 70 - length / 2; along < length / 2 - 60; along += 40)
        {
            Mark(RoadLine, 5, 0, along, 2.2f, 22);
        }

        foreach (var sign in (int[])[-1, 1])
        {
            Mark(RoadLine, 5, sign * 27.5f, 0, 1.3f, length - 8);
            for (var across = -20; across <= 20; across += 8)
            {
                Mark(RoadLine, 5, across, sign * (length / 2 - 24), 4, 28);
            }
        }

        void Mark(Paint paint, int layer, float right, float ahead, float width, float run) =>
            ground.Strip(paint, layer, site + new Spot(right, ahead).Turned(heading), heading, width, run);
    }

    /// <summary>A patchwork of furrowed fields.</summary>
    public static void Fields(this Dressing ground, Spot centre, float heading, int columns, int rows, params Paint[] crops)
    {
        const float Width = 84, Length = 116, Headland = 9;
        var noise = new Noise((int)centre.Z);
        for (var i = 0; i < columns * rows; i++)
        {
            var offset = new Spot((i % columns - (columns - 1) / 2f) * Width, (i / columns - (rows - 1) / 2f) * Length);
            var (field, crop) = (centre + offset.Turned(heading), crops[(int)(noise.Pick(i) * crops.Length)]);
            ground.Strip(crop, 1, field, heading, Width - Headland, Length - Headland);
            for (var furrow = -1; furrow <= 1; furrow++)
            {
                ground.Strip(crop * 0.92f, 2, field.Toward(heading + 90, furrow * 23), heading, 10, Length - Headland - 8);
            }
        }
    }
}
