namespace Korvane.Content;

/// <summary>Turns the maps into the templates and materials that a battle loads.</summary>
public sealed class MapTemplates : IContentPack
{
    /// <summary>The side of the one height patch of each map, which covers all the ground that can be fought on.</summary>
    public const float PatchSize = 2 * (MapDesign.PlayReach + 100);

    public const float PatchCell = Ground.FineCell;
    public const string PatchName = "0";

    private const float WaterFlow = 0.3f;
    private const float BirdHeight = 55;

    /// <summary>The six maps' suns, in order, for <see cref="CT_Para.baseLight"/>.</summary>
    public static Node[] Lights() => [.. MapDesign.All.Select(map => Resources.Require<Node>(LightPath(map)))];

    public static string LightPath(MapDesign map) => $"Scene/Light/{map.Number}";

    /// <summary>Only the land's colliders, as the height baker needs them.</summary>
    public static Node BareGround(MapDesign map)
    {
        // Impacts raise dust under "ground", and leave a scorch when that is under "combineBake".
        var root = new Node("combineBake");
        var ground = new Node("ground", root);
        foreach (var floor in map.Landscape.Floors)
            new Node("dixing", ground).Add(new CollisionMesh { Mesh = floor });

        return root;
    }

    public static Node Whole(MapDesign map)
    {
        var (root, land) = (new Node($"map{map.Number}"), Resources.Require<Material>(LandPath(map)));
        BareGround(map).SetParent(root);

        var vista = new Node("vista", root) { Layer = GameLayers.Vista };
        foreach (var view in map.Landscape.Views)
            new Node("dixing", vista).Add(new MeshRenderer(view, land) { CastsShadow = false });

        new Node("undergrowth", root) { Layer = GameLayers.Undergrowth }
            .Add(new MeshRenderer(map.Landscape.Undergrowth, land) { CastsShadow = false });
        var landmarks = new Node("landmarks", root);
        foreach (var structure in map.Landscape.Structures)
        {
            new Node("landmark", landmarks).Add(new CollisionMesh { Mesh = structure });
            new Node("landmark", vista).Add(new MeshRenderer(structure, land));
        }

        AddSails(map, landmarks, vista);
        AddBirds(map, root);
        if (map.Landscape.Water is { } water)
        {
            var river = new Node("river", vista);
            river.Add(new MeshRenderer(water, Resources.Require<Material>(WaterPath(map))) { CastsShadow = false });
            river.Add(new WaveMove { speed = WaterFlow });
            new Node("water", new Node("water", root)).Add(new CollisionMesh { Mesh = Square(Ground.CoarseReach) });
        }

        return root;
    }

    public void Register()
    {
        foreach (var map in MapDesign.All)
        {
            Resources.Register(LandPath(map), () => new Material(LandPath(map)));
            Resources.Register(LightPath(map), () => Sun(map.Daylight));
            Resources.Register($"{GlobalDefine.MAP_LOAD_PATH}{map.Number}_height", Patches);
            if (map.Sea is { } sea)
            {
                Resources.Register(WaterPath(map), () => new Material(WaterPath(map), Shading.Water) { Color = sea.Deep.Rgba }
                    .SetColor(Material.ShallowColor, sea.Shallow.Rgba)
                    .SetFloat(Material.DeepAt, sea.DeepAt));
            }
        }
    }

    private static void AddSails(MapDesign map, Node solids, Node vista)
    {
        foreach (var landmark in map.Landmarks)
        {
            if (landmark.Sails is { } sails)
            {
                new Node("landmark", solids).Add(new CollisionMesh { Mesh = landmark.Placed(sails.AddAtRest).ToMesh() });
                sails.Mount(new Node("mill", vista) { LocalPosition = landmark.Foot, LocalEuler = new(0, landmark.Heading, 0) });
            }
        }
    }

    /// <summary>White over a sea and dark over a desert; beside the sites, where they cannot be taken for targets.</summary>
    private static void AddBirds(MapDesign map, Node root)
    {
        var plumage = new Material("plumage") { Color = map.Sea is null ? Rgba.Hex(0x5A4038) : Rgba.White };
        foreach (var spot in map.Sites.Select(site => site.Toward(site.Center.HeadingTo(default) + 60, site.Radius + 90)))
            Flock.Release(root, spot.AtHeight(map.SurfaceAt(spot) + BirdHeight), plumage);
    }

    private static string LandPath(MapDesign map) => $"Scene/{map.Number}big";

    private static string WaterPath(MapDesign map) => $"Scene/scene{map.Number}_big";

    private static Mesh Square(float reach) =>
        new([new(-reach, 0, -reach), new(-reach, 0, reach), new(reach, 0, reach), new(reach, 0, -reach)], [0, 1, 2, 0, 2, 3]);

    private static Node Sun(Daylight daylight) => new Node("sun") { LocalRotation = Rotations.Look(-daylight.TowardSun) }
        .Add(new Light { Color = daylight.SunColor, Climate = daylight.Climate }).Node;

    /// <summary>
    /// A patch is sampled at its cells' corners but read as if at their centres. It is baked about the origin and stands half a
    /// cell to the south-west of that, which puts every sample back where it was taken.
    /// </summary>
    private static Node Patches()
    {
        var root = new Node("heights");
        new Node(PatchName, root).LocalPosition = new Vector3(-PatchCell / 2, 0, -PatchCell / 2);
        return root;
    }
}
