using MouseButton = Raylib_cs.MouseButton;

namespace Korvane.Desktop;

/// <summary>Plays the left mouse button as a finger on the screen, and passes on the wheel.</summary>
internal sealed class MouseFinger
{
    private bool wasButtonDown;

    public void Feed(GameWindow window)
    {
        var point = Input.PointerPosition = window.Pointer;
        bool isButtonDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        if (wasButtonDown)
            Input.MoveFinger(Input.PointerFinger, point);
        else if (isButtonDown && IsOnScreen(point))
            Input.PressFinger(Input.PointerFinger, point);

        if (wasButtonDown && !isButtonDown)
            Input.LiftFinger(Input.PointerFinger);
        wasButtonDown = isButtonDown;
        Input.TurnWheel(Raylib.GetMouseWheelMove());
    }

    private static bool IsOnScreen(Vector2 point) => Vector2.Clamp(point, Vector2.Zero, Screen.Size) == point;
}
