namespace Korvane.Game;

/// <summary>Removes its node on devices whose interface is not animated.</summary>
public sealed class MobileLayerUICheck : Component
{
    protected override void OnStart()
    {
        if (!MobileLayer.checkUIHaveAni())
            Node.Destroy();
    }
}
