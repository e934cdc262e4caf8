namespace Korvane.Desktop;

/// <summary>Reads a set of held controls.</summary>
public static class HeldControls
{
    /// <summary>As <see cref="Enum.HasFlag"/>, which allocates until the runtime has optimised its caller.</summary>
    public static bool Includes(this Control held, Control control) => (held & control) == control;

    /// <summary>-1, 0 or +1 from a pair of opposite controls.</summary>
    public static int Axis(this Control held, Control less, Control more) =>
        (held.Includes(more) ? 1 : 0) - (held.Includes(less) ? 1 : 0);
}
