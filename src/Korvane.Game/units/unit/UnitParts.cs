namespace Korvane.Game;

/// <summary>Finds the parts of a unit's model by their names. Where one part is wanted, the last match wins.</summary>
internal static class UnitParts
{
    public static Node? childContaining(this Node model, string fragment, StringComparison match = StringComparison.Ordinal) =>
        model.Children.LastOrDefault(child => child.Name.Contains(fragment, match));

    public static List<Node> childrenContaining(this Node model, string fragment) =>
        [.. model.Children.Where(child => child.Name.Contains(fragment, StringComparison.Ordinal))];

    public static Node? descendantContaining(this Node model, string fragment) =>
        model.Subtree(includeInactive: true).LastOrDefault(node => node.Name.Contains(fragment, StringComparison.Ordinal));

    public static Node? descendantNamed(this Node model, string name) =>
        model.Subtree(includeInactive: true).LastOrDefault(node => node.Name == name);

    /// <summary>Plays one of the clips named by the stem and a number from 1.</summary>
    public static void playRandomClip(this Node part, string stem, int count) =>
        part.Require<ClipPlayer>().Play($"{stem}{Dice.Range(1, count + 1)}");

    /// <summary>A part that the unit cannot do without.</summary>
    public static Node needed(this Node model, Node? part, string name) =>
        part ?? throw new InvalidOperationException($"The model of {model.Name} has no \"{name}\" part.");
}
