namespace Korvane.Game;

/// <summary>A scene's sound effects. Each kind has a fixed voice, so a dense battle never piles voices up.</summary>
public sealed partial class CT_Audio : Component
{
    /// <summary>A volume setting this low counts as switched off.</summary>
    public const float SILENT_VOLUME = 0.05f;

    private const float BackButtonVolume = 0.8f;

    /// <summary>The gun sounds for this long even in the shortest burst.</summary>
    private const float ShortestBurst = 0.3f;

    [Late] public static CT_Audio instance;

    private float bulletStartTime;
    private bool isBulletStop;

    private static bool isSilent => FileData.sound <= SILENT_VOLUME;

    protected override void OnCreate()
    {
        instance = this;
        planeOrgPitch = PLANE_SWING.Pitch;
        initExplosions();
    }

    protected override void OnFrame()
    {
        if (isPlaneSwingUpdate && !isSilent)
            updatePlaneSwing();
    }

    public void play(AUDIO_TYPE type) => play(type, 1f);

    /// <summary>Plays a sound. <paramref name="dis"/> is its distance from the aircraft, which only explosions heed.</summary>
    public void play(AUDIO_TYPE type, float dis)
    {
        if (isSilent)
            return;

        if (explosions.TryGetValue(type, out var explosion))
            explosion.play(dis);
        else if (soundOf(type) is var (source, clip))
            playEffect(type, source, clip);
    }

    /// <summary>
    /// Plays the countdown's tick or a rotor, which the other overload does not, and nothing else: a distance must be passed
    /// as a float. The index is not used.
    /// </summary>
    public void play(AUDIO_TYPE type, int index)
    {
        if (isSilent)
            return;

        if (type == AUDIO_TYPE.GAMING_COUNT_DOWN)
            start(GAMING_OTHER_ONE, gamingCountDown, FileData.sound);
        else if (type == AUDIO_TYPE.PLANE_SWING_SMALL)
            start(PLANE_SWING, planeSwingSmall, FileData.sound);
        else if (type == AUDIO_TYPE.PLANE_SWING_BIG)
            start(PLANE_SWING, planeSwingBig, FileData.sound);
    }

    /// <summary>Plays an explosion as the player hears it from the aircraft.</summary>
    public void playAt(AUDIO_TYPE type, Vector3 position) =>
        play(type, Vector3.Distance(position, CT_Plane.instance.planeParent.Position));

    public void stop(AUDIO_TYPE type)
    {
        switch (type)
        {
            case AUDIO_TYPE.NUMBER_CHANGE:
                VELT_NUMBER_CHANGE.Stop();
                break;
            case AUDIO_TYPE.PLANE_SWING_SMALL or AUDIO_TYPE.PLANE_SWING_BIG:
                PLANE_SWING.Stop();
                break;
            case AUDIO_TYPE.GAMING_BULLET_SHOT:
                endBurst();
                break;
            case AUDIO_TYPE.GAMING_BULLET_SHOT_STOP:
                GAMING_BULLET.Stop();
                break;
            case AUDIO_TYPE.GAMING_MISSILE_SHOT:
                GAMING_MISSILE.Stop();
                break;
        }
    }

    /// <summary>Silences the two loops of a battle, the rotor and the gun.</summary>
    public void stopAll()
    {
        stop(AUDIO_TYPE.PLANE_SWING_BIG);
        stop(AUDIO_TYPE.GAMING_BULLET_SHOT_STOP);
    }

    /// <summary>Applies changed volume settings.</summary>
    public void settingUpdateAudio()
    {
        if (AudioUnLoad.instance.Exists())
            AudioUnLoad.instance.applyVolumeSetting();

        planeSwingAudio = FileData.sound;
    }

    private static void start(SoundSource source, SoundClip clip, float volume)
    {
        source.Clip = clip;
        source.Volume = volume;
        source.Play();
    }

