/*
 * Takes hits off the player's health and answers them with camera shake, the health display and,
 * at zero, the aircraft's death. The tutorial replaces a weapon's damage with a small random one.
 * Low health can also start the lesson on repairs.
 */
namespace Korvane.Game;

// Being hit.
public sealed partial class CT_Plane
{
    private const float TutorialSafeShare = 0.4f;
    private const float RepairTipShare = 0.2f;
    private const int TutorialLeastDamage = 5, TutorialMostDamage = 9;

    /// <summary>The only way in which damage reaches the player.</summary>
    public void reduceHealth(Weapon.TYPE type, float damge, Vector3 weaponVel)
    {
        if (GameData.gameEnd || plane.isInGracePeriod)
            return;

        plane.nowHealth -= GameData.isTeach ? tutorialDamage() : damge;
        veltHealth.setPlaneHealth();
        checkHealthTeach();

        if (plane.nowHealth <= 0)
        {
            shootDown();
        }
        else if (type == Weapon.TYPE.bullet)
        {
            ct_cameraShake.bulletShotShake();
        }
        else
        {
            ct_cameraShake.missileShotShakeLeft();
            veltPlay.dropHealth();
        }
    }

    /// <summary>
    /// With 100 points in all, a hit at 40 still costs 5 to 9 and may leave 31; from there further
    /// tutorial hits cost nothing.
    /// </summary>
    private int tutorialDamage() =>
        plane.nowHealth / plane.allHealth < TutorialSafeShare ? 0 : Dice.Range(TutorialLeastDamage, TutorialMostDamage + 1);

    private void checkHealthTeach()
    {
        // A fatal hit must not open the lesson; a hit that leaves exactly 20 percent still may.
        if (plane.nowHealth <= 0 || plane.nowHealth / plane.allHealth > RepairTipShare || FileData.checkHaveResumeHealth())
            return;

        ct_teach.teachResumeHealthStart();
        ItemUI.instance.playState = Velt_Play.STATE.resumeHealthTeach;
    }

    private void shootDown()
    {
        ct_cameraShake.dieShake();
        CT_CameraShotFarAndNear.instance.over();
        // A hit can overshoot, 3 points less 8 being -5, so health is set to 0 before die() runs.
        plane.nowHealth = 0;
        plane.die();
    }
}
