/*
 * Turns a hit into something seen and heard. play chooses a particle kind from the shooter, the
 * weapon and the names around the struck node, takes the next instance of that kind from myPool,
 * restarts it at the hit and plays the matching sound. playSmoke goes straight to showEffect, with
 * no choice and no sound. Each component keeps one node in particleobj, and the delayed endPlay
 * hides whichever node that field holds when the call runs. The time of the last rationed hit on
 * the player is static, so all instances share it.
 */
using static Korvane.Game.CT_Audio.AUDIO_TYPE;

namespace Korvane.Game;

/// <summary>Picks the pooled effect for a hit, shows it with its sound, and hides it again.</summary>
public class WeaponEffect : Component
{
    private const float SmokeTime = 2;
    private const float SelfHitInterval = 0.7f;
    private const string RigName = "PlaneParent";

    private static float shotSelfPlaneTime;

    [Wired, Late] public Pool myPool;

    private Node? particleobj;
    private Action? endPlayCall;

    /// <summary>The kind of particle for a hit on <paramref name="tran"/>, the parent of the collider.</summary>
    public static int getWeaponParticleIndex(bool isSelfShot, Node tran, Weapon weapon)
    {
        bool isWater = tran.mentions("water");
        bool isGround = tran.mentions("ground");
        // Matches the rig itself or a node two levels below it; a direct child of the rig does not
        // match. A missing parent counts as no match.
        bool isPlayer = tran.Name == RigName || tran.Parent?.Parent?.Name == RigName;
        // The order of the arms decides overlaps. An enemy bullet tests the player before water,
        // while other enemy weapons test water first, so on a player node that mentions water a
        // bullet gives BULLET_GOLD_SELF but a missile gives MISSILE_WATER.
        return (isSelfShot, weapon.weaponType) switch
        {
            (true, Weapon.TYPE.bullet) => isWater ? Pool.BULLET_WATER : isGround ? Pool.BULLET_GROUND : Pool.BULLET_GOLD,
            (true, Weapon.TYPE.missile) => isWater ? Pool.MISSILE_WATER : Pool.MISSILE_AI,
            (true, Weapon.TYPE.ballisticMissile) => isWater ? Pool.LINE_MISSILE_WATER : Pool.LINE_MISSILE,
            (true, Weapon.TYPE.targetMissile) => isWater ? Pool.TARGET_MISSILE_WATER : Pool.TARGET_MISSILE,
            (true, _) => isWater ? Pool.ROCKET_MISSILE_WATER : Pool.ROCKET_MISSILE,
            (false, Weapon.TYPE.bullet) when isPlayer => Pool.BULLET_GOLD_SELF,
            (false, Weapon.TYPE.bullet) => isWater ? Pool.BULLET_WATER : isGround ? Pool.BULLET_AI_GROUND : Pool.BULLET_AI_GOLD,
            (false, _) => isWater ? Pool.MISSILE_WATER : isPlayer ? missileHitOnPlayer() : Pool.MISSILE_AI_AI,
        };
    }

    public void play(bool isSelfShot, Vector3 position, Node tran, Weapon weapon, Vector3 normal = default)
    {
        // Choosing a kind can record a hit on the player, so it is done once per hit and the
        // result reused.
        int kind = getWeaponParticleIndex(isSelfShot, tran, weapon);
        // NO_EFFECT has to leave before the lookup by kind, and it skips the sound as well.
        if (kind == Pool.NO_EFFECT)
            return;

        var effect = showEffect(kind, position, showTime(kind));
        if (kind is Pool.MISSILE_AI or Pool.MISSILE_AI_AI && effect.firstChildWith("Circle") is { } ring)
        {
            ring.LocalRotation = Rotations.Look(normal);
            if (tran.mentions("plane"))
                ring.SetActive(false);
        }

        playSound(kind, position);
    }

