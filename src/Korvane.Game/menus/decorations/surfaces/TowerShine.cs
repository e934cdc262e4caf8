/*
 * Drives the strength of the node's own material from the clock, in a steady rise and fall.
 */
namespace Korvane.Game;

/// <summary>Pulses the brightness of the light on its node.</summary>
public sealed class TowerShine : Component
{
    private const float cycle = 1.8f;
    private const float min = 0.5f;
    private const float max = 1.5f;

    [Late] private Material mat;

    protected override void OnStart() => mat = Node.Require<Renderer>().OwnMaterial;

    protected override void OnFrame()
    {
        float share = Clock.Time % cycle / cycle;
        // A share of 0 gives weight 1 and so 0.5; a share of 0.5 gives weight 0 and so 1.5.
        mat.SetFloat(Material.Strength, float.Lerp(max, min, Math.Abs(2 * share - 1)));
    }
}
