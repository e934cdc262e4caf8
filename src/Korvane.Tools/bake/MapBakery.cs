/*
 * Turns a map into data files by letting the game's height and area tools run in a temporary host.
 * Bake lays out the ground, hangs both tools under one root node and steps the host until neither
 * is busy or an error is logged. The height tool works from a patch node, while the area tool
 * works from marker nodes: "out" planes bound the play area, and "in" boxes mark what is to be
 * kept out of it. Both write into one folder below the host's save folder, from which the results
 * are read back as text.
 */
namespace Korvane.Tools;

/// <summary>Runs the game's own bakers on a map, in a scene of markers made for them.</summary>
internal static class MapBakery
{
    private const float Cell = 10;

    /// <summary>The side of the columns in which the land is kept out of the play area.</summary>
    private const float Column = 2 * Cell;

    public static IEnumerable<DataFile> Bake(MapDesign map)
    {
        using var host = new GameHost();
        var folder = Directory.CreateDirectory(Path.Combine(host.SaveFolder, "baked"));
        Console.Write($"Map {map.Number} ");
        int lines = 0;
        Log.Written += (_, _) => Console.Write(++lines % 8 == 0 ? "." : "");

        var root = new Node($"{map.Number}");
        MapTemplates.BareGround(map);
        var heights = HeightBaker(new Node("heights", root), folder.FullName);
        var area = AreaBaker(map, new Node("area", root), folder.FullName);
        do
        {
            // The step comes before the test, so the flags are first read after the tools have had
            // a frame to run in. An error also ends the loop, since a tool that failed might stay
            // busy for good.
            host.Step();
        }
        while (host.Errors.Count == 0 && (heights.isSetBoundsStart || area.isSetBoundsStart));

        Console.WriteLine(" baked");
        // The first error is thrown in place of a result. Otherwise the spread reads the files at
        // once, while the host that owns the save folder still exists.
        return host.Errors is [var error, ..]
            ? throw new InvalidOperationException(error)
            : [.. folder.GetFiles().Select(file => new DataFile(
                GlobalDefine.MAP_LOAD_PATH + Path.GetFileNameWithoutExtension(file.Name), File.ReadAllText(file.FullName)))];
    }

    private static RayTool HeightBaker(Node parent, string folder)
    {
        var patch = new Node(MapTemplates.PatchName, parent);
        return patch.Add(new RayTool
        {
            center = patch,
            length = MapTemplates.PatchSize,
            width = MapTemplates.PatchSize,
            scale = MapTemplates.PatchCell,
            storagePath = folder,
        });
    }

    private static BoundsToolSimple AreaBaker(MapDesign map, Node node, string folder)
    {
        _ = new Node("center", node);
        foreach (int side in (int[])[-1, 1])
        {
            // Both planes of a pair share one normal, and the sign of the offset sets them apart.
            // For height, the side merely chooses between floor and ceiling.
            AddPlane(node, "length", Vector3.UnitX, side * MapDesign.PlayReach);
            AddPlane(node, "width", Vector3.UnitZ, side * MapDesign.PlayReach);
            AddPlane(node, "height", Vector3.UnitY, side < 0 ? map.FlightFloor : MapDesign.Ceiling);
        }

        ExcludeLand(map.Ground, node);
        foreach (var landmark in map.Landmarks)
        {
            // The box is wider than the landmark by the flight clearance on each of its four
            // sides, hence twice in its size, and higher by it once.
            float top = landmark.Foot.Y + landmark.Size.Y + MapDesign.FlightClearance;
            AddBox(node, Spot.Under(landmark.Foot), landmark.Size.XZ + new Vector2(2 * MapDesign.FlightClearance), top,
                landmark.Heading);
        }

        var baker = node.Add(new BoundsToolSimple { storagePath = folder });
        node.Add(new BoundsTool { boundsToolSimple = baker, boundsToolComplex = node.Add<BoundsToolComplex>() });
        return baker;
    }

    /// <summary>A cell is judged by its low corner, so each box covers just the corners of its column's cells.</summary>
    private static void ExcludeLand(Ground ground, Node parent)
    {
        for (float x = -MapDesign.PlayReach; x <= MapDesign.PlayReach; x += Column)
        {
            for (float z = -MapDesign.PlayReach; z <= MapDesign.PlayReach; z += Column)
            {
                var corner = new Vector2(x, z);
                // The highest land in the whole 20 by 20 column sets the height of its box, so a
                // narrow peak between cell corners still counts. A column with no land above 0
                // gets no box.
                float top = ground.HighestIn(corner, corner + new Vector2(Column));
                if (top > 0)
                {
                    // For a column at 0 the box runs from -1 to 11, so it holds the corners at 0
                    // and 10 but not the next column's at 20. Half a cell comes off the top
                    // because a low corner above it puts the cell's middle above the land plus the
                    // clearance.
                    AddBox(parent, corner + new Vector2(Cell / 2), new Vector2(Cell + 2),
                        top + MapDesign.FlightClearance - Cell / 2, 0);
                }
            }
        }
    }

    private static void AddPlane(Node parent, string kind, Vector3 normal, float offset) => _ = new Node($"out {kind}", parent)
    {
        LocalPosition = normal * offset,
        LocalRotation = Rotations.Between(Vector3.UnitX, normal),
    };

    /// <summary>
    /// The centre lies at half the height, so the box stands on 0 and ends at top: a top of 50
    /// gives a centre at 25.
    /// </summary>
    private static void AddBox(Node parent, Spot center, Vector2 size, float top, float heading) => _ = new Node("in", parent)
    {
        LocalPosition = center.AtHeight(top / 2),
        LocalEuler = new Vector3(0, heading, 0),
        LocalScale = new Vector3(size.X, top, size.Y),
    };
}
