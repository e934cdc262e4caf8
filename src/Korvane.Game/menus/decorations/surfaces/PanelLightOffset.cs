namespace Korvane.Game;

/// <summary>Runs a band of light along everything that shares its node's material.</summary>
public sealed class PanelLightOffset : Component
{
    public float speed = 1f;

    private Material? material;

    protected override void OnStart() => material = Node.Require<Renderer>().SharedMaterial;

    protected override void OnFrame() => material?.SetOffset(Material.GlintBand, new Vector2(Clock.Time * speed, 0));
}
