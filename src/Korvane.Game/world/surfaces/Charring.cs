namespace Korvane.Game;

/// <summary>The look of scenery and buildings that burn out and leave no wreck of their own.</summary>
internal static class Charring
{
    public const float BurntShade = 0.3f;

    /// <summary>A copy of the renderer's material, whose colour darkens it.</summary>
    public static Material of(Renderer renderer, float shade = BurntShade)
    {
        var material = renderer.SharedMaterial?.Copy() ?? new Material("charred");
        material.Shading = Shading.Diffuse;
        material.Color = Rgba.White.Shaded(shade);
        return material;
    }
}
