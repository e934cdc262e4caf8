/*
 * Pairs each template's builder with a starting count, in four lists that WeaponPools copies into
 * the pools entry by entry. An entry's place in its list is therefore its index in the pool's
 * list, and inserting or reordering entries renumbers the ones behind. The lists hold builders,
 * not nodes: a node is asked for only when WeaponPools calls Template.
 */
namespace Korvane.Content;

/// <summary>Every pooled template, in the order of the rules' kinds, with the number of copies that they start from.</summary>
public static class EffectCatalogue
{
    /// <summary>The rules add what a weapon's rate of fire needs, which for a slow one is less than its largest salvo.</summary>
    private const int Salvo = 6;

    /// <summary>
    /// Becomes Pool.weaponModelList. An entry with a count of 0 still supplies its template and so
    /// keeps the later kinds in place; don't drop it as empty.
    /// </summary>
    public static IReadOnlyList<Entry> Models { get; } =
    [
        new(ShotModels.Tracer, Salvo),
        new(ShotModels.UnitTracer, 16),
        new(ShotModels.Missile, Salvo),
        new(ShotModels.PodSmoke, 0),
        new(ShotModels.UnitMissile, 8),
        new(ShotModels.LineMissile, Salvo),
        new(ShotModels.UnitShell, 4),
        new(ShotModels.HomingMissile, Salvo),
        new(ShotModels.UnitHomingMissile, 4),
        new(ShotModels.Rocket, Salvo),
        new(ShotModels.GunSmoke, 0),
    ];

    /// <summary>
    /// Becomes Pool.weaponParticleList. Builders that take arguments are wrapped in a lambda, which
    /// lets one builder such as Splash serve several kinds that differ in name, size and life.
    /// </summary>
    public static IReadOnlyList<Entry> Hits { get; } =
    [
        new(Impacts.BulletOnWater, 24),
        new(() => Impacts.Splash("missileWater", size: 9, life: 1.15f), 16),
        new(() => Impacts.Splash("lineMissileWater", size: 15, life: 1.5f), 8),
        new(() => Impacts.Splash("homingMissileWater", size: 18, life: 1.55f), 5),
        new(() => Impacts.Splash("rocketWater", size: 25, life: 1.55f), 6),
        new(Impacts.UnitBulletOnGround, 16),
        new(Impacts.UnitBulletOnMetal, 12),
        new(Impacts.BulletOnGround, 16),
        new(Impacts.BulletOnMetal, 16),
        new(Impacts.BulletOnPlayer, 10),
        new(Impacts.UnitMissile, 14),
        new(Impacts.Missile, 16),
        new(Impacts.MissileOnPlayer, 6),
        new(Impacts.LineMissile, 10),
        new(Impacts.HomingMissile, 6),
        new(Impacts.Rocket, 6),
        new(() => Impacts.LaunchSmoke("launchSmoke", size: 2.4f), 4),
        new(() => Impacts.LaunchSmoke("heavyLaunchSmoke", size: 3.4f), 6),
    ];

    /// <summary>
    /// Becomes Pool.weaponFlyList. The two shines differ only in hue, so swapping them would go
    /// unnoticed until the wrong colour appeared.
    /// </summary>
    public static IReadOnlyList<Entry> Panels { get; } =
    [
        new(GroundMarks.Scorch, 32),
        new(() => GroundMarks.Shine(Hue.Amber), 24),
        new(() => GroundMarks.Shine(Hue.Hostile), 24),
    ];

    /// <summary>
    /// Unlike the other three lists, this one goes to the EffectPool, as aiEffectArray, and not to
    /// the Pool itself.
    /// </summary>
    public static IReadOnlyList<Entry> UnitEffects { get; } =
    [
        new(Fires.AircraftSmoke, 0),
        new(Explosions.House, 5),
        new(Explosions.Tank, 10),
        new(Explosions.Aircraft, 0),
        new(() => Fires.ShipSmoke("shipSmoke", size: 15), 0),
        new(Explosions.Crash, 0),
        new(Explosions.Ditching, 0),
        new(Explosions.Crate, 8),
        new(Explosions.Tower, 5),
        new(Fires.TankSmoke, 16),
        new(Explosions.Hangar, 8),
        new(Fires.OilFire, 5),
        new(() => Fires.Blaze("houseFire", size: 13), 6),
        new(() => Fires.Blaze("towerFire", size: 8), 6),
        new(() => Explosions.Fuel("siloExplosion", size: 26, height: 2), 2),
        new(() => Explosions.Fuel("stationExplosion", size: 24, height: 3), 5),
        new(() => Explosions.Fuel("wellExplosion", size: 18, height: 5), 2),
        new(() => Explosions.Ship("boatExplosion", size: 20), 1),
        new(() => Explosions.Ship("cruiserExplosion", size: 31), 1),
        new(() => Explosions.Ship("landingShipExplosion", size: 44), 1),
        new(() => Explosions.Ship("carrierExplosion", size: 66), 1),
        new(() => Fires.ShipSmoke("bigShipSmoke", size: 26), 0),
        new(Explosions.Headquarters, 8),
    ];

    public sealed record Entry(Func<Node> Build, int Count)
    {
        /// <summary>
        /// Passes the builder on instead of a built node, and keeps no result, so each call asks
        /// Authoring for a template again.
        /// </summary>
        public Node Template() => Authoring.Template(Build);
    }
}
