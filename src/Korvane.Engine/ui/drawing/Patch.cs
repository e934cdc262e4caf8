namespace Korvane.Engine;

/// <summary>A picture's place on a page. <c>Area.Min</c> is the texture coordinate of its bottom-left corner.</summary>
public readonly record struct Patch(AtlasPage Page, Area Area);
