namespace Korvane.Desktop;

/// <summary>
/// Flies a battle as a phone's player would, by touches and tilt alone, given what is held and how far the view is asked to
/// turn. It knows nothing of the window, so tests and the autopilot fly through it too.
/// </summary>
public sealed class Cockpit
{
    private readonly KeyFingers fingers = new();
    private readonly TiltSteering steering = new();

    /// <summary>The aircraft is under the player's hands: no screen, dialog or tip has stopped the battle.</summary>
    public static bool IsFlying => IsInBattle && GameData.gameStart && !GameData.gameEnd && Clock.TimeScale > 0 && Input.HasFocus;

    public static bool IsInBattle => MyPlane.instance.Exists();

    /// <summary>Degrees of turn asked for and not yet made (x, to the right), and the pitch asked for (y, upward).</summary>
    public Vector2 Asked => steering.Asked;

    /// <summary>Once before each frame of logic.</summary>
    /// <param name="look">Degrees to turn right (x) and to raise the view (y).</param>
    public void Step(Control held, Vector2 look = default)
    {
        var hub = IsInBattle ? MyPlane.instance.controler : null;
        fingers.Step(hub, held, IsFlying);
        if (hub is not null)
            steering.Step(hub, held, look, IsFlying);
    }
}
