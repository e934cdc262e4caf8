namespace Korvane.Game;

/// <summary>How the real screen differs from the 800 by 480 units that the interface is laid out for.</summary>
public static class ScreenFit
{
    public static float widthFactor => UiSpace.Size.X / GlobalDefine.DESIGN_WIDTH;

    /// <summary>A viewport point as a place in the interface, whose origin is the screen's centre.</summary>
    public static Vector3 placeOf(Vector2 viewportPoint) => new((viewportPoint - new Vector2(0.5f)) * GameData.velt_scale_vec, 0);

    /// <summary>Widens a bar's back with the screen, and sizes its left-aligned fill to a share of that.</summary>
    public static void fillBar(Widget back, Widget fill, int designWidth, float share)
    {
        back.Width = (int)(designWidth * widthFactor);
        fill.Width = (int)(back.Width * share);
    }

    public static void fillScreen(Widget widget) => widget.Resize((int)UiSpace.Size.X, UiSpace.Height);
}
