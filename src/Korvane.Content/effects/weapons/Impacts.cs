/*
 * Builds a new tree of nodes on each call and keeps nothing between calls. Emitters that belong to
 * the hit as a whole go on the root through With, and those that need a name or a scale of their
 * own go on children through Part. The missile hits, apart from the one on the player, also attach
 * a component whose fields hold some of those children, made before it is attached. Bullet hits on
 * metal and on the player share Ricochet, the two light missile hits share LightBlast, and the
 * heavier weapons are each written out in full.
 */
using static Korvane.Content.Emitters;

namespace Korvane.Content;

/// <summary>
/// What a hit looks like. Each plays once, and is over before the rules hide it. A part that the rules scale is one unit in
/// size; for the others, the sizes here are those of the weakest weapon.
/// </summary>
public static class Impacts
{
    /// <summary>
    /// Passed to Debris for bullets on the ground and for the rocket. The other Debris calls name
    /// no colour and take that method's default.
    /// </summary>
    private const int Soil = 0x6A5238;

    public static Node BulletOnWater()
    {
        var hit = new Node("bulletWater").With(Plume(8, life: 0.6f, count: 1));
        // The ripple is made at 1.3 and its node scaled by 10, for about 13 in all. Change one
        // without the other and the ring changes size.
        hit.Part("waterBottom", Ripple(1.3f, life: 0.85f)).LocalScale = new Vector3(10);
        hit.Part("waterParticle", Spray(6, count: 2, speed: 7, life: 0.7f));
        return hit;
    }

    public static Node BulletOnGround()
    {
        var hit = new Node("bulletGround").With(Debris(1.6f, count: 4, speed: 42, life: 0.45f, Soil));
        hit.Part("bigCircle", Flash(1, Hue.Amber, life: 0.1f)).LocalScale = new Vector3(8);
        hit.Part("smoke", Smoke(7, count: 1, life: 0.48f, Earth.WithAlpha(0.65f)));
        hit.Part("shine", Sparks(0.2f, count: 2, speed: 20, life: 0.3f, Hue.Amber, boldness: 4));
        return hit;
    }

    /// <summary>
    /// The flash argument becomes a node's scale, while the spark argument is a size handed to the
    /// emitter, so the two are not on the same footing.
    /// </summary>
    public static Node BulletOnMetal() => Ricochet("bulletMetal", Hue.Gold, flash: 8, spark: 0.7f);

    public static Node UnitBulletOnMetal() => Ricochet("unitBulletMetal", Hue.Amber, flash: 6, spark: 0.6f);

    public static Node BulletOnPlayer() => Ricochet("bulletPlayer", Hue.Amber, flash: 3, spark: 0.2f);

    public static Node UnitBulletOnGround()
    {
        var hit = new Node("unitBulletGround").With(Flash(5, Hue.Amber, life: 0.1f));
        hit.Part("smoke", Smoke(7, count: 2, life: 0.8f, Earth));
        return hit;
    }

    /// <summary>A missile's hit on water, for a blast of about the given width.</summary>
    public static Node Splash(string name, float size, float life)
    {
        // Drops grow and speed up with the blast but start from a fixed amount, so that a small
        // splash still shows: a size of 10 gives drops of 1.5 at a speed of 56.
        var hit = new Node(name).With(Drops(size * 0.09f + 0.6f, count: 12, speed: 34 + size * 2.2f, life * 0.9f));
        // The plume's own size falls as its node's scale rises. A size of 10 gives 1.46 times 12,
        // about 17.5, and a size of 30 gives 0.98 times 36, about 35. The product stops growing
        // near a size of 35, and the first factor reaches zero near 71, so sizes must stay well
        // below that.
        var parts = new MissileWaterParticleUnit
        {
            circle = hit.Part("circle", Ripple(1.5f, life), Surge(0.26f, count: 8, life * 0.7f)),
            shu = hit.Part("shu", Plume(1.7f - size * 0.024f, life * 0.9f)),
            middle = hit.Part("middle", Spray(size, count: 5, speed: size * 1.3f, life * 0.9f)),
        };
        parts.circle.LocalScale = new Vector3(size * 2);
        parts.shu.LocalScale = new Vector3(size * 1.2f);
        return hit.With(parts);
    }

    /// <summary>The player's is shrunk to about half by the rules.</summary>
    public static Node Missile() => LightBlast("missileHit", size: 26, life: 0.95f);

    public static Node UnitMissile() => LightBlast("unitMissileHit", size: 12, life: 1.4f);

    /// <summary>Small, as it happens right before the camera.</summary>
    public static Node MissileOnPlayer() => new Node("missilePlayer").With(
        Flash(13, Hue.Amber),
        Fireball(4.5f, count: 4, life: 0.45f),
        Smoke(4, count: 3, life: 0.75f, Soot.WithAlpha(0.5f)),
        Sparks(0.4f, count: 12, speed: 36, life: 0.5f, Hue.Gold));

