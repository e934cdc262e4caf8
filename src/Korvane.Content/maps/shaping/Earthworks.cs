/*
 * Turns a design's natural relief into the final ground height. The constructor grades each road
 * once; HeightAt then passes the natural height through Dredge, LayRoads and Level. Later stages
 * override earlier ones, so a site stays flat where a road crosses it.
 */
using static Korvane.Content.Landforms;

namespace Korvane.Content;

/// <summary>A map's natural relief with its lanes dredged, its sites levelled and its roads graded.</summary>
internal sealed class Earthworks
{
    private const float SiteBank = 110;

    /// <summary>How much wider a site's bank is for each unit of hill that it cuts into.</summary>
    private const float Cutting = 1.1f;

    private const float QuayBank = 26;
    private const float WayBank = 80;
    private const float LaneDepth = -14;
    private const float LowestRoad = 5;
    private const float RoadStep = 40;
    private const int GradingPasses = 8;

    private readonly MapDesign design;
    private readonly Way[] lanes;
    private readonly (Way Road, Trail Line, float[] Heights)[] roads;

    public Earthworks(MapDesign design)
    {
        // Set before the roads, since Grade reads relief and sites through this field.
        this.design = design;
        lanes = [.. design.Ways.Where(way => way.IsAtSea)];
        roads = [.. design.Ways.Where(way => !way.IsAtSea).Select(Grade)];
    }

    public float HeightAt(Vector2 point) => Level(point, LayRoads(point, Dredge(point, design.Relief(point))));

    private (Way, Trail, float[]) Grade(Way road)
    {
        var line = new Trail([.. road.Line.Every(RoadStep)], roundings: 0);
        float[] heights = line.Points.Select(point => MathF.Max(LowestRoad, design.Relief(point))).ToArray();
        for (int pass = 0; pass < GradingPasses; pass++)
        {
            float[] rough = heights;
            // Averages each sample with its neighbours, an end counting itself twice: away from
            // sites, 5, 35, 5 becomes 15, 15, 15. Level then pulls samples back to site height, so
            // roads meet sites flush.
            heights = [.. line.Points.Select((point, i) => Level(point, (At(i - 1) + At(i) + At(i + 1)) / 3))];

            float At(int i) => rough[Math.Clamp(i, 0, rough.Length - 1)];
        }

        return (road, line, heights);
    }

    private float Dredge(Vector2 point, float height)
    {
        foreach (var lane in lanes)
        {
            // Lanes only deepen. Step reaches 1 at this same reach, so the quick test skips no
            // point that would change.
            if (height > LaneDepth && lane.Line.MayBeWithin(point, lane.Clearance + WayBank))
                height = float.Lerp(LaneDepth, height, Step(0, WayBank, lane.Line.DistanceTo(point) - lane.Clearance));
        }

        return height;
    }

    private float LayRoads(Vector2 point, float height)
    {
        foreach (var (road, line, heights) in roads)
        {
            if (line.MayBeWithin(point, road.Clearance + WayBank))
            {
                var (distance, along) = line.Nearest(point);
                // At the last sample, along is Length - 1, so the leg is held one back and the
                // share becomes 1. This takes two samples, so a road must be longer than RoadStep.
                int leg = Math.Min((int)along, heights.Length - 2);
                float bed = float.Lerp(heights[leg], heights[leg + 1], along - leg);
                height = float.Lerp(bed, height, Step(0, height < 0 ? QuayBank : WayBank, distance - road.Clearance));
            }
        }

        return height;
    }

    private float Level(Vector2 point, float height)
    {
        foreach (var site in design.Sites)
        {
            // A sea site only deepens; a land site both cuts and fills.
            if (!site.IsAtSea || height > site.Height)
            {
                // Ground at 200 near a land site at 20 gets a bank of 110 + 1.1 * 150 = 275.
                float bank = height < 0 && !site.IsAtSea
                    ? QuayBank
                    : SiteBank + Cutting * MathF.Max(0, height - MathF.Abs(site.Height) - 30);
                height = float.Lerp(site.Height, height, Step(0, bank, site.Center.DistanceTo(point) - site.Radius));
            }
        }

        return height;
    }
}
