namespace Korvane.Game;

/// <summary>Reports a swipe of the pointer along one axis, step by step.</summary>
/// <param name="axis">0 for x, 1 for y.</param>
/// <param name="onwards">The <see cref="dir"/> of a swipe along the axis; <paramref name="backwards"/> is the other.</param>
public abstract class ListButton(int axis, int onwards, int backwards) : BaseButton
{
    private const float StepInDesignPixels = 10;
    private const float TopSpeed = 0.7f;

    /// <summary>The last step's direction, as a <see cref="UiSign"/>.</summary>
    public int dir;

    /// <summary>The last step's length, where the whole screen is 0.7, and that over the time since the press.</summary>
    public float diff, speed;

    public float distance;

    private float start, touchTime;

    public void getDistance() => distance = GlobalDefine.screenScale[axis] * StepInDesignPixels;

    public bool checkIsDrag()
    {
        float moved = Input.PointerPosition[axis] - start;
        if (MathF.Abs(moved) <= distance)
            return false;

        float time = Clock.Time - touchTime;
        dir = moved > 0 ? onwards : backwards;
        diff = moved / Screen.Size[axis] * TopSpeed;
        speed = Math.Clamp(diff / time, -TopSpeed, TopSpeed);
        diff = speed * time;
        return true;
    }

    protected override void OnStart() => getDistance();

    protected override void OnFrame()
    {
        if (!inArea(Input.PointerPosition, Node) || mouse == TouchPhase.Ended)
        {
            if (newState is ButtonState.DRAG or ButtonState.TOUCH)
                leave();
            return;
        }

        if (mouse == TouchPhase.Began)
            (newState, start, touchTime) = (ButtonState.TOUCH, Input.PointerPosition[axis], Clock.Time);
        if (mouse is null || !checkIsDrag())
            return;

        (newState, start) = (ButtonState.DRAG, Input.PointerPosition[axis]);
        drag();
    }
}
