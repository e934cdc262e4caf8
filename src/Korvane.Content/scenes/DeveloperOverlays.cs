namespace Korvane.Content;

/// <summary>What a developer's run adds to a scene. A player's has none of it.</summary>
public static class DeveloperOverlays
{
    private const float CameraDepth = 90;

    /// <summary>The canvas that all overlays draw on, over everything else of the game's.</summary>
    public static DevCanvas Canvas()
    {
        Ui.Camera("Developer camera", GameLayers.Developer, CameraDepth);
        var sheet = Ui.Sheet("Developer canvas", 0).With(new UiRoot()).OnLayer(GameLayers.Developer);
        return sheet.Node.Add(new DevCanvas { Font = Fonts.Body });
    }

    internal static void AddToMenu(Controler hub)
    {
        if (RunMode.isDev)
            Canvas().With(new UtilAssetsInfo { controler = hub });
    }

    internal static void AddToBattle(Controler hub)
    {
        if (RunMode.isDev)
            Canvas().With(new UtilAssetsInfo { controler = hub }).With(new WeaponDataTool { controler = hub });
    }
}
