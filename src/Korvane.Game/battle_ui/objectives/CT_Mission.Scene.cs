namespace Korvane.Game;

// The pickups and zones that the tasks put into the world.
public sealed partial class CT_Mission
{
    /// <summary>By level - 1, a template's path. Children: "coin", "oilbox", "message", "smallchip" and "target".</summary>
    public required string[] missionBase;

    private Node? missionObj;

    /// <summary>Makes the level's pickups and zones, hidden. A retry reuses them.</summary>
    private void missionObjLoad()
    {
        string? path = missionBase.ElementAtOrDefault(GameData.level - 1);
        if (!missionObj.Exists() && path is not null && Resources.Load<Node>(path) is { } template)
        {
            missionObj = template.Clone();
            missionObj.SetParent(CT_Scene.instance.mapParent);
            foreach (var group in missionObj.Children)
                furnish(group);
        }

        hide(missionObj);
    }

    private static void furnish(Node group)
    {
        if (group.Name.Equals("target", NodeNames.AnyCase))
            CT_TargetPlace.instance.init(group);
        else if (pickUpKindOf(group) is { } kind)
            CT_PickUp.instance.initMissionPickUpObj(group, kind);
    }

    private static PickUp.TYPE? pickUpKindOf(Node group) => group.Name.ToLowerInvariant() switch
    {
        "coin" => PickUp.TYPE.coin,
        "oilbox" => PickUp.TYPE.oilBox,
        "message" => PickUp.TYPE.message,
        "smallchip" => PickUp.TYPE.smallChip,
        _ => null,
    };

    /// <summary>Shows the pickups and zones that the tasks in play need.</summary>
    private void notifyMissionObj()
    {
        if (allMission.isMissionConcurrent)
        {
            show(missionObj);
            return;
        }

        switch (allMission.missionType.ElementAtOrDefault(allMission.nowMissionIndex))
        {
            case MISSION_TYPE.COLLECT:
                revealPickUps();
                break;
            case MISSION_TYPE.TARGET_PLACE:
                revealZones(getTargetPlaceMission(allMission.nowMissionIndex));
                break;
        }
    }

    private static void revealPickUps()
    {
        foreach (var group in CT_PickUp.instance.pickUpMissionObjList)
            reveal(group.Node);
    }

    private static void revealZones(TargetPlaceMission mission)
    {
        foreach (var zone in CT_TargetPlace.instance.targetPlaceList)
        {
            if (mission.placeId.Contains(zone.index))
                reveal(zone.Node);
        }
    }

    /// <summary>Shows a subtree and the path down to it, but not the siblings along that path.</summary>
    private static void reveal(Node node)
    {
        show(node);
        for (var ancestor = node.Parent; ancestor.Exists(); ancestor = ancestor.Parent)
            ancestor.SetActive(true);
    }
}
