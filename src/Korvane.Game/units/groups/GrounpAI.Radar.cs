namespace Korvane.Game;

// The group's marker on the radar.
public sealed partial class GrounpAI
{
    /// <summary>An objective names one of the members.</summary>
    public bool isTarget;

    /// <summary>That member is a boss.</summary>
    public bool isBoss;

    private Node? radarObj;

    public void AISetInRadar(Vector3 pos)
    {
        if (!radarObj.Exists())
            return;

        show(radarObj);
        radarObj.LocalPosition = pos + Vector3.Back;
        radarObj.Rotation = Quaternion.Identity;
    }

    public void AIOutOfRadar() => hide(radarObj);

    /// <summary>Destroys the marker, which belongs to the radar's nodes and would outlive the group.</summary>
    public void clearAll()
    {
        if (radarObj.Exists())
            radarObj.Destroy();
    }

    private void radarInit()
    {
        var target = findTarget();
        isTarget = target is not null;
        isBoss = target is { AIData.isBoss: true };
        radarObj = cloneMarker(Velt_Radiu.instance);
        radarObj.Name = Node.Name + "_radar";
        AIOutOfRadar();
    }

    private BaseAI? findTarget()
    {
        foreach (var member in grounpAIList)
        {
            if (member.checkIsTarget())
                return member;
        }

        return null;
    }

    private Node cloneMarker(Velt_Radiu radar)
    {
        if (isFriendly)
            return isTarget ? radar.getAIFriendlyTargetRadarTarget() : radar.getFriendlyRadarTarget();

        if (isBoss && coreAI.displayType != BaseAI.DISPLAY_TYPE.plane)
            return radar.getBossTarget();

        return isTarget ? radar.getAIEnemyTargetRadarTarget() : radar.getEnemyRadarTarget();
    }
}
