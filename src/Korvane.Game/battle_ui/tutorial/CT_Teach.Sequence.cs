namespace Korvane.Game;

// The guided sequence: steering, aiming, the joystick and the objectives in the first battle, the radar in the second.
public sealed partial class CT_Teach
{
    private const float FirstTipDelay = 1.2f;
    private const float MissionTipDelay = 2f;
    private const int RadarCameraLift = 4;

    /// <summary>The tip on steering by tilt.</summary>
    public required Node teachGravity;

    /// <summary>The tip on firing, and the widgets of the first fire button that it lifts.</summary>
    public required Node teachAimTarget;
    public required Widget shotBackground;
    public Widget? shotBackground3;
    public Widget? shotBackground4;
    public Widget? shotBackground5;

    /// <summary>The joystick tip, and the joystick's base and knob.</summary>
    public required Node teachMoveDir;
    public required Widget moveBackground;
    public required Widget moveDrag;

    /// <summary>The objectives tip, and the mission panel's first two lines and background.</summary>
    public required Node teachMission;
    public required Widget missionLabel;
    public required Widget missionLabel1;
    public required Widget missionBackground;

    /// <summary>The radar tip, and the radar's camera, which must pass the dimmer's when raised by 4.</summary>
    public required Node teachRadar;
    public required Camera radarCamera;

    // A retry does not show these tips again.
    private bool isMoveDisplay;
    private bool isRadarDisplay;

    private Tip gravityTip => new(teachGravity, []);
    private Tip aimTip => new(teachAimTarget, [shotBackground, shotBackground3, shotBackground4, shotBackground5]);
    private Tip moveTip => new(teachMoveDir, [moveDrag, moveBackground]);
    private Tip missionTip => new(teachMission, [missionLabel, missionLabel1, missionBackground]);
    private Tip radarTip => new(teachRadar, []);

    public void teachStart()
    {
        myState = STATE.wait;
        teachCamera.SetActive(true);
        setTargetMissileFalse();
        CallLater(gravityTeachStart, FirstTipDelay);
    }

    /// <summary>The aim assist has a target in its circle.</summary>
    public void targetInAim()
    {
        if (myState == STATE.gravityToAim)
            aimTargetStart();
        else if (myState == STATE.lookAtTargetToTargetInCircle)
            missionTeachStart();
    }

    public void moveDirTeachStart()
    {
        if (!isMoveDisplay)
        {
            isMoveDisplay = true;
            openStep(moveTip, STATE.moveDir);
        }
    }

    public void radarTeachStart()
    {
        if (!isRadarDisplay)
        {
            isRadarDisplay = true;
            radarCamera.Depth += RadarCameraLift;
            openStep(radarTip, STATE.radiu);
        }
    }

    private void openStep(Tip tip, STATE step)
    {
        myState = step;
        open(tip);
    }

    private void closeStep(Tip tip, STATE next)
    {
        myState = next;
        close(tip);
    }

    private void gravityTeachStart()
    {
        if (myState == STATE.wait)
            openStep(gravityTip, STATE.gravity);
    }

    private void gravityTeachEnd() => closeStep(gravityTip, STATE.gravityToAim);

    private void aimTargetStart()
    {
        hideGuidance();
        openStep(aimTip, STATE.aimTarget);
    }

    private void aimTargetEnd()
    {
        closeStep(aimTip, STATE.freeShot);
        teachCamera.SetActive(false);
    }

    private void moveDirTeachEnd()
    {
        closeStep(moveTip, STATE.moveDirToDelayGravity);
        CallLater(missionTeachStart, MissionTipDelay);
    }

    private void missionTeachStart()
    {
        hideGuidance();
        openStep(missionTip, STATE.missionOne);
    }

    private void missionTeachEnd() => closeStep(missionTip, STATE.missionOneToDelayRadiu);

    private void radarTeachEnd()
    {
        closeStep(radarTip, STATE.radiuOver);
        radarCamera.Depth -= RadarCameraLift;
    }
}
