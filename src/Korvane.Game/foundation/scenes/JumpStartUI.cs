namespace Korvane.Game;

/// <summary>Starts the menu scene, once all of its screens have been created.</summary>
public sealed class JumpStartUI : Component
{
    protected override void OnStart()
    {
        StartUI.instance.init();
        FileData.dataSet();
    }
}
