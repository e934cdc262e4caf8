/*
 * Forwards the pointer events of its node, except hovering, to delegates, so that other code can
 * react without a PointerTarget subclass of its own. An event whose delegate is null is dropped.
 */
namespace Korvane.Engine;

/// <summary>Passes pointer events on, each to one replaceable handler whose first argument is the listening node.</summary>
public sealed class PointerListener : PointerTarget
{
    /// <summary>
    /// On gives its callers the same listener for a node, so a plain assignment here replaces what
    /// another caller set; += keeps both.
    /// </summary>
    public Action<Node, bool>? Pressed { get; set; }
    public Action<Node>? Clicked { get; set; }
    public Action<Node>? DragStarted { get; set; }
    public Action<Node, Vector2>? Dragged { get; set; }
    /// <summary>
    /// The second node is the one that the finger was pressed on.
    /// </summary>
    public Action<Node, Node>? DraggedOver { get; set; }
    public Action<Node, Node>? DraggedOut { get; set; }
    public Action<Node, float>? Scrolled { get; set; }

    /// <summary>The node's listener, added if it has none.</summary>
    public static PointerListener On(Node node) => node.GetOrAdd<PointerListener>();

    protected internal override void OnPress(bool isDown) => Pressed?.Invoke(Node, isDown);

    protected internal override void OnClick() => Clicked?.Invoke(Node);

    protected internal override void OnDragStart() => DragStarted?.Invoke(Node);

    protected internal override void OnDrag(Vector2 delta) => Dragged?.Invoke(Node, delta);

    protected internal override void OnDragOver(Node dragged) => DraggedOver?.Invoke(Node, dragged);

    protected internal override void OnDragOut(Node dragged) => DraggedOut?.Invoke(Node, dragged);

    protected internal override void OnWheel(float notches) => Scrolled?.Invoke(Node, notches);
}
