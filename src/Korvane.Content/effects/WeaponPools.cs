/*
 * Assembles the Pool from the lists of EffectCatalogue, from empty named nodes and from one
 * material per weapon level, and hangs it on the hub. Build comes first, because it sets hub.pool,
 * which Wire then reads to attach the unit pool. NewPool gathers everything that can be made
 * without the pool itself, and Build adds the references back to the hub and the pool afterwards.
 */
using static Korvane.Content.Emitters;

namespace Korvane.Content;

/// <summary>The battle scene's pools of shots and effects, and the holder of the player's weapon slots.</summary>
public static class WeaponPools
{
    public static void Build(Controler hub)
    {
        var root = new Node("Pool");
        // The argument is evaluated first, so the EffectPool has already been added to root when
        // the Pool is.
        hub.pool = root.Add(NewPool(root));
        hub.pool.controler = hub;
        // The emitter template leaves NewPool as a bare node, since its WeaponEffect must point at
        // a pool that did not exist yet. This has to follow the assignment of hub.pool, or myPool
        // would not refer to the new pool.
        hub.pool.weaponEffectObj.Add(new WeaponEffect { myPool = hub.pool });
        hub.ct_weapon = new Node("CT_Weapon").Add(new CT_Weapon { controler = hub, weaponControler = Bare("weaponSlot") });
        new Node("wakes").Add<TrailWakes>();
    }

    /// <summary>
    /// Needs hub.pool, and so must run after Build.
    /// </summary>
    public static void Wire(Controler hub)
    {
        hub.pool.myAIPool = Forces.UnitPool(hub);
        // Reads the unit pool through the field set just above, so the two lines cannot change
        // places.
        hub.pool.aiParent = hub.pool.myAIPool.listAI.AIParent;
    }

    private static Node Bare(string name) => Authoring.Template(() => new Node(name));

    /// <summary>
    /// Each Select keeps the order of its source, so the catalogue's indices carry over unchanged.
    /// In weaponList the type "nothing" is left out and the others follow in order of their enum
    /// values, so an index there is a place among the remaining types, not necessarily the enum's
    /// number.
    /// </summary>
    private static Pool NewPool(Node root) => new()
    {
        myEffectPool = root.Add(new EffectPool
        {
            aiEffectParent = new Node("unitEffects", root),
            aiEffectArray = [.. EffectCatalogue.UnitEffects.Select(
                entry => new EffectPool.AIEffectObj { baseObj = entry.Template(), count = entry.Count })],
        }),
        weaponEffectEmitParent = new Node("emitters", root),
        weaponEffectParent = new Node("impacts", root),
        weaponPartParent = new Node("projectiles", root),
        weaponEffectObj = Bare("emitter"),
        weaponList = [.. Enum.GetValues<Weapon.TYPE>().Where(kind => kind != Weapon.TYPE.nothing).Select(
            kind => new Pool.WeaponType { baseObj = Bare(kind.ToString()) })],
        weaponModelList = [.. EffectCatalogue.Models.Select(
            entry => new Pool.WeaponPart { baseObj = entry.Template(), count = entry.Count })],
        weaponParticleList = [.. EffectCatalogue.Hits.Select(
            entry => new Pool.WeaponParticle { baseObj = entry.Template(), count = entry.Count })],
        weaponFlyList = [.. EffectCatalogue.Panels.Select(
            entry => new Pool.WeaponFlyEffect { baseObj = entry.Template(), count = entry.Count })],
        smallMobilePanel = Authoring.Template(ShotModels.PlainGlow),
        levelPercentCurve = Curve.Identity,

        bulletShineMaterial = ByLevel(Pool.GunLevels, hue => Painted(hue.Star)),
        bulletSelfMaterial = ByLevel(Pool.GunLevels, hue => Painted(hue.Flare)),
        bulletLightSelfMaterial = ByLevel(Pool.GunLevels, hue => Painted(hue.Streak)),

        missilePanelMaterial = ByLevel(Pool.MissileLevels, hue => Painted(hue.Star)),
        missileShineMaterial = ByLevel(Pool.MissileLevels, hue => Painted(hue.Spark)),
        missileCircleMaterial = ByLevel(Pool.MissileLevels, hue => Painted(hue.Ring)),
        missileSelfMaterial = ByLevel(Pool.MissileLevels, hue => Painted(hue.Streak)),
        missileShineGroundMaterial = ByLevel(Pool.MissileLevels, hue => Light(hue.Body)),

        lineMissileShinePanelMaterial = ByLevel(Pool.LineMissileLevels, hue => Painted(hue.Star)),
        lineMissileSplashMaterial = ByLevel(Pool.LineMissileLevels, hue => Painted(hue.Spark)),
        lineMissileSelfMaterial = ByLevel(Pool.LineMissileLevels, hue => Painted(hue.Flare)),

        targetMissileFireMaterial = ByLevel(Pool.TargetMissileLevels, _ => Painted(Hue.Amber.Fire)),
        targetMissileAddFireMaterial = ByLevel(Pool.TargetMissileLevels, hue => Painted(hue.Fire)),
        targetMissileSelfMaterial = ByLevel(Pool.TargetMissileLevels, hue => Painted(hue.Flare)),
        targetShineMaterial = ByLevel(Pool.TargetMissileLevels, hue => Painted(hue.Star)),

        rocketMissileSplashMaterial = ByLevel(Pool.RocketLevels, hue => Painted(hue.Spark)),
        rocketMissileCircleMaterial = ByLevel(Pool.RocketLevels, hue => Painted(hue.Ring)),
        rocketMissileFireMaterial = ByLevel(Pool.RocketLevels, hue => Painted(hue.Fire)),
        rocketMissileSelfMaterial = ByLevel(Pool.RocketLevels, hue => Painted(hue.Flare)),
    };

    /// <summary>
    /// The array's index is the level counted from 0, and its length is the number of levels: for 3
    /// levels the hues come from OfLevel(0, 3), OfLevel(1, 3) and OfLevel(2, 3). A callback may
    /// ignore its hue, as targetMissileFireMaterial does to burn amber at every level. Zero levels
    /// give an empty array, and a negative count throws.
    /// </summary>
    private static Material[] ByLevel(int levels, Func<Hue, Material> material) =>
        [.. Enumerable.Range(0, levels).Select(level => material(Hue.OfLevel(level, levels)))];
}
