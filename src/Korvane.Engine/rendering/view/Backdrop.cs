namespace Korvane.Engine;

/// <summary>What a camera draws behind its scene.</summary>
public enum Backdrop
{
    /// <summary>The sky of the camera's light, or the background colour when it has none.</summary>
    Sky,

    /// <summary>The camera's background colour.</summary>
    Color,

    /// <summary>Nothing: the scene is laid over what cameras of lower depth drew.</summary>
    None,
}
