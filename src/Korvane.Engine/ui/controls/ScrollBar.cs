namespace Korvane.Engine;

/// <summary>
/// Shows, on the widget of its node, which part of a list is in view; pressing or dragging there moves the list.
/// </summary>
public sealed class ScrollBar : PointerTarget
{
    private const int ShortestThumb = 24;

    public required ScrollView View { get; set; }

    /// <summary>A child with its pivot at its centre.</summary>
    public required Widget Thumb { get; set; }

    private Area Track => Node.Get<Widget>()?.Area ?? default;

    /// <summary>From the thumb's place at the start of the list to its place at the end.</summary>
    private Vector2 Course => (View.IsVertical ? -Vector2.UnitY : Vector2.UnitX) * View.Along(Track.Size - Thumb.Size);

    protected internal override void OnPress(bool isDown)
    {
        if (isDown)
            FollowFinger();
    }

    protected internal override void OnDrag(Vector2 delta) => FollowFinger();

    protected internal override void OnWheel(float notches) => View.Scroll(notches);

    protected override void OnLateFrame()
    {
        float share = View.VisibleShare;
        int length = Math.Max(ShortestThumb, (int)(View.Along(Track.Size) * share));
        Thumb.Enabled = share < 1;
        Thumb.Resize(View.IsVertical ? Thumb.Width : length, View.IsVertical ? length : Thumb.Height);
        Thumb.Node.LocalPosition = new(Track.Center + Course * (View.Progress - 0.5f), 0);
    }

    private void FollowFinger()
    {
        if (View.IsShown && Course != Vector2.Zero && Pointers.Current?.In(Node) is { } point)
            View.Progress = 0.5f + Vector2.Dot(point - Track.Center, Course) / Course.LengthSquared();
    }
}
