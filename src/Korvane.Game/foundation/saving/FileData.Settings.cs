namespace Korvane.Game;

public static partial class FileData
{
    private const float DefaultVolume = 0.75f;

    /// <summary>The volumes of the effects and of the music, from 0 to 1.</summary>
    public static float sound, music;

    /// <summary>Which of the three resting tilts counts as level flight.</summary>
    public static int planeBanlanceLevel;

    public static void saveSounds()
    {
        Preferences.Write(SOUND, sound);
        Preferences.Write(MUSIC, music);
    }

    /// <summary>Writes the <see cref="planeBanlanceLevel"/> that the caller has assigned.</summary>
    public static void setPlaneBanlanceLevel() => Preferences.Write(PLANE_BANLANCE_LEVEL, planeBanlanceLevel);

    private static void loadSettings()
    {
        float volume = MobileLayer.checkAudioReduce() ? 0 : DefaultVolume;
        sound = Preferences.ReadFloat(SOUND, volume);
        music = Preferences.ReadFloat(MUSIC, volume);
        planeBanlanceLevel = Preferences.ReadInt(PLANE_BANLANCE_LEVEL);
    }
}
