namespace Korvane.Engine;

/// <summary>A component that hears what fingers do to the hit box on its node.</summary>
public abstract class PointerTarget : Component
{
    protected internal virtual void OnHover(bool isOver) { }

    /// <summary>
    /// The release comes before the click, and reaches the pressed node wherever the finger is, even if hidden.
    /// </summary>
    protected internal virtual void OnPress(bool isDown) { }

    protected internal virtual void OnClick() { }

    protected internal virtual void OnDragStart() { }

    /// <param name="delta">In interface units.</param>
    protected internal virtual void OnDrag(Vector2 delta) { }

    /// <summary>A finger that was pressed on <paramref name="dragged"/> has come onto this node.</summary>
    protected internal virtual void OnDragOver(Node dragged) { }

    /// <summary>A finger that was pressed on <paramref name="dragged"/> has left this node.</summary>
    protected internal virtual void OnDragOut(Node dragged) { }

    /// <param name="notches">Positive when the wheel turns away from the player.</param>
    protected internal virtual void OnWheel(float notches) { }
}
