/*
 * Fires a round whenever pullTrigger allows it, and uses isStartShot to start the sound and smoke
 * with the first shot of a burst and to stop them once, on release or on an empty magazine.
 */
using static Korvane.Game.ModelPlaneUnit;

namespace Korvane.Game;

/// <summary>The gun. Its rattle and muzzle smoke run for as long as the button is held.</summary>
public sealed class CT_Bullet : CT_Weapon
{
    private bool isStartShot;

    public override void veltClickShotWeapon(float percentX, float percentY)
    {
        if (!pullTrigger(CT_Audio.AUDIO_TYPE.GAMING_BULLET_NO_CLIP))
        {
            // pullTrigger is also false during the interval between two rounds, so held frames
            // come here too.
            plane.bulletEndShine();
            return;
        }

        // Without the button's percentages, the aim is zero on both axes when no enemy is under
        // the reticle.
        var aim = getShotPercent();
        plane.shootBullet(aim.X, aim.Y, this, weaponProperty.freCount);
        veltClickShotSetData();
        if (isStartShot)
            return;

        isStartShot = true;
        var muzzles = plane.bulletShotArray;
        pool.shotBulletSmokeEffect(
            weaponProperty.freCount, muzzles[InnerLeftMuzzle], muzzles[InnerRightMuzzle], muzzles[CentreMuzzle]);
        CT_Audio.instance.play(CT_Audio.AUDIO_TYPE.GAMING_BULLET_SHOT);
    }

    public override void stopShootWeapon()
    {
        plane.bulletEndShine();
        if (!isStartShot)
            return;

        isStartShot = false;
        CT_Audio.instance.stop(CT_Audio.AUDIO_TYPE.GAMING_BULLET_SHOT);
        pool.endPlayBulletSmokeEffect();
    }
}
