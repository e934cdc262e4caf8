namespace Korvane.Game;

// Steps that the guided sequence does not enter by itself. A scene that wants them supplies their parts and starts them.
public sealed partial class CT_Teach
{
    private const float SightDistance = 670f;

    private static readonly ViewBox underReticle = new(new(0.45f, 0.55f), new(0.55f, 0.65f));
    private static readonly ViewBox wellInView = new(new(0.2f), new(0.8f, 0.9f));
    private static readonly ViewBox onScreen = new(new(0.05f), new(0.95f));

    /// <summary>The unit to find, the arrow at the aircraft that points to it, and the hint to look for it.</summary>
    public BaseAI? targetAI;
    public Node? teachArrow;
    public Node? teachLookAtTarget;

    /// <summary>The homing-missile tip, and the widgets that it lifts, which the first battle keeps hidden until then.</summary>
    public Node? teachAimTargetMissile;
    public Widget? shotBackground_target;
    public Widget? shotBackground3_target;
    public Widget? shotBackground4_target;
    public Widget? shotBackground5_target;

    /// <summary>The homing-missile hints are up. Until then the tutorial lets that weapon lock on to nothing.</summary>
    public bool isTargetDisplay;

    private bool isLookAtTarget;

    private Tip homingTip => new(
        teachAimTargetMissile, [shotBackground_target, shotBackground3_target, shotBackground4_target, shotBackground5_target]);

    public void lookAtTargetStart()
    {
        myState = STATE.lookAtTargetToTargetInCircle;
        isLookAtTarget = false;
        show(teachLookAtTarget);
    }

    public void checkTargetShotUpdate()
    {
        if (targetAI.Exists() && underReticle.holds(targetAI.cameraView))
            aimTargetStart();
    }

    public void targetMissileShotAimStart()
    {
        setTargetMissileTrue();
        openStep(homingTip, STATE.targetMissileShotAim);
    }

    public void setTargetMissileTrue()
    {
        isTargetDisplay = true;
        showHomingHints(true);
    }

    public void setTargetMissileFalse()
    {
        if (myState <= STATE.freeShot)
            showHomingHints(false);
    }

    private void lookAtTargetEnd()
    {
        isLookAtTarget = true;
        hide(teachLookAtTarget);
    }

    private void targetMissileShotAimEnd() => closeStep(homingTip, STATE.over);

    private void showHomingHints(bool isShown)
    {
        foreach (var hint in homingTip.lifted)
            show(hint?.Node, isShown);
    }

    private void hideGuidance()
    {
        hide(teachArrow, teachLookAtTarget);
    }

    private void guideToTarget()
    {
        if (!targetAI.Exists())
            return;

        var target = targetAI.Node.Position;
        pointArrowAt(target);

        bool isNear = Func.getDis(target, CT_Camera.instance.myCamera.Node.Position) < SightDistance * SightDistance;
        if (isNear && wellInView.holds(targetAI.cameraView))
            setLookAtTargetGravityFalse();

        if (myState == STATE.lookAtTargetToTargetInCircle)
            checkAngle(target);
    }

    private void pointArrowAt(Vector3 target)
    {
        if (teachArrow.Exists())
        {
            teachArrow.Position = CT_Plane.instance.planeSelf.Position;
            teachArrow.LookAt(target with { Y = teachArrow.Position.Y });
        }
    }

    private void setLookAtTargetGravityFalse()
    {
        isLookAtTarget = true;
        hide(teachArrow);
    }

    private void checkAngle(Vector3 target)
    {
        if (onScreen.holds(CT_Camera.instance.myCamera.WorldToViewport(target)))
            lookAtTargetEnd();
    }

    private readonly record struct ViewBox(Vector2 min, Vector2 max)
    {
        public bool holds(Vector3 view) =>
            view.Z > 0f && view.X >= min.X && view.X <= max.X && view.Y >= min.Y && view.Y <= max.Y;
    }
}