    /// <summary>A hard, narrow blow that throws splinters high.</summary>
    public static Node LineMissile()
    {
        var hit = new Node("lineMissileHit").With(
            Fireball(18, count: 5, life: 0.9f).Upward(22),
            Debris(4, count: 8, speed: 80, life: 1.1f).Upward(30),
            Shock(46, Hue.Gold, ParticleFacing.Camera, life: 0.26f));
        // The smoke waits 0.1 and then lives 1.6, so it ends at about 1.7, later than the other
        // emitters here that state a life. Anything that hides the node sooner cuts it short.
        return hit.With(new LineMissileParticleUnit
        {
            shinePanel = hit.Part("shinePanel", Flash(25, Hue.Amber, life: 0.22f)),
            smoke = hit.Part("smoke", Smoke(14, count: 2, life: 1.6f, Ash.WithAlpha(0.6f)).After(0.1f)),
            splash = hit.Part("splash", Sparks(1.2f, count: 14, speed: 25, life: 0.9f, Hue.Amber).Upward(70)),
        });
    }

    /// <summary>A fireball that climbs.</summary>
    public static Node HomingMissile()
    {
        // This smoke sits on the root and has no field in the component below, unlike the smoke of
        // the line missile and the rocket. With its delay it lasts until about 2.8.
        var hit = new Node("homingMissileHit").With(
            Smoke(21, count: 5, life: 2.5f, Soot).After(0.3f),
            Sparks(2, count: 14, speed: 125, life: 0.9f, Hue.Gold),
            Debris(4.5f, count: 8, speed: 85, life: 1.3f),
            Shock(85, Hue.Gold));
        var parts = new TargetMissileParticleUnit
        {
            fire = hit.Part("fire", Mushroom(20, count: 6, Hue.Amber)),
            addFire = hit.Part("addFire", Mushroom(20, count: 2, Hue.Gold).Upward(15).After(0.08f)),
            shinePanel = hit.Part("shinePanel", Flash(1.3f, Hue.Amber, life: 0.2f)),
        };
        // The flash is made at 1.3, so this scale brings it to about 52.
        parts.shinePanel.LocalScale = new Vector3(40);
        return hit.With(parts);
    }

    /// <summary>A wide blast that rolls out over the ground.</summary>
    public static Node Rocket()
    {
        // The flash is on the root and brief, while the smoke below starts at 0.25, just after the
        // flash has ended at 0.2, and so does not cover it.
        var hit = new Node("rocketHit").With(
            Flash(80, Hue.Gold, life: 0.2f),
            Skirt(19, count: 9, life: 1.4f, Earth),
            Debris(4.4f, count: 10, speed: 85, life: 1.5f, Soil),
            Sparks(2, count: 10, speed: 130, life: 0.8f, Hue.Gold));
        var parts = new RocketMissileParticleUnit
        {
            circle = hit.Part("circle", Shock(45, Hue.Amber, life: 0.5f)),
            splash = hit.Part("splash", Sparks(2, count: 10, speed: 25, life: 1.4f, Hue.Amber).Upward(60)),
            fire = hit.Part("fire", Fireball(30, count: 7, life: 1.1f)),
            smoke = hit.Part("smoke", Smoke(28, count: 5, life: 1.7f, Soot).After(0.25f)),
        };
        // The ring comes to 45 times 2.8, or 126, well beyond the root's flash of 80.
        parts.circle.LocalScale = new Vector3(2.8f);
        parts.splash.LocalScale = new Vector3(1.6f);
        return hit.With(parts);
    }

    /// <summary>What a heavy launch leaves hanging under the aircraft.</summary>
    public static Node LaunchSmoke(string name, float size) =>
        new Node(name).With(Skirt(size, count: 5, life: 0.7f, Steam.WithAlpha(0.4f)));

    private static Node Ricochet(string name, Hue hue, float flash, float spark)
    {
        // The root carries no emitter of its own. The flash child ends up at 1.3 times the given
        // scale: 10.4 for a bullet on metal, 7.8 for a unit's bullet and 3.9 for one on the
        // player.
        var hit = new Node(name);
        hit.Part("bigCircle", Flash(1.3f, hue, life: 0.13f)).LocalScale = new Vector3(flash);
        hit.Part("shine", Sparks(spark, count: 5, speed: 20, life: 0.3f, hue)).LocalScale = new Vector3(1.8f);
        return hit;
    }

    private static Node LightBlast(string name, float size, float life)
    {
        // Everything follows from size and life. The smoke's delay of 0.12 and its length of 0.88
        // add up to one life, so it ends exactly when the life does: for a life of 0.95 it starts
        // at 0.114 and lasts 0.836. Raise one share and the other must fall, or the smoke outlasts
        // the effect.
        var hit = new Node(name).With(
            Fireball(size, count: 4, life * 0.8f),
            Smoke(size * 0.95f, count: 3, life * 0.88f, Ash).After(life * 0.12f),
            Debris(size * 0.17f, count: 5, speed: size * 3.6f, life * 0.8f));
        return hit.With(new MissileParticleUnit
        {
            panel = hit.Part("panel", Flash(size * 2.4f, Hue.Amber)),
            circle = hit.Part("shockCircle", Shock(size * 3.2f, Hue.Amber, ParticleFacing.Axis, life: 0.32f)),
            shine = hit.Part("shine", Sparks(size * 0.09f, count: 8, speed: size * 5, life * 0.6f, Hue.Amber)),
            smallMobile = new PoseClip("smallFlash", PoseTrack.Scale("", (0, 0.7f), (0.2f, 0.5f))),
        });
    }
}
