/*
 * Dresses the pooled effects and models to match the level of the weapons carried into battle.
 * setWeaponLevelInit goes through the loadout, and dress turns each weapon number into a
 * LevelStyle, which the setters of that kind apply to the copies in the rings. The setters walk
 * listObj, so the rings must be filled before they run, and by then the trims for weak devices
 * have already been made. Number pairs throughout are a lowest value and the growth that comes on
 * top of it.
 */
using Growth = (float lowest, float growth);

namespace Korvane.Game;

// Better weapons of a kind hit bigger and in other colours. A weapon's level here is its place within its kind.
public sealed partial class Pool
{
    // On the smallest screens, effects are enlarged by these to stay readable.
    public const float PARTICLE_SMALL_SCALE = 1.25f;
    /// <summary>
    /// Goes to the big circles of the gun's impacts and to the tracer cores, while the larger
    /// factor above goes to missile flashes and water spray.
    /// </summary>
    public const float WEAPON_SMALL_SCALE = 1.1f;

    // How many weapons there are of each kind, and so how long each of its material arrays is.
    public const int GunLevels = 9;
    /// <summary>
    /// Each count must agree with the first number of its kind below: 9 levels from 201 make the
    /// missiles 201 to 209.
    /// </summary>
    public const int MissileLevels = 9;
    public const int LineMissileLevels = 7;
    public const int TargetMissileLevels = 6;
    public const int RocketLevels = 5;

    /// <summary>
    /// Weapon numbers at level 0 of each kind. Subtracting one gives the level, so gun 105 is level
    /// 4.
    /// </summary>
    private const int FirstGun = 101;
    private const int FirstMissile = 201;
    /// <summary>
    /// The last three kinds start later in their hundreds and have fewer levels to match: 303 to
    /// 309, 404 to 409 and 505 to 509.
    /// </summary>
    private const int FirstLineMissile = 303;
    private const int FirstTargetMissile = 404;
    private const int FirstRocket = 505;

    /// <summary>From a weapon's place within its kind, 0 to 1, to how much of its growth each effect shows.</summary>
    public required Curve levelPercentCurve;

    public required Material[] bulletShineMaterial, bulletSelfMaterial, bulletLightSelfMaterial;
    public required Material[] missilePanelMaterial, missileShineMaterial, missileCircleMaterial;
    public required Material[] missileSelfMaterial, missileShineGroundMaterial;
    public required Material[] lineMissileShinePanelMaterial, lineMissileSplashMaterial, lineMissileSelfMaterial;
    public required Material[] targetMissileFireMaterial, targetMissileAddFireMaterial;
    public required Material[] targetMissileSelfMaterial, targetShineMaterial;
    public required Material[] rocketMissileSplashMaterial, rocketMissileCircleMaterial;
    public required Material[] rocketMissileFireMaterial, rocketMissileSelfMaterial;

    /// <summary>
    /// Read anew at each use, and 1 on larger screens, so that multiplying by it leaves the
    /// authored size as it is.
    /// </summary>
    private static float particleBoost => MobileLayer.checkParticleChangeBigger() ? PARTICLE_SMALL_SCALE : 1;
    private static float weaponBoost => MobileLayer.checkParticleChangeBigger() ? WEAPON_SMALL_SCALE : 1;

    /// <summary>
    /// Runs once, at the end of init. Kinds that are not in the loadout keep the look of their
    /// templates.
    /// </summary>
    private void setWeaponLevelInit()
    {
        foreach (var row in BattleLoadout.weapons())
            dress(row.type, row.weaponIndex);
    }

    /// <summary>
    /// The number must lie in the range of its type, or the level falls outside the material
    /// arrays. Two weapons of one type would dress the same rings, and the later one would decide
    /// the materials.
    /// </summary>
    private void dress(Weapon.TYPE type, int number)
    {
        switch (type)
        {
            case Weapon.TYPE.bullet:
                var gun = styleFor(number - FirstGun, GunLevels);
                setBulletGroundParticle(gun);
                setBulletGoldParticle(gun);
                setBulletWaterParticle(gun);
                dressTracers(gun);
                break;
            case Weapon.TYPE.missile:
                var missile = styleFor(number - FirstMissile, MissileLevels);
                setMissileParticle(missile);
                setMissileWaterParticle(missile);
                break;
            case Weapon.TYPE.ballisticMissile:
                var line = styleFor(number - FirstLineMissile, LineMissileLevels);
                setLineMissileParticle(line);
                setLineMissileWaterParticle(line);
                break;
            case Weapon.TYPE.targetMissile:
                var homing = styleFor(number - FirstTargetMissile, TargetMissileLevels);
                setTargetMissileParticle(homing);
                setTargetMissileWaterParticle(homing);
                break;
            case Weapon.TYPE.rocket:
                var rocket = styleFor(number - FirstRocket, RocketLevels);
                setRocketMissileParticle(rocket);
                setRocketMissileWaterParticle(rocket);
                break;
        }
    }

