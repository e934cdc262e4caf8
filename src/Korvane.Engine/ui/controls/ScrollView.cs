namespace Korvane.Engine;

/// <summary>
/// Scrolls the widgets below its node through the window of the panel on it, by moving the node one way and the clip offset
/// the other. It follows any finger or wheel on a hit box inside it; hearing of the same event twice does no harm.
/// </summary>
public sealed class ScrollView : Component
{
    private const float WheelStep = 64;
    private const float GlideDamping = 6;
    private const float SlowestGlide = 6;
    private const float VelocitySmoothing = 0.4f;
    private const float OverpullGive = 0.35f;
    private const float ReturnRate = 14;

    private Finger? holder;
    private float grip;
    private float velocity;
    private float movedThisFrame;
    private float lastWheelTime = -1;
    private float notchesOwed;
    private bool isDragging;
    private bool isSettling;

    public bool IsVertical { get; set; }

    public Action? DragStarted { get; set; }

    /// <summary>How far through its content the window is, from 0 at the top or left to 1.</summary>
    public float Progress
    {
        get
        {
            var (back, forth) = Travel();
            float share = forth > back ? Math.Clamp(forth / (forth - back), 0, 1) : 0;
            return IsVertical && forth > back ? 1 - share : share;
        }
        set
        {
            var (back, forth) = Travel();
            Stop();
            MoveBy(float.Lerp(forth, back, Math.Clamp(IsVertical ? 1 - value : value, 0, 1)));
        }
    }

    /// <summary>The share of the content that the window shows.</summary>
    public float VisibleShare
    {
        get
        {
            var (back, forth) = Travel();
            return Along(Window.Size) / (Along(Window.Size) + forth - back);
        }
    }

    internal CenteringSpring? Centering { get; set; }

    internal Area Window => Node.Get<Panel>()?.Window ?? default;

    /// <summary>The list that a hit node belongs to.</summary>
    internal static ScrollView? Around(Node? hit) => hit?.Get<ScrollGrip>()?.View ?? hit?.GetAbove<ScrollView>();

    /// <summary>Takes hold of, or lets go of, the finger whose event is being delivered.</summary>
    public void Press(bool isDown)
    {
        if (isDown && IsShown && holder is null)
            (holder, grip, velocity) = (Pointers.Current, FingerPlace(), 0);
        else if (!isDown && holder is not null && holder == Pointers.Current)
            LetGo();
    }

    /// <summary>Follows the finger that holds it.</summary>
    public void Drag()
    {
        if (!IsShown || holder is null || holder != Pointers.Current)
            return;

        if (!isDragging)
        {
            isDragging = true;
            Centering?.Stop();
            DragStarted?.Invoke();
        }

        float pull = FingerPlace() - grip;
        float step = pull * Give(pull);
        MoveBy(step);
        movedThisFrame += step;
        grip = FingerPlace();
    }

    public void Scroll(float notches)
    {
        if (!IsShown || isDragging || notches == 0 || lastWheelTime == Clock.RealTime)
            return;

        lastWheelTime = Clock.RealTime;
        if (Centering.Exists())
        {
            StepWhole(notches);
            return;
        }

        velocity += notches * WheelStep * GlideDamping * (IsVertical ? -1 : 1);
        isSettling = true;
    }

    /// <summary>Shifts the content along the list, in the units of the node's parent.</summary>
    public void MoveBy(float distance)
    {
        var shift = (IsVertical ? Vector2.UnitY : Vector2.UnitX) * distance;
        Node.LocalPosition += new Vector3(shift, 0);
        Node.Get<Panel>()?.ClipOffset -= shift;
    }

    internal float Along(Vector2 vector) => IsVertical ? vector.Y : vector.X;

    protected override void OnHidden()
    {
        (holder, isDragging) = (null, false);
        Stop();
    }

    protected override void OnLateFrame()
    {
        if (isDragging)
        {
            velocity = float.Lerp(velocity, movedThisFrame / Clock.RealFrameTime, VelocitySmoothing);
            movedThisFrame = 0;
        }
        else if (isSettling && holder is null)
            Settle(Clock.RealFrameTime);
    }

    private void Stop() => (velocity, isSettling) = (0, false);

    /// <summary>
    /// A child a notch, however many notches come at once; a touchpad's fractions add up to whole notches first, or a gentle
    /// swipe would race through the list.
    /// </summary>
    private void StepWhole(float notches)
    {
        if (MathF.Sign(notches) != MathF.Sign(notchesOwed))
            notchesOwed = 0;

        notchesOwed += notches;
        int whole = (int)notchesOwed;
        notchesOwed -= whole;
        if (whole != 0)
            Centering?.Step(-whole);
    }

    private void LetGo()
    {
        bool wasDragging = isDragging;
        (holder, isDragging) = (null, false);
        if (wasDragging && Centering.Exists())
            Centering.CenterNearest(velocity / GlideDamping);
        else
            isSettling |= wasDragging;
    }

    private void Settle(float seconds)
    {
        var (back, forth) = Travel();
        float excess = Math.Clamp(0, back, forth);
        if (MathF.Abs(excess) > 0.5f)
        {
            velocity = 0;
            MoveBy(excess * MathF.Min(1, ReturnRate * seconds));
            return;
        }

        float glide = Math.Clamp(velocity * seconds, back, forth);
        MoveBy(glide);
        velocity *= MathF.Exp(-GlideDamping * seconds);
        if (MathF.Abs(glide) < SlowestGlide * seconds)
            Stop();
    }

    /// <summary>The share of a pull that the content follows: less past its ends, none when it all fits.</summary>
    private float Give(float pull)
    {
        if (Centering.Exists())
            return 1;

        var (back, forth) = Travel();
        if (back == forth)
            return 0;

        float allowed = Math.Clamp(pull, MathF.Min(back, 0), MathF.Max(forth, 0));
        return pull == 0 ? 0 : (allowed + (pull - allowed) * OverpullGive) / pull;
    }

    /// <summary>The least and the greatest move that leave the window full of content; both 0 when it all fits.</summary>
    private (float Back, float Forth) Travel()
    {
        var content = Extent(Node, Area.Nowhere);
        if (content.IsEmpty)
            return (0, 0);

        float back = Along(Window.Max - content.Max);
        float forth = Along(Window.Min - content.Min);
        return back < forth ? (back, forth) : (0, 0);
    }

    private Area Extent(Node node, Area extent)
    {
        if (node.Get<Widget>() is { Enabled: true, Area: var area })
        {
            extent = extent
                .Including(Node.PointToLocal(node.PointToWorld(new(area.Min, 0))).XY)
                .Including(Node.PointToLocal(node.PointToWorld(new(area.Max, 0))).XY);
        }

        foreach (var child in node.Children)
        {
            if (child.IsActive)
                extent = Extent(child, extent);
        }

        return extent;
    }

    private float FingerPlace() => Pointers.Current?.In(Node) is { } point ? Along(point) : grip;
}
