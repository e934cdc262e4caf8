namespace Korvane.Game;

/// <summary>Scrolls the texture of a shared material, and so of everything that wears it: water, speed lines.</summary>
public sealed class WaveMove : Component
{
    private const float WrapAt = 10;

    public Material? material;
    public float speed = 1;

    protected override void OnStart() => material = Node.Require<Renderer>().SharedMaterial;

    protected override void OnFrame()
    {
        if (material is null)
            return;

        float offset = material.TextureOffset.Y + Clock.FrameTime * speed;
        material.TextureOffset = material.TextureOffset with { Y = offset >= WrapAt ? offset - WrapAt : offset };
    }
}
