/*
 * Dresses a projectile in a pooled model for one flight and takes it off again. A launch calls
 * commonBuildWeapon, which also sets the collider layer and finds the model's parts by name or
 * component; the physics steps of the missile kinds then animate those parts. Ending the flight
 * calls giveBackModel, which clears the references. Since a model can be taken away in mid-flight,
 * parts are touched only after hasModel has confirmed that it is still worn. Call updateTrailShine
 * before updateParticle, which reads the distance measured there.
 */
namespace Korvane.Game;

// The model that a projectile wears for one flight, with its glow, exhaust and trail.
public abstract partial class Weapon
{
    private const float MissileGlowSize = 3;
    private const float SelfHeavyGlowSize = 13;
    private const float UnitHeavyGlowSize = 7;
    private const float GlowRampTime = 0.3f;
    /// <summary>
    /// Shares of the glow's full size: where the ramp starts, the low point of the pulse, and the
    /// fixed size used when the glow is not updated.
    /// </summary>
    private const float GlowStartShare = 0.2f, GlowDimmestShare = 0.3f, SteadyGlowShare = 0.6f;
    private const float MissileTrailDelay = 0.1f, HeavyTrailDelay = 0.2f, RocketTrailDelay = 0.7f;
    private const float GlowGrowthWithDistance = 0.005f;
    private const float GroundRayLength = 1000;
    private const float ExhaustDistance = 300;
    private const float RocketExhaustDelay = 0.2f;
    private const float RocketSpinPerStep = 20;

    /// <summary>Half the period of the glow's pulse.</summary>
    private const float lifeTime = 0.4f;

    private Node? weaponModel;
    private Node? missileTrailShinePanel;
    private Node? selfMissileObj;
    private ParticleEmitter? weaponParticleSys;
    private TrailRenderer? trailRender;
    private PanelShine? shine;
    private float orgTrailShinePanelScale;
    private float weaponDistancePlane;
    private Action? showTrail;
    private Action? showExhaust;

    // Models come from a ring of their own, so a later launch can take this one's away in mid-flight.
    private bool hasModel => weaponModel?.Parent == Node;

    /// <summary>Lights the ground under a low missile.</summary>
    protected void updateShinePanel()
    {
        if (!MobileLayer.checkShineBackPanelHave())
            return;

        Vector3 ground = default, normal = default;
        var ahead = Node.Position + velocity * Clock.PhysicsStep;
        // The height means something only if the ray found land, so both are tested together. The
        // panel is fetched the first time the missile is low enough, then kept for the rest of the
        // flight, even while it is out of sight.
        bool isOverLand = Func.checkRay(ahead, Vector3.Down, ref ground, ref normal, GroundRayLength, LayerCollider.DEFAULT);
        float height = Node.Position.Y - ground.Y;
        if (isOverLand && height <= PanelShine.maxHeight)
            (shine ??= pool.getPanelShine(!isSelfShot)).appear(ground, normal, height);
        else
            shine?.disappear();
    }

    /// <summary>Pulses the engine's glow, and grows it with distance so that it stays visible.</summary>
    protected void updateTrailShine()
    {
        bool isHeavy = weaponType != TYPE.missile;
        if (MobileLayer.checkSelfWeaponPanelShineNotUpdate() || (isHeavy && !isSelfShot))
            return;
        if (!hasModel || !missileTrailShinePanel.Exists())
            return;

        weaponDistancePlane = Vector3.Distance(Node.Position, controler.ct_plane.planeSelf.Position);
        // Runs from 1 at launch down to 0 at 0.4 s and back to 1 at 0.8 s. A light missile 200
        // away has a full size of 3 + 200 * 0.005 = 4, so its glow swings between 4 and 1.2.
        float pulse = MathF.Abs(elapsed / lifeTime % 2 - 1);
        float size = isHeavy && elapsed < GlowRampTime
            ? orgTrailShinePanelScale * float.Lerp(GlowStartShare, 1, elapsed / GlowRampTime)
            : (orgTrailShinePanelScale + weaponDistancePlane * GlowGrowthWithDistance) * float.Lerp(GlowDimmestShare, 1, pulse);
        missileTrailShinePanel.LocalScale = new Vector3(size, 1, size);
    }

    /// <summary>Keeps the exhaust running only near the player.</summary>
    protected void updateParticle()
    {
        if (hasModel)
            weaponParticleSys?.Node.SetActive(weaponDistancePlane <= ExhaustDistance);
    }

    /// <summary>Spins a rocket's body.</summary>
    protected void updateState()
    {
        if (hasModel)
            selfMissileObj?.Rotate(0, 0, RocketSpinPerStep);
    }

