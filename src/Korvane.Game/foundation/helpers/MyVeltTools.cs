namespace Korvane.Game;

/// <summary>
/// Showing and hiding, as the screens and effects do it: the whole subtree follows, so a screen shows all of a view and then
/// hides what does not apply. All of the game sees these without the class's name.
/// </summary>
public static class MyVeltTools
{
    /// <summary>Sets the own flag of a node and of <em>every</em> descendant. A missing node is ignored.</summary>
    public static void SetActive(Node? obj, bool active)
    {
        if (obj.Exists())
            obj.SetSubtreeActive(active);
    }

    internal static void show(Node? node, bool isShown = true) => SetActive(node, isShown);

    internal static void hide(params ReadOnlySpan<Node?> nodes)
    {
        foreach (var node in nodes)
            SetActive(node, false);
    }
}
