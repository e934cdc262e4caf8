namespace Korvane.Tools;

/// <summary>What the player sees outside the menu and the battle.</summary>
public sealed class BootViews : IViewSet
{
    public IEnumerable<View> Views =>
    [
        new("screen-loading", shoot =>
        {
            Scenes.Load(SceneIndex.Loading);
            shoot.Host.RunUntil(() => GameData.progress >= 8);
        }),
    ];
}
