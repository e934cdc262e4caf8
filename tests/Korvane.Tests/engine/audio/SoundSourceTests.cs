/*
 * Checks that a voice keeps its own time from the clip's stated length, even with game time
 * frozen.
 */
namespace Korvane.Tests;

public sealed class SoundSourceTests : HostedTest
{
    [Fact]
    public void Play_restarts_a_playing_voice_and_continues_a_paused_one_without_any_mixer()
    {
        // The sample maker throws, so the test fails if playing needs the samples.
        var voice = new Node("voice")
            .Add(new SoundSource { Clip = new SoundClip("beep", 1, 1, () => throw new InvalidOperationException()) });
        Clock.TimeScale = 0;
        voice.Play();
        Host.Run(0.6f);
        voice.Play();
        Host.Run(0.6f);
        Assert.True(voice.IsPlaying);

        voice.Pause();
        Host.Run(2);
        voice.Play();
        // The pause does not count: 0.6 + 0.3 still plays, 0.2 more passes the one-second end.
        Host.Run(0.3f);
        Assert.True(voice.IsPlaying);
        Host.Run(0.2f);
        Assert.False(voice.IsPlaying);
    }
}
