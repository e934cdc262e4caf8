/*
 * Reads the keyboard and mouse buttons as one set of Control flags. Controls.Feed asks for the set
 * after each poll, and passes it to the cockpit before every frame of logic until the next one.
 */
using Raylib_cs;

namespace Korvane.Desktop;

/// <summary>Which key or mouse button is which control.</summary>
internal static class FlightKeys
{
    /// <summary>
    /// A control may stand in several rows, and any one of its keys is enough: One and Z both give
    /// Fire1.
    /// </summary>
    private static readonly (Control Control, KeyboardKey Key)[] Keys =
    [
        (Control.Forward, KeyboardKey.W), (Control.Left, KeyboardKey.A),
        (Control.Backward, KeyboardKey.S), (Control.Right, KeyboardKey.D),
        (Control.LookUp, KeyboardKey.Up), (Control.LookDown, KeyboardKey.Down),
        (Control.TurnLeft, KeyboardKey.Left), (Control.TurnRight, KeyboardKey.Right),
        (Control.Fire1, KeyboardKey.One), (Control.Fire1, KeyboardKey.Z),
        (Control.Fire2, KeyboardKey.Two), (Control.Fire2, KeyboardKey.X),
        (Control.Fire3, KeyboardKey.Three), (Control.Fire3, KeyboardKey.C),
        (Control.Fire4, KeyboardKey.Four), (Control.Fire4, KeyboardKey.V),
        (Control.Fire5, KeyboardKey.Five), (Control.Fire5, KeyboardKey.B),
        (Control.RepairKit, KeyboardKey.Q), (Control.AmmunitionKit, KeyboardKey.E), (Control.PowerView, KeyboardKey.F),
        (Control.Confirm, KeyboardKey.Enter), (Control.Confirm, KeyboardKey.KpEnter), (Control.Confirm, KeyboardKey.Space),
    ];

    /// <summary>A key that was tapped since the last poll counts as held for this one.</summary>
    public static Control Held(GameWindow window, bool withMouse)
    {
        // Flags are only ever added, so W with a captured left click gives Forward and Fire1
        // together.
        var held = Control.None;
        foreach (var (control, key) in Keys)
        {
            if (Raylib.IsKeyDown(key) || window.WasPressed(key))
                held |= control;
        }

        // While the mouse is not captured, its left button serves as the finger on the screen, and
        // must not fire as well.
        if (withMouse && Raylib.IsMouseButtonDown(MouseButton.Left))
            held |= Control.Fire1;
        if (withMouse && Raylib.IsMouseButtonDown(MouseButton.Right))
            held |= Control.Fire2;
        return held;
    }
}
