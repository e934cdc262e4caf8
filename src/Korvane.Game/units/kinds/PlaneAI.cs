/*
 * Takes an aircraft from set-up through smoke and fall to the crash. dieAnimation releases the
 * body and sends it downwards, and updateDieStay spins it each frame while the explosion follows.
 * A contact during the fall sets isDrop and calls haveDie, which cleans up through discard before
 * it plays the crash. Calling discard alone removes the aircraft without sound or crash, as a ship
 * does with those on board.
 */
namespace Korvane.Game;

/// <summary>An aircraft of either side. Its group flies it; shot down, it spins to the ground and blows up there.</summary>
public sealed class PlaneAI : LogicAI, IContactListener
{
    private const float lightDamagePercent = 0.5f;
    private const float FacingDot = 0.9f;
    private const float FallMass = 1000f;
    private const float FallSpeed = 25f;
    private const float FallSpin = 40f;
    private const float FallSmokeRate = 15f;
    private const float CrashShakeDistance = 400f;
    private const float CrashScorchScale = 3.5f;
    private const float CrashScorchFade = 0.7f;
    private const float CrashEffectTime = 2f;

    /// <summary>The explosion in the air, and later the one of the crash.</summary>
    private AIEffect? planeDamgeEffect;
    [Late] private Body planeRigidbody;
    private bool isDrop;

    public override void init(Controler controler, int poolIndex, int typeIndex)
    {
        enlargeOnWeakDevice();
        identify(controler, DISPLAY_TYPE.plane, AIType.PLANE_ARRAY, typeIndex, poolIndex);
        Node.LookAt(controler.plane.Node.Position);
        dieStayTime = 30;
        rotateSpeed = 1.5f;
        addPowerPercent = 0.01f;
        shotFromObj = Node;
        commonInit();
        scaleHealthBar(1.3f);
        planeRigidbody = Node.Require<Body>();
    }

    public override bool rotate(Quaternion target)
    {
        tran.Rotation = Rotations.Slerp(tran.Rotation, target, rotateSpeed * Clock.FrameTime);
        // The absolute value is needed because a quaternion and its negative are the same
        // rotation. A dot of 0.9 is the cosine of half the angle, so anything within about 52
        // degrees counts as facing.
        return MathF.Abs(Quaternion.Dot(tran.Rotation, target)) >= FacingDot;
    }

    public void OnContact(Collider other, Meeting meeting)
    {
        // Contacts count only while the shot-down aircraft lingers, so touching something in
        // normal flight does not crash it.
        if (!isLingering || meeting == Meeting.Ended)
            return;

        isDrop = true;
        haveDie();
    }

    public override void haveDie()
    {
        playSound(CT_Audio.AUDIO_TYPE.GAMING_TANK_EXPLOSION);
        // Must come before explosion, which puts the crash effect into the same field that discard
        // ends.
        discard();
        if (isDrop)
            explosion();
    }

    public override void discard()
    {
        endEffect(ref planeDamgeEffect);
        // Takes the body back from the physics, so the wreck does not go on falling.
        planeRigidbody.IsKinematic = true;
        haveDieCommonThing();
    }

    protected override void reduceHealth()
    {
        if (fireEffect is null && lostHealthShare >= lightDamagePercent && !MobileLayer.checkAISmokeNotHave())
            startSmoke(effects.usePlaneSmokeEffect(), tran);
    }

    protected override void dieAnimation()
    {
        playSound(CT_Audio.AUDIO_TYPE.GAMING_TANK_EXPLOSION);
        playExplosion(effects.usePlaneExplosion());
        fireEffect?.setSmokeDamage(FallSmokeRate);

        // The body is released first, so that the velocity set below can act on it.
        planeRigidbody.IsKinematic = false;
        planeRigidbody.Smoothing = Smoothing.Behind;
        planeRigidbody.Mass = FallMass;
        planeRigidbody.Velocity = Vector3.Down * FallSpeed;
    }

    protected override void updateDieStay()
    {
        base.updateDieStay();
        // The base call may have ended the lingering, and then there is no falling body left to
        // spin.
        if (!isLingering)
            return;

        planeDamgeEffect?.Node.Position = tran.Position;
        planeRigidbody.Twist(Vector3.Up * FallSpin * FallMass);
    }

    private void explosion()
    {
        var (normal, surface) = (Vector3.Zero, "");
        Func.getRayNormal(groundProbe, ref normal, ref surface);
        bool isWater = Func.isWater(surface);
        // Water takes no scorch mark, and further down it gets an explosion of its own.
        if (!isWater && MobileLayer.checkShineBackPanelHave())
            Pool.instance.panelBlackAppear(tran.Position, normal, CrashScorchScale, CrashScorchFade);

        // distanceToPlane is compared as a square, so the limit of 400 becomes 160000 here.
        if (distanceToPlane <= CrashShakeDistance * CrashShakeDistance)
            controler.ct_cameraShake.veryBigMissileExplosionShake();

        playExplosion(isWater ? effects.usePlaneDropExplosionWater() : effects.usePlaneDropExplosion());
        CallLater(explosionInvoke, CrashEffectTime);
    }

    private void playExplosion(AIEffect effect) => planeDamgeEffect = effect.playAt(tran.Position);

    private void explosionInvoke() => endEffect(ref planeDamgeEffect);
}
