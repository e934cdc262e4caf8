namespace Korvane.Engine;

/// <summary>A set of named pictures. Sizes are known without drawing anything, so a run with no window paints none.</summary>
public abstract class Atlas
{
    /// <summary>The picture's natural size, or null when the atlas has none of that name.</summary>
    public abstract SpriteShape? Find(string name);

    /// <summary>The picture painted at so many pixels to the unit.</summary>
    public abstract Patch Paint(string name, float density);
}
