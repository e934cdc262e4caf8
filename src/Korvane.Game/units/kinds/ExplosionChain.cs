namespace Korvane.Game;

/// <summary>The explosions of a large unit's death, laid at once and set off one after another.</summary>
internal sealed class ExplosionChain(float firstDelay, float interval)
{
    private readonly List<AIEffect> charges = [];
    private int damageParticleIndex;

    public void lay(AIEffect effect, Vector3 position)
    {
        effect.Node.Position = position;
        charges.Add(effect);
    }

    /// <summary>Sets off the next explosion if it is due, so one a frame at most.</summary>
    public void update(float timeDead)
    {
        if (damageParticleIndex < charges.Count && timeDead > firstDelay + damageParticleIndex * interval)
            charges[damageParticleIndex++].play();
    }

    public void end()
    {
        foreach (var effect in charges)
            effect.end();

        charges.Clear();
    }
}
