namespace Korvane.Game;

/// <summary>Scrolls the texture of speed lines.</summary>
public sealed class SpeedLineMove : Component
{
    /// <summary>A whole number of repeats, so that wrapping the offset does not show.</summary>
    private const float WrapAt = 10f;

    public float speed = 1f;

    private Material? material;

    protected override void OnStart() => material = Node.Require<Renderer>().SharedMaterial;

    protected override void OnFrame() => material?.TextureOffset = new Vector2(Clock.Time * speed % WrapAt, 0);
}
