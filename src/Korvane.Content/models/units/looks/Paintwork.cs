namespace Korvane.Content;

/// <summary>Shows one part of a unit in the livery of the side that it spawns on.</summary>
public sealed class Paintwork : Component
{
    public required MeshRenderer Renderer { get; init; }
    public required LiveryMesh Meshes { get; init; }

    /// <summary>The part belongs to a wreck, and is first shown when its unit is dead.</summary>
    public bool IsWreck { get; init; }

    /// <summary>Repaints a whole unit, but not whoever rides on it.</summary>
    public static void Apply(Node unit, Livery livery)
    {
        unit.Get<Paintwork>()?.Wear(livery);
        foreach (var child in unit.Children)
        {
            if (child.Get<BaseAI>() is null)
                Apply(child, livery);
        }
    }

    // The pool makes its units behind the loading view, which is the time to build their meshes.
    protected override void OnCreate()
    {
        if (IsWreck)
            return;

        Meshes.In(Livery.Friend);
        Wear(Livery.Enemy);
    }

    protected override void OnStart()
    {
        if (Node.GetAbove<BaseAI>() is { } unit)
            Wear(Livery.Of(unit));
    }

    private void Wear(Livery livery) => Renderer.Mesh = Meshes.In(livery);
}