    /// <summary>
    /// Divides by the last level, not by the count, so that the best weapon reaches exactly 1. Gun
    /// 105 is level 4 of 9, so the curve is read at 4 / 8 = 0.5. The float keeps the division from
    /// dropping to 0, and levels must be above 1.
    /// </summary>
    private LevelStyle styleFor(int level, int levels) => new(level, levelPercentCurve.Evaluate(level / (levels - 1f)));

    /// <summary>
    /// The component is looked up as the loop reaches each impact, so the rings of one kind must
    /// hold effects built with that component.
    /// </summary>
    private IEnumerable<T> impacts<T>(int kind)
        where T : Component => weaponParticleList[kind].listObj.Select(impact => impact.Require<T>());

    /// <summary>
    /// Dresses hits on the ground by the player's gun. The units' BULLET_AI_GROUND and
    /// BULLET_AI_GOLD effects are left as they are.
    /// </summary>
    private void setBulletGroundParticle(LevelStyle style)
    {
        foreach (var impact in weaponParticleList[BULLET_GROUND].listObj)
        {
            style.of(impact.lastChildInAnyCase("bigcircle")).scale(8, 14, weaponBoost).material(bulletShineMaterial);
            style.of(impact.lastChildInAnyCase("smoke")).size(13, 13);
            style.of(impact.lastChildInAnyCase("shine")).size(0.2f, 0.2f).rate(1, 6).speed(20, 10);
        }
    }

    private void setBulletGoldParticle(LevelStyle style)
    {
        foreach (var impact in weaponParticleList[BULLET_GOLD].listObj)
        {
            // The same circle and materials as on the ground, but the sparks below are larger,
            // starting from 0.7 where the ground has 0.2, and there is no smoke to set.
            style.of(impact.lastChildInAnyCase("bigcircle")).scale(8, 14, weaponBoost).material(bulletShineMaterial);
            style.of(impact.lastChildInAnyCase("shine")).size(0.7f, 0.3f).rate(1, 6).speed(20, 20);
        }
    }

    private void setBulletWaterParticle(LevelStyle style)
    {
        foreach (var impact in weaponParticleList[BULLET_WATER].listObj)
        {
            style.of(impact.lastChildInAnyCase("waterbottom")).scale(10, 7);
            // Spray is boosted in both size and speed on small screens, so that larger drops also
            // spread wider. The ring at the bottom is not boosted.
            style.of(impact.lastChildInAnyCase("waterparticle")).size(6, 4, particleBoost).speed(7, 6, particleBoost);
        }
    }

    /// <summary>
    /// Multiplies the core's scale instead of setting it, so a second run on the same models would
    /// change their size again.
    /// </summary>
    private void dressTracers(LevelStyle style)
    {
        foreach (var model in weaponModelList[WEAPON_MODEL_SELF_BULLET].listObj)
        {
            var tracer = model.Require<SelfBulletUnit>();
            style.of(tracer.inner).material(bulletSelfMaterial);
            style.of(tracer.shine).material(bulletLightSelfMaterial);
            if (!MobileLayer.checkSelfBulletNotHave())
                continue;

            // Without its glow, the core is made a little larger.
            tracer.shine?.Destroy();
            // The factors combine: 1.1 alone, 1.1 x 1.1 = 1.21 with the small-screen boost, 0.88
            // with the limit, and 0.968 with both.
            tracer.inner.LocalScale *= 1.1f * weaponBoost * (MobileLayer.checkMobileLimitScale() ? 0.8f : 1);
        }
    }

    private void setMissileParticle(LevelStyle style)
    {
        // MISSILE_AI holds the player's hits on units. Here the whole impact is scaled at its
        // root, so its parts grow together, and their materials are set one by one.
        foreach (var impact in impacts<MissileParticleUnit>(MISSILE_AI))
        {
            style.of(impact.Node).scale(0.45f, 0.17f, particleBoost);
            style.of(impact.panel).material(missilePanelMaterial);
            style.of(impact.shine).material(missileShineMaterial);
            style.of(impact.circle).material(missileCircleMaterial);
        }

        foreach (var model in weaponModelList[WEAPON_MODEL_SELF_MISSILE].listObj)
            style.of(model.Child(0)).material(missileSelfMaterial);
        // The ground glows under the player's missiles take their colour from the same level.
        // Those under the units' missiles, in SHINE_AI_PANEL, are not touched.
        foreach (var glow in weaponFlyList[SHINE_PANEL].listObj)
            style.of(glow).material(missileShineGroundMaterial);
    }