    private void commonBuildWeapon()
    {
        // A projectile can be launched again while it still wears a model. Giving that back first
        // keeps two models from hanging on one node, and clears parts that the new model may lack.
        giveBackModel();
        weaponModel = pool.getPartObj(weaponType, !isSelfShot);
        weaponModel.SetParent(Node, keepWorldPose: false);
        weaponModel.LocalPosition = Vector3.Zero;
        weaponModel.LocalRotation = Quaternion.Identity;

        bool isFriendly = !baseAI.Exists() || baseAI.grounpAI.isFriendly;
        // Needs baseAI from the present launch. The player's shots have none and count as
        // friendly. Both the hit check and the explosion use this mask.
        colliderLayer = isFriendly ? LayerCollider.FRIENDLY_BULLET_COLLIDER : LayerCollider.ENEMY_BULLET_COLLIDER;
        Func.setLayer(weaponModel, isFriendly ? LayerCollider.FRIENDLY_BULLET_LAYER_NAME : LayerCollider.ENEMY_BULLET_LAYER_NAME);

        if (weaponType == TYPE.missile)
            fitMissile(weaponModel);
        else if (weaponType != TYPE.bullet)
            fitHeavyMissile(weaponModel);
    }

    private void fitMissile(Node model)
    {
        orgTrailShinePanelScale = MissileGlowSize;
        foreach (var part in model.Children)
        {
            if (!part.mentionsInAnyCase("panel"))
                continue;

            missileTrailShinePanel = part;
            part.LocalScale = new Vector3(MissileGlowSize);
        }

        if (!isSelfShot && !MobileLayer.checkBigMissileTrailNotHaveRender())
            delayTrail(model, MissileTrailDelay);
    }

    /// <summary>
    /// The order of the tests matters: a part named as a panel is taken as the glow even if it also
    /// has an emitter, and the body is looked for last.
    /// </summary>
    private void fitHeavyMissile(Node model)
    {
        orgTrailShinePanelScale = isSelfShot ? SelfHeavyGlowSize : UnitHeavyGlowSize;
        foreach (var part in model.Children)
        {
            if (part.mentionsInAnyCase("panel"))
                fitGlow(part);
            else if (part.Get<ParticleEmitter>() is { } exhaust)
                fitExhaust(exhaust);
            else if (part.mentionsInAnyCase("self"))
                selfMissileObj = part;
        }

        delayTrail(model, weaponType == TYPE.rocket ? RocketTrailDelay : HeavyTrailDelay);
    }

    private void fitGlow(Node panel)
    {
        missileTrailShinePanel = panel;
        // A glow that will be updated starts at 13 * 0.2 = 2.6, where the ramp in updateTrailShine
        // picks it up. One that will not be updated stays at 13 * 0.6 = 7.8.
        float startShare = MobileLayer.checkSelfWeaponPanelShineNotUpdate() ? SteadyGlowShare : GlowStartShare;
        if (isSelfShot && !MobileLayer.checkWeaponShinePanelDelete())
            panel.LocalScale = new Vector3(orgTrailShinePanelScale * startShare);
    }

    private void fitExhaust(ParticleEmitter exhaust)
    {
        weaponParticleSys = exhaust;
        exhaust.Rate = weaponType switch
        {
            TYPE.ballisticMissile => 20,
            TYPE.targetMissile => 25,
            _ => 30,
        };
        if (weaponType != TYPE.rocket)
            return;

        exhaust.Node.SetActive(false);
        CallLater(showExhaust ??= particleSetTrue, RocketExhaustDelay);
    }

    /// <summary>
    /// The renderer is looked for on the model's root and may be missing. It is switched off first
    /// because an earlier flight can have left it on. The delegate is stored so that later launches
    /// need not allocate another.
    /// </summary>
    private void delayTrail(Node model, float delay)
    {
        trailRender = model.Get<TrailRenderer>();
        trailRender?.Enabled = false;
        CallLater(showTrail ??= trailSetTrue, delay);
    }

    /// <summary>
    /// By the time this runs the flight may be over or the model gone to another projectile, and
    /// then nothing must be switched on.
    /// </summary>
    private void trailSetTrue()
    {
        if (hasModel)
            trailRender?.Enabled = true;
    }

    private void particleSetTrue()
    {
        if (hasModel)
            weaponParticleSys?.Node.SetActive(true);
    }

    /// <summary>
    /// Can be called repeatedly. A model that another projectile now wears is neither hidden nor
    /// moved, but the references to it are dropped all the same. The model goes to the projectile's
    /// own parent, which makes hasModel false.
    /// </summary>
    private void giveBackModel()
    {
        if (hasModel)
        {
            weaponModel?.SetSubtreeActive(false);
            weaponModel?.SetParent(Node.Parent, keepWorldPose: false);
        }

        shine?.disappear();
        shine = null;
        trailRender = null;
        weaponParticleSys = null;
        weaponModel = missileTrailShinePanel = selfMissileObj = null;
    }
}
