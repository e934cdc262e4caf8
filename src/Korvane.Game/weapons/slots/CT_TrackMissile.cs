/*
 * Keeps a lock and fires homing missiles at it. During play, checkEnemyInCircle stores the aim
 * point of the nearest visible enemy in target and moves the lock circle onto it. A shot copies
 * that lock into targetObjArray through seekTarget, and its missiles take the two entries in turn.
 */
namespace Korvane.Game;

/// <summary>The homing missile's slot, which locks on to the nearest enemy in its sights anew every frame.</summary>
public sealed class CT_TrackMissile : CT_Weapon
{
    private const float FarthestLockSquared = 10_000_000;

    /// <summary>The aim point of the locked unit.</summary>
    public Node? target;

    /// <summary>Whether the lock circle was last switched on.</summary>
    public bool isOldShow;

    private readonly Node?[] targetObjArray = new Node?[2];

    public override void veltClickShotWeapon(float percentX, float percentY)
    {
        if (!pullTrigger())
            return;

        seekTarget();
        // With freCount 4, missiles 0 and 2 take the first entry, 1 and 3 the second. With
        // freCount 1 only the first is read, so seekTarget may leave the second as it was.
        for (int i = 0; i < weaponProperty.freCount; i++)
            plane.shootTrackMissile(this, targetObjArray[i % targetObjArray.Length], 1, shotCount++);
        veltClickShotSetData();
        CT_Audio.instance.play(CT_Audio.AUDIO_TYPE.GAMING_TARGET_SHOT);
    }

    protected override void OnFrame()
    {
        if (!GameData.isInPlay)
            return;

        checkEnemyInCircle();
        // The base class moves the reload ring here; without this call it would stand still during
        // a reload.
        base.OnFrame();
    }

    private static bool isLockable(BaseAI unit) =>
        AIType.checkCanDisplayHealth(unit.type) && unit.Node.IsActive && !unit.isDie && !unit.grounpAI.isFriendly
        && unit.distanceToPlane < GlobalDefine.AI_DISPLAY_DOUBLE_DISTANCE;

    private void checkEnemyInCircle()
    {
        if (GameData.isTeach && !CT_Teach.instance.isTargetDisplay)
            return;

        var locked = nearestInSights(mustBeSeen: true, except: null);
        var circle = controler.ct_aim.trackMissileAimCircle;
        target = locked?.underAttackCenter;
        if (locked.Exists())
            circle.LocalPosition = ScreenFit.placeOf(locked.cameraView.XY);

        bool isShow = locked.Exists();
        // The circle is switched only on a change, which is why resumePlay clears isOldShow: a
        // lock still held then shows it again.
        if (isShow != isOldShow)
            show(circle, isShow);
        isOldShow = isShow;
    }

    /// <summary>The first missile takes the lock; a second takes the nearest other enemy, even one out of sight.</summary>
    private void seekTarget()
    {
        targetObjArray[0] = target;
        if (weaponProperty.freCount != 1)
            targetObjArray[1] = nearestInSights(mustBeSeen: false, except: target)?.underAttackCenter ?? target;
    }

    private BaseAI? nearestInSights(bool mustBeSeen, Node? except)
    {
        BaseAI? nearest = null;
        foreach (var unit in controler.enemyAI.baseAIList)
        {
            // The limit shrinks to the best distance found so far, and at equal distance the later
            // unit in the list wins.
            if (isLockable(unit) && (unit.isCanSee || !mustBeSeen) && unit.underAttackCenter != except
                && plane.isInTrackMissileShotBounds(unit.cameraView)
                && unit.distanceToPlane <= (nearest?.distanceToPlane ?? FarthestLockSquared))
            {
                nearest = unit;
            }
        }

        return nearest;
    }
}
