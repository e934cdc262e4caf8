/*
 * Builds a CT_Scene on a bare hub and supplies small made-up resources for it. NewWorld only wires
 * the objects, while LoadWorld also runs init, so PlaceCubes has to be called before LoadWorld.
 */
namespace Korvane.Tests;

/// <summary>A test of the level world by itself, without the rest of a battle.</summary>
public abstract class WorldTest : HostedTest
{
    protected static CT_Scene NewWorld(int level = 1, int tier = MobileLayer.BEST_MOBILE)
    {
        // The level, map and device tier are static, so they are set before the scene is made and
        // hold for the whole test.
        GameData.level = level;
        GameData.mapIndex = Func.levelToMapIndex(level);
        MobileLayer.layer = tier;
        var hub = new Node("hub").Add<Controler>();
        var sign = new Node("sign");
        return hub.ct_scene = hub.Node.Add(
            new CT_Scene { contoler = hub, boundsObj = sign, boundsObjChild = new Node("arrow", sign) });
    }

    protected static CT_Scene LoadWorld(int level, int tier = MobileLayer.BEST_MOBILE)
    {
        var world = NewWorld(level, tier);
        world.init();
        return world;
    }

    /// <summary>Gives level 1 a placement list of the named things, each a plain cube.</summary>
    protected static void PlaceCubes(params string[] names)
    {
        foreach (string name in names)
        {
            Resources.Register(Prop.PathOf(name), () => Cube(name));
            Resources.Register(Prop.WreckPathOf(name), () => Cube("wreck"));
        }

        // A row holds name, position, rotation as a quaternion and scale. The things stand 50
        // apart along x, so the third is at (100, 400, 7), each at twice its size.
        Resources.Register(
            "Scene/1_bake", () => string.Join('\n', names.Select((name, i) => $"{name},{i * 50},400,7,0,0,0,1,2,2,2")));
        Resources.Register("Scene/1", () => new Node("1"));
    }

    protected static Node Cube(string name) =>
        new Node(name).Add(new MeshRenderer(new ModelBuilder().Block(0xFFFFFF, default, new(10)).ToMesh())).Node;

    /// <summary>
    /// A missing parent gives an empty list, so a test fails on the comparison and not on a null.
    /// </summary>
    protected static string[] Names(Node? parent) => [.. parent?.ChildrenSnapshot().Select(child => child.Name) ?? []];
}
