namespace Korvane.Game;

/// <summary>The settings of a <see cref="WaveMove"/> on a surface that lies still.</summary>
public sealed class WaveMove1 : Component
{
    public Material? material;
    public float speed = 1;
}
