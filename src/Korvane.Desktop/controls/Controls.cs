namespace Korvane.Desktop;

/// <summary>Everything that turns the desktop's mouse and keyboard into the phone's touches, tilt and back key.</summary>
internal sealed class Controls(GameWindow window)
{
    private readonly MouseFinger mouse = new();
    private readonly KeyRelay keys = new(wholeKeyboard: RunMode.isDev);

    /// <summary>Once after each poll of the window, before the frames of logic that are due.</summary>
    public void Feed()
    {
        Input.HasFocus = Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized();
        mouse.Feed(window);
        keys.Feed(window);
    }
}
