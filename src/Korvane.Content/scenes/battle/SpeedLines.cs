namespace Korvane.Content;

/// <summary>A tunnel of streaks round the aircraft, whose texture the flight controller scrolls and fades.</summary>
internal static class SpeedLines
{
    private const int Count = 34;
    private const float Ahead = 70, Behind = -36;
    private const float HalfWidth = 0.13f;
    private const float RepeatsAlong = 0.55f;

    private static readonly Lazy<Mesh> Tunnel = new(BuildTunnel);

    private static readonly Texture Streak = Texture.Paint(
        8, 128, repeats: true,
        colorAt: (u, v) => Rgba.White.WithAlpha(MathF.Sin(u * MathF.PI) * Maths.SmoothStep(0.13f, 0.02f, MathF.Abs(v - 0.5f))));

    public static (WaveMove Scroller, Material Material) Build()
    {
        var node = new Node("SpeedLines");
        var material = new Material("speedLines", Shading.Additive) { Texture = Streak };
        node.Add(new MeshRenderer(Tunnel.Value, material.SetFloat(Material.Strength, 2)));
        node.SetActive(false);
        return (node.Add<WaveMove>(), material);
    }

    private static Mesh BuildTunnel()
    {
        var random = new Random(7);
        List<Vector3> corners = [];
        List<Vector2> uvs = [];
        List<Rgba> colors = [];
        List<int> indices = [];
        for (int line = 0; line < Count; line++)
        {
            var turn = Rotations.Euler(0, 0, (line + random.NextSingle()) * 360 / Count);
            float radius = 17 + 13 * random.NextSingle(), phase = random.NextSingle();
            indices.AddRange(((int[])[0, 1, 3, 0, 3, 2]).Select(corner => corners.Count + corner));
            foreach (var (side, along) in (ReadOnlySpan<(int, int)>)[(0, 1), (1, 1), (0, 0), (1, 0)])
            {
                var across = turn * new Vector3((side * 2 - 1) * HalfWidth, radius, 0);
                corners.Add(across + new Vector3(0, FlightRig.ViewPivot.Y, float.Lerp(Behind, Ahead, along)));
                uvs.Add(new Vector2(side, phase + along * RepeatsAlong));
                colors.Add(Rgba.White.WithAlpha(1 - along));
            }
        }

        return new Mesh([.. corners], [.. indices], colors: [.. colors], uvs: [.. uvs]);
    }
}
