namespace Korvane.Game;

/// <summary>Starts the game's services, then stays to play the music on its node's voice.</summary>
public sealed class AudioUnLoad : Component
{
    private const float FadeTime = 8;
    private const float BattleShare = 0.4f;

    [Late] public static AudioUnLoad instance;

    [Late] private SoundSource source;
    private bool isFading;
    private float start, end, startTime;

    private static float battleVolume => MobileLayer.checkPlayGameHaveBackgroundAudio() ? FileData.music * BattleShare : 0;

    protected override void OnCreate()
    {
        Platform.platFormInit();
        FileData.init();
        MobileLayer.init();
        source = Node.Require<SoundSource>();
        KeptSingleton.claim(ref instance, this);
    }

    protected override void OnFrame()
    {
        if (!isFading)
            return;

        float progress = (Clock.RealTime - startTime) / FadeTime;
        source.Volume = Maths.Lerp(start, end, progress);
        if (progress <= 1)
            return;

        isFading = false;
        if (end < CT_Audio.SILENT_VOLUME)
            source.Stop();
    }

    /// <summary>Fades the music up for the menu.</summary>
    public void playAudio()
    {
        fade(battleVolume, FileData.music);
        if (end >= CT_Audio.SILENT_VOLUME)
            source.Play();
    }

    /// <summary>Fades the music down for a battle.</summary>
    public void endAudio() => fade(FileData.music, battleVolume);

    public void pauseAudio() => source.Pause();

    public void resumeAudio()
    {
        if (MobileLayer.checkPlayGameHaveBackgroundAudio() && source.Volume >= CT_Audio.SILENT_VOLUME)
            source.Play();
    }

    /// <summary>Goes to the music setting at once. It ends a running fade, which would otherwise undo the change.</summary>
    public void applyVolumeSetting()
    {
        isFading = false;
        source.Volume = FileData.music;
        if (!source.IsPlaying)
            source.Play();
    }

    private void fade(float from, float to)
    {
        (start, end, startTime) = (from, to, Clock.RealTime);
        source.Volume = from;
        isFading = true;
    }
}
