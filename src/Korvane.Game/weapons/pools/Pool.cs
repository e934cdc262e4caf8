namespace Korvane.Game;

/// <summary>Makes every projectile, model, impact and decal of a battle beforehand, so that firing creates nothing.</summary>
public sealed partial class Pool : Component
{
    public const int WEAPON_EFFECT_SHOT_ARRAY_COUNT = 50;

    [Late] public static Pool instance;

    [Wired, Late] public Controler controler;
    [Wired, Late] public AIPool myAIPool;
    public required EffectPool myEffectPool;

    /// <summary>Holds the emitters.</summary>
    public required Node weaponEffectEmitParent;

    /// <summary>Holds the impact effects and the panels.</summary>
    public required Node weaponEffectParent;

    /// <summary>Holds the projectiles, and the models that none is wearing.</summary>
    public required Node weaponPartParent;

    /// <summary>Holds the level's units and nothing else.</summary>
    [Wired, Late] public Node aiParent;

    /// <summary>The template of an emitter: a node with a <see cref="WeaponEffect"/>.</summary>
    public required Node weaponEffectObj;

    // Each list is in the order of its kinds.
    public required List<WeaponType> weaponList;
    public required List<WeaponPart> weaponModelList;
    public required List<WeaponParticle> weaponParticleList;
    public required List<WeaponFlyEffect> weaponFlyList;

    private readonly WeaponEffect[] weaponEffectArray = new WeaponEffect[WEAPON_EFFECT_SHOT_ARRAY_COUNT];
    private int WeaponEffectArrayIndex;

    /// <summary>Builds everything. The level's group rows must have been read.</summary>
    public void init()
    {
        weaponPlaneBlackInit();
        weaponTypeInit();
        weaponEffectInit();
        myEffectPool.init();
        setWeaponLevelInit();
    }

    /// <summary>Clears the battlefield for a retry and builds the level's units again.</summary>
    public void reset()
    {
        bringBack();
        foreach (var ring in weaponList)
            ring.listObj.ForEach(weapon => weapon.reset());
        hideChildren(weaponEffectParent);
        hideChildren(weaponPartParent);
        destroyUnits();
        myAIPool.reset();
    }

    /// <summary>The nodes in a subtree that emit particles.</summary>
    public static int sumParticleType(Node obj) => obj.GetAllBelow<ParticleEmitter>(includeInactive: true).Count;

    /// <summary>The particles alive in a subtree.</summary>
    public static int sumParticleCount(Node obj) =>
        obj.GetAllBelow<ParticleEmitter>(includeInactive: true).Sum(emitter => emitter.LiveCount);

    protected override void OnCreate() => instance = this;

    private static void hideChildren(Node parent)
    {
        foreach (var child in parent.Children)
            hide(child);
    }

    private void destroyUnits()
    {
        // A damaged unit carries pooled smoke among its children, which must not go down with it.
        myEffectPool.endAll();
        while (aiParent.ChildCount > 0)
        {
            var unit = aiParent.Child(0);
            unit.Get<BaseAI>()?.discard();
            unit.Destroy();
        }
    }

    private void weaponPlaneBlackInit()
    {
        if (!MobileLayer.checkShineBackPanelHave())
            return;

        foreach (var ring in weaponFlyList)
            ring.fill(weaponEffectParent, panel => panel);
        foreach (var scorch in weaponFlyList[BLACK_PANEL].listObj)
            scorch.Require<PanelBlack>().setMat();
    }

    private void weaponTypeInit()
    {
        sizeUnitModels();
        sizePlayerModels();
        sizeProjectiles();
        foreach (var (kind, ring) in weaponModelList.Index())
            ring.fill(weaponPartParent, model => model, trim: model => trimModel(model, kind));
        foreach (var (kind, ring) in weaponList.Index())
            ring.fill(weaponPartParent, node => addProjectile(node, kind));
    }

    private Weapon addProjectile(Node node, int kind)
    {
        var weapon = node.Add<Weapon>(kind switch
        {
            WEAPON_BULLET => new Bullet(),
            WEAPON_MISSILE => new Missile(),
            WEAPON_BALLISTIC => new BallisticMissile(),
            WEAPON_TRACK_MISSILE => new TrackMissile(),
            _ => new Rocket(),
        });
        weapon.init(controler);
        return weapon;
    }

    private void weaponEffectInit()
    {
        sizeParticles();
        foreach (var (kind, ring) in weaponParticleList.Index())
            ring.fill(weaponEffectParent, copy => copy, numbered: false, copy => setPartilceObjDueToMobileLayer(copy, kind));

        for (int i = 0; i < weaponEffectArray.Length; i++)
        {
            var emitter = weaponEffectObj.CloneInto(weaponEffectEmitParent);
            emitter.Name = $"weaponEffectEmit{i}";
            weaponEffectArray[i] = emitter.Require<WeaponEffect>();
        }
    }
}
