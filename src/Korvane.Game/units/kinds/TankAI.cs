/*
 * Runs a tank whose hull and turret are separate nodes, turned by local rotation so that the root
 * is free to tilt with the ground. The one-argument rotate brings both round for driving, while
 * the three-argument one and rotateRightNow move the turret alone. On death dieAnimation swaps
 * hull and turret for the wreck that init attached, and haveDie later ends the explosion effect.
 * liveInit hides the wreck again.
 */
namespace Korvane.Game;

/// <summary>A tank. Its root never turns: under it the hull turns to drive, and the turret to aim.</summary>
public sealed class TankAI : LogicAI
{
    public const string TANK_UP = "tankUp";
    public const string TANK_DOWN = "tankDown";
    public const string FIRE = "Fire";
    public const string SHOT_POSITION = "shotPosition";
    public const string EXPLOSION = "center";

    private const int LargestTank = 5;
    private const float lightDamagePercent = 0.5f;
    private const float HullTurnFactor = 2f;
    /// <summary>
    /// Comes to 1.2 against the hull's 2, so the turret lags behind the hull.
    /// </summary>
    private const float TurretTurnFactor = 0.6f * HullTurnFactor;
    private const float HeadingTolerance = 2f;
    private const int WreckClips = 4;

    [Late] public Node tankUp;
    [Late] public Node tankDown;

    /// <summary>The wreck.</summary>
    [Late] public Node tankDamageObj;

    [Late] private Node fire;
    [Late] private Node explosion;
    [Late] private Renderer tankDownChild;
    private AIEffect? tankDamageEffect;

    public override void init(Controler controler, int poolIndex, int typeIndex)
    {
        if (typeIndex != LargestTank)
            enlargeOnWeakDevice();

        identify(controler, DISPLAY_TYPE.tank, AIType.TANK_ARRAY, typeIndex, poolIndex);
        dieStayTime = 7;
        rotateSpeed = 0.4f;
        addPowerPercent = 0.01f;
        commonInit();
        findMessage();
        tankDamageObj = attachWreck($"Scene/Damage/tank_posun_{typeIndex}", tran.Rotation);
    }

    public override bool checkIsVisiable() => tankDownChild.IsVisible;

    public override bool rotate(Quaternion target)
    {
        // A convoy always takes its time, or its timetable would depend on where the player looks.
        float turn = turnsAtOnce && !grounpAI.isProtectOrConvoy ? 1 : rotateSpeed * Clock.FrameTime;
        // With a frame time of 0.02 seconds turn is 0.008, so the turret blends by 0.0096 and the
        // hull by 0.016.
        tankUp.LocalRotation = Rotations.Slerp(tankUp.LocalRotation, target, turn * TurretTurnFactor);
        tankDown.LocalRotation = Rotations.Slerp(tankDown.LocalRotation, target, turn * HullTurnFactor);
        // Each blend covers a share of the angle left, so the hull would creep up on the target;
        // within the tolerance it is set exactly. The turret is not tested, and may still be
        // turning when this returns true.
        if (!Steering.isFacing(tankDown.LocalRotation, target, HeadingTolerance))
            return false;

        tankDown.LocalRotation = target;
        return true;
    }

    public override void rotate(Quaternion from, Quaternion to, float percent) =>
        tankUp.LocalRotation = turnsAtOnce ? to : Rotations.Lerp(from, to, percent);

    public override void rotateRightNow(Quaternion q) => tankUp.LocalRotation = q;

    public override Quaternion nowRotateion() => tankUp.LocalRotation;

    /// <summary>
    /// The half circle around zero on a scale of 0 to 360: 45 and 300 pass, 180 does not.
    /// </summary>
    public override bool isRightDirection() => tankDown.LocalEuler.Y is <= 90 or >= 270;

    /// <summary>
    /// Out of sight the blend is 1, which takes the whole turn in one call.
    /// </summary>
    public override void escapeRotate(Quaternion target, float speed) =>
        tankDown.LocalRotation = Rotations.Slerp(tankDown.LocalRotation, target, checkIsVisiable() ? Clock.FrameTime * speed : 1);

    /// <summary>The root has no heading, so it tips about the axis across the step, whichever way the hull points.</summary>
    public override void lean(Vector3 step, float blend) => tran.Rotation = step == Vector3.Zero
        ? Quaternion.Identity
        : Rotations.Lerp(tran.Rotation, Rotations.Between(Steering.flat(step), step), blend);

    public override void haveDie()
    {
        endEffect(ref tankDamageEffect);
        haveDieCommonThing();
    }

    protected override void liveInit() => hide(tankDamageObj);

    protected override void reduceHealth()
    {
        // Smoke starts once half the health is lost, and a fireEffect already present keeps
        // further hits from adding another.
        if (fireEffect is null && lostHealthShare >= lightDamagePercent && !MobileLayer.checkAISmokeNotHave())
            startSmoke(effects.useTankSmokeEffect(), fire);
    }

    protected override void dieAnimation()
    {
        tankDamageEffect = effects.useTankExplosion();
        tankDamageEffect.Node.Position = explosion.Position;
        tankDamageEffect.playTankExplosion(tran.Position);
        scorchGround();

        hide(tankDown, tankUp);
        show(tankDamageObj);
        tankDamageObj.playRandomClip("tankDie", WreckClips);
        playSound(CT_Audio.AUDIO_TYPE.GAMING_TANK_EXPLOSION);
    }

    private void findMessage()
    {
        tankUp = tran.needed(tran.lastChildWith(TANK_UP), TANK_UP);
        tankDown = tran.needed(tran.lastChildWith(TANK_DOWN), TANK_DOWN);
        // Visibility is read from this renderer, so the hull's first child must be the one that
        // carries it.
        tankDownChild = tankDown.Child(0).Require<Renderer>();
        fire = tran.needed(tran.descendantWith(FIRE), FIRE);
        explosion = tran.needed(tran.descendantWith(EXPLOSION), EXPLOSION);
        shotFromObj = tran.descendantWith(SHOT_POSITION);
    }
}
