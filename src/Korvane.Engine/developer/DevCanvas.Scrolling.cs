/*
 * Scrolls a group of controls by shifting and clipping them. BeginScrolling works out the new
 * offset, draws the bars, then sets scrollWindow and origin, which Show and IsOver apply to each
 * later control until EndScrolling resets them. There is one slot for both, so scroll areas can't
 * nest.
 */
namespace Korvane.Engine;

public sealed partial class DevCanvas
{
    public const float ScrollBarWidth = 12;

    private const float PixelsPerNotch = 60;

    private PixelRect? scrollWindow;
    private Vector2 origin;

    private PixelRect Window => scrollWindow ?? new PixelRect(0, 0, Screen.Width, Screen.Height);

    /// <summary>
    /// Shows a window with two scroll bars. Until <see cref="EndScrolling"/>, places count from the corner of its content.
    /// </summary>
    public void BeginScrolling(PixelRect place, Vector2 contentSize, ref Vector2 scrolled)
    {
        var window = place + new PixelRect(0, 0, -ScrollBarWidth, -ScrollBarWidth);
        var across = window with { Y = window.Y + window.Height, Height = ScrollBarWidth };
        var down = window with { X = window.X + window.Width, Width = ScrollBarWidth };
        // Never smaller than the window, so the clamp's upper limit below can't go negative and a
        // knob can't outgrow its bar.
        var content = Vector2.Max(contentSize, window.Size);

        // Centres the view on the spot pointed at: halfway down a 100-pixel window over 400 of
        // content gives 200 - 50 = 150, the middle of 0..300.
        var pointedAt = (FromTop(Input.PointerPosition) - window.Corner) / window.Size * content - window.Size / 2;
        var wanted = new Vector2(IsHeld(across) ? pointedAt.X : scrolled.X, IsHeld(down) ? pointedAt.Y : scrolled.Y);
        if (IsOver(place, Input.PointerPosition))
            wanted.Y -= Input.Wheel * PixelsPerNotch;
        scrolled = Vector2.Clamp(wanted, Vector2.Zero, content - window.Size);

        var (knob, knobSize) = (window.Corner + scrolled / content * window.Size, window.Size / content * window.Size);
        Plate(place, WellColor);
        Plate(across with { X = knob.X, Width = knobSize.X }, LitColor);
        Plate(down with { Y = knob.Y, Height = knobSize.Y }, LitColor);
        (scrollWindow, origin) = (window, window.Corner - scrolled);
    }

    public void EndScrolling() => (scrollWindow, origin) = (null, Vector2.Zero);
}
