/*
 * Turns distances to opponents into group states and shots. BaseAI.updateMessage first calls
 * updateState, where the group's core finds the nearest opponent and may start a wait, prepare or
 * attack state, and then updateReachTimeShoot, which fires a pending return shot. Ordinary fire
 * comes through updateAttack(), while updateAttack(float) arms return fire; both end in
 * shotThenMaybeEscape. The band in distanceState is shared: chooseState reads and sets it, and the
 * range tests made for targeting overwrite it too. live() must have set the group before any of
 * this runs.
 */
namespace Korvane.Game;

/// <summary>What every kind of unit thinks: who the nearest opponent is, whom to shoot at, and when.</summary>
public abstract partial class LogicAI : BaseAI
{
    /// <summary>
    /// Negative, so that neither marker can be mistaken for an index into the group list.
    /// </summary>
    private const int NearestIsPlayer = -1;
    private const int NearestIsNobody = -2;
    /// <summary>
    /// Squared to match getDistance, so the search reaches 10,000 units.
    /// </summary>
    private const float SearchRangeSquared = 10_000f * 10_000f;
    private const float EscapeDelay = 1f;

    private Node? minDistanceJudgeStateObj;
    /// <summary>
    /// Kept apart from shotTargetObj, which updateAttack() may replace while the return shot is
    /// still waiting.
    /// </summary>
    private Node? underAttackShotTargetObj;
    private float delayShootTime;
    private float delayStartTime;

    private StateAI states => grounpAI.myGrounpFight.stateAI;

    private Node player => controler.ct_plane.planeSelf;

    private List<GrounpAI> opponents => grounpAI.isFriendly ? EnemyAI.instance.grounpAIList : FriendAI.instance.grounpAIList;

    public override void updateState()
    {
        if (!GameData.gameStart)
            return;

        if (isCore && !isDie)
        {
            minDistanceJudgeStateObj = getMinDistanceObj();
            if (grounpAI.checkIsPlaneGrounp())
                shotTargetObj = minDistanceJudgeStateObj;

            if (!minDistanceJudgeStateObj.Exists())
            {
                states.waitStateAI.start();
                states.waitStateAI.update();
                return;
            }

            chooseState(minDistanceJudgeStateObj)?.start();
        }

        states.waitStateAI.update();
        states.prepareStateAI.update();
        states.attackStateAI.update();
    }

    public override void updateAttack()
    {
        // Refreshed before the interval check, because WeaponAI reads shotTargetObj at each burst
        // of a series already under way.
        shotTargetObj = getShotObj();
        if (Clock.Time - shootTime <= AIData.shotIntervalTime)
            return;

        // Restarted before the roll, so a failed roll also costs a full interval.
        shootTime = Clock.Time;
        if (checkProbalityShot())
            shotThenMaybeEscape();
    }

    public override void updateAttack(float delayShootTime)
    {
        // The attacker's whole group may have been wiped out while its shot was in the air.
        var attackers = underBaseAIAttack?.grounpAI;
        // One return shot is pending at a time; further hits neither postpone nor redirect it.
        if (isDelayShot || (attackers is not null && !hasMembers(attackers)))
            return;

        isDelayShot = true;
        this.delayShootTime = delayShootTime;
        delayStartTime = Clock.Time;
        isShotSelfPlane = attackers is null;
        underAttackShotTargetObj = attackers?.getRandomMember().Node ?? player;

        // The return shot is armed at any distance, but the whole group switches target only if
        // the attacker is in the attack band.
        if (isInAttackBand(attackers?.coreAI.Node ?? player))
            grounpAssignAttackMessage(isShotSelfPlane ? player : null, attackers);
    }

    /// <summary>Fires the armed return shot once it is due.</summary>
    public override void updateReachTimeShoot()
    {
        if (!isDelayShot || isDie || !Node.IsActive || Clock.Time - delayStartTime < delayShootTime || !canReturnFire)
            return;

        shootTime = Clock.Time;
        // Cleared before the target is checked, so a target that has vanished uses up the return
        // shot.
        isDelayShot = false;
        shotTargetObj = underAttackShotTargetObj;
        if (shotTargetObj.Exists())
            shotThenMaybeEscape();
    }

    public override bool checkProbalityShot() => Func.checkRandomRight(AIData.shotProbality);

    protected override void updateDieStay()
    {
        if (isLingering && timeDead > dieStayTime)
            haveDie();
    }

    /// <summary>The state that the distance to the opponent calls for; none leaves the group doing what it does.</summary>
    private State? chooseState(Node opponent)
    {
        if (isDispath)
        {
            distanceState = DISTANCE_STATE.attack;
            return states.attackStateAI;
        }

        if (!grounpAI.isNormal || (grounpAI.isProtectOrConvoy && distanceState == DISTANCE_STATE.nothing))
            distanceState = DISTANCE_STATE.wait;
        else
            getDistanceState(tran.Position, opponent.Position);

        if (distanceState == DISTANCE_STATE.wait)
            return states.waitStateAI;

        // Latches once an aircraft leaves the wait band: if it first measures as prepare, this
        // call returns the prepare state and the next one attack.
        isDispath = displayType == DISPLAY_TYPE.plane;
        if (distanceState == DISTANCE_STATE.prepare)
            return states.prepareStateAI;

        // A protecting or convoy group in the attack band starts no new state and carries on with
        // its current one.
        return grounpAI.isProtectOrConvoy ? null : states.attackStateAI;
    }

    private Node? getMinDistanceObj() => seekMinDistanceInGrounp(opponents, grounpAI.isFriendly ? null : player) switch
    {
        NearestIsNobody => null,
        NearestIsPlayer => player,
        var index => opponents[index].coreAI.Node,
    };

    /// <summary>The index of the nearest group. Of equals the later group wins, and the player's aircraft over any.</summary>
    private int seekMinDistanceInGrounp(List<GrounpAI> grounpList, Node? plane)
    {
        // With no groups listed the player is chosen at any distance; otherwise the search range
        // applies to the player too.
        if (grounpList.Count == 0 && plane.Exists())
            return NearestIsPlayer;

        var position = tran.Position;
        int nearest = NearestIsNobody;
        float best = SearchRangeSquared;
        for (int i = 0; i < grounpList.Count; i++)
        {
            if (!grounpList[i].hasCore)
                continue;

            float distance = getDistance(position, grounpList[i].coreAI.tran.Position);
            if (distance <= best)
                (nearest, best) = (i, distance);
        }

        return plane.Exists() && getDistance(position, plane.Position) <= best ? NearestIsPlayer : nearest;
    }

    /// <summary>Sets <see cref="BaseAI.distanceState"/> to the band that the two points are apart by.</summary>
    private void getDistanceState(Vector3 positionOne, Vector3 positionTwo)
    {
        var fight = grounpAI.myGrounpFight;
        float distance = getDistance(positionOne, positionTwo);
        // With distances of 200 and 300, a gap of 250 gives 62,500, which is over 40,000 but
        // within 90,000: prepare.
        distanceState = distance <= fight.attackDistance * fight.attackDistance ? DISTANCE_STATE.attack
            : distance <= fight.prepareDistance * fight.prepareDistance ? DISTANCE_STATE.prepare
            : DISTANCE_STATE.wait;
    }

    private void shotThenMaybeEscape()
    {
        shot();
        // Rolled even when shot() returned without arming a series.
        if (Func.checkRandomRight(grounpAI.myGrounp.attackAvoidRate / 100))
            CallLater(grounpEscape, EscapeDelay);
    }

    private void grounpEscape() => grounpAI.escape();
}
