namespace Korvane.Game;

/// <summary>Showing and hiding, as the screens and effects do it.</summary>
public static class MyVeltTools
{
    /// <summary>Sets the own flag of a node and of <em>every</em> descendant. A missing node is ignored.</summary>
    public static void SetActive(Node? obj, bool active)
    {
        if (obj.Exists())
            obj.SetSubtreeActive(active);
    }
}
