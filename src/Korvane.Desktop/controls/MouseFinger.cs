using MouseButton = Raylib_cs.MouseButton;

namespace Korvane.Desktop;

/// <summary>Plays the left mouse button as a finger on the screen, and passes on the wheel.</summary>
internal sealed class MouseFinger
{
    private static readonly Vector2 OffScreen = new(-1);

    private bool wasButtonDown;
    private bool isTouching;

    /// <summary>A captured mouse is no finger, and a button that was firing does not become one by being set free.</summary>
    public void Feed(GameWindow window, bool isCaptured)
    {
        var point = Input.PointerPosition = isCaptured ? OffScreen : window.Pointer;
        bool isButtonDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        if (isTouching && !isCaptured)
            Input.MoveFinger(Input.PointerFinger, point);

        bool touches = isButtonDown && !isCaptured && (isTouching || (!wasButtonDown && IsOnScreen(point)));
        if (touches && !isTouching)
            Input.PressFinger(Input.PointerFinger, point);
        else if (!touches && isTouching)
            Input.LiftFinger(Input.PointerFinger);

        (wasButtonDown, isTouching) = (isButtonDown, touches);
        Input.TurnWheel(Raylib.GetMouseWheelMove());
    }

    private static bool IsOnScreen(Vector2 point) => Vector2.Clamp(point, Vector2.Zero, Screen.Size) == point;
}
