namespace Korvane.Content;

/// <summary>Bare nodes that mark a place.</summary>
internal static class Anchoring
{
    public static Node Anchor(this Node parent, string name, Vector3 at = default) => new(name, parent) { LocalPosition = at };

    /// <summary>One for each place, numbered from 0 after the name.</summary>
    public static void Anchors(this Node parent, string name, IEnumerable<Vector3> places)
    {
        foreach (var (index, at) in places.Index())
            parent.Anchor($"{name}{index}", at);
    }
}
