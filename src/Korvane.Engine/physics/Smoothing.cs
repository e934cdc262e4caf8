namespace Korvane.Engine;

/// <summary>Where a body's node is shown in the frames between two physics steps.</summary>
public enum Smoothing
{
    /// <summary>Where the last step left it.</summary>
    None,

    /// <summary>Between the last two steps.</summary>
    Behind,

    /// <summary>Beyond the last step, along its velocity.</summary>
    Ahead,
}
