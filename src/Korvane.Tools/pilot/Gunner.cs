/*
 * Finds places to shoot from and works out the controls for attacking one unit. Attack measures
 * the angles to the target from the camera, has Track estimate how fast they change, and returns
 * the turn and pitch in degrees with the controls to hold. It needs one call a frame, since Track
 * divides the change since the last call by the frame time. VantageOn and CanHit leave that
 * tracking state alone.
 */
namespace Korvane.Tools;

/// <summary>Lays the reticle on a unit and fires, hovering and side-slipping by turns as a fair player would.</summary>
internal sealed class Gunner(Controler hub, Airspace airspace)
{
    private const float RangeShare = 0.92f;
    private const float SteepestDepression = 34, SteepestElevation = 26;
    private const float SlipSeconds = 1.4f, HoverSeconds = 1.8f;
    private const float SlipRoom = 70;

    /// <summary>How far the steering trails a moving target.</summary>
    private const float TurnLagSeconds = 0.2f, PitchLagSeconds = 0.28f;

    private const float CameraSwing = 35;
    private const Control HeavyWeapons = Control.Fire2 | Control.Fire3 | Control.Fire4 | Control.Fire5;

    private BaseAI? tracked;
    private Vector2 lastAngles, angularSpeed;
    private int slip = 1;
    private float slipSince;

    /// <summary>
    /// The root brings the display limit, a squared distance, to a length that can be compared with
    /// autoAim.
    /// </summary>
    public float Range => RangeShare * MathF.Min(hub.plane.autoAim, MathF.Sqrt(GlobalDefine.AI_DISPLAY_DOUBLE_DISTANCE));

    private Node Rig => hub.ct_plane.planeParent;
    private Vector3 Eye => hub.ct_camera.Node.Position;

    public bool CanHit(BaseAI unit) => CanHit(unit, Rig.Position);

    /// <summary>The nearest place from which a unit can be hit.</summary>
    public Vector3 VantageOn(BaseAI unit)
    {
        var mark = unit.underAttackCenter.Position;
        // Tries 48 places, three rings of 16 bearings. At share 0.7 the height is at least 0.14 of
        // Range above the mark, a look down of about 11 degrees; columns with an infinite floor
        // drop out.
        var places =
            from share in (float[])[0.7f, 0.45f, 0.25f]
            from bearing in Enumerable.Range(0, 16)
            let place = mark + Vector3.Toward(bearing * 22.5f) * Range * share
            let height = MathF.Max(airspace.FloorAt(place) + 25, mark.Y + Range * share * 0.2f)
            where float.IsFinite(height) && airspace.Contains(place.WithY(height)) && CanHit(unit, place.WithY(height))
            select place.WithY(height);
        // If no place passes, the answer is a point 80 above the mark, which has been through none
        // of these tests.
        return places.DefaultIfEmpty(mark + Vector3.Up * 80).MinBy(place => Vector3.Distance(place, Rig.Position));
    }

    public Hands Attack(BaseAI unit, bool mayMove)
    {
        var sight = unit.underAttackCenter.Position - Eye;
        var angles = new Vector2(sight.Heading, Elevation(sight));
        Track(unit, angles);

        // Leads a moving target to make up for the lag: a drift of 30 degrees a second adds 6
        // degrees.
        float turn = Maths.DeltaAngle(Rig.Forward.Heading, angles.X) + angularSpeed.X * TurnLagSeconds;
        float levelElevation = Elevation(hub.plane.planeForward) + CT_Operate.diveShare(hub.ct_camera.titlX) * CameraSwing;
        float pitch = angles.Y + angularSpeed.Y * PitchLagSeconds - levelElevation;
        return new Hands(Triggers(unit) | (mayMove ? Manoeuvre(sight) : Control.None), turn, pitch);
    }

    private static float Elevation(Vector3 direction) => MathF.Atan2(direction.Y, direction.XZ.Length()) * Maths.DegreesPerRadian;

    /// <summary>
    /// The ray stops 4 short of the mark, so what stands right at the target does not count as
    /// cover.
    /// </summary>
    private bool CanHit(BaseAI unit, Vector3 from)
    {
        var sight = unit.underAttackCenter.Position - from;
        return sight.Length() < Range
            && Elevation(sight) is > -SteepestDepression and < SteepestElevation
            && !Collisions.CastRay(from, sight, sight.Length() - 4, LayerCollider.DEFAULT, out _);
    }

    private void Track(BaseAI unit, Vector2 angles)
    {
        var change = new Vector2(Maths.DeltaAngle(lastAngles.X, angles.X), angles.Y - lastAngles.Y) / Clock.RealFrameTime;
        // Each frame takes up a tenth of the difference: a steady 30 from rest gives 3, then 5.7.
        // A new unit starts from zero, as the last angles belong to another.
        angularSpeed = unit == tracked ? Maths.Lerp(angularSpeed, Vector2.Clamp(change, new(-90), new(90)), 0.1f) : Vector2.Zero;
        (tracked, lastAngles) = (unit, angles);
    }

    /// <summary>Missiles cost money, so they are kept for what the gun would take a while over.</summary>
    private Control Triggers(BaseAI unit)
    {
        if (!hub.ct_aim.isIn)
            return Control.None;

        bool isTough = unit.nowHealth > CT_Weapon.instance.ctWeaponList[0].weaponProperty.damage;
        return Control.Fire1 | (isTough ? HeavyWeapons : Control.None);
    }

    private Control Manoeuvre(Vector3 sight)
    {
        // A cycle lasts 3.2 seconds: a slip for the first 1.4, then a hover.
        if (Clock.Time - slipSince > SlipSeconds + HoverSeconds)
        {
            slipSince = Clock.Time;
            // Changes sides only if the air 70 to the other side can be reached; otherwise the
            // next slip repeats this one.
            slip = airspace.Contains(Rig.Position - Rig.Right * slip * SlipRoom) ? -slip : slip;
        }

        // Backs off within 0.4 of Range or with the target over 25.5 degrees below, closes in
        // beyond 0.8, and keeps its distance in between.
        bool isTooClose = sight.Length() < Range * 0.4f || Elevation(sight) < -SteepestDepression * 0.75f;
        var along = isTooClose ? Control.Backward : sight.Length() > Range * 0.8f ? Control.Forward : Control.None;
        return along | (Clock.Time - slipSince > SlipSeconds ? Control.None : slip > 0 ? Control.Right : Control.Left);
    }
}
