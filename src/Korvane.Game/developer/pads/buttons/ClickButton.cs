/*
 * Follows a press through states: a finger that the screen accepts turns WAIT into TOUCH or MOVE,
 * and its lift inside the rectangle clicks. Each frame polls either the touches or the mouse and
 * passes on the phases found inside. When nothing is inside any more, a held button leaves without
 * a click.
 */
namespace Korvane.Game;

/// <summary>Clicks when a finger lifts from it, whether that landed on it or slid in.</summary>
public sealed class ClickButton : BaseButton
{
    private bool isHeld => newState is ButtonState.TOUCH or ButtonState.MOVE;

    public void click()
    {
        newState = ButtonState.CLICK;
        // CLICK lasts only while this delegate runs. The leave that follows restores WAIT, so a
        // click is also reported as a leave.
        clickDelegate?.Invoke(this);
        leave();
    }

    public void reset() => newState = ButtonState.WAIT;

    protected override void OnFrame()
    {
        if (isParent)
            return;

        bool isInside = RunMode.isPhone ? followTouches() : followMouse();
        if (!isInside && isHeld)
            leave();
    }

    private bool followTouches()
    {
        if (Input.Touches.Count == 0)
            return false;

        isTouch = false;
        foreach (var finger in Input.Touches)
        {
            if (!inArea(finger.Position, Node))
                continue;

            isTouch = true;
            // A resting finger keeps a held button held, but cannot start a press.
            if (finger.Phase != TouchPhase.Resting)
                follow(finger.Phase);
        }

        return isTouch;
    }

    private bool followMouse()
    {
        bool isInside = inArea(Input.PointerPosition, Node);
        if (isInside && mouse is { } phase)
            follow(phase);
        return isInside;
    }

    private void follow(TouchPhase phase)
    {
        if (phase == TouchPhase.Ended && isHeld)
            click();
        else if (phase != TouchPhase.Ended && newState == ButtonState.WAIT && touch())
            newState = phase == TouchPhase.Began ? ButtonState.TOUCH : ButtonState.MOVE;
    }
}
