namespace Korvane.Engine;

/// <summary>
/// Touches, keys and tilt as the game sees them, constant within a frame. The host feeds events at any time; they are queued,
/// so that a press and its release are each seen for a frame however close together they came.
/// </summary>
public static class Input
{
    /// <summary>The finger that the mouse plays.</summary>
    public const int PointerFinger = 0;

    private static readonly List<Touch> touches = [];
    private static readonly List<Touch> touchQueue = [];
    private static readonly Queue<(Key Key, bool Down)> keyQueue = [];
    private static ulong keysDown;
    private static ulong keysChanged;
    private static float wheelQueued;
    private static bool hadFocus = true;

    /// <summary>Raised at the start of a frame when the app has lost (false) or regained (true) the player's attention.</summary>
    public static event Action<bool>? FocusChanged;

    public static ListView<Touch> Touches => new(touches);

    /// <summary>Where the mouse is, pressed or not, in pixels from the bottom-left corner.</summary>
    public static Vector2 PointerPosition { get; set; } = new(-1);

    /// <summary>Notches that the wheel turned since the last frame; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    /// <summary>The accelerometer's reading in units of gravity.</summary>
    public static Vector3 Acceleration { get; set; }

    public static bool HasFocus { get; set; } = true;

    public static bool IsDown(Key key) => (keysDown & Bit(key)) != 0;

    public static bool WasPressed(Key key) => (keysChanged & keysDown & Bit(key)) != 0;

    public static Touch? TouchOf(int fingerId) => IndexOf(fingerId) is >= 0 and var index ? touches[index] : null;

    public static void PressFinger(int fingerId, Vector2 position) => Queue(fingerId, TouchPhase.Began, position);

    public static void MoveFinger(int fingerId, Vector2 position) => Queue(fingerId, TouchPhase.Moved, position);

    /// <summary>Lifts a finger where it last was. Harmless if it is not down.</summary>
    public static void LiftFinger(int fingerId) => Queue(fingerId, TouchPhase.Ended, default);

    /// <summary>Takes a finger away where it last was, so that what it held is let go of but not clicked.</summary>
    public static void CancelFinger(int fingerId) => Queue(fingerId, TouchPhase.Canceled, default);

    public static void SetKey(Key key, bool down) => keyQueue.Enqueue((key, down));

    /// <summary>Presses a key and lets it go again.</summary>
    public static void Strike(Key key)
    {
        SetKey(key, down: true);
        SetKey(key, down: false);
    }

    public static void TurnWheel(float notches) => wheelQueued += notches;

    internal static void BeginFrame()
    {
        (Wheel, wheelQueued) = (wheelQueued, 0);
        AgeTouches();
        ApplyQueuedTouches();
        ApplyQueuedKeys();
    }

    internal static void AnnounceFocus()
    {
        if (hadFocus == HasFocus)
            return;

        hadFocus = HasFocus;
        FocusChanged?.Invoke(HasFocus);
    }

    /// <summary>Whether a finger in this phase has left the screen.</summary>
    public static bool IsOver(TouchPhase phase) => phase is TouchPhase.Ended or TouchPhase.Canceled;

    private static ulong Bit(Key key) => 1UL << (int)key;

    private static void Queue(int fingerId, TouchPhase phase, Vector2 position) =>
        touchQueue.Add(new Touch(fingerId, phase, position, Vector2.Zero));

    private static int IndexOf(int fingerId)
    {
        int index = touches.Count - 1;
        while (index >= 0 && touches[index].FingerId != fingerId)
            index--;
        return index;
    }

    private static void AgeTouches()
    {
        touches.RemoveAll(static touch => IsOver(touch.Phase));
        for (int i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Resting, Delta = Vector2.Zero };
    }

    private static void ApplyQueuedTouches()
    {
        int waiting = 0;
        for (int i = 0; i < touchQueue.Count; i++)
        {
            var change = touchQueue[i];
            if (IsAmongFirst(waiting, change.FingerId) || !TryApply(change))
                touchQueue[waiting++] = change;
        }

        touchQueue.RemoveRange(waiting, touchQueue.Count - waiting);
    }

    private static bool IsAmongFirst(int count, int fingerId)
    {
        for (int i = 0; i < count; i++)
        {
            if (touchQueue[i].FingerId == fingerId)
                return true;
        }

        return false;
    }

    /// <summary>False when the change must wait, because this frame already shows another one of the same finger.</summary>
    private static bool TryApply(Touch change)
    {
        int index = IndexOf(change.FingerId);
        if (index < 0)
        {
            if (change.Phase == TouchPhase.Began)
                touches.Add(change);
            return true;
        }

        var touch = touches[index];
        if (touch.Phase == TouchPhase.Began || IsOver(touch.Phase))
            return false;

        if (IsOver(change.Phase))
            touches[index] = touch with { Phase = change.Phase };
        else if (change.Position != touch.Position)
            touches[index] = change with { Phase = TouchPhase.Moved, Delta = touch.Delta + change.Position - touch.Position };
        return true;
    }

    private static void ApplyQueuedKeys()
    {
        keysChanged = 0;
        while (keyQueue.TryPeek(out var change) && (keysChanged & Bit(change.Key)) == 0)
        {
            keyQueue.Dequeue();
            if (IsDown(change.Key) == change.Down)
                continue;

            keysDown ^= Bit(change.Key);
            keysChanged |= Bit(change.Key);
        }
    }
}
