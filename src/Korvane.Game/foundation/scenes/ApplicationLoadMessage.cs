namespace Korvane.Game;

/// <summary>The only way to change scene: save, then pass through the loading scene.</summary>
public static class ApplicationLoadMessage
{
    public const int MIDDLE_SCENE = SceneIndex.Loading;
    public const int UI_SCENE = SceneIndex.Menu;
    public const int PLAY_SCENE = SceneIndex.Battle;

    /// <summary>The scene that the loading scene is to load.</summary>
    public static int toLevel = UI_SCENE;

    public static void load(int level)
    {
        FileData.save();
        GameData.progress = 0;
        toLevel = level;
        Scenes.Load(MIDDLE_SCENE);
    }
}
