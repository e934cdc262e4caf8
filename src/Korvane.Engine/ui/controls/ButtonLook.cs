namespace Korvane.Engine;

/// <summary>
/// Makes a button answer the pointer: it shines under the mouse, sinks when pressed, and dims while its hit box is off.
/// Only the drawing changes, so the rules and tweens stay in charge of the node's scale and the widgets' colours.
/// </summary>
public sealed class ButtonLook : PointerTarget
{
    private const float HoverShine = 0.22f;
    private const float PressedBrightness = 0.82f;
    private const float DisabledBrightness = 0.42f;
    private const float PressedScale = 0.95f;
    private const float Rate = 14;

    private bool isHovered;
    private bool isPressed;
    private float hover;
    private float press;

    internal float Shine => hover * HoverShine * (1 - press);

    internal float Brightness =>
        Node.Get<HitBox>() is { Enabled: false } ? DisabledBrightness : float.Lerp(1, PressedBrightness, press);

    internal Matrix3x2 Zoom(Camera camera) => press > 0
        ? Matrix3x2.CreateScale(float.Lerp(1, PressedScale, press), UiSpace.ToScreen(Node, camera).Translation)
        : Matrix3x2.Identity;

    protected internal override void OnHover(bool isOver) => isHovered = isOver;

    protected internal override void OnPress(bool isDown) => isPressed = isDown;

    protected internal override void OnDragOut(Node dragged) => isPressed &= dragged != Node;

    protected override void OnHidden() => (isPressed, hover, press) = (false, 0, 0);

    protected override void OnFrame()
    {
        float step = Rate * Clock.RealFrameTime;
        hover = Math.Clamp(hover + (isHovered ? step : -step), 0, 1);
        press = Math.Clamp(press + (isPressed ? step : -step), 0, 1);
    }
}
