namespace Korvane.Content;

/// <summary>
/// Adds to a death what the rules leave out: chars the model, swaps the parts that only a living unit shows for their wrecks,
/// and may bring it down and set off blasts.
/// </summary>
public sealed class Demise : Component
{
    private BaseAI? unit;

    public Livery Look { get; init; } = Livery.Burnt;

    /// <summary>Plays the collapse, for a unit whose rules do not move it themselves.</summary>
    public ClipPlayer? Collapse { get; init; }

    public ParticleEmitter? Blasts { get; init; }

    /// <summary>Parts that the death hides, such as rotors that turn.</summary>
    public Node[] Living { get; init; } = [];

    /// <summary>Parts, hidden until the death, that then take the place of the living ones: broken blades, a lasting smoke.</summary>
    public Node[] Wreckage { get; init; } = [];

    public void Begin()
    {
        Paintwork.Apply(Node, unit is { AIData.isBoss: true } ? Livery.BurntBoss : Look);
        Swap(isWrecked: true);
        Collapse?.Play();
        Blasts?.Play();
        Enabled = false;
    }

    protected override void OnCreate()
    {
        foreach (var part in Node.GetAllBelow<Paintwork>(includeInactive: true))
            part.Meshes.In(Look);
    }

    // The rules show a unit that spawns with all that is below it, the wreckage too.
    protected override void OnShown() => Swap(isWrecked: false);

    protected override void OnStart() => unit = Node.Get<BaseAI>();

    protected override void OnFrame()
    {
        if (unit is { isDie: true })
            Begin();
    }

    private void Swap(bool isWrecked)
    {
        foreach (var part in Living)
            part.SetActive(!isWrecked);
        foreach (var part in Wreckage)
            part.SetActive(isWrecked);
    }
}
