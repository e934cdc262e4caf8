namespace Korvane.Content;

/// <summary>The patch of glowing mesh that shows where the aircraft is pressing against the edge of the play area.</summary>
public sealed class EdgeWarning : Component
{
    private const float Distance = 18, Width = 84, Height = 52;
    private const float FadeInSeconds = 0.25f;
    private const int CellsAcross = 13;

    private static readonly Rgba Glow = Rgba.Hex(0xFF4A2A);
    private static readonly Lazy<Texture> Honeycomb = new(() => Texture.Paint(512, 320, PaintCell));

    private static readonly Mesh Patch = new(
        [new(-Width / 2, Height / 2, Distance), new(Width / 2, Height / 2, Distance),
            new(Width / 2, -Height / 2, Distance), new(-Width / 2, -Height / 2, Distance)],
        [0, 1, 2, 0, 2, 3],
        uvs: [new(0, 0), new(1, 0), new(1, 1), new(0, 1)]);

    public required Material Material;

    private float shownAt;

    /// <summary>The hidden sign, and the part of it that the rules turn.</summary>
    internal static (Node Sign, Node TurningPart) Build()
    {
        var sign = new Node("EdgeWarning");
        var turningPart = new Node("turn", sign);
        var patch = new Node("patch", turningPart);
        var material = new Material("edge", Shading.Blended) { Texture = Honeycomb.Value };
        patch.Add(new MeshRenderer(Patch, material));
        patch.Add(new EdgeWarning { Material = material });
        sign.SetActive(false);
        return (sign, turningPart);
    }

    protected override void OnShown() => shownAt = Clock.Time;

    // The rules' angle has no sign, so the patch takes its place from the view instead.
    protected override void OnLateFrame()
    {
        Node.Rotation = CT_Plane.instance.planeParent.Rotation;
        float pulse = GroundWarning.IsDue ? 0 : 0.8f + 0.2f * MathF.Sin(Clock.Time * 9);
        Material.Color = Glow.WithAlpha(pulse * Maths.Clamp01((Clock.Time - shownAt) / FadeInSeconds));
    }

    private static Rgba PaintCell(float u, float v)
    {
        var pitch = new Vector2(1, MathF.Sqrt(3));
        var point = new Vector2(u, v * Height / Width) * CellsAcross;
        float ToEdge(Vector2 shift)
        {
            var offset = Vector2.Abs(point - shift - pitch * Vector2.Round((point - shift) / pitch));
            return 0.5f - MathF.Max(offset.X, Vector2.Dot(offset, pitch / 2));
        }

        float wall = Maths.SmoothStep(0.05f, 0.02f, MathF.Max(ToEdge(Vector2.Zero), ToEdge(pitch / 2)));
        float falloff = Maths.SmoothStep(0.5f, 0.1f, Vector2.Distance(new(u, v), new(0.5f)));
        return Rgba.White.WithAlpha((0.12f + 0.78f * wall) * falloff);
    }
}
