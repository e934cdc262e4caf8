/*
 * Adjusts the pool to the level and the device. init first calls sizeForLevel, then sizeForDevice,
 * whose zeros must come last to override the level's counts, and only then fills the rings from
 * those counts. During filling, setEffectDueToMobile strips parts from the effects for weak
 * devices. Kinds that nothing here sizes keep the count their ring already has.
 */
namespace Korvane.Game;

// How many of each effect a level needs, and what weak devices go without.
public sealed partial class EffectPool
{
    /// <summary>The share of a level's aircraft or ships expected to trail smoke at the same time.</summary>
    private const float SmokingShare = 0.4f;

    /// <summary>The explosions on a ship of each class, from the smallest up.</summary>
    private static readonly int[] shipExplosions = [4, 4, 2, 1];

    private static void setEffectDueToMobile(Node obj, int index)
    {
        if (MobileLayer.checkStageExplosionNotHaveSmoke())
            trimSmoke(obj, index);
        if (MobileLayer.checkParticleNotHaveSplash())
            (obj.Get<PlaneDropExplosionUnit>()?.splash ?? obj.Get<ShipExplosionUnit>()?.splash)?.Destroy();
    }

    private static void trimSmoke(Node obj, int index)
    {
        switch (index)
        {
            case HOUSE_FIRE or ARROW_HOUSE_FIRE or SMALL_STAGE_EXPLOSION or BASE_BUILDING_EXPLOSION or PLANE_EXPLOSION:
            case STATION_YUAN_EXPLOSION or STATION_CHANG_EXPLOSION or STATION_JING_EXPLOSION:
                // The part is found by position, so the first child of these effects must be the
                // one that weak devices can lose.
                obj.Child(0).Destroy();
                break;
            // Relies on the four ship kinds having consecutive numbers.
            case >= SHIP_ONE_EXPLOSION and <= SHIP_FOUR_EXPLOSION:
                var ship = obj.Require<ShipExplosionUnit>();
                trimBlast(ship.smoke, ship.shineLight);
                break;
            case TANK_EXPLOSION:
                var tank = obj.Require<TankExplosionUnit>();
                trimBlast(tank.smoke, tank.shineLight);
                break;
            case PLANE_DROP_EXPLOSION:
                var crash = obj.Require<PlaneDropExplosionUnit>();
                trimBlast(crash.smoke, crash.shineLight);
                break;
            case PLANE_DROP_EXPLOSION_WATER:
                obj.Require<PlaneDropExplosionWaterUnit>().circle?.Destroy();
                break;
        }
    }

    private static void trimBlast(Node? smoke, Node flash)
    {
        smoke?.Destroy();
        // The flash loses its clip player and is instead switched off after LongFlash, 0.6
        // seconds, rather than the default 0.25.
        WeaponCycle.replaceAnimation(flash, WeaponCycle.LongFlash);
    }

    private void sizeForLevel(AIPoolCreaterCvsReader.AICreateDetail units)
    {
        int aircraft = units.planeListCount.Sum();
        // Three aircraft give 1.2, cut to 1, plus 1, so 2 smokes. A level without aircraft gets
        // none.
        setCount(aircraft == 0 ? 0 : (int)(aircraft * SmokingShare) + 1, PLANE_SMOKE);
        setCount(aircraft == 0 ? 0 : 2, PLANE_EXPLOSION, PLANE_DROP_EXPLOSION, PLANE_DROP_EXPLOSION_WATER);

        var ships = units.shipListCount;
        // Only the first two classes count towards smoke. Three such ships give 1, hence 2 small
        // and 3 big smokes; with no ships, 1 and 2 remain.
        int smokingShips = (int)((ships[0] + ships[1]) * SmokingShare);
        setCount(smokingShips + 1, SHIP_SMOKE);
        setCount(smokingShips + 2, SHIP_BIG_SMOKE);
        foreach (var (shipClass, explosions) in shipExplosions.Index())
        {
            // The class number is added to the first ship kind, so class 2 sizes
            // SHIP_THREE_EXPLOSION.
            if (ships[shipClass] != 0)
                setCount(explosions, SHIP_ONE_EXPLOSION + shipClass);
        }
    }

    private void sizeForDevice()
    {
        if (MobileLayer.checkAISmokeNotHave())
            setCount(0, TANK_SMOKE, SHIP_SMOKE, SHIP_BIG_SMOKE, PLANE_SMOKE);
        // Despite the name of the check, a true answer removes the fires that burn on in houses.
        if (MobileLayer.checkStageAddExtraFire())
            setCount(0, HOUSE_EXPLOSION, ARROW_HOUSE_EXPLOSION);
        if (MobileLayer.checkStageDeleteAll())
            setCount(0, SMALL_STAGE_EXPLOSION, STATION_YUAN_EXPLOSION, STATION_CHANG_EXPLOSION, STATION_JING_EXPLOSION);
    }

    private void setCount(int count, params ReadOnlySpan<int> kinds)
    {
        foreach (int kind in kinds)
            aiEffectArray[kind].count = count;
    }
}
