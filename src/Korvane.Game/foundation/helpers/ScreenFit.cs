namespace Korvane.Game;

/// <summary>How the real screen differs from the 800 by 480 units that the interface is laid out for.</summary>
public static class ScreenFit
{
    private const float DesignWidth = 800f;

    public static float widthFactor => UiSpace.Size.X / DesignWidth;

    public static void fillScreen(Widget widget) => widget.Resize((int)UiSpace.Size.X, UiSpace.Height);
}
