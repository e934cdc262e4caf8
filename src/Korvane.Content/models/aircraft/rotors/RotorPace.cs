namespace Korvane.Content;

/// <summary>How fast the rotors of a helicopter on display turn.</summary>
public enum RotorPace
{
    Still,
    Idling,

    /// <summary>The blades are a blur.</summary>
    Flying,
}
