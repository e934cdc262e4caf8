/*
 * Reports each press and release to the game once, by comparing the window's keys with the set of
 * those already reported as down.
 */
using KeyboardKey = Raylib_cs.KeyboardKey;

namespace Korvane.Desktop;

/// <summary>Passes keys on to the game: Escape as the phone's back key, and all others for developers only.</summary>
internal sealed class KeyRelay(bool wholeKeyboard)
{
    private readonly (Key Key, KeyboardKey Real)[] keys =
        [.. (wholeKeyboard ? Enum.GetValues<Key>() : [Key.Back]).Select(key => (key, RealKeyFor(key)))];

    private readonly HashSet<Key> held = [];

    public void Feed(GameWindow window)
    {
        foreach (var (key, real) in keys)
        {
            // Presses go before releases, so a key tapped between two polls is reported down and
            // then up within one call.
            if (window.WasPressed(real) && held.Add(key))
                Input.SetKey(key, down: true);
            if (!Raylib.IsKeyDown(real) && held.Remove(key))
                Input.SetKey(key, down: false);
        }
    }

    /// <summary>
    /// Other keys need the same name in both enums, or Parse throws as the relay is built.
    /// </summary>
    private static KeyboardKey RealKeyFor(Key key) => key switch
    {
        Key.Back => KeyboardKey.Escape,
        >= Key.D0 and <= Key.D9 => KeyboardKey.Zero + (key - Key.D0),
        _ => Enum.Parse<KeyboardKey>(key.ToString()),
    };
}
