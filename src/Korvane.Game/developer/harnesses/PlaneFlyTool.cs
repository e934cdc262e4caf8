/*
 * Sets up a flight at start: it takes the last active child as the level, hands its index and
 * start node on, initialises the controls, plane and parameters, and marks the game as started.
 * After that each frame only passes the keys to KeySteering.
 */
namespace Korvane.Game;

/// <summary>Flies the last active level under its node with W, A, S and D, without a battle.</summary>
public sealed class PlaneFlyTool : Component
{
    public required CT_Plane ct_plane;
    public required CT_Start ct_start;
    public required CT_Operate ct_ope;
    public required CT_Scene ct_scene;
    public required CT_Para ct_para;

    protected override void OnStart()
    {
        if (Node.ChildrenSnapshot().LastOrDefault(child => child.IsActive) is { } map)
            choose(map);

        ct_ope.init();
        ct_plane.init();
        ct_para.init();
        GameData.gameStart = true;
    }

    /// <summary>
    /// The order is the priority: with W and A both held, W wins.
    /// </summary>
    protected override void OnFrame() => KeySteering.steer(ct_plane, [Key.W, Key.S, Key.D, Key.A]);

    private void choose(Node map)
    {
        // The tool's slots count from zero and GameData's index is set one higher, so slot 0 gives
        // 1.
        GameData.mapIndex = map.Require<LevelAutoBuildTool>().mapIndex + 1;
        if (map.ChildrenSnapshot().LastOrDefault(child => child.Name == "start") is { } start)
            ct_start.start = ct_scene.start = start;
    }
}
