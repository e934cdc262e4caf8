namespace Korvane.Game;

/// <summary>Makes a flash flicker by giving it a slightly different size every frame.</summary>
public sealed class ScaleChange : Component
{
    /// <summary>How far the scale strays either way.</summary>
    public float randomData = 0.1f;

    private Vector3? scale;

    protected override void OnStart() => scale = Node.LocalScale;

    protected override void OnShown() => flicker();

    protected override void OnFrame() => flicker();

    private void flicker()
    {
        if (scale is { } usual)
            Node.LocalScale = usual - new Vector3(Scatter.Range(-randomData, randomData));
    }
}
