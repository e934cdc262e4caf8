namespace Korvane.Game;

/// <summary>Makes the level's target zones and times the aircraft's stay in them.</summary>
public sealed class CT_TargetPlace : Component
{
    private const string TriggerName = "target";
    private const float TipAfterStay = 0.5f;

    [Late] public static CT_TargetPlace instance;

    /// <summary>A zone: the trigger on a direct child named "target", the beam on a descendant named "guangzhu".</summary>
    public required Node targetBase;
    public required Controler controler;

    public readonly List<TargetPlace> targetPlaceList = [];

    /// <summary>The task that the last zone test looked at.</summary>
    private CT_Mission.TargetPlaceMission? tmpMission;

    /// <summary>When the aircraft entered the zone it is in; 0 outside.</summary>
    public float reachStartTime;

    private CT_Mission mission => controler.ct_mission;

    protected override void OnCreate() => instance = this;

    /// <summary>Makes a zone under each child of <paramref name="placements"/>, whose name is the zone's id.</summary>
    public void init(Node placements)
    {
        foreach (var placement in placements.Children)
        {
            var look = targetBase.Clone();
            look.Position = placement.Position;
            look.SetParent(placement);

            var zone = look.Add<TargetPlace>();
            zone.init();
            targetPlaceList.Add(zone);
            zone.initRadar(idOf(placement), controler, placement);
        }
    }

    /// <summary>Forgets a stay that a crash or the end of the last attempt cut short.</summary>
    public void reset() => reachStartTime = 0f;

    public bool checkCanReachTargetPlace(Node hit)
    {
        if (mission.allMission.isAllComplete != CT_Mission.MISSION_COMPLETE.DOING)
        {
            tmpMission = null;
            return false;
        }

        return placementOf(hit) is { } placement && checkReachThisTargetEffect(placement);
    }

    public bool checkCanExitReachTargetPlace(Node hit) =>
        tmpMission is not null && placementOf(hit) is { } placement && checkReachThisTargetEffect(placement);

    /// <summary>Whether a task in play still needs this zone.</summary>
    public bool checkReachThisTargetEffect(Node placement)
    {
        int id = idOf(placement);
        var tasks = mission.allMission;
        for (int i = 0; i < tasks.count; i++)
        {
            if (tasks.missionType[i] != CT_Mission.MISSION_TYPE.TARGET_PLACE || !tasks.isInPlay(i))
                continue;

            tmpMission = mission.getTargetPlaceMission(i);
            if (tmpMission.placeId.Contains(id))
                return !mission.missionAllData.reachTargetPlaceList.Contains(id);
        }

        return false;
    }

    /// <summary>Runs on every physics step that the aircraft spends in a zone that counts.</summary>
    public void reachTargetPlace(Node hit)
    {
        if (GameData.gameEnd || tmpMission is null || zoneOf(hit) is not { } zone)
        {
            reachStartTime = 0f;
            return;
        }

        if (reachStartTime == 0f)
        {
            reachStartTime = Clock.Time;
            zone.enter();
        }

        float reachStayTime = Clock.Time - reachStartTime;
        controler.veltPlay.updateTargetPlaceProgress(tmpMission.time > 0f ? reachStayTime / tmpMission.time : 1f);
        if (reachStayTime >= TipAfterStay && !FileData.chechHaveMissionProgress())
            controler.ct_teach.teachMissionProgressStart();

        if (reachStayTime >= tmpMission.time)
            complete(zone);
    }

    public void exitTargetPlace(Node hit)
    {
        endStay();
        zoneOf(hit)?.exit();
    }

    private static Node? placementOf(Node hit) =>
        hit.mentions(TriggerName) ? hit.Parent?.Parent : null;

    private static TargetPlace? zoneOf(Node hit) => hit.Parent?.Get<TargetPlace>();

    private static int idOf(Node placement) => Func.parseStrToInterge(placement.Name);

    private void complete(TargetPlace zone)
    {
        mission.missionAllData.reachTargetPlaceList.Add(zone.index);
        zone.over();
        mission.checkMission();
        endStay();
    }

    private void endStay()
    {
        reachStartTime = 0f;
        controler.veltPlay.hideTargetPlaceProgress();
    }
}
