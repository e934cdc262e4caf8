/*
 * Registers three templates for each level design: the map, the scenery and the mission objects.
 * What is registered is a function, so a level is planned when its template is built and not at
 * registration. Scenery and mission objects each ask for a plan of their own, so a design must
 * compose the same level every time or the two would disagree.
 */
namespace Korvane.Content;

/// <summary>
/// The templates that each level's description gives rise to: its map, its extra scenery and its mission objects.
/// </summary>
public sealed class LevelTemplates : IContentPack
{
    /// <summary>The paths of the mission objects, in order, for <see cref="CT_Mission.missionBase"/>.</summary>
    public static string[] MissionPaths() => [.. LevelRewards.CampaignLevels.Select(MissionPath)];

    public void Register()
    {
        foreach (var design in LevelDesign.All)
        {
            Resources.Register(GlobalDefine.MAP_LOAD_PATH + design.Number, () => MapTemplates.Whole(design.Map));
            Resources.Register($"Scene/{design.Number}", () => Scenery(design.Plan()));
            Resources.Register(MissionPath(design.Number), () => MissionObjects(design.Plan()));
        }
    }

    /// <summary>
    /// Shared by Register and MissionPaths, so that the paths listed and those registered cannot
    /// drift apart.
    /// </summary>
    private static string MissionPath(int level) => $"Scene/Mission/{level}";

    private static Node Scenery(LevelPlan level)
    {
        var root = new Node($"{level.Number}");
        foreach (var piece in level.Scenery.Where(piece => piece.NeedsTemplate))
        {
            var node = Resources.Require<Node>(Prop.PathOf(piece.Name)).CloneInto(root);
            node.Name = piece.Name;
            // A piece without a collider gets a box around its renderers. This comes before the
            // spot, heading and scale are set, so that the box is measured without them and then
            // follows the node.
            if (node.Get<Collider>() is null)
                node.Add(CollisionBox.Fitting(Renderer.BoundsBelow(node)));

            node.LocalPosition = level.Resting(piece.Spot);
            node.LocalEuler = new Vector3(0, piece.Heading, 0);
            node.LocalScale = new Vector3(piece.Scale);
        }

        return root;
    }

    private static Node MissionObjects(LevelPlan level)
    {
        var root = new Node("mission");
        if (level.Zones.Count > 0)
        {
            var zones = new Node("target", root);
            // Names count from 1, so the zone at index 0 is "1".
            foreach (var (index, zone) in level.Zones.Index())
                new Node($"{index + 1}", zones).LocalPosition = level.Resting(zone);
        }

        foreach (var cluster in level.Pickups)
        {
            // The group is named after the kind in lower case, and two clusters of one kind give
            // two groups of the same name.
            var group = new Node($"{cluster.Kind}".ToLowerInvariant(), root);
            foreach (var spot in cluster.Spots)
                new Node("pickup", group).LocalPosition = level.Floating(spot);
        }

        return root;
    }
}
