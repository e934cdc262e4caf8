namespace Korvane.Desktop;

/// <summary>What a see-through material does to the colours and texture coordinates of its vertices.</summary>
internal readonly struct OverlayInk(Material? material)
{
    private readonly Rgba tint = material is null ? Rgba.White : material.Color * material.GetColor(Material.Tint);
    private readonly float strength = material?.GetFloat(Material.Strength, 1) ?? 1;
    private readonly bool addsLight = material?.Shading == Shading.Additive;
    private readonly Vector2 scroll = material?.TextureOffset ?? Vector2.Zero;

    /// <summary>Packed and premultiplied; 0 when nothing would show.</summary>
    public uint Mix(Rgba color)
    {
        color *= tint;
        float cover = addsLight ? color.A * strength : MathF.Min(1, color.A * strength);
        return color.Shaded(cover).WithAlpha(addsLight ? 0 : cover).Packed;
    }

    public OverlayVertex Vertex(Vector3 position, Vector2 uv, uint mixed) => new(position, uv + scroll, mixed);
}
