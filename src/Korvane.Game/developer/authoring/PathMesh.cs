namespace Korvane.Game;

/// <summary>Marks a piece of a <see cref="PathTool"/>'s drawing.</summary>
public sealed class PathMesh : Component;
