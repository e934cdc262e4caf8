/*
 * Describes hits, blasts and splashes as weighted sums of Foley layers, where a factor sets a
 * layer's gain and After delays it. Blast is the core that most of the explosions share, and the
 * layers around it mark the target. Hit and Outdoors fix the settings that a group of clips has in
 * common, then pass the recipe to Clips.Once. Seeds are spaced by hand so that the noise layers
 * within a clip differ; a Blast uses up three in a row.
 */
using static Korvane.Content.Contour;
using static Korvane.Content.Foley;

namespace Korvane.Content;

/// <summary>Hits and explosions. Each is a crack, a body and a tail, and the tail tells what was hit.</summary>
public static class ExplosionSounds
{
    /// <summary>
    /// Variants of one event, kept as a list so that SoundBoard can assign them together. The
    /// ricochet's whine is noise through a band that falls from 3600 towards 1500 Hz; after 0.12 s
    /// it is near 2270 Hz.
    /// </summary>
    public static IReadOnlyList<SoundClip> BulletHits { get; } =
    [
        Hit("hit-dirt", () => Crack(0.07f, 800, seed: 80) + Thump(0.09f, 110) * 0.7f + Debris(0.2f, 1300, seed: 81) * 0.25f),
        Hit("hit-rock", () => Crack(0.04f, 2300, seed: 84) + Thump(0.06f, 160) * 0.5f + Debris(0.25f, 2000, seed: 85) * 0.35f),
        Hit("hit-plate", () => Crack(0.03f, 1900, seed: 88) + Clang(0.16f, 690) * 0.5f + Thump(0.07f, 130) * 0.6f),
        Hit("hit-armour", () => Crack(0.06f, 1200, seed: 89) + Clang(0.13f, 370) * 0.6f + Thump(0.1f, 95) * 0.7f),
        Hit("hit-ricochet", () => Crack(0.04f, 1600, seed: 90) + Thump(0.06f, 140) * 0.5f
            + Signal.Hiss(0.26f, seed: 91).BandPass(Settle(3600, 1500, 0.12f), 24).Faded(0.02f, 0.22f).Full() * 0.3f),
    ];

    /// <summary>
    /// One step below Loudness.Blast, which the shell, homing missile and salvo use in full.
    /// </summary>
    public static SoundClip PodRocket { get; } = Outdoors("blast-pod-rocket", 1.6f, Loudness.Blast - 1, () =>
        Blast(0.9f, 68, seed: 100) + Debris(0.8f, 1500, seed: 104) * 0.15f);

    public static SoundClip Shell { get; } = Outdoors("blast-shell", 2, Loudness.Blast, () =>
        Blast(1.2f, 55, seed: 110) + Crack(0.14f, 1100, seed: 114) * 0.6f + Debris(1.1f, 900, seed: 115) * 0.18f);

    /// <summary>
    /// The blast waits 35 ms so that the bright crack is heard by itself first. It takes seeds 121
    /// to 123, leaving 125 free for the rush.
    /// </summary>
    public static SoundClip HomingMissile { get; } = Outdoors("blast-homing-missile", 2.1f, Loudness.Blast, () =>
        Crack(0.05f, 3000, seed: 120) * 0.7f + Blast(1.3f, 60, seed: 121).After(0.035f)
        + Rush(0.9f, Settle(3800, 900, 0.25f), attack: 0.06f, seed: 125) * 0.25f);

    /// <summary>
    /// Three blasts at 0, 0.11 and 0.24 s, each lower than the one before. The last one's rumble
    /// runs 1.4 × 1.4 = 1.96 s and so ends at 2.2 s, just inside the clip's 2.3 s. Check this sum
    /// when changing a delay or a length.
    /// </summary>
    public static SoundClip RocketSalvo { get; } = Outdoors("blast-rocket-salvo", 2.3f, Loudness.Blast, () =>
        Blast(0.7f, 70, seed: 130) + Blast(0.7f, 62, seed: 134).After(0.11f) * 0.8f + Blast(1.4f, 50, seed: 138).After(0.24f));

    /// <summary>Timber splintering.</summary>
    public static SoundClip SmallBuilding { get; } = Outdoors("blast-small-building", 2.2f, Loudness.Blast, () =>
        Blast(1.1f, 62, seed: 150) + Debris(1.5f, 620, seed: 154) * 0.45f
        + Signal.Sum(4, i => Crack(0.06f, 1300 - 180 * i, seed: 158 + i).After(0.16f + 0.13f * i)) * 0.3f);

