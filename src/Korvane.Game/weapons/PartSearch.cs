namespace Korvane.Game;

/// <summary>Finds the parts of a model, an effect or a button among its direct children, by a word in their names.</summary>
internal static class PartSearch
{
    public const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;

    public static bool isPart(this Node node, string word) => node.Name.Contains(word, AnyCase);

    public static Node? firstPart(this Node whole, string word, StringComparison comparison = StringComparison.Ordinal)
    {
        foreach (var child in whole.Children)
        {
            if (child.Name.Contains(word, comparison))
                return child;
        }

        return null;
    }

    /// <summary>Ignores case.</summary>
    public static Node? lastPart(this Node whole, string word)
    {
        for (int i = whole.ChildCount - 1; i >= 0; i--)
        {
            if (whole.Child(i).isPart(word))
                return whole.Child(i);
        }

        return null;
    }
}
