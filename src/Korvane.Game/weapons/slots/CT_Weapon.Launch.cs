/*
 * Turns what the aircraft works out into shots for the pool. A weapon class gets its aim from
 * getShotPercent and asks the aircraft to fire; the aircraft is given the slot and can call one of
 * the start methods, which makes a velocity from direction and speed, wraps it with shot and
 * passes it to the pool.
 */
namespace Korvane.Game;

// The aircraft works out where each projectile starts and ends, and hands it back here to be given its speed.
public partial class CT_Weapon
{
    protected MyPlane plane => controler.plane;
    protected Pool pool => controler.pool;

    private float speed => weaponProperty.speed;

    /// <summary>
    /// The direction is not normalised here, so its length scales the speed; planeSpeed is then
    /// added on top.
    /// </summary>
    public void startShotBullet(
        Vector3 bulletVelDir, Vector3 startPosition, Vector3 endPosition, bool isShotSth, Vector3 planeSpeed) =>
        pool.startShootBullet(shot(bulletVelDir * speed + planeSpeed, startPosition, endPosition));

    public void startShootMissile(
        Vector3 bulletVelDir, Vector3 startPosition, Vector3 endPosition, Vector3 planeSpeed, bool isShootSth) =>
        pool.startShootMissile(shot(bulletVelDir * speed + planeSpeed, startPosition, endPosition), isAIBlend: false);

    public void startShotBallisticMissile(Vector3 dir, Vector3 startPosition, Vector3 endPosition, bool isShootSth) =>
        pool.startBallisticShoot(shot(dir.Normalized * speed, startPosition, endPosition));

    /// <summary>
    /// Without isShootAI the pool gets a null target, even if one was passed in.
    /// </summary>
    public void startShootTrackMissile(
        Vector3 bulletVelDir, Vector3 startPosition, Vector3 endPosition, Node? target, Vector3 planeSpeed, bool isShootAI,
        bool isShootSth) =>
        pool.startShootTrackMissile(
            shot(bulletVelDir * speed + planeSpeed, startPosition, endPosition),
            isShootAI ? target : null,
            diff: Vector3.Zero);

    /// <summary>
    /// planeSpeed stays out of the velocity and reaches the pool as a separate argument.
    /// </summary>
    public void startShotRocket(
        Vector3 bulletVelDir, Vector3 startPosition, Vector3 endPosition, Vector3 planeSpeed, bool isLeft, int count) =>
        pool.startRockShoot(shot(bulletVelDir.Normalized * speed, startPosition, endPosition), planeSpeed, isLeft, count);

    /// <summary>Where to aim, in half sizes of the aim box: at the enemy under the reticle, or else as given.</summary>
    protected Vector2 getShotPercent(float percentX = 0, float percentY = 0)
    {
        if (!controler.ct_aim.isIn)
            return new Vector2(percentX, percentY);

        var offset = plane.targetAimPosition - controler.ct_aim.aimParent.Position;
        // An offset of 30 with a bulletDiffDistanceX of 60 gives 0.5.
        return new Vector2(offset.X / plane.bulletDiffDistanceX, offset.Y / plane.bulletDiffDistanceY);
    }

    private Shot shot(Vector3 velocity, Vector3 start, Vector3 end) => new(velocity, start, end) { ct_Weapon = this };
}
