/*
 * Fills a level with scenery from two resources: a baked placement list, whose rows become prefab
 * clones sorted into four groups, and a level template, whose children are moved over. buildLevel
 * has to run before stageInit, because it sets the level and damageMoveObj that stageInit reads.
 * The first build reaches them through boundsInit and then init; a retry destroys both nodes and
 * calls the pair again.
 */
namespace Korvane.Game;

// The level's own objects: the placement list and the level template, rebuilt for every attempt.
public sealed partial class CT_Scene
{
    private const string NotStatic = "notStatic";

    /// <summary>Placed on every device.</summary>
    public static readonly string[] goldPrefabStr =
    [
        "dayancong", "g_house_0", "house_2", "house_3", "house_7", "house_8", "house_9", "island_6", "island_7_other", "island_7",
        "jizhuangxiang_a", "jizhuangxiang_b", "jizhuangxiang_c", "matou", "paota", "Object3", "ground1", "xinhaojieshouqi",
        "g_wall_0", "g_wall_1",
    ];

    public static readonly string[] groundPrefabStr =
    [
        "shitou_1", "shitou_2", "haimainshitou_02", "haimainshitou_03", "haimainshitou_04", "wujian_shadaidui_01",
        "wujian_shadaidui_02", "wujian_shadai_01", "wujian_shadai_02", "g_wall_5", "g_wall_5_other", "g_wall_6", "g_wall_7",
    ];

    /// <summary>Destructible.</summary>
    public static readonly string[] stagePrefabStr =
    [
        "changyouguang1_other", "changyouguang2_other", "changyouguang3_other", "changyouguang1", "changyouguang2",
        "changyouguang3", "g_house_1", "g_house_2", "gaoyouxiang", "wujian_junzhangpeng", "wujian_tiekantai", "wujian_tiepengzi",
        "wujian_tiepifang", "youtian_007", "youtian_008", "yuanyouguang1_other", "yuanyouguang1",
    ];

    private static readonly string[] meshColliderPrefabStr =
        ["dayancong", "matou", "paota", "shitou_1", "shitou_2", "haimainshitou_02", "haimainshitou_03", "haimainshitou_04"];

    /// <summary>
    /// Relies on the three arrays above: static fields are initialised in textual order, so moving
    /// this one up would read nulls. Ground names get no box, and the two walls left out here get
    /// no collider at all.
    /// </summary>
    private static readonly string[] boxColliderPrefabStr =
        [.. goldPrefabStr.Except([.. meshColliderPrefabStr, "g_wall_0", "g_wall_1"]), .. stagePrefabStr];

    /// <summary>The group whose children are destructible; absent on weak devices.</summary>
    public Node? stageParent;

    /// <summary>Holds the level's moving branch, when it has one.</summary>
    public Node? damageMoveObj;

    private static Node getLevel(int levelIndex)
    {
        var root = new Node($"{levelIndex}");
        var (noUse, ground, gold, stage) =
            (new Node("noUse", root), new Node("ground", root), new Node("gold", root), new Node("stage", root));

        // A row holds the prefab name in field 0, the position in 1 to 3, the quaternion in 4 to 7
        // and the scale in 8 to 10.
        foreach (string[] fields in Func.getLineStr($"Scene/{levelIndex}_bake").Select(fieldsOf))
        {
            var group = goldPrefabStr.Contains(fields[0]) ? gold
                : groundPrefabStr.Contains(fields[0]) ? ground
                : stagePrefabStr.Contains(fields[0]) ? stage
                : noUse;
            // The strongest trim keeps just the gold group; the milder one drops only rows whose
            // name is in none of the three lists.
            bool isTrimmed = MobileLayer.checkStageDeleteAll()
                ? group != gold
                : MobileLayer.checkStageTreeDeleteAll() && group == noUse;
            if (!isTrimmed)
                place(fields, group);
        }

        if (!MobileLayer.checkStageDeleteAll())
            unpackTemplate(levelIndex, root, stage);
        return root;
    }

    private static void place(string[] fields, Node group)
    {
        string name = fields[0];
        var placed = pose(Resources.Require<Node>("Prefab/" + name).Clone(), fields.AsSpan(1));
        placed.Name = name;
        placed.LocalScale = vector(fields.AsSpan(8));
        placed.SetParent(group);

        if (placed.Get<MeshRenderer>()?.Mesh is not { } mesh)
            return;

        if (boxColliderPrefabStr.Contains(name))
            placed.Add(CollisionBox.Fitting(mesh.Bounds));
        else if (meshColliderPrefabStr.Contains(name))
            placed.Add(new CollisionMesh { Mesh = mesh });
    }

    private static void unpackTemplate(int levelIndex, Node root, Node stage)
    {
        var template = Resources.Require<Node>($"Scene/{levelIndex}").Clone();
        // Works on a snapshot because SetParent takes children away from the template during the
        // loop. Children marked notStatic go directly under the root, where buildLevel looks for
        // the moving branch; the others become destructible.
        foreach (var child in template.ChildrenSnapshot())
            child.SetParent(child.mentions(NotStatic) ? root : stage);
        template.Destroy();
    }

    private void buildLevel()
    {
        level = getLevel(levelNumber);
        level.SetParent(mapParent);
        // The added word lets combineScene find the level and move it under drawCallObj; reset
        // does that move itself.
        level.Name += CombineWord;

        var moving = level.firstChildWith(NotStatic, NodeNames.AnyCase);
        // Hangs beside the level, not under it, so reset must destroy it separately.
        damageMoveObj = moving.Exists() ? new Node("damageMoveObj", mapParent) : null;
        moving?.SetParent(damageMoveObj);
    }

    private void stageInit()
    {
        stageParent = level.lastChildWith("stage");
        if (MobileLayer.checkStageTreeDeleteAll())
            level.lastChildInAnyCase("noUse")?.Destroy();
        if (MobileLayer.checkStageDeleteAll())
            stageParent?.Destroy();
        // Exists is asked instead of a null test, since the field still refers to the group that
        // may just have been destroyed.
        if (!stageParent.Exists())
            return;

        foreach (var scenery in stageParent.Children)
            scenery.Add<StageAI>().init(contoler);
        if (damageMoveObj.Exists())
            Func.setStatic(damageMoveObj, false);
    }
}
