namespace Korvane.Game;

/// <summary>Widens a menu model with the screen, and gives it its finer material and its glint where the device can.</summary>
public sealed class ModelScaleDueToScreen : Component
{
    protected override void OnCreate()
    {
        if (!MobileLayer.checkDizedevHaveBest())
            return;

        if (Node.Get<Renderer>() is { SharedMaterial: { } plain } renderer)
            renderer.SharedMaterial = Resources.Load<Material>(plain.Name);
        Node.Get<Title>()?.Enabled = true;
    }

    protected override void OnStart() => Node.LocalScale *= new Vector3(ScreenFit.widthFactor, 1, 1);
}
