/*
 * Moves the pointer over its target in each late frame, fits the frame to it, and then places the
 * arrow and caption from the result. Without a target the node stays where others put it and only
 * the frame is shifted.
 */
namespace Korvane.Content;

/// <summary>Frames a control, and sets an arrow and a caption on the side of it that has room.</summary>
public sealed class TutorialPointer : Component
{
    private const int FrameMargin = 16;
    private const float ArrowGap = 16;
    private const float CaptionGap = 76;
    private const float ScreenMargin = 16;

    public required Func<Node>? Target { get; init; }
    public required Sprite Frame { get; init; }
    public required Node Arrow { get; init; }
    public required Sprite Caption { get; init; }

    protected override void OnLateFrame()
    {
        if (Target?.Invoke() is { } target)
            Surround(target);
        else
            Frame.Node.LocalPosition = new(0, -PlanePage.PictureRise, 0);

        // Read after Surround, which may just have moved the node. In the upper half of the screen
        // side is -1, so a frame 120 high has its arrow at -76 and its caption at -136.
        var spot = Node.Position.XY / UiRoot.Scale;
        float side = spot.Y > 0 ? -1 : 1, reach = Frame.Height / 2f, frameY = Frame.Node.LocalPosition.Y;
        Arrow.LocalPosition = new(0, frameY + side * (reach + ArrowGap), 0);
        Arrow.LocalEuler = new(0, 0, side > 0 ? 0 : 180);

        // Furthest the caption's centre may go sideways: 480 for a caption of 288 on a width of
        // 1280. A target at 600 shifts it by -120. Math.Clamp throws if room is negative.
        float room = (UiSpace.Size.X - Caption.Width) / 2 - ScreenMargin;
        Caption.Node.LocalPosition = new(Math.Clamp(spot.X, -room, room) - spot.X, frameY + side * (reach + CaptionGap), 0);
    }

    private void Surround(Node target)
    {
        Node.Position = target.Position;
        if (target.Get<Widget>() is { } widget)
            Frame.Resize(widget.Width + FrameMargin, widget.Height + FrameMargin);
    }
}
