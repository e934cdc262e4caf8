namespace Korvane.Game;

// The bars and signs over units. Each unit places its own; this decides which are shown.
public sealed partial class Velt_Health
{
    private const int FirstBigShipType = 32;
    private const float BigShipRangeFactor = 1.5f;

    /// <summary>The root of the units' bars and signs and of their hidden templates; not under the HUD's root.</summary>
    public required Node parent;

    // A unit bar's background and its two fills, drawn in the scene.
    public required Node allHealthBackground;
    public required Node nowEnemyHealth;
    public required Node nowFriendHealth;

    // The same three as widgets, for the device tiers that draw them so.
    public required Node allHealthBackgroundGui;
    public required Node nowEnemyHealthGui;
    public required Node nowFriendHealthGui;

    // The signs over mission targets.
    public required Node signFriendlyTargetMap;
    public required Node signEnemylyTargetMap;
    public required Node signBossTargetMap;

    public Node cloneEnemyNowHealth() => cloneBarPart(nowEnemyHealth, nowEnemyHealthGui);

    public Node cloneFriendNowHealth() => cloneBarPart(nowFriendHealth, nowFriendHealthGui);

    public Node cloneAllHealthBackground() => cloneBarPart(allHealthBackground, allHealthBackgroundGui);

    public Node getBossTargetSign() => HudParts.copyBeside(signBossTargetMap);

    public Node getAIEnemyTargetSignTarget() => HudParts.copyBeside(signEnemylyTargetMap);

    public Node getAIFriendlyTargetSignTarget() => HudParts.copyBeside(signFriendlyTargetMap);

    private static Node cloneBarPart(Node inScene, Node asWidget) =>
        HudParts.copyUnder(inScene.Parent, MobileLayer.checkHealthIsGui() ? asWidget : inScene);

    /// <summary>Shows the bars of the units near the reticle, and hides the rest.</summary>
    private static void scanUnits()
    {
        foreach (var unit in EnemyAI.instance.baseAIList)
        {
            if (!AIType.checkCanDisplayHealth(unit.type) || !unit.Node.IsActive || unit.isDie || !unit.isCanSee)
            {
                unit.endSee();
                unit.setHealthGuiFalse();
            }
            else if (isInView(unit))
            {
                unit.startSee();
            }
            else
            {
                unit.endSee();
            }
        }
    }

    private static bool isInView(BaseAI unit)
    {
        bool isBig = unit.displayType == BaseAI.DISPLAY_TYPE.ship && unit.type >= FirstBigShipType;
        float range = GlobalDefine.AI_DISPLAY_DOUBLE_DISTANCE * (isBig ? BigShipRangeFactor : 1f);
        return unit.distanceToPlane < range && plane.isInTrackMissileShotBounds(unit.cameraView, isBig);
    }
}
