/*
 * Holds what the other parts of CT_Audio work with: a sound is asked for by its AUDIO_TYPE, and is
 * heard when a clip is started on a voice. Voices and clips are kept apart because one voice can
 * play different clips, and one clip can be played on two voices in turn. The explosion table and
 * the rotor code take their voices and clips from these fields, so the fields must be filled
 * before that code runs.
 */
namespace Korvane.Game;

// The kinds of sound, and the voices and clips that the scene provides for them.
public sealed partial class CT_Audio
{
    /// <summary>
    /// The values count up from 0 in the order written. A member put in the middle renumbers those
    /// after it, which matters wherever a kind is kept as a number.
    /// </summary>
    public enum AUDIO_TYPE
    {
        VELT_BACKGROUND,
        BUTTON_ONE,
        BUTTON_TWO,
        BUTTON_THREE,
        BUTTON_FOUR,
        BUTTON_FIVE,
        NUMBER_CHANGE,
        ADD_COIN,
        ADD_DIAMOND,
        COINS_BOUNDS,
        NOTIFY_ACH_DAILY,
        PIECE_GET,
        WEAPON_LEVEL_UP,
        PLANE_BUY,
        WEAPON_EQUIP,
        BOUNDS_RECIVE,
        SLOT,
        SLOT_LOOP,
        PLANE_SWING_SMALL,
        /// <summary>
        /// planeStartSwing asks for this kind. The rotor's clip is also started by
        /// updatePlaneSwing, once a ramp ends at an audible volume.
        /// </summary>
        PLANE_SWING_BIG,
        GAMING_BULLET_NO_CLIP,
        GAMING_MISSION_NO_CLIP,
        GAMING_COUNT_DOWN,
        GAMING_BULLET_SHOT,
        GAMING_BULLET_SHOT_STOP,
        GAMING_MISSILE_SHOT,
        GAMING_LINE_MISSILE_SHOT,
        GAMING_ROCKET_SHOT,
        GAMING_TARGET_SHOT,
        GAMING_WEAPON_CROSS,
        /// <summary>
        /// The eleven kinds from here to GAMING_SHIP_EXPLOSION are the keys of the explosion table.
        /// A new kind of explosion needs an entry in initExplosions as well as a member here.
        /// </summary>
        GAMING_BULLET_SELF_EXPLOSION,
        GAMING_MISSILE_EXPLOSION,
        GAMING_LINE_MISSILE_EXPLOSION,
        GAMING_TARGET_EXPLOSION,
        GAMING_ROCKET_EXPLOSION,
        GAMING_SMALL_BUILDING_EXPLOSION,
        GAMING_BIG_BUILDING_EXPLOSION,
        GAMING_WATER_SMALL_EXPLOSION,
        GAMING_WATER_BIG_EXPLOSION,
        GAMING_TANK_EXPLOSION,
        GAMING_SHIP_EXPLOSION,
        GAMING_SUCC,
        GAMING_FAIL,
        GAMING_STAR,
        GAMING_ITEM_GET,
    }

