namespace Korvane.Tools;

/// <summary>What a pilot does in one frame: the controls it holds, and where it wants to look.</summary>
/// <param name="Turn">Degrees to the right of the present heading.</param>
/// <param name="Pitch">Degrees above the view of level flight.</param>
internal readonly record struct Hands(Control Held, float Turn = 0, float Pitch = 0);
