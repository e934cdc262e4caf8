/*
 * Checks the volume and position of the background music across scene changes, pauses, muting and
 * weaker devices. Each test starts from a booted menu, lets the host run past the fade and reads
 * the one sound source on AudioUnLoad's node.
 */
namespace Korvane.Tests;

public sealed class MusicTests : BootedTest
{
    /// <summary>
    /// The music setting of a capable device; 0.4 of it, 0.3, is the low level at which a fade
    /// begins or ends.
    /// </summary>
    private const float Setting = 0.75f, Tolerance = 0.02f;

    private static SoundSource Music => AudioUnLoad.instance.Node.Require<SoundSource>();

    [Fact]
    public void Music_swells_for_the_menu_sinks_for_a_battle_and_resumes_where_it_was_paused()
    {
        Assert.Equal(0.4f * Setting, Music.Volume, Tolerance);
        Host.Run(8);
        Assert.Equal(Setting, Music.Volume);

        GoTo(SceneIndex.Battle);
        // Frozen game time must not hold up the fade down to the battle level.
        Clock.TimeScale = 0;
        Host.Run(8);
        Assert.Equal(0.4f * Setting, Music.Volume, Tolerance);

        AudioUnLoad.instance.pauseAudio();
        float position = Music.Position;
        Host.Run(1);
        AudioUnLoad.instance.resumeAudio();
        Assert.Equal((true, position), (Music.IsPlaying, Music.Position));
    }

    [Fact]
    public void Muting_during_the_fade_in_is_not_undone_by_it()
    {
        FileData.music = 0;
        CT_Audio.instance.settingUpdateAudio();
        Host.Run(9);
        Assert.Equal(0, Music.Volume);
    }

    [Fact]
    public void A_weaker_device_has_no_music_in_battle_and_starts_the_next_from_silence()
    {
        MobileLayer.layer = MobileLayer.GOOD_MOBILE;
        GoTo(SceneIndex.Battle);
        Host.Run(8);
        AudioUnLoad.instance.resumeAudio();
        Assert.False(Music.IsPlaying);

        // Raised by hand so that the reset to 0 in playAudio can be seen.
        Music.Volume = 1;
        AudioUnLoad.instance.playAudio();
        Assert.Equal((true, 0), (Music.IsPlaying, Music.Volume));
    }
}
