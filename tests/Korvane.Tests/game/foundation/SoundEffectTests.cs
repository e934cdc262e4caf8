/*
 * Checks the rules by which CT_Audio starts, overlaps, fades and stops its sounds. The tests play
 * a kind of sound, let the host run for a fraction of a second and look at the sources under the
 * audio node with Sounding. That time matters, since gaps between voices, delayed stops and clip
 * priority all depend on how long ago a sound began.
 */
using static Korvane.Game.CT_Audio.AUDIO_TYPE;

namespace Korvane.Tests;

public sealed class SoundEffectTests : BootedTest
{
    /// <summary>
    /// Full volume, so that the values read from the sources are not scaled by the setting.
    /// </summary>
    public SoundEffectTests() => FileData.sound = 1;

    private static CT_Audio Audio => CT_Audio.instance;

    /// <summary>
    /// The tank figures fit 1.4 - distance / 1000, held to 1 at most: 800 gives 0.6 and 1199 gives
    /// 0.201. At 1200 the volume drops straight to 0, though the source still plays.
    /// </summary>
    [Theory]
    [InlineData(GAMING_TANK_EXPLOSION, 300, 1)]
    [InlineData(GAMING_TANK_EXPLOSION, 800, 0.6f)]
    [InlineData(GAMING_TANK_EXPLOSION, 1199, 0.201f)]
    [InlineData(GAMING_TANK_EXPLOSION, 1200, 0)]
    [InlineData(GAMING_BIG_BUILDING_EXPLOSION, 0, 0.8f)]
    [InlineData(GAMING_WATER_SMALL_EXPLOSION, 800, 0.25f)]
    [InlineData(GAMING_ROCKET_EXPLOSION, 800, 0.65f)]
    [InlineData(BUTTON_TWO, 5000, 0.8f)]
    public void Only_explosions_fade_with_distance(CT_Audio.AUDIO_TYPE kind, float distance, float volume)
    {
        Audio.play(kind, distance);
        Assert.Equal(volume, Assert.Single(Sounding()).Volume, 0.001f);
    }

    /// <summary>
    /// A tank explosion gets a second voice after 0.15 seconds but not after 0.05. A rocket
    /// explosion has one voice however long the gap.
    /// </summary>
    [Theory]
    [InlineData(GAMING_TANK_EXPLOSION, 0.05f, 1)]
    [InlineData(GAMING_TANK_EXPLOSION, 0.15f, 2)]
    [InlineData(GAMING_ROCKET_EXPLOSION, 0.15f, 1)]
    public void Explosions_of_a_kind_overlap_only_with_two_voices_and_a_gap(CT_Audio.AUDIO_TYPE kind, float gap, int voices)
    {
        Audio.play(kind);
        Host.Run(gap);
        Audio.play(kind);
        Assert.Equal(voices, Sounding().Length);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_shortest_burst_still_sounds_and_a_new_one_cancels_its_stop(bool firesAgain)
    {
        Audio.play(GAMING_BULLET_SHOT);
        Host.Run(0.1f);
        Audio.stop(GAMING_BULLET_SHOT);
        Host.Run(0.15f);
        // Stopped after 0.1 seconds, the shot still sounds at 0.25 and is silent by 0.35, because
        // the stop is put off until a shortest length has passed.
        Assert.True(Audio.GAMING_BULLET.IsPlaying);

        if (firesAgain)
            Audio.play(GAMING_BULLET_SHOT);
        Host.Run(firesAgain ? 3 : 0.1f);
        Assert.Equal(firesAgain, Audio.GAMING_BULLET.IsPlaying);
    }

    [Fact]
    public void An_empty_click_waits_for_the_countdown_tick_which_ends_within_its_second()
    {
        // Both sounds share the source GAMING_OTHER_ONE, so its clip shows which of them won.
        Audio.play(GAMING_COUNT_DOWN, index: 3);
        Audio.play(GAMING_BULLET_NO_CLIP);
        Assert.Same(Audio.gamingCountDown, Audio.GAMING_OTHER_ONE.Clip);

        Host.Run(0.95f);
        Audio.play(GAMING_BULLET_NO_CLIP);
        Assert.Same(Audio.gamingBulletNoClip, Audio.GAMING_OTHER_ONE.Clip);
    }

    [Fact]
    public void Pausing_while_moving_does_not_raise_the_rotor_for_good()
    {
        Audio.planeStartSwing();
        Audio.setPlaneSwingPitch(isAdd: true);
        Audio.stopAll();
        Audio.planeStartSwing();
        // The raise of 0.15 must survive the restart without being added again, or lowering it
        // would not lead back to exactly 1.
        Assert.Equal(1.15f, Audio.PLANE_SWING.Pitch, 0.001f);

        Audio.setPlaneSwingPitch(isAdd: false);
        Assert.Equal(1, Audio.PLANE_SWING.Pitch);
    }

    [Fact]
    public void With_sound_off_nothing_starts_and_the_rotors_ramp_waits_but_loops_can_be_stopped()
    {
        Audio.play(GAMING_BULLET_SHOT);
        Audio.setPlaneSwingAudio(0.8f);
        // A setting of 0.05 still counts as off and 0.06 as on. The rotor's pending start is kept
        // meanwhile and takes effect in the first frame with sound.
        FileData.sound = 0.05f;
        Audio.play(BUTTON_ONE);
        Audio.stopAll();
        Assert.Empty(Sounding());
        Host.Run(1);
        Assert.Empty(Sounding());

        FileData.sound = 0.06f;
        Host.Step();
        Assert.Equal((true, 0.8f), (Audio.PLANE_SWING.IsPlaying, Audio.PLANE_SWING.Volume));
    }

    private static SoundSource[] Sounding() => [.. Audio.Node.GetAllBelow<SoundSource>().Where(source => source.IsPlaying)];
}
