namespace Korvane.Game;

/// <summary>The radar: what is in range sits on a disc that turns with the heading, the rest on a ring around it.</summary>
public sealed class Velt_Radiu : Component
{
    /// <summary>How far the icons of pickups and zones lie in front of the disc.</summary>
    public const float MissionIconLift = 3f;

    /// <summary>The icons that pickups, zones, bosses and target groups share, and those of ordinary groups.</summary>
    private const int targetCount = 8;
    private const int commonCount = 5;

    /// <summary>With more enemy target groups than this, ordinary enemies are kept off the ring.</summary>
    private const int CrowdedTargetCount = 2;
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

    private readonly NearestGrounps commonGrounp = new(commonCount);
    private readonly NearestGrounps tmpTargetGrounp = new(targetCount);
    private float radiuScale, allScale;
    private float cosStart;
    private float sinStart;

    private Node frame => radiuBounds.Parent ?? parent;
    private List<GrounpAI> enemies => controler.enemyAI.grounpAIList;
    private List<GrounpAI> friends => controler.friendAI.grounpAIList;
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
        frame.LocalPosition = frame.LocalPosition with { X = GameData.velt_scale_vec.X * DiscX / 800f };
        radiuSelf.LocalPosition = radiuSelf.LocalPosition with { X = GameData.velt_scale_vec.X * OwnMarkerX / 800f };
    }

    public void reset() => hide(parent);

    public Node getEnemyRadarTarget() => HudParts.copyBeside(radarEnemyTarget);

    public Node getFriendlyRadarTarget() => HudParts.copyBeside(radarFriendlyTarget);

    public Node getAIEnemyTargetRadarTarget() => HudParts.copyBeside(radarAIEnemyTarget);

    public Node getAIFriendlyTargetRadarTarget() => HudParts.copyBeside(radarAIFriendlyTarget);

    public Node getBossTarget() => HudParts.copyBeside(radarBossTarget);

    public Node getTargetPlace() => HudParts.copyBeside(radarPickUpTargetPlace);

    public Node getPickupTarget(int myType) =>
        HudParts.copyBeside(myType == (int)PickUp.TYPE.coin ? radarPickUpCoinTarget : radarPickUpStarTarget);

    private static bool isOnMap(GrounpAI grounp) => grounp.isFlush && grounp.coreAI.Exists();

    private static bool isLedByBoss(GrounpAI grounp) => grounp.grounpAIList.Count > 0 && grounp.grounpAIList[0].AIData.isBoss;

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
        foreach (PickUp pickUp in controler.ct_pickUp.pickUpMissionObjList)
        {
            if (pickUp.checkIsInRadar())
            {
                Vector3 spot = toRadar(pickUp.radarPos);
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
        foreach (TargetPlace zone in controler.ct_targetPlace.targetPlaceList)
        {
            if (zone.Node.IsActive)
            {
                Vector3 spot = toRadar(zone.Node.Position);
                zone.setRadar(spot.X, spot.Y, spot.Z);
                shown++;
            }
        }

        return shown;
    }

    private int placeBosses()
    {
        int shown = 0;
        foreach (GrounpAI grounp in enemies)
        {
            if (isOnMap(grounp) && grounp.isTarget && grounp.isBoss)
            {
                place(grounp);
                shown++;
            }
        }

        return shown;
    }

    /// <summary>Returns how many enemy target groups keep their icon.</summary>
    private int placeTargetGrounps(int slots)
    {
        tmpTargetGrounp.clear(slots);
        collect(tmpTargetGrounp, enemies, isTarget: true, float.PositiveInfinity);
        collect(tmpTargetGrounp, friends, isTarget: true, float.PositiveInfinity);
        placeOnly(tmpTargetGrounp, friends, isTarget: true);

        int kept = 0;
        foreach (GrounpAI grounp in enemies)
        {
            if (!grounp.isTarget)
            {
                continue;
            }

            if (tmpTargetGrounp.contains(grounp))
            {
                place(grounp);
                kept++;
            }
            else if (tmpTargetGrounp.count > 0 && isLedByBoss(grounp))
            {
                kept++;
            }
            else
            {
                grounp.AIOutOfRadar();
            }
        }

        return kept;
    }

    private void placeCommonGrounps(bool isCrowded)
    {
        commonGrounp.clear(commonCount);
        collect(commonGrounp, enemies, isTarget: false, isCrowded ? scanDistance : float.PositiveInfinity);
        collect(commonGrounp, friends, isTarget: false, scanDistance);
        placeOnly(commonGrounp, enemies, isTarget: false);
        placeOnly(commonGrounp, friends, isTarget: false);
    }

    private void collect(NearestGrounps nearest, List<GrounpAI> side, bool isTarget, float range)
    {
        foreach (GrounpAI grounp in side)
        {
            if (grounp.isTarget != isTarget || !isOnMap(grounp))
            {
                continue;
            }

            float distance = offsetOf(grounp.coreAI.Node.Position).Length();
            if (distance <= range)
            {
                nearest.setMinGrounp(grounp, distance);
            }
        }
    }

    /// <summary>Of one side's target or ordinary groups, places the chosen and hides the others.</summary>
    private void placeOnly(NearestGrounps chosen, List<GrounpAI> side, bool isTarget)
    {
        foreach (GrounpAI grounp in side)
        {
            if (chosen.contains(grounp))
            {
                place(grounp);
            }
            else if (grounp.isTarget == isTarget)
            {
                grounp.AIOutOfRadar();
            }
        }
    }

    private void place(GrounpAI grounp) => grounp.AISetInRadar(toRadar(grounp.coreAI.Node.Position));

    private Vector2 offsetOf(Vector3 worldPosition)
    {
        Vector3 offset = worldPosition - controler.ct_camera.Node.Position;
        return new Vector2(offset.X, offset.Z);
    }

    private Vector3 toRadar(Vector3 worldPosition)
    {
        Vector2 offset = offsetOf(worldPosition);
        float distance = offset.Length();
        Vector2 spot = offset * (distance <= scanDistance ? radiuScale / GlobalDefine.MAX_RADAR_DISTANCE : allScale / distance);
        Vector2 turned = Func.rotateAngle(spot, cosStart, sinStart);
        return radiuBounds.LocalPosition + new Vector3(turned, 0f);
    }
}
