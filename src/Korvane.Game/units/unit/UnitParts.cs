namespace Korvane.Game;

/// <summary>Finds the parts of a unit's model at any depth, hidden ones too. The last match wins.</summary>
internal static class UnitParts
{
    public static Node? descendantWith(this Node model, string word) =>
        model.Subtree(includeInactive: true).LastOrDefault(node => node.mentions(word));

    public static Node? descendantNamed(this Node model, string name) =>
        model.Subtree(includeInactive: true).LastOrDefault(node => node.Name == name);

    /// <summary>Plays one of the clips named by the stem and a number from 1.</summary>
    /// <remarks>Which one changes only the picture, so it is drawn from the looks' own stream.</remarks>
    public static void playRandomClip(this Node part, string stem, int count) =>
        part.Require<ClipPlayer>().Play($"{stem}{Scatter.Range(1, count + 1)}");

    /// <summary>A part that the unit cannot do without.</summary>
    public static Node needed(this Node model, Node? part, string name) =>
        part ?? throw new InvalidOperationException($"The model of {model.Name} has no \"{name}\" part.");
}
