/*
 * Launches freCount missiles at a time, and uses isStartShot to start the smoke with the first
 * shot and to end it once, through stopShootWeapon.
 */
using static Korvane.Game.ModelPlaneUnit;

namespace Korvane.Game;

/// <summary>The light missile pods, which smoke for as long as the button is held.</summary>
public sealed class CT_Missile : CT_Weapon
{
    private bool isStartShot;

    public override void veltClickShotWeapon(float percentX, float percentY)
    {
        if (!pullTrigger())
            return;

        var aim = getShotPercent(percentX, percentY);
        plane.shootMissile(aim.X, aim.Y, this, weaponProperty.freCount, shotCount++);
        veltClickShotSetData();
        if (!isStartShot)
            startSmoke();
        CT_Audio.instance.play(CT_Audio.AUDIO_TYPE.GAMING_MISSILE_SHOT);
    }

    public override void stopShootWeapon()
    {
        // pullTrigger calls this on each held frame with an empty magazine, and only the first
        // call may end the smoke.
        if (!isStartShot)
            return;

        isStartShot = false;
        pool.endPlayMissileSmokeEffect();
    }

    private void startSmoke()
    {
        isStartShot = true;
        var muzzles = plane.missileShotArray;
        // A single missile smokes at the centre muzzle, any other count at the inner two.
        if (weaponProperty.freCount == 1)
            pool.shotMissileSmokeEffect(muzzles[CentreMuzzle]);
        else
            pool.shotMissileSmokeEffect(muzzles[InnerLeftMuzzle], muzzles[InnerRightMuzzle]);
    }
}
