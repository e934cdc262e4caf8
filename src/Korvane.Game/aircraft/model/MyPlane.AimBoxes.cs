namespace Korvane.Game;

// Three boxes round the reticle, held as half-sizes in fractions of the screen and tested against viewport points.
public sealed partial class MyPlane
{
    /// <summary>What the stability tests answer for a point outside their box.</summary>
    public const float NotInStabilityBounds = -1;

    private const float StabilityBoxFlatness = 0.4f;
    private const float BigLockBoxScale = 1.5f;

    private static readonly Vector2 lockBoxPixels = new(200, 125);

    /// <summary>The viewport point of the enemy last found under the reticle.</summary>
    public Vector3 targetAimPosition;

    public float bulletDiffDistanceX, bulletDiffDistanceY;
    public float stabilityRadiuDistanceX, stabilityRadiuDistanceY;
    public float trackMissileDistanceX, trackMissileDistanceY;

    /// <summary>Rises with the zoom of power mode, unlike the rest point that the two larger boxes are centred on.</summary>
    private Vector3 aimPoint => controler.ct_aim.aimParent.Position;

    private Vector3 restPoint => controler.ct_aim.position;

    /// <summary>Whether a unit is under the reticle. If so it becomes <see cref="targetAimPosition"/>.</summary>
    public bool isInMissileShotBounds(Vector3 position)
    {
        if (!isInBox(position, aimPoint, bulletDiffDistanceX, bulletDiffDistanceY))
            return false;

        targetAimPosition = position;
        return true;
    }

    public bool isInTrackMissileShotBounds(Vector3 position, bool isBig = false)
    {
        float scale = isBig ? BigLockBoxScale : 1;
        return isInBox(position, restPoint, trackMissileDistanceX * scale, trackMissileDistanceY * scale);
    }

    /// <summary>The sideways distance from the reticle, 0 to 1 across the box. Y names the turn that it slows.</summary>
    public float getInStabilityBoundsPercentY(Vector3 position) =>
        isInStabilityBox(position) ? MathF.Abs(position.X - restPoint.X) / stabilityRadiuDistanceX : NotInStabilityBounds;

    /// <summary>The vertical distance from the reticle, 0 to 1 across the box. X names the pitch that it holds.</summary>
    public float getInStabilityBoundsPercentX(Vector3 position) =>
        isInStabilityBox(position) ? MathF.Abs(position.Y - restPoint.Y) / stabilityRadiuDistanceY : NotInStabilityBounds;

    private static bool isInBox(Vector3 point, Vector3 centre, float halfWidth, float halfHeight) =>
        point.Z > 0
        && point.X >= centre.X - halfWidth && point.X <= centre.X + halfWidth
        && point.Y >= centre.Y - halfHeight && point.Y <= centre.Y + halfHeight;

    private static (float X, float Y) toViewport(float width, float height) =>
        (width / (GlobalDefine.DESIGN_HEIGHT * Screen.Aspect), height / GlobalDefine.DESIGN_HEIGHT);

    private bool isInStabilityBox(Vector3 point) => isInBox(point, restPoint, stabilityRadiuDistanceX, stabilityRadiuDistanceY);

    private void sizeAimBoxes()
    {
        float gun = GlobalDefine.AUTO_SHOT_CENTER / 2;
        float stability = GlobalDefine.STABILITY_MOVE_RADIU / 2;
        (bulletDiffDistanceX, bulletDiffDistanceY) = toViewport(gun, gun);
        (stabilityRadiuDistanceX, stabilityRadiuDistanceY) = toViewport(stability, stability * StabilityBoxFlatness);
        (trackMissileDistanceX, trackMissileDistanceY) = toViewport(lockBoxPixels.X, lockBoxPixels.Y);
    }
}
