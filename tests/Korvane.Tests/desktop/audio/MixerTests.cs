/*
 * Drives the mixer by hand and reads back single samples. The ramp clip turns a sample into a
 * playing position, so each expected value is half the position in seconds, times the volume.
 * Listen steps the game, lets the mixer follow the sources and then mixes, once per frame.
 */
namespace Korvane.Tests;

public sealed class MixerTests : HostedTest
{
    private const int SamplesPerFrame = SoundClip.SampleRate / Clock.FramesPerSecond;

    /// <summary>Rises from 0 to 0.5 in a second, so that a sample tells the place in the clip.</summary>
    private static readonly SoundClip Ramp =
        new("ramp", 1, 1, () => SoundClip.Store([.. Enumerable.Range(0, SoundClip.SampleRate).Select(i => 0.5f * i / SoundClip.SampleRate)]));

    private readonly Mixer mixer = new();

    /// <summary>
    /// Waits for the preparation to finish, so that no test starts on a clip still being made.
    /// </summary>
    public MixerTests() => mixer.Prepare(Ramp).Wait();

    [Fact]
    public void Pitch_volume_loop_pause_and_restart_apply_while_a_voice_plays()
    {
        var source = Play();
        Assert.Equal(0.25f, Listen(0.5f), 0.002f);

        (source.Pitch, source.Volume, source.Loop) = (2, 0.5f, true);
        // From 0.5 s, half a second at double pitch reaches 1.5 s, which wraps to 0.5 s: 0.25 at
        // half volume is 0.125.
        Assert.Equal(0.125f, Listen(0.5f), 0.002f);

        source.Pause();
        Assert.Equal(0, Listen(0.1f));

        source.Play();
        // Playing after a pause goes on from 0.5 s to 0.7 s: 0.35 halved is 0.175.
        Assert.Equal(0.175f, Listen(0.1f), 0.002f);

        source.Play();
        // Playing an already playing voice restarts it, so it stands at 0.2 s.
        Assert.Equal(0.05f, Listen(0.1f), 0.002f);
    }

    [Fact]
    public void A_looping_voice_is_silent_while_the_game_stands_still_and_goes_on_from_where_it_was()
    {
        var source = Play();
        source.Loop = true;
        Assert.Equal(0.25f, Listen(0.5f), 0.002f);

        mixer.IsStill = true;
        Assert.Equal(0, Listen(0.3f, isGameRunning: false));

        mixer.IsStill = false;
        Assert.Equal(0.305f, Listen(0.1f), 0.005f);
    }

    [Fact]
    public void Many_loud_voices_do_not_clip_and_end_in_silence()
    {
        for (int i = 0; i < 10; i++)
            Play();

        // Ten voices at 0.45 would add up to 4.5, yet the output must stay within 1.
        Assert.InRange(Listen(0.9f), 0.9f, 1);
        Assert.Equal(0, Listen(0.2f));
    }

    private static SoundSource Play()
    {
        var source = new Node("voice").Add(new SoundSource { Clip = Ramp });
        source.Play();
        return source;
    }

    /// <summary>Plays on, and gives the last sample of the right channel.</summary>
    /// <param name="isGameRunning">False for a game that runs no frames meanwhile, so that the mixer is left to itself.</param>
    private float Listen(float seconds, bool isGameRunning = true)
    {
        float[] stereo = new float[2 * SamplesPerFrame];
        for (int frame = 0; frame < MathF.Round(seconds * Clock.FramesPerSecond); frame++)
        {
            if (isGameRunning)
            {
                Host.Step();
                mixer.FollowSources();
            }

            mixer.Mix(stereo);
        }

        return stereo[^1];
    }
}
