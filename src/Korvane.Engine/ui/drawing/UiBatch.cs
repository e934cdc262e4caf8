namespace Korvane.Engine;

/// <summary>
/// Consecutive quads that share a page and a clipping rectangle in pixels; or, when <c>Models</c> is set, the turn of
/// the meshes and particles below that node.
/// </summary>
public readonly record struct UiBatch(AtlasPage? Page, Area Clip, int FirstVertex, int VertexCount, Node? Models = null);
