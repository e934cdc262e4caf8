namespace Korvane.Content;

/// <summary>An interface of its own, above all of the game's and outliving its scenes, as the phone's own views are.</summary>
internal static class NativeOverlay
{
    /// <summary>A camera depth beyond any in the game's scenes.</summary>
    public const float Depth = 100;

    public static Node Build(string name, params SceneObject[] widgets)
    {
        var sheet = Ui.Sheet("widgets", 0, widgets).With(new UiRoot()).Scaled(UiRoot.Scale).OnLayer(GameLayers.NativeInterface);
        var overlay = Ui.Group(name, sheet, Ui.Camera("camera", GameLayers.NativeInterface, Depth));
        Scenes.Keep(overlay);
        return overlay;
    }
}
