namespace Korvane.Game;

/// <summary>A scorch mark: unseen while the blast still covers it, then dark, and soon faded.</summary>
public sealed class PanelBlack : Component
{
    public const float FirstAlpha = 0.3f;
    public const float LastAlpha = 0.1f;

    /// <summary>The decal, whose material is faded.</summary>
    public required Node child;

    /// <summary>The tint; its alpha is not used.</summary>
    public Rgba myColor;

    public float fadeSpeed = 1;

    [Late] private Material mat;
    private float beginTintAlpha;
    private bool isStart;
    private Action? startFading;

    public void setMat() => mat = child.Require<Renderer>().OwnMaterial;

    /// <summary>Starts the mark, which shows after the given seconds.</summary>
    public void init(float time)
    {
        CallLater(startFading ??= setAlpha, time);
        tint(0);
        isStart = false;
    }

    protected override void OnFrame()
    {
        if (!isStart || !child.IsActive)
            return;

        beginTintAlpha -= Clock.FrameTime * fadeSpeed;
        tint(beginTintAlpha);
        checkAlpha();
    }

    private void setAlpha()
    {
        beginTintAlpha = FirstAlpha;
        isStart = true;
    }

    private void checkAlpha()
    {
        if (beginTintAlpha > LastAlpha)
            return;

        hide(Node);
        isStart = false;
    }

    private void tint(float alpha) => mat.SetColor(Material.Tint, myColor.WithAlpha(alpha));
}
