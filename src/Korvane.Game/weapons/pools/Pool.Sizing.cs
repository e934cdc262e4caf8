/*
 * Sets the count of each ring before it is filled, from the level's units, the player's loadout
 * and the device checks. Model rings come first, for units and then for the player, because
 * sizeProjectiles adds up their counts. Several steps add to the count already in a ring, so the
 * sizing must run just once.
 */
namespace Korvane.Game;

// Rings are sized to what this level, this loadout and this device can have in the air at once.
public sealed partial class Pool
{
    private const int ThirdBoss = 2;
    private const float ModelsPerUnitShot = 2.5f;
    private const float SlowProjectileReserve = 1.2f;

    /// <summary>The shots in one series of every unit of the level together, by <see cref="WeaponAI.TYPE"/>.</summary>
    private static int[] unitFirePower()
    {
        // The kind's value serves as the index, so the values of WeaponAI.TYPE must run from 0
        // without gaps.
        int[] shots = new int[Enum.GetValues<WeaponAI.TYPE>().Length];
        foreach (string entry in GrounpCvsReader.instance.getGrounpTypeMessage().Split(GlobalDefine.VERTICAL_SPERTATE_CHAR))
        {
            // Entries without exactly one colon are skipped. Repeated kinds add up: 1:4 and 1:6
            // give 10 shots of kind 1.
            if (entry.Split(':') is not [var type, var count])
                continue;

            int kind = Func.parseStrToInterge(type);
            if (Enum.IsDefined((WeaponAI.TYPE)kind))
                shots[kind] += Func.parseStrToInterge(count);
        }

        return shots;
    }

    /// <summary>
    /// The first match wins, so a level of the third boss keeps its own caps even when it has
    /// friendly units.
    /// </summary>
    private static (int bullets, int missiles, int heavyMissiles) unitModelCaps() => GameData.level switch
    {
        var level when BossLevel.of(level).boss == ThirdBoss => (63, 108, 66),
        _ when GrounpCvsReader.instance.haveFriendly => (90, 90, 55),
        _ => (63, 72, 38),
    };

    private void sizeUnitModels()
    {
        int[] shots = unitFirePower();
        var caps = unitModelCaps();
        size(WeaponAI.TYPE.bullet, caps.bullets, isAlwaysMade: true);
        size(WeaponAI.TYPE.missile, caps.missiles, isAlwaysMade: true);
        size(WeaponAI.TYPE.lineMissile, caps.heavyMissiles, isAlwaysMade: false);
        size(WeaponAI.TYPE.trackMissile, caps.heavyMissiles, isAlwaysMade: false);

        void size(WeaponAI.TYPE type, int cap, bool isAlwaysMade)
        {
            // The cast works by number, so the two enums must give the same value to matching
            // kinds.
            var ring = modelsOf((Weapon.TYPE)type, isAI: true);
            int demand = shots[(int)type];
            // With 5 in the ring and 10 shots, this gives 5 + 25 + 1 = 31, if the cap allows.
            // Bullets and missiles get at least one more than the ring's own count, up to the cap,
            // even without demand, while heavy kinds drop to 0.
            ring.count = isAlwaysMade || demand != 0 ? Math.Min(ring.count + (int)(demand * ModelsPerUnitShot) + 1, cap) : 0;
        }
    }

    private void sizePlayerModels()
    {
        foreach (var row in BattleLoadout.weapons())
        {
            float reserve = row.type switch
            {
                Weapon.TYPE.bullet => 2.5f,
                Weapon.TYPE.targetMissile => 3.5f,
                _ => 2,
            };
            // Flight time over firing interval, times shots per volley. Were the distance 1000, a
            // speed of 500, an interval of 0.2 and 2 shots would keep 20 in the air. Speed and
            // interval must not be zero.
            float inFlight = GlobalDefine.WEAPON_MAX_DISTANCE / row.speed / row.intervalTime * row.freCount;
            modelsOf(row.type, isAI: false).count += (int)(inFlight * reserve);
        }

        weaponModelList[WEAPON_MODEL_MISSILE_SMOKE].count = MobileLayer.checkMissileSmokeParticle() ? 0 : SmokingPods;
        weaponModelList[WEAPON_MODEL_BULLET_BACK].count = MobileLayer.checkSelfBulletClipParticle() ? 0 : 1;
    }

    private void sizeProjectiles()
    {
        weaponList[WEAPON_BULLET].count = bothSides(Weapon.TYPE.bullet);
        weaponList[WEAPON_MISSILE].count = bothSides(Weapon.TYPE.missile);
        weaponList[WEAPON_BALLISTIC].count = bothSides(Weapon.TYPE.ballisticMissile);
        weaponList[WEAPON_TRACK_MISSILE].count = (int)(bothSides(Weapon.TYPE.targetMissile) * SlowProjectileReserve);
        // Rockets share one model ring between both sides, so bothSides would count it twice.
        weaponList[WEAPON_ROCKET].count = (int)(weaponModelList[WEAPON_MODEL_ROCKET].count * SlowProjectileReserve);

        int bothSides(Weapon.TYPE type) => modelsOf(type, isAI: false).count + modelsOf(type, isAI: true).count;
    }

    private void sizeParticles()
    {
        var carried = BattleLoadout.weapons().Select(row => row.type).ToList();
        leaveOutIf(!carried.Contains(Weapon.TYPE.ballisticMissile), LINE_MISSILE, LINE_MISSILE_WATER);
        leaveOutIf(!carried.Contains(Weapon.TYPE.targetMissile), TARGET_MISSILE, TARGET_MISSILE_WATER);
        leaveOutIf(!carried.Contains(Weapon.TYPE.rocket), ROCKET_MISSILE, ROCKET_MISSILE_WATER);
        leaveOutIf(
            Func.checkHaveNoWater(), BULLET_WATER, MISSILE_WATER, LINE_MISSILE_WATER, TARGET_MISSILE_WATER, ROCKET_MISSILE_WATER);
        leaveOutIf(MobileLayer.checkBigMissileSmokeParticle(), BIG_MISSILE_SMOKE, MAX_BIG_MISSILE_SMOKE);
    }

    /// <summary>
    /// Has to run before the rings are filled. A kind may be named by several rules, since setting
    /// 0 again changes nothing.
    /// </summary>
    private void leaveOutIf(bool isUnneeded, params ReadOnlySpan<int> kinds)
    {
        if (!isUnneeded)
            return;

        foreach (int kind in kinds)
            weaponParticleList[kind].count = 0;
    }
}
