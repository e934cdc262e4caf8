namespace Korvane.Game;

// The marker over a unit that an objective names.
public abstract partial class BaseAI
{
    private const float maxScale = 0.05f;
    private const float minScale = 0.03f;
    private const float SignDepth = -2f;
    private const float OutOfSignRange = -1;

    public Node? signTarget;

    private CT_Mission missions => controler.ct_mission;

    /// <summary>Whether an objective of the level names the unit's type.</summary>
    public bool checkIsTarget() => isSingledOut() || isNamedInKillCount();

    /// <summary>A kill count earns signs only when it asks for one kind of unit, or half the map would wear them.</summary>
    private bool checkShouldSignInMap() => isSingledOut() || (isNamedInKillCount() && isOneKind(missions.dieAllMission.idList));

    private bool isSingledOut()
    {
        foreach (var target in missions.dieTargetMissionList)
        {
            if (target.id == aiTypeIndex)
                return true;
        }

        return (hasTask(CT_Mission.MISSION_TYPE.PROTECT) && missions.protectTargetMission.idList.Contains(aiTypeIndex))
            || checkIsConvoy();
    }

    /// <summary>Whether the level's convoy task is about this unit's type.</summary>
    public bool checkIsConvoy() =>
        hasTask(CT_Mission.MISSION_TYPE.CONVOY_PROTECT_GROUNP) && missions.convoyGrounpMission.id == aiTypeIndex;

    private bool isNamedInKillCount() =>
        hasTask(CT_Mission.MISSION_TYPE.DIE_ALL_NUMBER) && missions.dieAllMission.idList.Contains(aiTypeIndex);

    private bool hasTask(CT_Mission.MISSION_TYPE task) => missions.allMission.missionType.Contains(task);

    private static bool isOneKind(List<int> ids)
    {
        var kind = PoolModel.ofType(ids[0]).kind;
        return kind != DISPLAY_TYPE.person && ids.TrueForAll(id => PoolModel.ofType(id).kind == kind);
    }

    private void setAIIsTarget() => signTarget = hasHealthBar && checkShouldSignInMap() ? adopt(cloneSign(), "_mapSign") : null;

    private Node cloneSign()
    {
        if (grounpAI.isFriendly)
            return Velt_Health.instance.getAIFriendlyTargetSignTarget();

        return AIData.isBoss && displayType != DISPLAY_TYPE.plane
            ? Velt_Health.instance.getBossTargetSign()
            : Velt_Health.instance.getAIEnemyTargetSignTarget();
    }

    private void destroyMapSign() => destroyWidget(ref signTarget);

    /// <summary>From 0 close by to 1 at the display distance.</summary>
    private float setSignTargetPercentDueToDistance() =>
        distanceToPlane > GlobalDefine.AI_DISPLAY_DOUBLE_DISTANCE ? OutOfSignRange : distanceShare;

    private void updateMapSign()
    {
        if (isDie || !signTarget.Exists())
            return;

        healthView = battleCamera.WorldToViewport(healthCenter.Position);
        float share = setSignTargetPercentDueToDistance();
        bool isShown = healthView.Z >= 0 && isCanSee && share != OutOfSignRange;
        show(signTarget, isShown);
        if (!isShown)
            return;

        signTarget.LocalScale = new Vector3(float.Lerp(maxScale, minScale, share));
        signTarget.LocalPosition = new Vector3(overlayPosition, SignDepth);
    }
}
