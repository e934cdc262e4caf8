namespace Korvane.Engine;

/// <summary>The running scene's fog switch. What the fog looks like is in the <see cref="Climate"/> of its light.</summary>
public static class Atmosphere
{
    static Atmosphere() => Scenes.Unloaded += static () => Fog = false;

    /// <summary>Off at the start of every scene.</summary>
    public static bool Fog { get; set; }
}
