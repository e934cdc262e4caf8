/*
 * Describes the shots and launches of the weapons, and the clicks they give when empty. Gun is a
 * loop mixed from sixteen slightly different rounds, each made by Round. The other clips are
 * one-shots: launches go through Launch, which places them in the valley, and the empty clicks
 * stay in the cabin.
 */
using static Korvane.Content.Contour;
using static Korvane.Content.Foley;

namespace Korvane.Content;

/// <summary>Shots, launches, and the clicks of empty weapons.</summary>
public static class WeaponSounds
{
    /// <summary>
    /// Round also uses this as a seed offset: its first crack takes seeds 0 to 15 and its second 16
    /// to 31, so no two share noise.
    /// </summary>
    private const int RoundsInLoop = 16;
    /// <summary>
    /// Gives 12.5 rounds a second and, with sixteen rounds, a loop of 1.28 s.
    /// </summary>
    private const float RoundSeconds = 0.08f;

    public static SoundClip Gun { get; } =
        Clips.Mixed("gun", RoundsInLoop * RoundSeconds, Loudness.Gun, Room.Hangar, isLoop: true, track =>
        {
            // The fixed seed gives the same loop at each rendering. Pitch varies by up to 6 per
            // cent and gain from 0.85 to 1; the extra 1 in the gain's draw keeps it from following
            // the pitch.
            var noise = new Noise(50);
            for (int i = 0; i < RoundsInLoop; i++)
                track.Add(Round(noise.Between(0.94f, 1.06f, i), i), i * RoundSeconds, noise.Between(0.85f, 1, i, 1), wet: 0.6f);
        });

    /// <summary>A light rocket fizzing out of its pod.</summary>
    public static SoundClip PodRocket { get; } = Launch("pod-rocket", 1, () =>
        Crack(0.04f, 2000, seed: 51) * 0.8f + Thump(0.14f, 95) * 0.7f
        + Rush(0.7f, Settle(3200, 800, 0.22f), attack: 0.03f, seed: 52));

    /// <summary>
    /// Only the shot itself is driven; the latch is added afterwards, at 0.3 s, and stays clean as
    /// the breech closing.
    /// </summary>
    public static SoundClip Cannon { get; } = Launch("cannon", 1.3f, () =>
        (Crack(0.06f, 1700, seed: 53) + Thump(0.4f, 58) + Roar(0.7f, 4200, 260, seed: 54)).Driven(2)
        + Latch(430, seed: 55).After(0.3f) * 0.22f);

    /// <summary>Dropped from its rail, then lit, with the chirp of its seeker.</summary>
    public static SoundClip HomingMissile { get; } = Launch("homing-missile", 1.5f, () =>
        Latch(560, seed: 56) * 0.6f + Notes.Run("A6 A6", 0.07f, hertz => Blip(0.07f, hertz)) * 0.22f
        + (Thump(0.2f, 72) * 0.7f + Rush(1.15f, Through((0, 600), (0.22f, 2300), (1.15f, 700)), attack: 0.14f, seed: 57)
            + Roar(0.8f, 1200, 300, seed: 58) * 0.4f).After(0.04f));

    /// <summary>Three heavy motors, one on the heels of another.</summary>
    public static SoundClip RocketSalvo { get; } = Launch("rocket-salvo", 1.6f, () => Signal.Sum(3, i =>
        (Crack(0.04f, 1400, seed: 60 + i) * 0.7f + Thump(0.2f, 70 - 6 * i) * 0.8f + Roar(0.9f, 2400, 350, seed: 63 + i) * 0.5f
            + Rush(1, Settle(2100 - 250 * i, 480, 0.3f), attack: 0.04f, seed: 66 + i) * 0.7f).After(0.095f * i)));

    public static SoundClip EmptyGun { get; } = Clips.Once("empty-gun", 0.18f, Loudness.Impact, Room.Cabin, () =>
        Latch(1250, seed: 70) + Latch(950, seed: 71).After(0.045f) * 0.5f);

    public static SoundClip EmptyLauncher { get; } = Clips.Once("empty-launcher", 0.3f, Loudness.Impact, Room.Cabin, () =>
        Latch(480, seed: 72) + Signal.Tone(0.11f, 147, Waveform.Square).LowPass(1100).Faded(0.005f, 0.03f).After(0.05f) * 0.2f);

    private static SoundClip Launch(string name, float seconds, Func<Signal> recipe) =>
        Clips.Once(name, seconds, Loudness.Launch, Room.Valley, recipe);

    /// <summary>
    /// Layers of 0.12 s outlast the 0.08 s between rounds, so neighbouring rounds overlap into one
    /// burst. The filters come after the drive, so that they also trim the overtones it adds.
    /// </summary>
    private static Signal Round(float pitch, int seed) =>
        (Crack(0.035f, 2400 * pitch, seed) * 0.9f + Crack(0.12f, 600 * pitch, seed + RoundsInLoop)
            + Thump(0.12f, 82 * pitch) * 0.8f + Clang(0.04f, 1150 * pitch).After(0.035f) * 0.1f)
        .Driven(2).LowPass(7000).HighPass(40);
}