    /// <summary>The charge, and then the walls coming down.</summary>
    public static SoundClip BigBuilding { get; } = Outdoors("blast-big-building", 3.8f, Loudness.Kill, () =>
        Blast(2.2f, 44, seed: 170) + Debris(2.8f, 480, seed: 174).After(0.2f) * 0.4f
        + (Roar(1.8f, 1400, 220, seed: 178) * 0.5f + Thump(0.6f, 40) * 0.5f + Rumble(2.6f, 150, seed: 179) * 0.3f).After(0.55f));

    /// <summary>The hull bursts, and its pieces land.</summary>
    public static SoundClip Vehicle { get; } = Outdoors("blast-vehicle", 2.8f, Loudness.Kill, () =>
        Blast(1.7f, 50, seed: 190) + Clang(0.8f, 196) * 0.3f + Debris(1.7f, 1400, seed: 194) * 0.2f
        + Signal.Sum(3, i => Clang(0.25f, 430 + 170 * i).After(0.55f + 0.24f * i) * (0.1f - 0.025f * i)));

    /// <summary>The magazine goes up after the hit, the hull groans, and the sea closes over it.</summary>
    public static SoundClip Ship { get; } = Outdoors("blast-ship", 4.2f, Loudness.Kill, () =>
        Blast(1.3f, 52, seed: 200) * 0.8f + Clang(1.5f, 98) * 0.3f + Blast(2.6f, 38, seed: 204).After(0.32f)
        + Signal.Tone(2.2f, Settle(92, 54, 1.2f) * Flutter(9, 0.05f, seed: 208), Waveform.Saw).BandPass(420, 4).Faded(0.6f, 1.3f)
            .Full().After(1) * 0.14f
        + Splash(2.6f, 1300, seed: 209).After(0.8f) * 0.25f);

    /// <summary>
    /// Calls Clips.Once directly because it needs the small room and the quieter level that
    /// Outdoors does not give.
    /// </summary>
    public static SoundClip SmallSplash { get; } = Clips.Once("splash-small", 0.5f, Loudness.Button, Room.Cabin, () =>
        Crack(0.02f, 1500, seed: 210) * 0.5f + Bubble(330) * 0.6f + Splash(0.42f, 2300, seed: 211));

    /// <summary>
    /// The second, higher splash enters at 0.5 s and ends at 2 s, as the spray falling back.
    /// </summary>
    public static SoundClip BigSplash { get; } = Outdoors("splash-big", 2.3f, Loudness.Launch, () =>
        Thump(0.5f, 52) + Roar(0.8f, 900, 180, seed: 220) * 0.7f + Splash(1.3f, 1300, seed: 221) * 0.9f
        + Splash(1.5f, 2100, seed: 222).After(0.5f) * 0.4f);

    /// <summary>
    /// All hits share 0.32 s, so a new recipe has to fit into that; the longest layer so far is the
    /// ricochet's 0.26 s.
    /// </summary>
    private static SoundClip Hit(string name, Func<Signal> recipe) =>
        Clips.Once(name, 0.32f, Loudness.Impact, Room.Cabin, recipe);

    private static SoundClip Outdoors(string name, float seconds, float loudness, Func<Signal> recipe) =>
        Clips.Once(name, seconds, loudness, Room.Valley, recipe);

    /// <summary>
    /// Derives every layer from one pitch and one length. At 50 Hz and 1.4 s the crack sits at 1700
    /// Hz, the roar darkens from 5500 towards 350 Hz, and the rumble is at 130 Hz. The rumble lasts
    /// 1.4 times the given seconds, so a clip needs that much room plus any delay. Uses seed, seed
    /// + 1 and seed + 2.
    /// </summary>
    private static Signal Blast(float seconds, float hertz, int seed) =>
        (Crack(0.09f, 34 * hertz, seed) * 0.9f + Thump(0.4f * seconds, hertz) * 0.8f
            + Roar(seconds, 110 * hertz, 7 * hertz, seed + 1)
            + Rumble(1.4f * seconds, 2.6f * hertz, seed + 2) * 0.2f).Driven(1.6f);
}
