namespace Korvane.Desktop;

/// <summary>Plays the left mouse button as a finger on the screen.</summary>
public sealed class MouseFinger
{
    private static readonly Vector2 OffScreen = new(-1);

    private bool wasButtonDown;
    private bool isTouching;
    private bool hadFocus = true;

    /// <summary>
    /// A captured mouse is no finger, and a button that was firing does not become one by being set free. Losing the focus
    /// takes the finger away unreleased, as a phone does on going to the background, so that a button held then is not clicked.
    /// </summary>
    /// <param name="pointer">The mouse as a point of the game's screen.</param>
    public void Feed(Vector2 pointer, bool isButtonDown, bool isCaptured, bool hasFocus)
    {
        var point = Input.PointerPosition = isCaptured ? OffScreen : pointer;
        if (hadFocus && !hasFocus)
            Cancel();
        hadFocus = hasFocus;

        if (isTouching && !isCaptured)
            Input.MoveFinger(Input.PointerFinger, point);

        bool touches = isButtonDown && !isCaptured && (isTouching || (!wasButtonDown && IsOnScreen(point)));
        if (touches && !isTouching)
            Input.PressFinger(Input.PointerFinger, point);
        else if (!touches && isTouching)
            Input.LiftFinger(Input.PointerFinger);

        (wasButtonDown, isTouching) = (isButtonDown, touches);
    }

    private static bool IsOnScreen(Vector2 point) => Vector2.Clamp(point, Vector2.Zero, Screen.Size) == point;

    private void Cancel()
    {
        if (isTouching)
            Input.CancelFinger(Input.PointerFinger);
        isTouching = false;
    }
}
