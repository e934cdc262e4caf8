namespace Korvane.Game;

// Taking hits, answering them, and dying.
public abstract partial class BaseAI
{
    /// <summary>Return fire waits up to this long, so that a group does not answer as one.</summary>
    public const float MAX_RETURN_FIRE_DELAY = 0.3f;

    /// <summary>The share of its fire interval after which a unit may return fire.</summary>
    protected const float attackReduceScale = 0.6f;

    public float allHealth;
    public float nowHealth;
    public bool isDie;

    /// <summary>The last hit came from the player.</summary>
    public bool isPlayerShot;

    protected float dieStayTime;

    /// <summary>At or below this share of its health the unit returns fire however far away the player is.</summary>
    protected float minHealthPercent = 0.6f;

    private float dieStartTime;

    protected float lostHealthShare => (allHealth - nowHealth) / allHealth;

    protected float timeDead => Clock.Time - dieStartTime;

    protected bool isLingering => isDie && Node.IsActive;

    protected bool canReturnFire => Clock.Time - shootTime > AIData.shotIntervalTime * attackReduceScale;

    public void setHealth(float health)
    {
        allHealth = nowHealth = health;
        healthInit();
    }

    /// <summary>Takes a hit. One with no attacker and a real weapon type is the player's.</summary>
    public void reduceHealth(float reduceCount, BaseAI? baseAI, int weaponType)
    {
        if (isDie || nowHealth == 0)
            return;

        nowHealth = Math.Max(nowHealth - reduceCount, 0);
        grounpAI.markAttacker(baseAI);
        isPlayerShot = baseAI is null && weaponType != (int)Weapon.TYPE.nothing;
        if (isPlayerShot)
            Velt_Hit.instance.hit();

        if (AIData.isBoss)
            AIData.advanceStageByHealth(nowHealth / allHealth);

        if (nowHealth > 0)
        {
            reduceHealth();
        }
        else
        {
            die();
            checkAch();
        }

        if (isPlayerShot || grounpAI.isProtectOrConvoy)
        {
            grounpAI.grounpUnderAttack();
            underAttackShot();
            linkGrounpHelp(baseAI);
        }
    }

    public void die()
    {
        if (isDie)
            return;

        markDead();

        // A downed aircraft trails its smoke all the way to the ground.
        if (displayType != DISPLAY_TYPE.plane)
            particleOver();

        dieStartTime = Clock.Time;
        dieAnimation();
        mission();
        grounpAI.dieMember(grounpIndex);
    }

    /// <summary>Goes down with the ship that carried it: no wreck and no linger, but the death counts.</summary>
    public void sink()
    {
        markDead();
        haveDie();
        mission();
    }

    /// <summary>The physics step of a dead unit, run by <see cref="DieAI"/>.</summary>
    public void fixedUpdateMessage() => updateDieStay();

    /// <summary>Ends the unit's time in the level, and gives back the effects and widgets that it holds.</summary>
    public abstract void haveDie();

    /// <summary>Like <see cref="haveDie"/>, but with nothing to see or hear: the battle is being cleared for a retry.</summary>
    public virtual void discard() => haveDie();

    /// <summary>Shows the damage of a hit that left the unit alive.</summary>
    protected virtual void reduceHealth() { }

    protected abstract void dieAnimation();

    protected virtual void updateDieStay() { }

    protected void haveDieCommonThing()
    {
        isCore = isDelayShot = isSee = false;
        particleOver();
        hide(Node);
        Pool.instance.myAIPool.AIDestory(type, poolIndex);
        weaponAI.isStart = false;
        destroyHealthBar();
        destroyMapSign();
    }

    private void markDead()
    {
        isDie = true;
        destroyMapSign();
        setHealthGuiFalse();
    }

    /// <summary>A unit of a waiting group shoots back by itself, when badly hurt or when the player is near enough.</summary>
    private void underAttackShot()
    {
        if (nowHealth <= 0 || grounpAI.coreAI.distanceState != DISTANCE_STATE.wait)
            return;

        bool isDesperate = nowHealth / allHealth <= minHealthPercent;
        float reach = grounpAI.myGrounpFight.prepareDistance;
        if (canReturnFire && (isDesperate || distanceToPlane <= reach * reach))
            updateAttack(Dice.Range(0f, MAX_RETURN_FIRE_DELAY));

        if (isDesperate)
            grounpAI.dispathPlaneWhenDue();
    }

    private void linkGrounpHelp(BaseAI? baseAI)
    {
        foreach (var linked in grounpAI.linkGrounp)
        {
            if (!linked.Exists())
                continue;

            linked.markAttacker(baseAI);
            linked.grounpUnderAttack();
        }
    }
}
