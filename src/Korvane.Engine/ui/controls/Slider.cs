namespace Korvane.Engine;

/// <summary>A value from 0 to 1, set by pressing or dragging along the widget on its node.</summary>
public sealed class Slider : PointerTarget
{
    public float Value { get; set => field = Math.Clamp(value, 0, 1); }

    public Sprite? Filling { get; set; }

    /// <summary>A child that rides on the value.</summary>
    public Node? Knob { get; set; }

    /// <summary>Called when the finger lifts, after a drag or a plain click.</summary>
    public Action? Released { get; set; }

    private Area Track => Node.Get<Widget>()?.Area ?? default;

    protected internal override void OnPress(bool isDown)
    {
        if (isDown)
            FollowFinger();
        else
            Released?.Invoke();
    }

    protected internal override void OnDrag(Vector2 delta) => FollowFinger();

    protected override void OnLateFrame()
    {
        Filling?.FillAmount = Value;
        Knob?.LocalPosition = new(Track.At(new(Value, 0.5f)), 0);
    }

    private void FollowFinger()
    {
        if (Pointers.Current?.In(Node) is { } point && !Track.IsEmpty)
            Value = (point.X - Track.Min.X) / Track.Size.X;
    }
}
