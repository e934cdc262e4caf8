/*
 * Builds the foam nodes that hang from a ship. AddWake makes the streaked mesh and its collar, and
 * adds the ShipHaiLang whose flags WakeStrength reads to fade the mesh and scroll its texture.
 * AddSplash makes two particle layers on a node that it leaves inactive. Shapes are worked out
 * from the beam and length, with the bow towards positive z.
 */
namespace Korvane.Content;

/// <summary>The white water of a ship: its wake, and the boil over the place where it sinks. Sizes are (beam, length).</summary>
internal static class Wakes
{
    private const float Surface = 0.35f;
    /// <summary>
    /// Also taken off the emitting time, so that the last particle dies at three quarters of
    /// sinkTime: a 4 second sinking emits for 1.7 and is clear at 3.
    /// </summary>
    private const float SplashLife = 1.3f;
    private const int Rows = 6;

    private static readonly Texture Streaks = Texture.Paint(64, 128, StreakAt, repeats: true);

    public static void AddWake(Node ship, Vector2 size)
    {
        var wake = ship.Anchor(ShipAI.HAILANG, Vector3.Up * Surface);
        wake.Add(new MeshRenderer(WakeMesh(size), new Material("wake", Shading.Additive) { Texture = Streaks }) { Order = -1 });
        // WakeStrength looks for a Renderer on its own node, so it has to share this node with the
        // streaked mesh.
        wake.Add(new WakeStrength { Wake = wake.Add<ShipHaiLang>() });
        // A child node keeps the collar out of WakeStrength's reach, so it neither fades nor
        // scrolls.
        wake.Anchor("collar").Add(new MeshRenderer(Collar(size), new Material("collar", Shading.Blended)) { Order = -1 });
    }

    public static void AddSplash(Node ship, Vector2 size, float sinkTime)
    {
        var splash = ship.Anchor(ShipAI.DROP_WATER, Vector3.Up * Surface);
        splash.Add(AlongHull(Emitters.Ripple(size.X * 2.6f, SplashLife), rate: 6));
        splash.Add(AlongHull(Emitters.Spray(4 + size.X * 0.4f, count: 1, MathF.Sqrt(size.X) * 9, SplashLife), rate: 18));
        splash.SetActive(false);

        // It shows for all but the first second or so of the sinking, and must be over when the rules hide the ship.
        ParticleEmitter AlongHull(ParticleEmitter layer, float rate)
        {
            (layer.Rate, layer.Duration) = (rate, sinkTime * 0.75f - SplashLife);
            layer.Style = layer.Style with { Shape = ParticleShape.Box, BoxSize = new(size.X * 1.2f, 0, size.Y * 0.85f) };
            return layer;
        }
    }

    private static Rgba StreakAt(float u, float v)
    {
        var noise = new Noise(3);
        // At v = 0 and at v = 1 this gives Sample(0), so the texture repeats along its length
        // without a seam.
        float foam = float.Lerp(Sample(v), Sample(v - 1), v);
        return Rgba.White.WithAlpha(Math.Clamp(0.5f + foam * 1.7f, 0, 1));

        float Sample(float along) => noise.Fractal(new(u * 9, along * 7), size: 1);
    }

    /// <summary>A wave from each side of the bow, and the churned track astern.</summary>
    private static Mesh WakeMesh(Vector2 size)
    {
        float beam = size.X, length = size.Y;
        (Vector3 From, Vector3 To, float Width)[] bands =
        [
            (new(beam * 0.1f, 0, length * 0.47f), new(beam * 1.5f, 0, -length * 0.55f), beam * 0.55f),
            (new(-beam * 0.1f, 0, length * 0.47f), new(-beam * 1.5f, 0, -length * 0.55f), beam * 0.55f),
            (new(0, 0, -length * 0.42f), new(0, 0, -length * 1.1f - 30), beam * 0.95f),
        ];
        List<Vector3> positions = [];
        List<Rgba> colors = [];
        List<Vector2> uvs = [];
        List<int> indices = [];
        foreach (var (from, to, width) in bands)
        {
            for (int i = 0; i < (Rows + 1) * 3; i++)
            {
                var (row, column) = Math.DivRem(i, 3);
                float share = row / (float)Rows;
                int at = positions.Count;
                // The half width grows from 0.6 of width at the start to 1.2 at the tail.
                positions.Add(Vector3.Lerp(from, to, share) + Vector3.Right * (column - 1) * width * (0.6f + share * 0.6f));
                // Only the middle column is visible, so the foam fades out towards both edges and
                // the tail.
                colors.Add(Rgba.White.WithAlpha(column == 1 ? 1 - share : 0));
                uvs.Add(new(column / 2f, share * 2));
                // These reach into the next row before it is added, so the last row must start no
                // quads.
                if (row < Rows && column < 2)
                    indices.AddRange(at, at + 1, at + 3, at + 1, at + 4, at + 3);
            }
        }

        return new Mesh([.. positions], [.. indices], colors: [.. colors], uvs: [.. uvs]);
    }

    /// <summary>The foam that laps at the hull even at rest. It also lifts a dark ship off a dark sea.</summary>
    private static Mesh Collar(Vector2 size)
    {
        var side = NavalFittings.Waterline(size).ToArray();
        Vector3[] inner = [.. side, .. Enumerable.Reverse(side).Select(at => at with { X = -at.X })];
        float reach = 2 + size.X * 0.14f;
        // Points on the centre line have sign 0 and move only along z, which keeps bow and stern
        // in line.
        var outer = inner.Select(at => at * new Vector3(1, 0, 1 + 2 * reach / size.Y) + Vector3.Right * MathF.Sign(at.X) * reach);
        int count = inner.Length;
        // The outer ring follows the inner, so a point's partner is count further on, and the
        // modulo closes the loop.
        return new Mesh(
            [.. inner, .. outer],
            [.. Enumerable.Range(0, count).SelectMany(i => Quad(i, (i + 1) % count))],
            colors: [.. Enumerable.Range(0, 2 * count).Select(i => Rgba.White.WithAlpha(i < count ? 0.7f : 0))]);

        int[] Quad(int at, int next) => [at, next, at + count, next, next + count, at + count];
    }
}