    private (SoundSource, SoundClip)? soundOf(AUDIO_TYPE type) => type switch
    {
        AUDIO_TYPE.BUTTON_ONE => (VELT_ONE, buttonOne),
        AUDIO_TYPE.BUTTON_TWO => (VELT_TWO, buttonTwo),
        AUDIO_TYPE.BUTTON_THREE => (VELT_THREE, buttonThree),
        AUDIO_TYPE.BUTTON_FOUR => (VELT_THREE, buttonFour),
        AUDIO_TYPE.BUTTON_FIVE => (VELT_TWO, buttonFive),
        AUDIO_TYPE.NUMBER_CHANGE => (VELT_NUMBER_CHANGE, numberChange),
        AUDIO_TYPE.ADD_COIN => (VELT_OTHER_TWO, addCoin),
        AUDIO_TYPE.ADD_DIAMOND => (VELT_OTHER_TWO, addDiamond),
        AUDIO_TYPE.COINS_BOUNDS => (VELT_OTHER_TWO, boundsCoin),
        AUDIO_TYPE.NOTIFY_ACH_DAILY => (VELT_NOTIFY, notifyAchDaily),
        AUDIO_TYPE.PIECE_GET => (GAMING_OTHER_TWO, pieceGet),
        AUDIO_TYPE.WEAPON_LEVEL_UP => (VELT_OTHER_ONE, weaponLevelUp),
        AUDIO_TYPE.PLANE_BUY => (VELT_OTHER_ONE, planeBuy),
        AUDIO_TYPE.WEAPON_EQUIP => (VELT_OTHER_ONE, weaponEquip),
        AUDIO_TYPE.BOUNDS_RECIVE => (VELT_ONE, boundsRecive),
        AUDIO_TYPE.SLOT => (VELT_OTHER_ONE, slot),
        AUDIO_TYPE.GAMING_BULLET_NO_CLIP => (GAMING_OTHER_ONE, gamingBulletNoClip),
        AUDIO_TYPE.GAMING_MISSION_NO_CLIP => (GAMING_OTHER_ONE, gamingMissileNoClip),
        AUDIO_TYPE.GAMING_BULLET_SHOT => (GAMING_BULLET, gamingBulletDeep),
        AUDIO_TYPE.GAMING_MISSILE_SHOT => (GAMING_MISSILE, gamingMissileLight),
        AUDIO_TYPE.GAMING_LINE_MISSILE_SHOT => (GAMING_LINE_MISSILE, gamingLineMissile),
        AUDIO_TYPE.GAMING_ROCKET_SHOT => (GAMING_ROCKET, gamingRocket),
        AUDIO_TYPE.GAMING_TARGET_SHOT => (GAMING_TARGET, gamingTarget),
        AUDIO_TYPE.GAMING_SUCC => (GAMING_OTHER_ONE, gamingSucc),
        AUDIO_TYPE.GAMING_FAIL => (GAMING_OTHER_ONE, gamingFail),
        AUDIO_TYPE.GAMING_STAR => (GAMING_OTHER_TWO, gamingStar),
        AUDIO_TYPE.GAMING_ITEM_GET => (GAMING_OTHER_TWO, gamingItemGet),
        _ => null,
    };

    private void playEffect(AUDIO_TYPE type, SoundSource source, SoundClip clip)
    {
        switch (type)
        {
            // An empty weapon asks for its click on every frame that its button is held.
            case AUDIO_TYPE.GAMING_BULLET_NO_CLIP or AUDIO_TYPE.GAMING_MISSION_NO_CLIP when source.IsPlaying:
                return;
            case AUDIO_TYPE.GAMING_BULLET_SHOT:
                bulletStartTime = Clock.Time;
                isBulletStop = false;
                break;
            case AUDIO_TYPE.SLOT:
                source.Loop = false;
                break;
        }

        start(source, clip, FileData.sound * (type == AUDIO_TYPE.BUTTON_TWO ? BackButtonVolume : 1));
    }

    private void endBurst()
    {
        float timeLeft = bulletStartTime + ShortestBurst - Clock.Time;
        if (timeLeft >= 0)
            CallLater(invokeBulletStop, timeLeft);
        else if (!isBulletStop)
            GAMING_BULLET.Stop();

        isBulletStop = true;
    }

    private void invokeBulletStop()
    {
        // A new burst since the stop was asked for has cleared the flag.
        if (isBulletStop)
            GAMING_BULLET.Stop();
    }
}
