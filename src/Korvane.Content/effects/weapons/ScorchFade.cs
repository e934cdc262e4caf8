namespace Korvane.Content;

/// <summary>The rules fade a scorch mark from faint to fainter and then remove it. This makes that black to nothing.</summary>
internal sealed class ScorchFade : Component
{
    private const float Darkest = 0.85f;

    protected override void OnLateFrame()
    {
        var material = Node.Require<Renderer>().OwnMaterial;
        float alpha = MathF.Max(material.GetColor(Material.Tint).A, PanelBlack.LastAlpha);
        float left = (alpha - PanelBlack.LastAlpha) / (PanelBlack.FirstAlpha - PanelBlack.LastAlpha);
        material.SetFloat(Material.Strength, Darkest * MathF.Sqrt(left) / alpha);
    }
}
