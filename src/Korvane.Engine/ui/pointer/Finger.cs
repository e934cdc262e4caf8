/*
 * Turns the positions of a touch into press, drag and click events for the node found under the
 * press. Press must come first, as it picks the target, camera and scroll view that MoveTo and
 * Release work with. Drags stay with the pressed node, while CrossTo tells the nodes that the
 * finger passes over. Once set, isDragging stays set, so an instance serves one touch.
 */
namespace Korvane.Engine;

/// <summary>One touch, from its press to its release, turned into events for the node that it landed on.</summary>
internal sealed class Finger
{
    /// <summary>In interface units. A hand that moves less than this meant to click.</summary>
    private const float DragThreshold = 8;

    private Node? pressed;
    private Node? over;
    private ScrollView? list;
    /// <summary>
    /// Where movement was last passed on. It stays put below the threshold, so the first drag
    /// carries the full distance: on a screen 960 points high, two moves of 10 points measure 5
    /// units, then 10, and OnDrag gets 10.
    /// </summary>
    private Vector2 reported;
    private bool isDragging;

    public int Id { get; init; }
    public Vector2 Position { get; private set; }
    public Camera? Camera { get; private set; }

    public void Press(Vector2 point)
    {
        Position = reported = point;
        over = pressed = Picking.TopAt(point, out var camera);
        Camera = camera;
        list = ScrollView.Around(pressed);
        Pointers.Send(pressed, true, static (target, isDown) => target.OnPress(isDown));
        list?.Press(true);
    }

    public void MoveTo(Vector2 point)
    {
        bool hasMoved = point != Position;
        var delta = (point - reported) * UiSpace.UnitsPerPoint;
        Position = point;
        if (!hasMoved || !pressed.Exists() || (!isDragging && delta.Length() < DragThreshold))
            return;

        if (!isDragging)
        {
            isDragging = true;
            Pointers.Send(pressed, 0, static (target, _) => target.OnDragStart());
        }

        reported = point;
        CrossTo(Picking.TopAt(point), pressed);
        Pointers.Send(pressed, delta, static (target, moved) => target.OnDrag(moved));
        list?.Drag();
    }

    public void Release(bool mayClick)
    {
        Pointers.Send(pressed, false, static (target, isDown) => target.OnPress(isDown));
        list?.Press(false);
        // The handlers just called may have destroyed the node, so it is checked again. Slipping
        // off the node cancels the click even below the drag threshold.
        if (mayClick && !isDragging && pressed.Exists() && Picking.TopAt(Position) == pressed)
            Pointers.Send(pressed, 0, static (target, _) => target.OnClick());
    }

    /// <summary>Where the finger is in a node's own plane.</summary>
    public Vector2? In(Node node) => Camera.Exists() ? UiSpace.FromScreen(Position, node, Camera) : null;

    private void CrossTo(Node? next, Node dragged)
    {
        if (next == over)
            return;

        Pointers.Send(over, dragged, static (target, source) => target.OnDragOut(source));
        over = next;
        Pointers.Send(over, dragged, static (target, source) => target.OnDragOver(source));
    }
}
