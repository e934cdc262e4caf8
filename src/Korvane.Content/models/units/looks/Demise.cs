namespace Korvane.Content;

/// <summary>Wrecks a unit where it stands when it dies, for the models that the rules have no separate wreck for.</summary>
public sealed class Demise : Component
{
    private BaseAI? unit;

    public Livery Look { get; init; } = Livery.Burnt;

    /// <summary>Plays the collapse, for a unit whose rules do not move it themselves.</summary>
    public ClipPlayer? Collapse { get; init; }

    public void Begin()
    {
        Paintwork.Apply(Node, unit is { AIData.isBoss: true } ? Livery.BurntBoss : Look);
        Collapse?.Play();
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
