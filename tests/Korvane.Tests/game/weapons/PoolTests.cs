/*
 * Exercises the pools that hand out shots, models and effects, through a firing range that builds
 * a battle with chosen weapons. The tests look straight into the pools' lists to see what a device
 * tier leaves out, what a retry gives back and whether a reused explosion starts again. The last
 * one measures the memory that sustained fire allocates once everything is warm.
 */
using System.Diagnostics;
using System.Reflection;

namespace Korvane.Tests;

public sealed class PoolTests : HostedTest
{
    private const int LevelAtSea = 3;

    private static readonly int[] BestOfEachKind = [109, 209, 309, 409, 509];

    /// <summary>
    /// Code built without optimisation reads each constant table, such as an aircraft's muzzles, through a fresh handle of 72
    /// bytes, which an optimising build folds away. Here that comes to some 80 bytes a shot.
    /// </summary>
    private static readonly int UnoptimisedBytesAShot =
        typeof(Pool).Assembly.GetCustomAttribute<DebuggableAttribute>()?.IsJITOptimizerDisabled == true ? 88 : 0;

    [Theory, InlineData(-1), InlineData(0), InlineData(1), InlineData(2), InlineData(3)]
    public void Every_device_tier_builds_its_pools_and_fires_everything(int tier)
    {
        MobileLayer.init();
        // Set after init, so that init cannot overwrite it, and before the range, whose pools are
        // built to suit the tier.
        MobileLayer.layer = tier;
        var range = new FiringRange(Host, BestOfEachKind);
        var pool = range.Hub.pool;

        range.AimAt("ground");
        Assert.True(Host.HoldUntil(FiringRange.EveryButton, () => range.Showing(Pool.ROCKET_MISSILE).Any()));
        range.AimAt("water");
        Assert.True(Host.HoldUntil(FiringRange.EveryButton, () => range.Showing(Pool.ROCKET_MISSILE_WATER).Any()));

        var dirt = pool.weaponParticleList[Pool.BULLET_GROUND].listObj[0];
        Assert.Equal((tier >= 2, tier >= 3), (dirt.Find("smoke").Exists(), dirt.Find("shine").Exists()));
        // A missing circle counts as size 0 and fails. Tiers 0 and below expect 24.2, which is a
        // tenth more than 22.
        Assert.Equal(tier > 0 ? 22 : 24.2f, dirt.Find("bigCircle")?.LocalScale.X ?? 0, tolerance: 0.01f);
        Assert.Equal(tier > 0, pool.weaponModelList[Pool.WEAPON_MODEL_ROCKET].listObj[0].Get<TrailRenderer>().Exists());
        Assert.Equal(tier >= 3, pool.myEffectPool.aiEffectArray[EffectPool.TANK_SMOKE].listObj.Count > 0);
    }

    [Fact]
    public void Retry_gives_back_the_smoke_of_a_damaged_ship()
    {
        var range = new FiringRange(Host, [101], LevelAtSea);
        var effects = range.Hub.pool.myEffectPool;
        var all = effects.aiEffectArray.SelectMany(ring => ring.listObj).ToList();
        var ship = range.Enemy<ShipAI>();
        // Small hits wear the ship down until some pooled effect hangs below it. The cap of 5000
        // ends the loop if none ever does, and the next assertion then fails.
        for (int hit = 0; hit < 5000 && !all.Exists(effect => effect.Node.IsWithin(ship.Node)); hit++)
            ship.reduceHealth(5, null, (int)Weapon.TYPE.bullet);
        Assert.Contains(all, effect => effect.Node.IsWithin(ship.Node) && effect.Node.IsActive);
        // A short burst before the reset, so that it has fresh shots to deal with as well as the
        // smoke.
        Host.Hold(Control.Fire1, seconds: 0.3f);

        range.Hub.ct_game.reset();

        Assert.All(all, effect => Assert.True(effect.Exists() && !effect.Node.IsActive));
        // Equal counts mean that the effects are back under their own parent; one left on the ship
        // could be lost along with it.
        Assert.Equal(all.Count, effects.aiEffectParent.ChildCount);
        Assert.Empty(range.Flying);
    }

    [Fact]
    public void An_explosion_taken_in_mid_play_starts_afresh()
    {
        var explosion = new FiringRange(Host, [101]).Hub.pool.myEffectPool.useTankExplosion();
        var flash = explosion.Node.Require<TankExplosionUnit>().shineLight.Require<ParticleEmitter>();
        explosion.playTankExplosion(default);
        Host.Run(1);
        // The first flash has to be over, or the single particle counted below could be left from
        // the first playing.
        Assert.Equal(0, flash.LiveCount);

        explosion.playTankExplosion(default);
        Host.Step();

        Assert.Equal(1, flash.LiveCount);
    }

    [Fact]
    public void Holding_every_button_for_a_minute_allocates_next_to_nothing()
    {
        var range = new FiringRange(Host, BestOfEachKind);
        range.AimAt("ground");
        // Warms up first, so that one-time costs of the first shots stay out of the measurement.
        Host.Hold(FiringRange.EveryButton, seconds: 20);
        int firedBefore = range.Slots.Sum(slot => slot.useCount);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Host.Hold(FiringRange.EveryButton, seconds: 60);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // The range of shots proves that firing went on throughout. At 600 shots the budget is
        // 80,000 bytes, or 132,800 with 88 more for each shot.
        int shots = range.Slots.Sum(slot => slot.useCount) - firedBefore;
        Assert.InRange(shots, 500, 1000);

        // The clock and the ammunition counts still make their texts.
        Assert.InRange(allocated, 0, 80_000 + shots * UnoptimisedBytesAShot);
    }
}