    /// <summary>
    /// As these members are required, C# code that creates the object has to set each one, and a
    /// new field must be added there too.
    /// </summary>
    public required SoundSource VELT_ONE;
    public required SoundSource VELT_TWO;
    public required SoundSource VELT_THREE;
    public required SoundSource VELT_NUMBER_CHANGE;
    public required SoundSource VELT_NOTIFY;
    public required SoundSource VELT_OTHER_ONE;
    public required SoundSource VELT_OTHER_TWO;
    public required SoundSource GAMING_BULLET;
    public required SoundSource GAMING_MISSILE;
    public required SoundSource GAMING_LINE_MISSILE;
    public required SoundSource GAMING_TARGET;
    public required SoundSource GAMING_ROCKET;
    /// <summary>
    /// A voice and its partner ending in TWO serve one kind of explosion, and take turns so that a
    /// new explosion need not cut off the last.
    /// </summary>
    public required SoundSource GAMING_BULLET_EXPLOSION;
    public required SoundSource GAMING_BULLET_EXPLOSION_TWO;
    public required SoundSource GAMING_MISSILE_EXPLOSION;
    public required SoundSource GAMING_MISSILE_EXPLOSION_TWO;
    /// <summary>
    /// This kind, like the target and rocket explosions below, has a single voice. A new explosion
    /// restarts it, and the minimum interval between explosions does not apply.
    /// </summary>
    public required SoundSource GAMING_LINE_MISSILE_EXPLOSION;
    public required SoundSource GAMING_TARGET_MISSILE_EXPLOSION;
    public required SoundSource GAMING_ROCKET_MISSILE_EXPLOSION;
    public required SoundSource GAMING_BUILDING_SMALL_EXPLOSION;
    public required SoundSource GAMING_BUILDING_SMALL_EXPLOSION_TWO;
    public required SoundSource GAMING_BUILDING_BIG_EXPLOSION;
    public required SoundSource GAMING_BUILDING_BIG_EXPLOSION_TWO;
    public required SoundSource GAMING_TANK_EXPLOSION;
    public required SoundSource GAMING_TANK_EXPLOSION_TWO;
    public required SoundSource GAMING_SHIP_EXPLOSION;
    public required SoundSource GAMING_SHIP_EXPLOSION_TWO;
    public required SoundSource GAMING_WATER_SMALL_EXPLOSION;
    public required SoundSource GAMING_WATER_SMALL_EXPLOSION_TWO;
    public required SoundSource GAMING_WATER_BIG_EXPLOSION;
    public required SoundSource GAMING_WATER_BIG_EXPLOSION_TWO;
    public required SoundSource GAMING_OTHER_ONE;
    public required SoundSource GAMING_OTHER_TWO;
    /// <summary>
    /// The rotor code changes the pitch and volume of this voice during play, so another sound
    /// played on it would be altered too.
    /// </summary>
    public required SoundSource PLANE_SWING;

    public required SoundClip buttonOne;
    public required SoundClip buttonTwo;
    public required SoundClip buttonThree;
    public required SoundClip buttonFour;
    public required SoundClip buttonFive;
    public required SoundClip numberChange;
    public required SoundClip addDiamond;
    public required SoundClip addCoin;
    public required SoundClip notifyAchDaily;
    public required SoundClip pieceGet;
    public required SoundClip boundsCoin;
    public required SoundClip boundsRecive;
    public required SoundClip weaponLevelUp;
    public required SoundClip planeBuy;
    public required SoundClip weaponEquip;
    public required SoundClip slot;
    public required SoundClip planeSwingSmall;
    /// <summary>
    /// Started on PLANE_SWING at the volume that the ramp has reached.
    /// </summary>
    public required SoundClip planeSwingBig;
    public required SoundClip gamingCountDown;
    public required SoundClip gamingBulletDeep;
    public required SoundClip gamingMissileLight;
    public required SoundClip gamingLineMissile;
    public required SoundClip gamingRocket;
    public required SoundClip gamingTarget;
    public required SoundClip gamingBulletNoClip;
    public required SoundClip gamingMissileNoClip;
    /// <summary>
    /// The one kind with several clips, from which each explosion draws at random. It needs at
    /// least one entry, since with a length of 0 the code would still read the first.
    /// </summary>
    public required SoundClip[] gamingBulletExplosion;
    public required SoundClip gamingMissileExplosion;
    public required SoundClip gamingLineMissileExplosion;
    public required SoundClip gamingTargetExplosion;
    public required SoundClip gamingRocketExplosion;
    public required SoundClip gamingSmallBuildingExplosion;
    public required SoundClip gamingBigBuildingExplosion;
    /// <summary>
    /// Played at no more than half the sound setting when near, while the big water explosion can
    /// reach the full setting.
    /// </summary>
    public required SoundClip gamingWaterSmallExplosion;
    public required SoundClip gamingWaterBigExplosion;
    public required SoundClip gamingTankExplosion;
    public required SoundClip gamingShipExplosion;
    public required SoundClip gamingSucc;
    public required SoundClip gamingFail;
    public required SoundClip gamingStar;
    public required SoundClip gamingItemGet;
}
