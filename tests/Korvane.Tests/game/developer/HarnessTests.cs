/*
 * Runs the developers' small test harnesses with held keys and checks where aircraft, camera and
 * markers end up. The fly tool needs a loaded battle, whose controllers are handed to it, while
 * the others work on bare nodes.
 */
namespace Korvane.Tests;

public sealed class HarnessTests : HostedTest
{
    [Fact]
    public void The_fly_tool_starts_on_the_last_active_level_and_prefers_forwards()
    {
        var hub = new BattleSetup(6).Load(Host);
        hub.veltPlaneMove.Enabled = false;
        GameData.isWantonlyMove = true;
        var levels = new Node("levels");
        for (int i = 0; i < 3; i++)
            new Node("start", new Node("level", levels).With(new LevelAutoBuildTool { mapIndex = i })).Position = new(i, 900, 0);
        // Leaves the level with mapIndex 1 as the last active one; GameData.mapIndex is then
        // expected to be 2, one higher.
        levels.Child(2).SetActive(false);
        levels.Add(new PlaneFlyTool
        {
            ct_plane = hub.ct_plane,
            ct_start = hub.ct_start,
            ct_ope = hub.ct_oprate,
            ct_scene = hub.ct_scene,
            ct_para = hub.ct_para,
        });

        Input.SetKey(Key.A, down: true);
        Input.SetKey(Key.W, down: true);
        Host.Run(2);
        var rig = hub.ct_plane.planeParent.Position;
        Assert.Equal((2, CT_Plane.DIRECTION.UP), (GameData.mapIndex, hub.ct_plane.planeDirection));
        // The start nodes lie at a height of 900, so Y above 800 shows that the flight began at
        // one of them, and Z above 20 that it went forwards.
        Assert.True(rig.Z > 20 && rig.Y > 800, $"{rig}");
    }

    [Fact]
    public void The_small_harnesses_turn_follow_and_mark()
    {
        var (rig, plane, camera, targets) = (new Node("rig"), new Node("plane"), new Node("camera"), new Node("targets"));
        var target = new Node("target", targets) { LocalPosition = new(7, 0, 0), LocalScale = new(4, 2, 1) };
        var seat = new Node("seat", plane) { LocalPosition = new(0, 0, -10) };
        rig.Add(new PlaneLogicTest { cameraParent = rig });
        plane.Add(new TestCameraShake { plane = plane, myCamera = camera, planeInit = seat });
        targets.Add(new TargetTool { obj = AuthoringProps.Bar(1) });

        Input.SetKey(Key.F1, down: true);
        Host.Run(1);
        Assert.Equal(60, rig.Euler.Y, tolerance: 0.01f);
        AssertNear(new(8.5f, 0, -10), camera.Position, tolerance: 0.1f);
        AssertNear((plane.Position - camera.Position).Normalized, camera.Forward);
        // The marker hangs below a target scaled unevenly, 4 by 2 by 1, so its world scale is
        // checked: 4 both ways across, and 200 high.
        AssertNear(new(4, 200, 4), target.Child(0).WorldScale);
        AssertNear(target.Position, target.Child(0).Position);
    }
}
