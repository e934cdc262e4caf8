namespace Korvane.Game;

/// <summary>Holds the map's root and the pose that the player starts in.</summary>
public sealed class CT_Start : Component
{
    public required Controler controler;
    [Late] public Node sceneObj;
    [Late] public Node start;

    public void init()
    {
        sceneObj = controler.ct_scene.mapParent;
        start = controler.ct_scene.start;
    }
}
