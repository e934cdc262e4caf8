/*
 * Plays the explosions of a battle, quieter with distance. initExplosions builds a table that
 * joins each kind of explosion to its voices, its clips and its loudest and faintest volume. An
 * ExplosionSound then picks a clip, gets the volume from getAudio and hands both to the voice
 * whose turn it is. The table has to be built after the scene's voices and clips are set, because
 * the entries keep the objects they are given.
 */
namespace Korvane.Game;

public sealed partial class CT_Audio
{
    private const float EXPLOSION_MIN_DISTANCE = 400;
    private const float EXPLOSION_MAX_DISTANCE = 1200;
    private const float EXPLOSION_INTERVAL_MIN = 0.1f;

    private readonly Dictionary<AUDIO_TYPE, ExplosionSound> explosions = [];

    /// <summary>An explosion's volume: the most when near, falling towards the least, and nothing when out of earshot.</summary>
    public static float getAudio(float minAudio, float maxAduio, float dis, float scale)
    {
        // Just inside 1200 the volume is still close to the least, so a sound whose least is above
        // 0 stops at this edge instead of fading out.
        if (dis >= EXPLOSION_MAX_DISTANCE || scale <= SILENT_VOLUME)
            return 0;

        // At a distance of 800 the fraction is 0.5, so a range of 1 to 0.2 gives 0.6, and a sound
        // setting of 0.5 makes that 0.3.
        return scale * Maths.Lerp(maxAduio, minAudio, Maths.Fraction(EXPLOSION_MIN_DISTANCE, EXPLOSION_MAX_DISTANCE, dis));
    }

    /// <summary>
    /// Running this again replaces the entries, and with them their turns and times.
    /// </summary>
    private void initExplosions()
    {
        explosions[AUDIO_TYPE.GAMING_BULLET_SELF_EXPLOSION] =
            new([GAMING_BULLET_EXPLOSION, GAMING_BULLET_EXPLOSION_TWO], gamingBulletExplosion, near: 1, far: 0.2f);
        explosions[AUDIO_TYPE.GAMING_MISSILE_EXPLOSION] =
            new([GAMING_MISSILE_EXPLOSION, GAMING_MISSILE_EXPLOSION_TWO], [gamingMissileExplosion], near: 1, far: 0.2f);
        explosions[AUDIO_TYPE.GAMING_LINE_MISSILE_EXPLOSION] =
            new([GAMING_LINE_MISSILE_EXPLOSION], [gamingLineMissileExplosion], near: 1, far: 0.3f);
        explosions[AUDIO_TYPE.GAMING_TARGET_EXPLOSION] =
            new([GAMING_TARGET_MISSILE_EXPLOSION], [gamingTargetExplosion], near: 1, far: 0.3f);
        explosions[AUDIO_TYPE.GAMING_ROCKET_EXPLOSION] =
            new([GAMING_ROCKET_MISSILE_EXPLOSION], [gamingRocketExplosion], near: 1, far: 0.3f);
        explosions[AUDIO_TYPE.GAMING_SMALL_BUILDING_EXPLOSION] = new(
            [GAMING_BUILDING_SMALL_EXPLOSION, GAMING_BUILDING_SMALL_EXPLOSION_TWO], [gamingSmallBuildingExplosion],
            near: 0.8f, far: 0.2f);
        explosions[AUDIO_TYPE.GAMING_BIG_BUILDING_EXPLOSION] = new(
            [GAMING_BUILDING_BIG_EXPLOSION, GAMING_BUILDING_BIG_EXPLOSION_TWO], [gamingBigBuildingExplosion],
            near: 0.8f, far: 0.2f);
        // The only kind whose least volume is 0, so it fades out fully by the edge of earshot.
        explosions[AUDIO_TYPE.GAMING_WATER_SMALL_EXPLOSION] = new(
            [GAMING_WATER_SMALL_EXPLOSION, GAMING_WATER_SMALL_EXPLOSION_TWO], [gamingWaterSmallExplosion], near: 0.5f, far: 0);
        explosions[AUDIO_TYPE.GAMING_WATER_BIG_EXPLOSION] =
            new([GAMING_WATER_BIG_EXPLOSION, GAMING_WATER_BIG_EXPLOSION_TWO], [gamingWaterBigExplosion], near: 1, far: 0.2f);
        explosions[AUDIO_TYPE.GAMING_TANK_EXPLOSION] =
            new([GAMING_TANK_EXPLOSION, GAMING_TANK_EXPLOSION_TWO], [gamingTankExplosion], near: 1, far: 0.2f);
        explosions[AUDIO_TYPE.GAMING_SHIP_EXPLOSION] =
            new([GAMING_SHIP_EXPLOSION, GAMING_SHIP_EXPLOSION_TWO], [gamingShipExplosion], near: 1, far: 0.2f);
    }

    /// <summary>
    /// One kind of explosion. With one voice each explosion cuts the one before; with two they take turns, so that two can
    /// overlap, and one that follows too closely is dropped.
    /// </summary>
    private sealed class ExplosionSound(SoundSource[] voices, SoundClip[] clips, float near, float far)
    {
        private int nextVoice;
        private float lastStartTime;

        public void play(float distance)
        {
            // The time is measured from the last explosion that was played, not from a dropped
            // one. With explosions at 5.00, 5.06 and 5.12 seconds, the second is dropped and the
            // third plays on the other voice.
            if (voices.Length > 1 && Clock.Time - lastStartTime < EXPLOSION_INTERVAL_MIN)
                return;

            var clip = clips[clips.Length > 1 ? Dice.Range(0, clips.Length) : 0];
            // getAudio takes the least volume first, hence far before near. The sound setting is
            // read at each explosion, so a change is heard from the next one on.
            start(voices[nextVoice], clip, getAudio(far, near, distance, FileData.sound));
            nextVoice = (nextVoice + 1) % voices.Length;
            lastStartTime = Clock.Time;
        }
    }
}
