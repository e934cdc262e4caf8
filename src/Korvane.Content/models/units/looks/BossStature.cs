namespace Korvane.Content;

/// <summary>Enlarges a model when it spawns as a boss, so that it towers over the ordinary units of its kind.</summary>
public sealed class BossStature : Component
{
    public required float Scale { get; init; }

    protected override void OnStart()
    {
        if (Node.Get<BaseAI>() is { AIData.isBoss: true })
            Node.LocalScale *= Scale;
    }
}
