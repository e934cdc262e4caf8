/*
 * Runs the zoom as a small state machine. startFar and startNear note the starting point and time,
 * stepZoom advances it every frame of play, and finishZoom snaps to the exact end. applyView then
 * pushes depth and lens angle out to the camera, reticle and rotors; over also calls it directly
 * to cut a zoom short.
 */
namespace Korvane.Game;

// The zoom: this node slides forward along the view while the lens narrows. "Far" is the zoomed-in end.
public sealed partial class CT_CameraShotFarAndNear
{
    public const float cameraViewMax = 45;
    public const float bulletSingleZ = 24;

    private const float bulletView = 37;
    private const float minZ = 0, maxZ = bulletSingleZ;
    private const float allTime = 0.5f;
    private const float AimRestHeight = 0.6f;

    /// <summary>How far the aim point (in screen heights) and its sprite (in interface units) rise a degree of zoom.</summary>
    private const float aimParentInterval = 0.0036f, circleInterval = 1.85f;

    /// <summary>The depth of the zoom; -1 once it has been cut short.</summary>
    public float nowZ;

    /// <summary>
    /// At most one is set; both are false while the zoom rests.
    /// </summary>
    private bool isFar, isNear;
    private float startTime, stayTime, startZ;
    private float cameraViewStart, cameraViewNow = cameraViewMax;
    private float? initCircirY;

    private static void toFar() => CT_Plane.instance.fullStateStart();

    private static void toNear() => CT_Plane.instance.fullStateEnd();

    private void startFar()
    {
        if (!isFar && nowZ != maxZ)
            startZoom(isIn: true);
    }

    private void startNear()
    {
        if (!isNear && nowZ != minZ)
            startZoom(isIn: false);
    }

    private void startZoom(bool isIn)
    {
        (isFar, isNear) = (isIn, !isIn);
        // Only the remaining stretch is timed, so a turn midway keeps the same pace: going out
        // from 6 takes 0.5 * 6 / 24 = 0.125 seconds.
        stayTime = allTime * (isIn ? maxZ - nowZ : nowZ - minZ) / (maxZ - minZ);
        (startTime, startZ, cameraViewStart) = (Clock.Time, nowZ, cameraViewNow);
    }

    private void stepZoom()
    {
        if (!isFar && !isNear)
            return;

        float elapsed = Clock.Time - startTime;
        if (elapsed <= stayTime)
        {
            // A signed share of the whole range: 0.1 seconds inward is 0.2, which adds 4.8 of
            // depth and takes 1.6 degrees off the lens.
            float moved = (isFar ? elapsed : -elapsed) / allTime;
            nowZ = startZ + moved * (maxZ - minZ);
            cameraViewNow = cameraViewStart + moved * (bulletView - cameraViewMax);
        }
        else
        {
            finishZoom();
        }

        applyView(nowZ, cameraViewNow);
    }

    private void finishZoom()
    {
        (nowZ, cameraViewNow) = isFar ? (maxZ, bulletView) : (minZ, cameraViewMax);
        // Only the inward end calls back here, since toNear is called as the outward zoom begins.
        if (isFar)
            toFar();
        isFar = isNear = false;
    }

    private void applyView(float depth, float fieldOfView)
    {
        Node.LocalPosition = new Vector3(0, 0, depth);
        CT_Camera.instance.myCamera.FieldOfView = fieldOfView;
        raiseReticle(cameraViewMax - fieldOfView);
        fadeRotors(1 - (depth - minZ) / (maxZ - minZ));
    }

    private void raiseReticle(float zoomDegrees)
    {
        var (point, sprite) = (CT_Aim.instance.aimParent, CT_Aim.instance.missileAimCircleWidget.Node);
        // The rest height is noted once, before the first move, so that each rise is added to it
        // and does not pile up. A full zoom of 8 degrees lifts the sprite by 14.8.
        initCircirY ??= sprite.LocalPosition.Y;
        point.Position = point.Position.WithY(AimRestHeight + zoomDegrees * aimParentInterval);
        sprite.LocalPosition = sprite.LocalPosition.WithY(initCircirY.Value + zoomDegrees * circleInterval);
    }

    private static void fadeRotors(float presence)
    {
        foreach (var rotor in MyPlane.instance.screwHorList)
        {
            // Presence runs from 1 at rest to 0 at full zoom, and is set on the shared material,
            // so whatever else uses that material fades too.
            foreach (var blade in rotor.Children)
                blade.Require<Renderer>().SharedMaterial?.SetFloat(Material.Strength, presence);
        }
    }
}
