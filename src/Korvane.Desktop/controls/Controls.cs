using MouseButton = Raylib_cs.MouseButton;

namespace Korvane.Desktop;

/// <summary>Everything that turns the desktop's mouse and keyboard into the phone's touches, tilt and back key.</summary>
internal sealed class Controls(GameWindow window, Action? pilot)
{
    private readonly MouseFinger mouse = new();
    private readonly MouseCapture capture = new();
    private readonly KeyRelay keys = new(wholeKeyboard: RunMode.isDev);

    /// <summary>Developers fly by the game's own test keys instead.</summary>
    private readonly Cockpit? cockpit = RunMode.isDev || pilot is not null ? null : new();

    private Control held;
    private Vector2 lookPerFrame;

    /// <summary>Whether the last <see cref="Feed"/> held the battle still for the window's lost focus.</summary>
    public bool IsStandingStill { get; private set; }

    /// <summary>
    /// Once after each poll of the window, before the frames of logic that are due; tells how many of them to run. A phone
    /// suspends an app in the background, so a battle stands still while the window is out of focus, from the frame after the
    /// one in which the game hears of it. Whatever the mouse and keys do meanwhile is not kept for later.
    /// </summary>
    public int Feed(int frames)
    {
        bool hadFocus = Input.HasFocus;
        Input.HasFocus = pilot is not null || (Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized());
        IsStandingStill = !(hadFocus || Input.HasFocus) && Cockpit.IsInBattle;
        if (IsStandingStill)
            return 0;

        lookPerFrame = capture.Poll(isWanted: cockpit is not null && Cockpit.IsFlying) / frames;
        held = FlightKeys.Held(window, withMouse: capture.IsCaptured);
        mouse.Feed(window.Pointer, Raylib.IsMouseButtonDown(MouseButton.Left), capture.IsCaptured, Input.HasFocus);
        Input.TurnWheel(Raylib.GetMouseWheelMove());
        keys.Feed(window);
        return frames;
    }

    public void BeforeFrame()
    {
        cockpit?.Step(held, lookPerFrame);
        pilot?.Invoke();
    }
}
