/*
 * Builds the flat mesh of the sea by splitting one square 10240 wide into quarters until the depth
 * inside a square can be read from its corners. Build runs Cover first, which fills numbers and
 * indices, and then turns both into the mesh's arrays. Depth is held between DryDepth and the
 * sea's DeepAt, and reaches the mesh as the first texture coordinate.
 */
namespace Korvane.Content;

/// <summary>The water's surface with the depth at each corner: large squares in the open, small ones along the shore.</summary>
internal sealed class WaterSheet
{
    private const float Reach = 5120;
    private const float LargestSquare = 640;
    private const float DryDepth = -6;

    private readonly Ground ground;
    private readonly float deepAt;
    private readonly Dictionary<Vector2, int> numbers = [];
    private readonly List<int> indices = [];

    private WaterSheet(Ground ground, Sea sea)
    {
        this.ground = ground;
        deepAt = sea.DeepAt;
    }

    public static Mesh Build(Ground ground, Sea sea)
    {
        var sheet = new WaterSheet(ground, sea);
        sheet.Cover(new Vector2(-Reach), 2 * Reach);
        // Vertex numbers follow the order of insertion, so the keys must come out in that order;
        // removing one would break the indices.
        Vector2[] corners = [.. sheet.numbers.Keys];
        return new Mesh(
            [.. corners.Select(corner => new Vector3(corner.X, 0, corner.Y))],
            [.. sheet.indices],
            [.. corners.Select(_ => Vector3.UnitY)],
            uvs: [.. corners.Select(corner => new Vector2(sheet.Clamped(-ground.HeightAt(corner)), 0))]);
    }

    private float Clamped(float depth) => Math.Clamp(depth, DryDepth, deepAt);

    private float DepthAt(Vector2 corner, float east, float north) =>
        Clamped(-ground.RoughHeight(corner + new Vector2(east, north)));

    private void Cover(Vector2 corner, float size)
    {
        // Near the middle a square may shrink to FineCell, farther out to four times that. Half
        // its size is taken off so that it counts by its near side.
        float step = Ground.FineCell * (Ground.Remoteness(corner + new Vector2(size / 2)) - size / 2 < Ground.FineReach ? 1 : 4);
        if (size > LargestSquare || (size > step && !IsEven(corner, size, step)))
        {
            for (int quarter = 0; quarter < 4; quarter++)
                Cover(corner + new Vector2(quarter % 2, quarter / 2) * size / 2, size / 2);
        }
        else if (Enumerable.Range(0, 4).Any(i => DepthAt(corner, i % 2 * size, i / 2 * size) > DryDepth))
        {
            // Squares with four corners 6 or more above the water are left out. Both triangles
            // wind so that they face up.
            int a = Number(corner), b = Number(corner + new Vector2(0, size));
            int c = Number(corner + new Vector2(size)), d = Number(corner + new Vector2(size, 0));
            indices.AddRange(a, b, c, a, c, d);
        }
    }

    /// <summary>Whether the square's four corners tell the depth everywhere inside it.</summary>
    private bool IsEven(Vector2 corner, float size, float step)
    {
        float southWest = DepthAt(corner, 0, 0), southEast = DepthAt(corner, size, 0);
        float northWest = DepthAt(corner, 0, size), northEast = DepthAt(corner, size, size);
        for (float north = 0f; north <= size; north += step)
        {
            float west = float.Lerp(southWest, northWest, north / size), east = float.Lerp(southEast, northEast, north / size);
            for (float across = 0f; across <= size; across += step)
            {
                float depth = DepthAt(corner, across, north);
                // The error allowed is 0.15 at the waterline and 0.65 at a depth of 20, which
                // keeps squares small along the shore.
                if (MathF.Abs(float.Lerp(west, east, across / size) - depth) > 0.15f + 0.025f * MathF.Abs(depth))
                    return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Halving keeps corner coordinates exact, so neighbouring squares find the same key and share
    /// a vertex.
    /// </summary>
    private int Number(Vector2 corner) => numbers.TryAdd(corner, numbers.Count) ? numbers.Count - 1 : numbers[corner];
}
