/*
 * Registers a builder for the settings dialog, which lays out one card per setting and gives the
 * close button, sliders and sensitivity buttons to a SettingUnit. The full screen row only shows
 * its key and passes nothing on.
 */
using static Korvane.Content.Ui;

namespace Korvane.Content;

/// <summary>The two volumes and the mouse's sensitivity.</summary>
public sealed class SettingsDialog : IContentPack
{
    public void Register() => Resources.Register("velt/logic/setting", Build);

    private static Node Build()
    {
        var dialog = Dialog(
            "SETTING",
            500,
            288,
            MenuDepths.Dialog,
            Line("icon-music", "Music", Slider(212).At(98, 0).As(out var music)).At(0, 82),
            Line("icon-sound", "Sound", Slider(212).At(98, 0).As(out var sound)).At(0, 28),
            Line(
                "icon-mouse",
                "Mouse sensitivity",
                Mode("Low", out var lowMark).At(42, 0).As(out var low),
                Mode("High", out var highMark).At(156, 0).As(out var high)).At(0, -26),
            Line("icon-full-screen", "Full screen", KeyCap("F11").At(194, 0)).At(0, -80)).Named("setting");
        dialog.Window.PopsIn();
        // The two arrays run in parallel, low first and high second, so a button and its mark must
        // keep the same index.
        return dialog.Node.With(new SettingUnit
        {
            closeButton = dialog.Close.Node,
            musicSlider = music,
            soundSlider = sound,
            gravityButton = [low.Node, high.Node],
            gravityChooseSign = [lowMark.Node, highMark.Node],
        });
    }

    /// <summary>
    /// Controls are placed from the centre of the card: a slider 212 wide at 98 spans -8 to 204,
    /// inside the right edge at 228.
    /// </summary>
    private static Sprite Line(string icon, string key, params SceneObject[] controls) => Card(
        456,
        48,
        Icon(icon, 22).Tinted(Palette.Cyan).At(-202, 0),
        Heading(key, 15).Aligned(Side.Left).Fitted(160).At(-180, 0)).Holding(controls);

    /// <summary>
    /// The mark is a lit tab of the same size laid over the plain one, and is handed out so that
    /// SettingUnit can hold it apart from the button.
    /// </summary>
    private static Sprite Mode(string key, out Sprite mark) => Picture(
        "tab",
        108,
        34,
        mark = Picture("tab-lit", 108, 34, Icon("icon-tick", 14).Tinted(Palette.Cyan).At(-38, 1)),
        Heading(key, 15).Fitted(60).At(0, 1)).Named(key).Pressable();
}
