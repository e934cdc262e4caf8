/*
 * Turns a finger on a ring into a knob position and an offset for the subclass. A subclass calls
 * measureAndInit first, which measures the ring and adds the drag button. On the phone, that
 * button's events then lead to setCenterPositioin and resumeCenter; elsewhere the handlers here
 * ignore them.
 */
namespace Korvane.Game;

/// <summary>A ring with a knob that follows a finger as far as the rim.</summary>
public abstract class JoyStickPad(float times) : BaseUILogic
{
    public required Node joyStickBounds, joyStickCenter;
    [Late] public DragButton boundsDragButton;

    /// <summary>See <see cref="DragButton.times"/>.</summary>
    public float times = times;

    // The ring, in pixels.
    private float LEFT_DISTANCE = 200, DOWN_DISTANCE = 150, radius;

    public abstract void setCenterPositioin(int index);

    public virtual void resumeCenter() => joyStickCenter.Position = joyStickBounds.Position;

    protected void measureAndInit()
    {
        // Node positions are fractions of the screen: 0.2 on a width of 1000 gives 200. A ring
        // moved later must be measured again.
        LEFT_DISTANCE = joyStickBounds.Position.X * Screen.Width;
        DOWN_DISTANCE = joyStickBounds.Position.Y * Screen.Height;
        radius = joyStickBounds.Require<ScreenPicture>().Inset.Width / 2;
        init();
    }

    /// <summary>Gives the knob's offset from the middle, in pixels.</summary>
    protected Vector2 moveKnobTo(Vector2 finger)
    {
        var middle = new Vector2(LEFT_DISTANCE, DOWN_DISTANCE);
        // With a radius of 50, a finger 100 to the right gives (50, 0).
        var offset = Vector2.Distance(finger, middle) <= radius ? finger - middle : (finger - middle).Normalized * radius;
        joyStickCenter.Position = new Vector3((middle + offset) / Screen.Size, 0);
        return offset;
    }

    protected override void findTransform() => boundsDragButton = addButton(joyStickBounds, new DragButton { times = times });

    protected override void commonDragButton(BaseButton obj)
    {
        if (RunMode.isPhone && obj is DragButton pad)
            setCenterPositioin(pad.touchIndex);
    }

    protected override void commonLeaveButton(BaseButton obj)
    {
        // The drag button leaves in every frame without a finger, so resumeCenter must bear
        // repeated calls.
        if (RunMode.isPhone)
            resumeCenter();
    }
}
