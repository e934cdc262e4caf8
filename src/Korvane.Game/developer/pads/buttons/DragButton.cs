namespace Korvane.Game;

/// <summary>A round pad. In every frame it reports either each finger on it, or that there is none.</summary>
public sealed class DragButton : BaseButton
{
    /// <summary>The hit radius over the picture's.</summary>
    public float times;

    /// <summary>The dragging finger's place in the list of touches.</summary>
    public int touchIndex;

    public override bool inArea(Vector2 position, Node mArea) =>
        Vector2.Distance(position, mArea.Position.XY * Screen.Size) < times * mArea.Require<ScreenPicture>().Inset.Width / 2;

    protected override void OnFrame()
    {
        if (!(RunMode.isPhone ? followTouches() : followMouse()))
            leave();
    }

    private bool followTouches()
    {
        if (Input.Touches.Count == 0)
            return false;

        isTouch = false;
        for (int i = 0; i < Input.Touches.Count; i++)
        {
            if (!inArea(Input.Touches[i].Position, Node))
                continue;

            isTouch = true;
            follow(Input.Touches[i].Phase, i);
        }

        return isTouch;
    }

    private bool followMouse()
    {
        bool isInside = inArea(Input.PointerPosition, Node);
        if (isInside && mouse is { } phase)
            follow(phase, 0);
        return isInside;
    }

    private void follow(TouchPhase phase, int index)
    {
        if (phase != TouchPhase.Ended)
        {
            (newState, touchIndex) = (ButtonState.DRAG, index);
            drag();
        }
        else if (newState == ButtonState.DRAG)
        {
            leave();
        }
    }
}
