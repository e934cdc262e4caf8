using static Korvane.Game.CT_Operate;

namespace Korvane.Desktop;

/// <summary>
/// Plays the accelerometer. The game smooths tilt heavily, for a shaking hand, which would make a mouse feel like a rubber
/// band. So this tilts as a skilled hand would: further than it means to while the aircraft lags, and back again to stop it.
/// </summary>
internal sealed class TiltSteering
{
    /// <summary>The degrees by which the camera swings at full tilt.</summary>
    private const float PitchRange = 35;

    /// <summary>The most turn that is remembered, so that the aircraft stops soon after the mouse does.</summary>
    private const float MostTurnOwed = 21;

    private const float TurnRatePerDegreeOwed = 9;
    private const float BrakingSeconds = 0.09f;
    private const float CloseEnough = 0.06f;

    /// <summary>Just beyond the tilt's dead band.</summary>
    private const float SlowestTurn = CT_Plane.planeParentRotateSpeedMin + 0.5f;

    // Over-tilt for each unit by which the smoothed tilt, and the camera behind it, still lag.
    private const float TurnLead = 1.5f, PitchLead = 1.5f, CameraLead = 1.7f;

    // An arrow key starts slowly enough to aim with, and speeds up while it is held.
    private const float KeyRampSeconds = 0.7f;
    private const float SlowestKeyRate = 9, FastestKeyTurn = 110, FastestKeyPitch = 40;

    /// <summary>At exactly level tilt the game gives forward flight no pitch, so the view rests a hair below it.</summary>
    private const float RestingPitch = -0.25f;

    private float turnOwed, pitch = RestingPitch;
    private float? heading;
    private Vector2 keySeconds;
    private (int Centerings, int Revives, int Balance) centeredFor;

    public Vector2 Asked => new(turnOwed, pitch);

    public void Step(Controler hub, Control held, Vector2 look, bool isFlying)
    {
        float now = hub.ct_plane.planeParent.Forward.Heading;
        float turned = Maths.DeltaAngle(heading ?? now, now);
        heading = now;
        CenterIfDue(hub);

        if (isFlying)
        {
            look += LookByKeys(held);
            turnOwed = Math.Clamp(turnOwed + look.X - turned, -MostTurnOwed, MostTurnOwed);
            pitch = Math.Clamp(pitch + look.Y, -PitchRange, PitchRange);
        }
        else
        {
            turnOwed = 0;
        }

        Input.Acceleration = new Vector3(TiltToTheRight(hub), TiltForward(hub), 0);
    }

    private static float KeyStep(int direction, ref float seconds, float fastest)
    {
        seconds = direction == 0 ? 0 : seconds + Clock.RealFrameTime;
        return direction * Maths.Lerp(SlowestKeyRate, fastest, MathF.Pow(seconds / KeyRampSeconds, 2)) * Clock.RealFrameTime;
    }

    /// <summary>The inverse of the aircraft's curve from tilt to rate of turn.</summary>
    private static float TiltFor(float rate, float fastest)
    {
        var (slowest, middle) = (CT_Plane.planeParentRotateSpeedMin, CT_Plane.planeParentRotateSpeedMiddle);
        return rate <= middle
            ? float.Lerp(TITL_LEFT_RIGHT_BOUNDS, TITL_LEFT_RIGHT_MIDDLE, (rate - slowest) / (middle - slowest))
            : Maths.Lerp(TITL_LEFT_RIGHT_MIDDLE, TITL_LEFT_RIGHT_MAX, Maths.Fraction(middle, fastest, rate));
    }

    private void CenterIfDue(Controler hub)
    {
        var state = (hub.ct_oprate.centringCount, hub.plane.bringBackCount, FileData.planeBanlanceLevel);
        if (state != centeredFor)
            (centeredFor, turnOwed, pitch) = (state, 0, RestingPitch);
    }

    private Vector2 LookByKeys(Control held) => new(
        KeyStep(held.Axis(Control.TurnLeft, Control.TurnRight), ref keySeconds.X, FastestKeyTurn),
        KeyStep(held.Axis(Control.LookDown, Control.LookUp), ref keySeconds.Y, FastestKeyPitch));

    // The game counts both its tilt and its rate of turn as positive to the left.
    private float TiltToTheRight(Controler hub)
    {
        var flight = hub.ct_plane;
        float rate = flight.isTitlLeft || flight.isTitlRight ? -flight.planeParentRotateSpeed : 0;
        float left = turnOwed - rate * BrakingSeconds;
        float wantedRate = MathF.Max(MathF.Abs(left) * TurnRatePerDegreeOwed, SlowestTurn);
        float wanted = MathF.Abs(left) < CloseEnough
            ? 0
            : MathF.Sign(left) * TiltFor(wantedRate, flight.planeParentRotateSpeedMax);
        return wanted + TurnLead * (wanted + hub.ct_oprate.steering.leftRight);
    }

    private float TiltForward(Controler hub)
    {
        float wanted = float.Lerp(TITL_UP_DOWN_MIDDLE, TITL_UP_DOWN_MIN, pitch / PitchRange);
        return wanted + PitchLead * (wanted - hub.ct_oprate.steering.upDown) + CameraLead * (wanted - hub.ct_camera.titlX);
    }
}
