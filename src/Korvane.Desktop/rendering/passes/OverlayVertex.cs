namespace Korvane.Desktop;

/// <summary>A corner of a see-through triangle. Its colour is packed and premultiplied.</summary>
internal readonly record struct OverlayVertex(Vector3 Position, Vector2 Uv, uint Color);
