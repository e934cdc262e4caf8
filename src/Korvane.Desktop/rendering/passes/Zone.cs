namespace Korvane.Desktop;

/// <summary>A part of the world that is drawn in one go.</summary>
internal enum Zone
{
    /// <summary>All that the shadow map covers, in view or not.</summary>
    Casters,

    /// <summary>What is in view and may lie in a shadow; everything in view where there is no shadow map.</summary>
    Near,

    /// <summary>What is in view between the shadow map and the end of the fog.</summary>
    Distant,
}
