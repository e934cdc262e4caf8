namespace Korvane.Game;

/// <summary>Orders see-through things that lie at about the same distance.</summary>
internal static class DrawOrder
{
    public const int USUAL = 0;
    public const int ON_TOP = 1;

    /// <summary>Applies an order to everything under a node that is drawn with a material.</summary>
    public static void set(Node root, Material material, int order)
    {
        foreach (var renderer in root.GetAllBelow<Renderer>(includeInactive: true))
        {
            if (renderer.SharedMaterial == material)
                renderer.Order = order;
        }
    }
}