    public void playSmoke(Vector3 position, bool isMax) =>
        showEffect(isMax ? Pool.MAX_BIG_MISSILE_SMOKE : Pool.BIG_MISSILE_SMOKE, position, SmokeTime);

    /// <summary>Hides the effect that was shown last.</summary>
    public void endPlay() => hide(particleobj);

    // Filling the screen as it does, this one is rationed on the smallest devices.
    private static int missileHitOnPlayer()
    {
        if (MobileLayer.layer != MobileLayer.SMALL_MOBILE)
            return Pool.MISSILE_PLANE_SELF;
        // With hits at 10.0, 10.5 and 10.8 seconds, the first and third show. The second is
        // dropped and leaves the recorded time alone, so it does not hold back the third.
        if (Clock.Time - shotSelfPlaneTime < SelfHitInterval)
            return Pool.NO_EFFECT;

        shotSelfPlaneTime = Clock.Time;
        return Pool.MISSILE_PLANE_SELF;
    }

    private static float showTime(int kind) => kind switch
    {
        Pool.BULLET_GROUND or Pool.BULLET_GOLD or Pool.BULLET_GOLD_SELF => 0.5f,
        Pool.MISSILE_PLANE_SELF => 0.8f,
        Pool.BULLET_WATER => 0.9f,
        Pool.MISSILE_AI => 1,
        Pool.MISSILE_WATER => 1.2f,
        Pool.LINE_MISSILE_WATER or Pool.TARGET_MISSILE_WATER or Pool.ROCKET_MISSILE_WATER => 1.6f,
        Pool.LINE_MISSILE or Pool.ROCKET_MISSILE => 2,
        Pool.TARGET_MISSILE => 3,
        _ => 1.8f,
    };

    /// <summary>
    /// Null means silence, as for BULLET_GROUND. MISSILE_AI_AI falls through to it while
    /// grounpAIList is empty.
    /// </summary>
    private static CT_Audio.AUDIO_TYPE? soundOf(int kind) => kind switch
    {
        Pool.BULLET_WATER => GAMING_WATER_SMALL_EXPLOSION,
        Pool.MISSILE_WATER or Pool.LINE_MISSILE_WATER or Pool.TARGET_MISSILE_WATER or Pool.ROCKET_MISSILE_WATER =>
            GAMING_WATER_BIG_EXPLOSION,
        Pool.BULLET_GOLD_SELF => GAMING_BULLET_SELF_EXPLOSION,
        Pool.MISSILE_AI or Pool.MISSILE_PLANE_SELF => GAMING_MISSILE_EXPLOSION,
        Pool.MISSILE_AI_AI when FriendAI.instance.grounpAIList.Count > 0 => GAMING_MISSILE_EXPLOSION,
        Pool.LINE_MISSILE => GAMING_LINE_MISSILE_EXPLOSION,
        Pool.TARGET_MISSILE => GAMING_TARGET_EXPLOSION,
        Pool.ROCKET_MISSILE => GAMING_ROCKET_EXPLOSION,
        _ => null,
    };

    private static void playSound(int kind, Vector3 position)
    {
        if (soundOf(kind) is not { } sound)
            return;

        // Hits on the player are played without a place; other sounds come from the point of
        // impact.
        if (kind is Pool.BULLET_GOLD_SELF or Pool.MISSILE_PLANE_SELF)
            CT_Audio.instance.play(sound);
        else
            CT_Audio.instance.playAt(sound, position);
    }

    /// <summary>An effect taken in mid-play starts afresh.</summary>
    private Node showEffect(int kind, Vector3 position, float seconds)
    {
        particleobj = myPool.weaponParticleList[kind].use();
        // Hidden first, so that the show below counts as a new showing even for an instance still
        // on screen; timers such as CycleLife restart only then. The move happens in between,
        // while it is unseen.
        hide(particleobj);
        particleobj.Position = position;
        show(particleobj);
        CallLater(endPlayCall ??= endPlay, seconds);
        return particleobj;
    }
}
