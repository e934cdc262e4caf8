namespace Korvane.Engine;

/// <summary>A corner of an interface quad.</summary>
/// <param name="Position">Pixels of the drawn picture, from its bottom-left corner.</param>
/// <param name="Uv">Texture coordinate; v is 0 on the first row of the texture's pixels.</param>
/// <param name="Color">Premultiplied, like the textures: blend with one, one minus source alpha.</param>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, Rgba Color);
