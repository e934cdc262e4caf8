/*
 * Tracks touches as fingers and passes hover and wheel events to the targets on a node. Dispatch
 * follows the touches first, then the pointer, then the wheel, so the wheel goes to the node
 * hovered in this same call. Fingers stay listed from their Began phase until their touch is over,
 * and Send logs a handler's exception and carries on with the next target.
 */
namespace Korvane.Engine;

/// <summary>Turns each frame's touches, mouse and wheel into events for the topmost hit boxes.</summary>
public static class Pointers
{
    private static readonly List<Finger> fingers = [];
    private static readonly List<PointerTarget> recipients = [];

    /// <summary>The node under the mouse.</summary>
    public static Node? Hovered { get; private set; }

    /// <summary>The camera through which the finger whose event is being delivered touched its node.</summary>
    public static Camera? CurrentCamera => Current?.Camera;

    internal static Finger? Current { get; private set; }

    internal static void Dispatch()
    {
        foreach (var touch in Input.Touches)
            Follow(touch);

        // Hover and wheel events belong to no finger, so CurrentCamera is null while they are
        // delivered.
        Current = null;
        Hover(IsOnScreen(Input.PointerPosition) ? Picking.TopAt(Input.PointerPosition) : null);
        if (Input.Wheel == 0)
            return;

        // Looked up before the handlers run, as they may change the tree around the hovered node.
        var list = ScrollView.Around(Hovered);
        Send(Hovered, Input.Wheel, static (target, notches) => target.OnWheel(notches));
        list?.Scroll(Input.Wheel);
    }

    /// <summary>Works from a copy of the node's targets, since a handler may add or destroy some.</summary>
    internal static void Send<T>(Node? node, T argument, Action<PointerTarget, T> deliver)
    {
        if (!node.Exists())
            return;

        recipients.Clear();
        foreach (var component in node.Components)
        {
            if (component is PointerTarget { Enabled: true } target)
                recipients.Add(target);
        }

        foreach (var target in recipients)
        {
            try
            {
                deliver(target, argument);
            }
            catch (Exception fault)
            {
                Log.Fault(fault, target);
            }
        }
    }

    private static bool IsOnScreen(Vector2 point) => new Area(Vector2.Zero, Screen.Size).Contains(point);

    private static void Follow(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            fingers.Add(Current = new Finger { Id = touch.FingerId });
            Current.Press(touch.Position);
            return;
        }

        // A touch whose beginning was not seen has no finger and is ignored.
        if ((Current = FingerOf(touch)) is not { } finger)
            return;

        finger.MoveTo(touch.Position);
        if (!Input.IsOver(touch.Phase))
            return;

        // The finger leaves the list before its release is handled; only a touch that Ended may
        // click.
        fingers.Remove(finger);
        finger.Release(mayClick: touch.Phase == TouchPhase.Ended);
    }

    private static Finger? FingerOf(Touch touch)
    {
        foreach (var finger in fingers)
        {
            if (finger.Id == touch.FingerId)
                return finger;
        }

        return null;
    }

    private static void Hover(Node? node)
    {
        if (node == Hovered)
            return;

        // The old node hears that it lost the pointer while Hovered still names it.
        Send(Hovered, false, static (target, isOver) => target.OnHover(isOver));
        Hovered = node;
        Send(Hovered, true, static (target, isOver) => target.OnHover(isOver));
    }
}
