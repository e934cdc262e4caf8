namespace Korvane.Content;

/// <summary>A sprite as a drawing, to be painted at whatever size the window needs.</summary>
public sealed record SpriteRecipe(SpriteShape Shape, Action<Sketch> Draw);
