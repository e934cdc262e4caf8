/*
 * Checks the recorded sounds themselves. One test collects the clips held by the built sound
 * board, counts distinct recordings and confirms that loading by name returns the very same
 * objects. The other measures each effect and the music for length, peak, loudness, offset and
 * clean ends.
 */
namespace Korvane.Tests;

public sealed class SoundTests : HostedTest
{
    [Fact]
    public void The_board_plays_forty_five_different_recordings_and_all_are_prepared_ahead()
    {
        var board = SoundBoard.Build();
        SoundClip[] clips =
        [
            .. typeof(CT_Audio).GetFields().Select(field => field.GetValue(board)).OfType<SoundClip>(),
            .. board.gamingBulletExplosion,
        ];

        // The sum of absolute sample values serves as a fingerprint, so two fields sharing one
        // recording count once.
        Assert.Equal(45, clips.DistinctBy(clip => clip.Samples.Sum(sample => Math.Abs((int)sample))).Count());
        Assert.All(clips, clip => Assert.Same(clip, Resources.Load<SoundClip>($"Sound/{clip.Name}")));
    }

    [Fact]
    public void Every_clip_is_as_long_as_it_says_audible_unclipped_and_free_of_clicks_at_its_ends()
    {
        SoundClip[] loops = [Anthem.Music, RotorSounds.Light, RotorSounds.Heavy, WeaponSounds.Gun, InterfaceSounds.Counting];
        Assert.All(SoundBoard.Effects.Append(Anthem.Music), clip =>
        {
            float[] samples = clip.Levels();
            Assert.Equal(clip.Length, (float)samples.Length / clip.Channels / SoundClip.SampleRate, 0.001f);
            Assert.InRange(samples.Max(MathF.Abs), 0.1f, Loudness.Ceiling);
            Assert.InRange(Loudness.Of(samples), Loudness.Tick - 1, Loudness.Kill + 1);
            Assert.InRange(samples.Average(), -0.005f, 0.005f);

            if (loops.Contains(clip))
                Assert.InRange(MathF.Abs(samples[0] - samples[^2]), 0, LargestStepNearEnd(samples));
            else
                Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0, 0.002f);
        });
    }

    private static float LargestStepNearEnd(float[] stereo) =>
        Enumerable.Range(1, 400).Max(back => MathF.Abs(stereo[^(2 * back)] - stereo[^(2 * back + 2)]));
}
