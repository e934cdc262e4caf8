/*
 * Swaps river and terrain materials by map number and device tier, and removes stones and wave
 * strips that the tier does without. boundsInit calls getWater right after cloning the map, but
 * getTerrain last, so that its walk also covers what buildLevel has added.
 */
namespace Korvane.Game;

// Fits the map's water and terrain to what the device can draw.
public sealed partial class CT_Scene
{
    private static bool isTerrain(Node node) => node.mentions("dixing") || node.mentions("xiaoshan") || node.mentions("xiagu");

    private static bool isSpareStone(Node node) =>
        GameData.mapIndex is not (1 or 5) && node.mentions("shitou") && MobileLayer.checkUseSamllTerrain();

    private static bool isWaveFringe(Node node) => GameData.mapIndex is 2 or 5 or 6 && node.mentionsInAnyCase("dizedev");

    private static void setMaterial(Node node, string materialPath)
    {
        if (node.Get<Renderer>() is { } renderer)
            renderer.SharedMaterial = Resources.Load<Material>(materialPath);
    }

    /// <summary>
    /// Ends in one of three ways: the strip is destroyed, gets the material of the same name from
    /// the resources on the best tier, or stays as it is.
    /// </summary>
    private static void fitWaveFringe(Node fringe)
    {
        bool isBest = MobileLayer.checkDizedevHaveBest();
        if (MobileLayer.checkObjDelete() || (!isBest && fringe.mentionsInAnyCase("copy")))
            fringe.Destroy();
        else if (isBest && fringe.Get<Renderer>()?.SharedMaterial is { } plain)
            setMaterial(fringe, plain.Name);
    }

    private void getWater()
    {
        var river = mapParent.Subtree().Find(node => node.mentionsInAnyCase("river"));
        if (river.Exists() && !MobileLayer.checkUseEasyWaterShade())
            setMaterial(river, $"Scene/scene{GameData.mapIndex}_big");
    }

    private void getTerrain()
    {
        List<Node> spare = [];
        // The filter runs lazily, node by node, so a node destroyed earlier in the walk is
        // skipped.
        foreach (var node in mapParent.Subtree().Where(node => node.Exists()))
        {
            // Terrain is tested first, so a node whose name also mentions a stone is kept.
            if (isTerrain(node))
            {
                if (!MobileLayer.checkUseSamllTerrain())
                    setMaterial(node, $"Scene/{GameData.mapIndex}big");
            }
            else if (isSpareStone(node))
            {
                spare.Add(node);
            }

            if (isWaveFringe(node))
                fitWaveFringe(node);
        }

        spare.ForEach(stone => stone.Destroy());
    }
}
