/*
 * Checks how the reticle picks up a ground unit and from which muzzles salvos leave. For the
 * reticle, StartWithOneEnemy leaves a single hostile unit active and LayReticleOn then moves the
 * aircraft until that unit lies under the reticle at a chosen distance. The aim's flags, picture
 * and position are read afterwards from the shared instance.
 */
namespace Korvane.Tests;

public sealed class AimTests : AircraftTest
{
    private static CT_Aim Aim => CT_Aim.instance;

    [Fact]
    public void The_reticle_takes_an_enemy_in_range_while_one_further_off_only_steadies_the_steering()
    {
        var enemy = StartWithOneEnemy();
        LayReticleOn(enemy, distance: 400);
        Assert.Equal((true, true, "mzj_03"), (Aim.isIn, Aim.isInStabilityY, Aim.missileAimCircleWidget.Picture));
        AssertNear(enemy.cameraView, Aircraft.targetAimPosition, tolerance: 2);

        LayReticleOn(enemy, distance: 600);
        Assert.Equal((false, true, "mzj_02"), (Aim.isIn, Aim.isInStabilityY, Aim.missileAimCircleWidget.Picture));

        // The distance is the 400 that worked before, so only the change of side can explain the
        // miss.
        enemy.grounpAI.isFriendly = true;
        LayReticleOn(enemy, distance: 400);
        Assert.False(Aim.isIn || Aim.isInStabilityY);
    }

    [Fact]
    public void Power_mode_reaches_further_and_its_reticle_stays_where_the_shots_go_when_the_target_is_lost()
    {
        var enemy = StartWithOneEnemy();
        var reticle = Aim.missileAimCircleWidget.Node;
        // Read before power mode starts, as the offset at the end is measured from here.
        float rest = reticle.LocalPosition.Y;
        FileData.powerCount = FileData.POWER_FULL;
        Power.init();
        Fly(Control.None, 1);
        Fly(Control.PowerView, 1);

        // 600 was out of range in the normal view, and 1000 is too far even for this one.
        LayReticleOn(enemy, distance: 600);
        Assert.True(Aim.isIn);
        LayReticleOn(enemy, distance: 1000);
        Assert.False(Aim.isIn);
        Assert.Equal(rest + 14.8f, reticle.LocalPosition.Y, 0.01f);
    }

    [Fact]
    public void Each_salvo_leaves_from_its_own_muzzles_and_single_heavy_shots_change_sides()
    {
        StartInOpenSky(aircraft: 5);
        (Weapon.TYPE Type, int Shot, int[] Muzzles)[] salvos =
        [
            (Weapon.TYPE.bullet, 0, [4]), (Weapon.TYPE.bullet, 0, [1, 2]), (Weapon.TYPE.missile, 1, [4]),
            (Weapon.TYPE.missile, 0, [0, 1, 2, 3, 5, 6]), (Weapon.TYPE.ballisticMissile, 0, [3, 0]),
            (Weapon.TYPE.rocket, 6, [1]), (Weapon.TYPE.targetMissile, 7, [2]),
        ];
        // The length of the arrays passed in tells how many shots leave: bullets of shot 0 use
        // muzzle 4 for one, but 1 and 2 for two.
        foreach (var (type, shot, muzzles) in salvos)
        {
            var array = type == Weapon.TYPE.bullet ? Aircraft.bulletShotArray : Aircraft.missileShotArray;
            var (starts, nodes) = (new Vector3[muzzles.Length], new Node[muzzles.Length]);
            Aircraft.setShotPosition(starts, type, shot);
            Aircraft.setShotTran(nodes, type, shot);
            Assert.Equal(muzzles.Select(i => array[i].Position), starts);
            // Ballistic missiles start at the positions of muzzles 3 and 0 but are given the nodes
            // 1 and 2.
            Assert.Equal(type == Weapon.TYPE.ballisticMissile ? [1, 2] : muzzles, nodes.Select(node => array.IndexOf(node)));
        }
    }

    private BaseAI StartWithOneEnemy()
    {
        StartInOpenSky();
        var units = Hub.enemyAI.baseAIList;
        // Units may become active only some time into the battle, hence the wait.
        Assert.True(Host.RunUntil(() => units.ToArray().Any(IsTarget), seconds: 10));
        var enemy = units.ToArray().First(IsTarget);
        // With the others switched off, the reticle cannot settle on a neighbour.
        foreach (var other in units.ToArray().Where(unit => unit != enemy))
            other.Node.SetActive(false);

        Fly(Control.LookDown, 2);
        return enemy;

        static bool IsTarget(BaseAI unit) => unit.Node.IsActive && !unit.grounpAI.isFriendly;
    }

    private void LayReticleOn(BaseAI enemy, float distance)
    {
        // Repeated for a second, because the unit and the view may move between frames.
        for (int frame = 0; frame < Clock.FramesPerSecond; frame++)
        {
            // Takes the world point that the reticle covers at this distance, then shifts the
            // aircraft by the gap between it and the unit, which brings the unit under the
            // reticle.
            var sighted = Hub.ct_camera.myCamera.ViewportToWorld(Aim.aimParent.Position.WithZ(distance));
            Rig.Position += enemy.underAttackCenter.Position - sighted;
            Host.Step();
        }
    }
}
