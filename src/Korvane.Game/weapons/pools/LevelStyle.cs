namespace Korvane.Game;

/// <summary>
/// Dresses a part of an effect for a weapon's level. Each value is given as it is at the lowest level and as what the
/// highest adds. A part that the device goes without is passed over.
/// </summary>
internal readonly record struct LevelStyle(int level, float percent, Node? part = null)
{
    private ParticleEmitter? emitter => part?.Require<ParticleEmitter>();

    public LevelStyle of(Node? other) => this with { part = other.Exists() ? other : null };

    public LevelStyle scale(float lowest, float growth, float factor = 1)
    {
        part?.LocalScale = new Vector3(valueOf(lowest, growth) * factor);
        return this;
    }

    public LevelStyle size(float lowest, float growth, float factor = 1)
    {
        emitter?.StartSize = valueOf(lowest, growth) * factor;
        return this;
    }

    public LevelStyle speed(float lowest, float growth, float factor = 1)
    {
        emitter?.StartSpeed = valueOf(lowest, growth) * factor;
        return this;
    }

    public LevelStyle lifetime(float lowest, float growth)
    {
        emitter?.StartLifetime = valueOf(lowest, growth);
        return this;
    }

    public LevelStyle rate(float lowest, float growth)
    {
        emitter?.Rate = valueOf(lowest, growth);
        return this;
    }

    public LevelStyle material(Material[] byLevel)
    {
        part?.Require<Renderer>().SharedMaterial = byLevel[level];
        return this;
    }

    private float valueOf(float lowest, float growth) => lowest + growth * percent;
}
