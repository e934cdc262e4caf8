namespace Korvane.Game;

/// <summary>The light that a missile throws on the ground, the stronger the lower it flies.</summary>
public sealed class PanelShine : Component
{
    public const float maxHeight = 100;

    private const float LowHeight = 10;
    private const float LowLiftShare = 0.333f;
    private const float HighLift = 5;

    /// <summary>The strength at <see cref="maxHeight"/>.</summary>
    public float start = 0.1f;

    /// <summary>The strength at the ground.</summary>
    public float end = 0.8f;

    private Material? mat;

    public void appear(Vector3 position, Vector3 normal, float height)
    {
        mat ??= Node.Require<Renderer>().OwnMaterial;
        Node.SetActive(true);
        Node.Position = position + Vector3.Up * (height < LowHeight ? height * LowLiftShare : HighLift);
        Node.Rotation = Rotations.Look(normal);
        mat.SetFloat(Material.Strength, float.Lerp(end, start, height / maxHeight));
    }

    public void disappear() => Node.SetActive(false);
}
