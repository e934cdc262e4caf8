namespace Korvane.Game;

/// <summary>
/// Models, effects and maps mark their parts by a word in the node's name, so these tests are the contract with the content.
/// The searches allocate nothing unless they return a list, as projectiles use them at every launch.
/// </summary>
internal static class NodeNames
{
    public const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;

    private const StringComparison SameCase = StringComparison.Ordinal;

    public static bool mentions(this Node node, string word, StringComparison match = SameCase) =>
        node.Name.Contains(word, match);

    public static bool mentionsInAnyCase(this Node node, string word) => node.mentions(word, AnyCase);

    public static Node? firstChildWith(this Node whole, string word, StringComparison match = SameCase)
    {
        foreach (var child in whole.Children)
        {
            if (child.mentions(word, match))
                return child;
        }

        return null;
    }

    public static Node? lastChildWith(this Node whole, string word, StringComparison match = SameCase)
    {
        for (int i = whole.ChildCount - 1; i >= 0; i--)
        {
            if (whole.Child(i).mentions(word, match))
                return whole.Child(i);
        }

        return null;
    }

    public static Node? lastChildInAnyCase(this Node whole, string word) => whole.lastChildWith(word, AnyCase);

    public static List<Node> childrenWith(this Node whole, string word) =>
        [.. whole.Children.Where(child => child.mentions(word))];
}
