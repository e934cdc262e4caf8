namespace Korvane.Game;

/// <summary>Marks a detail that the weakest devices do without.</summary>
public sealed class DeleteModel : Component
{
    protected override void OnCreate()
    {
        if (MobileLayer.checkObjDelete())
            Node.Destroy();
    }
}
