namespace Korvane.Game;

/// <summary>A pooled explosion, smoke or fire of a unit or of the scenery. Whoever takes it places, plays and ends it.</summary>
public sealed class AIEffect : Component
{
    private const float SMOKE_PARTICLE_MAX_COUNT = 10;

    /// <summary>The share of the full rate at which smoke sets in.</summary>
    private const float startPercent = 0.2f;

    private Node? parent;
    private ParticleEmitter? smokeParticle;
    private Node? tankExplosionLight;

    public void init()
    {
        parent = Node.Parent;
        foreach (var part in Node.Children)
        {
            if (part.mentions("smoke") && !part.mentions("house"))
                smokeParticle = part.Get<ParticleEmitter>();
            else if (part.mentions("light"))
                tankExplosionLight = part;
        }
    }

    /// <summary>Plays from the start, also when it has been taken from an earlier user in mid-play.</summary>
    public void play()
    {
        hide(Node);
        show(Node);
    }

    public AIEffect playAt(Vector3 position)
    {
        Node.Position = position;
        play();
        return this;
    }

    /// <summary>Plays with the flash at the given point, wherever the rest has been placed.</summary>
    public void playTankExplosion(Vector3 position)
    {
        play();
        tankExplosionLight?.Position = position;
    }

    /// <summary>Hides it and takes it off whatever unit it was attached to.</summary>
    public void end()
    {
        Node.SetParent(parent);
        hide(Node);
    }

    /// <summary>Thickens the smoke as the share of health lost grows beyond the share at which it began.</summary>
    public void setSmokeDamage(float percent, float minPercent) =>
        setSmokeDamage(SMOKE_PARTICLE_MAX_COUNT * float.Lerp(startPercent, 1, (percent - minPercent) / minPercent));

    public void setSmokeDamage(float rate) => smokeParticle?.Rate = rate;
}
