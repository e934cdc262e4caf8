/*
 * Numbers the kinds of effect and offers shorthands for fetching them. Each number is an index
 * into aiEffectArray, so a change here must be matched in the scene's order. The methods pass
 * their number to getCommonAIEffect, which returns the ring's next effect; placing and playing it
 * is left to the caller.
 */
namespace Korvane.Game;

// The places of the rings in the pool. The scene fills it in this order.
public sealed partial class EffectPool
{
    // For houses the names are crossed: the FIRE kinds are the blast, the EXPLOSION kinds the fire that burns on.
    public const int PLANE_SMOKE = 0;
    public const int HOUSE_FIRE = 1;
    public const int TANK_EXPLOSION = 2;
    public const int PLANE_EXPLOSION = 3;
    public const int SHIP_SMOKE = 4;
    public const int PLANE_DROP_EXPLOSION = 5;
    public const int PLANE_DROP_EXPLOSION_WATER = 6;
    /// <summary>
    /// Used for boxes; boxExplosion requires a smallBoxExplosion component on every effect in this
    /// ring.
    /// </summary>
    public const int SMALL_STAGE_EXPLOSION = 7;
    public const int ARROW_HOUSE_FIRE = 8;
    public const int TANK_SMOKE = 9;
    public const int BIG_BUILDING_EXPLOSION = 10;
    public const int STOP_BUILDING_FIRE = 11;
    public const int HOUSE_EXPLOSION = 12;
    public const int ARROW_HOUSE_EXPLOSION = 13;
    public const int STATION_YUAN_EXPLOSION = 14;
    /// <summary>
    /// The fallback of stationKind, for a station whose name matches neither of the other two.
    /// </summary>
    public const int STATION_CHANG_EXPLOSION = 15;
    public const int STATION_JING_EXPLOSION = 16;
    /// <summary>
    /// The four ship kinds must stay consecutive and in class order: sizeForLevel adds a class from
    /// 0 to 3 to this number, and trimSmoke tests them as a range.
    /// </summary>
    public const int SHIP_ONE_EXPLOSION = 17;
    public const int SHIP_TWO_EXPLOSION = 18;
    public const int SHIP_THREE_EXPLOSION = 19;
    public const int SHIP_FOUR_EXPLOSION = 20;
    public const int SHIP_BIG_SMOKE = 21;
    public const int BASE_BUILDING_EXPLOSION = 22;

    /// <summary>
    /// Kinds without a shorthand, such as the station explosions, are fetched by number through
    /// getCommonAIEffect.
    /// </summary>
    public AIEffect usePlaneSmokeEffect() => getCommonAIEffect(PLANE_SMOKE);
    public AIEffect useHouseFireEffect() => getCommonAIEffect(HOUSE_FIRE);
    public AIEffect useTankExplosion() => getCommonAIEffect(TANK_EXPLOSION);
    public AIEffect usePlaneExplosion() => getCommonAIEffect(PLANE_EXPLOSION);
    public AIEffect useShipSmoke() => getCommonAIEffect(SHIP_SMOKE);
    public AIEffect usePlaneDropExplosion() => getCommonAIEffect(PLANE_DROP_EXPLOSION);
    public AIEffect usePlaneDropExplosionWater() => getCommonAIEffect(PLANE_DROP_EXPLOSION_WATER);
    public AIEffect useTankSmokeEffect() => getCommonAIEffect(TANK_SMOKE);
    public AIEffect useBigBuildingExplosion() => getCommonAIEffect(BIG_BUILDING_EXPLOSION);
    public AIEffect useStopBuildingFire() => getCommonAIEffect(STOP_BUILDING_FIRE);
    public AIEffect useShipOneExplosion() => getCommonAIEffect(SHIP_ONE_EXPLOSION);
    public AIEffect useShipTwoExplosion() => getCommonAIEffect(SHIP_TWO_EXPLOSION);
    public AIEffect useShipThreeExplosion() => getCommonAIEffect(SHIP_THREE_EXPLOSION);
    public AIEffect useShipFourExplosion() => getCommonAIEffect(SHIP_FOUR_EXPLOSION);
    public AIEffect useShipBigSmoke() => getCommonAIEffect(SHIP_BIG_SMOKE);
    public AIEffect useBaseBuildingExplosion() => getCommonAIEffect(BASE_BUILDING_EXPLOSION);
}
