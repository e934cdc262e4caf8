namespace Korvane.Game;

/// <summary>The radar: what is in range sits on a disc that turns with the heading, the rest on a ring around it.</summary>
public sealed partial class Velt_Radiu : Component
{
    /// <summary>How far the icons of pickups and zones lie in front of the disc.</summary>
    public const float MissionIconLift = 3f;

    /// <summary>The icons that pickups, zones, bosses and target groups share, and those of ordinary groups.</summary>
    private const int targetCount = 8;
    private const int commonCount = 5;

    private const float DiscRadius = 0.2f;
    private const float RingRadius = 0.25f;
    private const float DiscX = -1.37f;
    private const float OwnMarkerX = -1.3687f;

    [Late] public static Velt_Radiu instance;

    public required Controler controler;

    /// <summary>The root. Its children are the own marker and the turning frame "AIMap", which holds all the rest.</summary>
    public required Node parent;

    /// <summary>The disc, of radius 0.2 with the ring at 0.25.</summary>
    public required Node radiuBounds;

    /// <summary>The player's own marker.</summary>
    public required Node radiuSelf;

    // Hidden icon templates beside the disc: ordinary groups, mission-target groups, pickups, zones and bosses.
    public required Node radarFriendlyTarget;
    public required Node radarEnemyTarget;
    public required Node radarAIEnemyTarget;
    public required Node radarAIFriendlyTarget;
    public required Node radarPickUpStarTarget;
    public required Node radarPickUpCoinTarget;
    public required Node radarPickUpTargetPlace;
    public required Node radarBossTarget;

    private float radiuScale, allScale;
    private float cosStart;
    private float sinStart;

    private Node frame => radiuBounds.Parent ?? parent;
    private float scanDistance => controler.plane.scanDistance;
    private float startYaw => controler.ct_scene.start.LocalEuler.Y;

    protected override void OnCreate() => instance = this;

    protected override void OnFrame()
    {
        if (GameData.isInPlay)
        {
            setAITargetPosition();
            setPlaneRotate();
        }
    }

    /// <summary>Sets the radius of the disc, for things in range, and of the ring that holds the others.</summary>
    public void getRadiuBounds() => (radiuScale, allScale) = (DiscRadius, RingRadius);

    /// <summary>Shows the bare radar; the icons come back as they are placed.</summary>
    public void init()
    {
        getRadiuBounds();
        (sinStart, cosStart) = float.SinCos(float.DegreesToRadians(startYaw));
        parent.SetActive(true);
        frame.SetActive(true);
        radiuBounds.SetActive(true);
        radiuSelf.SetActive(true);
        frame.LocalPosition = frame.LocalPosition with { X = DiscX * ScreenFit.widthFactor };
        radiuSelf.LocalPosition = radiuSelf.LocalPosition with { X = OwnMarkerX * ScreenFit.widthFactor };
    }

    /// <summary>Hides the radar. The groups that it showed last are forgotten, or they would keep a retried attempt alive.</summary>
    public void reset()
    {
        hide(parent);
        commonGrounp.clear(commonCount);
        tmpTargetGrounp.clear(targetCount);
    }

    public Node getEnemyRadarTarget() => HudParts.copyBeside(radarEnemyTarget);

    public Node getFriendlyRadarTarget() => HudParts.copyBeside(radarFriendlyTarget);

    public Node getAIEnemyTargetRadarTarget() => HudParts.copyBeside(radarAIEnemyTarget);

    public Node getAIFriendlyTargetRadarTarget() => HudParts.copyBeside(radarAIFriendlyTarget);

    public Node getBossTarget() => HudParts.copyBeside(radarBossTarget);

    public Node getTargetPlace() => HudParts.copyBeside(radarPickUpTargetPlace);

    public Node getPickupTarget(int myType) =>
        HudParts.copyBeside(myType == (int)PickUp.TYPE.coin ? radarPickUpCoinTarget : radarPickUpStarTarget);

    private void setPlaneRotate()
    {
        float heading = controler.ct_plane.planeParent.LocalEuler.Y - startYaw;
        frame.LocalEuler = frame.LocalEuler with { Z = heading };
    }

    private void setAITargetPosition()
    {
        int lastTargetCount = targetCount - placePickUps() - placeZones() - placeBosses();
        bool isCrowded = lastTargetCount > 0 && placeTargetGrounps(lastTargetCount) > CrowdedTargetCount;
        placeCommonGrounps(isCrowded);
    }

    private int placePickUps()
    {
        int shown = 0;
        foreach (var pickUp in controler.ct_pickUp.pickUpMissionObjList)
        {
            if (pickUp.checkIsInRadar())
            {
                var spot = toRadar(pickUp.radarPos);
                pickUp.setRadar(spot.X, spot.Y, spot.Z);
                shown++;
            }
            else
            {
                pickUp.outOfRadar();
            }
        }

        return shown;
    }

    private int placeZones()
    {
        int shown = 0;
        foreach (var zone in controler.ct_targetPlace.targetPlaceList)
        {
            if (zone.Node.IsActive)
            {
                var spot = toRadar(zone.Node.Position);
                zone.setRadar(spot.X, spot.Y, spot.Z);
                shown++;
            }
        }

        return shown;
    }

    private Vector2 offsetOf(Vector3 worldPosition)
    {
        var offset = worldPosition - controler.ct_camera.Node.Position;
        return new Vector2(offset.X, offset.Z);
    }

    private Vector3 toRadar(Vector3 worldPosition)
    {
        var offset = offsetOf(worldPosition);
        float distance = offset.Length();
        var spot = offset * (distance <= scanDistance ? radiuScale / GlobalDefine.MAX_RADAR_DISTANCE : allScale / distance);
        var turned = Func.rotateAngle(spot, cosStart, sinStart);
        return radiuBounds.LocalPosition + new Vector3(turned, 0f);
    }
}
