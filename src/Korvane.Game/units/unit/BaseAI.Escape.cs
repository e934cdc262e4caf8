/*
 * Drives a unit along a straight line over the ground for a random 2 to 4 seconds. startEscape
 * fixes the start point, time, speed and heading; repeated calls to updateEscape work out the
 * position from them and clear isEscape when time is up. escapeInit has to supply the base
 * direction first, because a zero vector gives no movement.
 */
namespace Korvane.Game;

// A light tank's short dash to one side when its group scatters.
public abstract partial class BaseAI
{
    private const float MinEscapeTime = 2f;
    private const float MaxEscapeTime = 4f;
    private const float MinEscapeSpeed = 4f;
    private const float MaxEscapeSpeed = 8f;
    private const float EscapeTurnRate = 4f;

    public bool isEscape;

    private Vector3 escapeStartPosition;
    private float escapeStartTime;
    private float escapeTime;
    private int escapeCount;
    private float escapeSpeed;

    /// <summary>Not normalised: its length is how keen this unit is to run.</summary>
    private Vector3 escapeOldDirection;
    /// <summary>
    /// Keeps the length of the base direction, 0 to about 1.41, which multiplies escapeSpeed.
    /// </summary>
    private Vector3 escapeDirection;

    public bool checkCanEscape() => AIType.checkCanEscape(type);

    /// <summary>Starts a dash, to the other side from the last one.</summary>
    public void startEscape()
    {
        isEscape = true;
        escapeStartTime = Clock.Time;
        escapeTime = Dice.Range(MinEscapeTime, MaxEscapeTime);
        escapeSpeed = Dice.Range(MinEscapeSpeed, MaxEscapeSpeed);
        escapeStartPosition = tran.Position;

        float degrees = escapeCount++ % 2 == 0 ? Dice.Range(0f, 180f) : Dice.Range(-180f, 0f);
        var (sin, cos) = float.SinCos(float.DegreesToRadians(degrees));
        var old = escapeOldDirection;
        // Turns the base direction in the ground plane: (1, 0, 0) at 90 degrees becomes (0, 0, 1).
        // The base stays unchanged, so turns do not add up.
        escapeDirection = new Vector3(old.X * cos - old.Z * sin, 0, old.X * sin + old.Z * cos);
    }

    public void updateEscape()
    {
        float elapsed = Clock.Time - escapeStartTime;
        if (elapsed > escapeTime)
        {
            isEscape = false;
            return;
        }

        // Measured from the start point: a frame without ground skips the climb, yet the target
        // keeps advancing.
        if (Steering.tryGround(escapeStartPosition + escapeDirection * elapsed * escapeSpeed, out var ground))
            Steering.climbTo(this, ground);

        escapeRotate(Rotations.Look(escapeDirection), EscapeTurnRate);
    }

    public virtual void escapeRotate(Quaternion target, float speed) { }

    private void escapeInit() => escapeOldDirection = new Vector3(Dice.Range(-1f, 1f), 0, Dice.Range(-1f, 1f));
}
