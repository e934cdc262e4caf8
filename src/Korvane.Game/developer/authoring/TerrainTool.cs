namespace Korvane.Game;

/// <summary>Keeps a terrain's working material with its scene. The game reads none of it.</summary>
public sealed class TerrainTool : Component
{
    public Curve? animationCurve;
    public List<Texture?> splatAlphaMaps = [null];
    public Texture? copy;
}
