namespace Korvane.Content;

/// <summary>Adds to a death what the rules leave out: chars the model, and may bring it down and set off blasts.</summary>
public sealed class Demise : Component
{
    private BaseAI? unit;

    public Livery Look { get; init; } = Livery.Burnt;

    /// <summary>Plays the collapse, for a unit whose rules do not move it themselves.</summary>
    public ClipPlayer? Collapse { get; init; }

    public ParticleEmitter? Blasts { get; init; }

    public void Begin()
    {
        Paintwork.Apply(Node, unit is { AIData.isBoss: true } ? Livery.BurntBoss : Look);
        Collapse?.Play();
        Blasts?.Play();
        Enabled = false;
    }

    protected override void OnCreate()
    {
        foreach (var part in Node.GetAllBelow<Paintwork>(includeInactive: true))
            part.Meshes.In(Look);
    }

    protected override void OnStart() => unit = Node.Get<BaseAI>();

    protected override void OnFrame()
    {
        if (unit is { isDie: true })
            Begin();
    }
}
