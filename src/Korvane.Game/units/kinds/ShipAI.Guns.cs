/*
 * Turns the gun mounts, each on a heading of its own. swingGunsIdly gives every mount a new random
 * goal at intervals and eases towards it, while aimGuns points each one at the target. Both use
 * turnGun. The array of goals must be as long as that of the mounts, as they share an index.
 */
namespace Korvane.Game;

// The gun mounts swing about idly until the group has a target.
public sealed partial class ShipAI
{
    private const float IdleAimInterval = 2f;
    private const float IdleSwing = 270f;
    private const float IdleTurnFactor = 3f;
    private const float AimTurnFactor = 5f;

    private Node[] shotObjList = [];
    private Quaternion[] shotObjTargetQua = [];

    /// <summary>When the idle guns last picked a direction.</summary>
    private float startTime;

    public override void rotateRightNow(Quaternion q)
    {
        foreach (var mount in shotObjList)
            mount.Rotation = q;
    }

    private void swingGunsIdly()
    {
        // Guns that turn at once would jump to each random goal, so they do not swing idly.
        if (turnsAtOnce)
            return;

        if (Clock.Time - startTime > IdleAimInterval)
        {
            startTime = Clock.Time;
            // The goal is an offset from the present yaw: 30 plus 100 gives 130, and an offset of
            // 270 is the same heading as -90.
            for (int i = 0; i < shotObjList.Length; i++)
                shotObjTargetQua[i] = Rotations.Euler(shotObjList[i].Euler + Vector3.Up * Dice.Range(-IdleSwing, IdleSwing));
        }

        for (int i = 0; i < shotObjList.Length; i++)
            turnGun(shotObjList[i], shotObjTargetQua[i], Clock.FrameTime * rotateSpeed * IdleTurnFactor);
    }

    private void aimGuns(Vector3 target)
    {
        float share = turnsAtOnce ? 1 : Clock.FrameTime * rotateSpeed * AimTurnFactor;
        foreach (var mount in shotObjList)
            turnGun(mount, Steering.headingTo(mount.Position, target), share);
    }

    private static void turnGun(Node mount, Quaternion target, float share) =>
        mount.Rotation = Rotations.Slerp(mount.Rotation, target, share);
}