    private void setLineMissileParticle(LevelStyle style)
    {
        foreach (var impact in impacts<LineMissileParticleUnit>(LINE_MISSILE))
        {
            style.of(impact.shinePanel).speed(8.5f, 1.5f).size(25, 15).material(lineMissileShinePanelMaterial);
            style.of(impact.smoke).speed(5.75f, 2.25f).size(22, 18);
            style.of(impact.splash).speed(25, 15).size(1.2f, 0.6f).material(lineMissileSplashMaterial);
        }

        // The models of the missile itself are coloured along with its impacts, so that both show
        // the same level.
        dressGlows(style, WEAPON_MODEL_BALLISTIC, lineMissileSelfMaterial);
    }

    private void setTargetMissileParticle(LevelStyle style)
    {
        foreach (var impact in impacts<TargetMissileParticleUnit>(TARGET_MISSILE))
        {
            style.of(impact.shinePanel).scale(40, 30).material(targetShineMaterial);
            // Both fires get the same lifetime and size, so that they spread and die out together.
            // Only their materials differ.
            style.of(impact.fire).lifetime(2, 1.5f).size(20, 10).material(targetMissileFireMaterial);
            style.of(impact.addFire).lifetime(2, 1.5f).size(20, 10).material(targetMissileAddFireMaterial);
        }

        dressGlows(style, WEAPON_MODEL_TARGET, targetMissileSelfMaterial);
    }

    private void setRocketMissileParticle(LevelStyle style)
    {
        foreach (var impact in impacts<RocketMissileParticleUnit>(ROCKET_MISSILE))
        {
            style.of(impact.fire).speed(25, 10).size(30, 10).material(rocketMissileFireMaterial);
            style.of(impact.smoke).size(28, 14);
            style.of(impact.splash).speed(25, 20).size(2, 0.8f).material(rocketMissileSplashMaterial);
            style.of(impact.circle).size(45, 20).material(rocketMissileCircleMaterial);
        }

        dressGlows(style, WEAPON_MODEL_ROCKET, rocketMissileSelfMaterial);
    }

    /// <summary>
    /// Colours the direct children whose names contain "panel". A plain glow put in by replacePanel
    /// keeps the old panel's name and so is found here too.
    /// </summary>
    private void dressGlows(LevelStyle style, int kind, Material[] materials)
    {
        var parts = weaponModelList[kind].listObj.SelectMany(model => model.Children);
        foreach (var panel in parts.Where(part => part.mentionsInAnyCase("panel")))
            style.of(panel).material(materials);
    }

    private void setMissileWaterParticle(LevelStyle style) =>
        dressSplashes(style, MISSILE_WATER, circle: (14, 21), column: (9, 6), speed: (9, 9), size: (7, 7));

    private void setLineMissileWaterParticle(LevelStyle style) =>
        dressSplashes(style, LINE_MISSILE_WATER, circle: (25, 20), column: (13, 9), speed: (18, 16), size: (15, 10));

    private void setTargetMissileWaterParticle(LevelStyle style) =>
        dressSplashes(style, TARGET_MISSILE_WATER, circle: (30, 20), column: (16, 6), speed: (22, 18), size: (18, 12));

    private void setRocketMissileWaterParticle(LevelStyle style) =>
        dressSplashes(style, ROCKET_MISSILE_WATER, circle: (60, 20), column: (35, 15), speed: (30, 20), size: (25, 13));

    /// <summary>
    /// Shared by the four missile kinds, which differ just in their numbers: the circle starts at
    /// 14 for a missile and at 60 for a rocket.
    /// </summary>
    private void dressSplashes(LevelStyle style, int kind, Growth circle, Growth column, Growth speed, Growth size)
    {
        foreach (var impact in impacts<MissileWaterParticleUnit>(kind))
        {
            style.of(impact.circle).scale(circle.lowest, circle.growth);
            style.of(impact.shu).scale(column.lowest, column.growth);
            // Of the three parts, this one alone takes the small-screen boost. The circle and the
            // column keep their plain scales.
            style.of(impact.middle)
                .speed(speed.lowest, speed.growth, particleBoost)
                .size(size.lowest, size.growth, particleBoost);
        }
    }
}
