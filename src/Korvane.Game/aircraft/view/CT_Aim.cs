namespace Korvane.Game;

/// <summary>The reticle. Every frame it finds the enemy under it, for the weapons, and those near it, for the steering.</summary>
public sealed class CT_Aim : Component
{
    private const float PowerModeExtraRange = 700;

    private static readonly Look idle = new("mzj_02", 45, Rgba.Bytes(255, 255, 255, 100));
    private static readonly Look onTarget = new("mzj_03", 30, Rgba.Bytes(255, 225, 11));

    [Late] public static CT_Aim instance;

    public required Controler controler;

    /// <summary>Its world position is read as a viewport point: where the shots go.</summary>
    public required Node aimParent;

    public required Node trackMissileAimCircle;
    public required Sprite missileAimCircleWidget;

    /// <summary>An enemy is under the reticle and within auto-aim range.</summary>
    public bool isIn;

    /// <summary>Where <see cref="aimParent"/> rests outside power mode.</summary>
    public Vector3 position;

    /// <summary>An enemy is near the reticle; the percents tell how near the nearest is, across (Y) and up (X).</summary>
    public bool isInStabilityY, isInstabilityX;

    public float percentStabilityY, percentStabilityX;

    private Vector3 missileAimCircleWidgetLocalPosition;

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        missileAimCircleWidgetLocalPosition = missileAimCircleWidget.Node.LocalPosition;
        position = aimParent.Position;
    }

    protected override void OnFrame()
    {
        if (!GameData.isInPlay)
            return;

        isInStabilityY = isInstabilityX = false;
        percentStabilityY = percentStabilityX = 1;
        bool isFound = false;
        foreach (var unit in controler.enemyAI.baseAIList)
        {
            if (!unit.Node.IsActive || unit.isDie || unit.grounpAI.isFriendly)
                continue;

            noteIfNear(unit);
            isFound |= aimIfUnderReticle(unit);
        }

        isInMissileBounds1(isFound);
    }

    private void noteIfNear(BaseAI unit)
    {
        float across = controler.plane.getInStabilityBoundsPercentY(unit.cameraView);
        if (unit.distanceToPlane > GlobalDefine.AI_DISPLAY_DOUBLE_DISTANCE || across == MyPlane.NotInStabilityBounds)
            return;

        isInStabilityY = isInstabilityX = true;
        percentStabilityY = MathF.Min(percentStabilityY, across);
        percentStabilityX = MathF.Min(percentStabilityX, controler.plane.getInStabilityBoundsPercentX(unit.cameraView));
    }

    private bool aimIfUnderReticle(BaseAI unit)
    {
        float range = controler.plane.autoAim + (CT_CameraShotFarAndNear.instance.isSwithch ? PowerModeExtraRange : 0);
        bool isInRange = unit.distanceToPlane < MathF.Min(range * range, GlobalDefine.AI_DISPLAY_DOUBLE_DISTANCE);
        if (!isInRange || !controler.plane.isInMissileShotBounds(unit.cameraView))
            return false;

        controler.ct_teach.targetInAim();
        return true;
    }

    private void isInMissileBounds1(bool isIn)
    {
        if (this.isIn == isIn)
            return;

        this.isIn = isIn;
        var (sprite, look) = (missileAimCircleWidget, isIn ? onTarget : idle);
        (sprite.Picture, sprite.Width, sprite.Height, sprite.Color) = (look.Picture, look.Size, look.Size, look.Colour);

        // The height is power mode's to set: it raises the reticle with the point where the shots go.
        if (!isIn)
            sprite.Node.LocalPosition = missileAimCircleWidgetLocalPosition.WithY(sprite.Node.LocalPosition.Y);
    }

    private sealed record Look(string Picture, int Size, Rgba Colour);
}
