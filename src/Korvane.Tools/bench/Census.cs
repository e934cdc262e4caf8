namespace Korvane.Tools;

/// <summary>What the game holds at one moment.</summary>
public readonly record struct Census(long ManagedBytes, int Nodes, int Meshes, int Textures)
{
    /// <summary>Meshes are those of the scene's renderers; any that is kept elsewhere shows in the bytes.</summary>
    public static Census After(int rounds, Action round)
    {
        for (int i = 0; i < rounds; i++)
            round();

        var renderers = Scenes.FindAll<MeshRenderer>(includeInactive: true);
        return new Census(
            GC.GetTotalMemory(forceFullCollection: true),
            Scenes.Roots.Sum(root => root.Subtree(includeInactive: true).Count),
            renderers.Select(renderer => renderer.Mesh).OfType<Mesh>().Distinct().Count(),
            Texture.Live.Count());
    }

    public static Census operator -(Census after, Census before) => new(
        after.ManagedBytes - before.ManagedBytes,
        after.Nodes - before.Nodes,
        after.Meshes - before.Meshes,
        after.Textures - before.Textures);
}
