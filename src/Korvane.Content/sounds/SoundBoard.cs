/*
 * Gathers the clips of the five sound classes, offers them as resources and wires them to the
 * game's audio component. Effects finds the clips by reflection, and Register publishes them
 * together with the music. Build works separately: it names its clips by hand, so a new clip in a
 * listed class is registered without further work but plays no role until Build assigns it.
 */
using System.Reflection;

namespace Korvane.Content;

/// <summary>The sound effects of the menu and of the battle: a voice for each role, and the clips that they play.</summary>
public sealed class SoundBoard : IContentPack
{
    /// <summary>
    /// The classes that Effects searches. A clip declared in a class that is missing here would not
    /// be registered.
    /// </summary>
    private static readonly Type[] Families =
        [typeof(InterfaceSounds), typeof(RewardSounds), typeof(RotorSounds), typeof(WeaponSounds), typeof(ExplosionSounds)];

    /// <summary>
    /// Only public static properties are read, and OfType drops whatever is not a single SoundClip.
    /// BulletHits is a list, so it falls out there and has to be appended by hand; another list of
    /// clips would need the same. The query runs anew at each enumeration but returns the same clip
    /// objects, since their properties are initialized once.
    /// </summary>
    public static IEnumerable<SoundClip> Effects => Families
        .SelectMany(family => family.GetProperties(BindingFlags.Public | BindingFlags.Static))
        .Select(property => property.GetValue(null)).OfType<SoundClip>().Concat(ExplosionSounds.BulletHits);

    /// <summary>Lists every clip as a resource, so that a mixer can have them all made ahead of their first playing.</summary>
    public void Register()
    {
        // The key comes from the clip's name, as in "Sound/blast-ship", so names must differ
        // across all the sound classes. The loop variable is fresh in each pass, so each factory
        // returns its own clip.
        foreach (var clip in Effects.Prepend(Anthem.Music))
            Resources.Register($"Sound/{clip.Name}", () => clip);
    }

    /// <summary>
    /// Makes a new board with its own voices at each call, while the clips are shared static
    /// objects.
    /// </summary>
    public static CT_Audio Build()
    {
        var board = new Node("Audio");
        // The initializer runs before this Add, so the voices are on the board before the
        // component that refers to them. Three voices loop: number change, bullet and plane swing.
        // Of the clips assigned below, Counting, Gun and the two rotors are mixed as loops; the
        // rest are one-shots.
        return board.Add(new CT_Audio
        {
            VELT_ONE = Voice(),
            VELT_TWO = Voice(),
            VELT_THREE = Voice(),
            VELT_NUMBER_CHANGE = Voice(loops: true),
            VELT_NOTIFY = Voice(),
            VELT_OTHER_ONE = Voice(),
            VELT_OTHER_TWO = Voice(),
            GAMING_BULLET = Voice(loops: true),
            GAMING_MISSILE = Voice(),
            GAMING_LINE_MISSILE = Voice(),
            GAMING_TARGET = Voice(),
            GAMING_ROCKET = Voice(),
            GAMING_BULLET_EXPLOSION = Voice(),
            GAMING_BULLET_EXPLOSION_TWO = Voice(),
            GAMING_MISSILE_EXPLOSION = Voice(),
            GAMING_MISSILE_EXPLOSION_TWO = Voice(),
            GAMING_LINE_MISSILE_EXPLOSION = Voice(),
            GAMING_TARGET_MISSILE_EXPLOSION = Voice(),
            GAMING_ROCKET_MISSILE_EXPLOSION = Voice(),
            GAMING_BUILDING_SMALL_EXPLOSION = Voice(),
            GAMING_BUILDING_SMALL_EXPLOSION_TWO = Voice(),
            GAMING_BUILDING_BIG_EXPLOSION = Voice(),
            GAMING_BUILDING_BIG_EXPLOSION_TWO = Voice(),
            GAMING_TANK_EXPLOSION = Voice(),
            GAMING_TANK_EXPLOSION_TWO = Voice(),
            GAMING_SHIP_EXPLOSION = Voice(),
            GAMING_SHIP_EXPLOSION_TWO = Voice(),
            GAMING_WATER_SMALL_EXPLOSION = Voice(),
            GAMING_WATER_SMALL_EXPLOSION_TWO = Voice(),
            GAMING_WATER_BIG_EXPLOSION = Voice(),
            GAMING_WATER_BIG_EXPLOSION_TWO = Voice(),
            GAMING_OTHER_ONE = Voice(),
            GAMING_OTHER_TWO = Voice(),
            PLANE_SWING = Voice(loops: true),

            buttonOne = InterfaceSounds.Confirm,
            buttonTwo = InterfaceSounds.Back,
            buttonThree = InterfaceSounds.TurnPage,
            buttonFour = InterfaceSounds.NextAircraft,
            buttonFive = InterfaceSounds.Select,
            numberChange = InterfaceSounds.Counting,
            slot = InterfaceSounds.WheelTick,
            weaponEquip = InterfaceSounds.Equip,
            gamingCountDown = InterfaceSounds.Countdown,
            addCoin = RewardSounds.Coins,
            addDiamond = RewardSounds.Diamonds,
            boundsCoin = RewardSounds.CoinShower,
            boundsRecive = RewardSounds.Claim,
            notifyAchDaily = RewardSounds.Notice,
            pieceGet = RewardSounds.Scrap,
            gamingItemGet = RewardSounds.PickUp,
            gamingStar = RewardSounds.Star,
            weaponLevelUp = RewardSounds.Upgrade,
            planeBuy = RewardSounds.NewAircraft,
            gamingSucc = RewardSounds.Victory,
            gamingFail = RewardSounds.Defeat,
            planeSwingSmall = RotorSounds.Light,
            planeSwingBig = RotorSounds.Heavy,
            gamingBulletDeep = WeaponSounds.Gun,
            gamingMissileLight = WeaponSounds.PodRocket,
            gamingLineMissile = WeaponSounds.Cannon,
            gamingTarget = WeaponSounds.HomingMissile,
            gamingRocket = WeaponSounds.RocketSalvo,
            gamingBulletNoClip = WeaponSounds.EmptyGun,
            gamingMissileNoClip = WeaponSounds.EmptyLauncher,
            gamingBulletExplosion = [.. ExplosionSounds.BulletHits],
            gamingMissileExplosion = ExplosionSounds.PodRocket,
            gamingLineMissileExplosion = ExplosionSounds.Shell,
            gamingTargetExplosion = ExplosionSounds.HomingMissile,
            gamingRocketExplosion = ExplosionSounds.RocketSalvo,
            gamingSmallBuildingExplosion = ExplosionSounds.SmallBuilding,
            gamingBigBuildingExplosion = ExplosionSounds.BigBuilding,
            gamingWaterSmallExplosion = ExplosionSounds.SmallSplash,
            gamingWaterBigExplosion = ExplosionSounds.BigSplash,
            gamingTankExplosion = ExplosionSounds.Vehicle,
            gamingShipExplosion = ExplosionSounds.Ship,
        });

        // Each call creates a separate source on the same board, so no two roles share one.
        SoundSource Voice(bool loops = false) => board.Add(new SoundSource { Loop = loops });
    }
}
