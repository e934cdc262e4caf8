/*
 * Describes the sounds of gains, victory and defeat, from single chimes to short scored fanfares.
 * Notes.Run turns a string of note names into sound: its second argument is the step between
 * notes, and its function makes a signal for each pitch. Chime and Fanfare set the room and
 * loudness, while Tutti and Finale build the chords that the fanfares share.
 */
using static Korvane.Content.Contour;
using static Korvane.Content.Foley;
using static Korvane.Content.Instruments;

namespace Korvane.Content;

/// <summary>Chimes and fanfares, on the notes that the music's D minor shares with D major wherever the two can meet.</summary>
public static class RewardSounds
{
    public static SoundClip Coins { get; } = Chime("coins", 0.6f, () =>
        Notes.Run("A6 D7", 0.06f, Coin) + Crack(0.01f, 5000, seed: 20) * 0.3f);

    /// <summary>
    /// The partials at 1 and 1.004 lie close enough to beat: on E6, about 1319 Hz, some five times
    /// a second, which makes the note shimmer.
    /// </summary>
    public static SoundClip Diamonds { get; } = Chime("diamonds", 0.9f, () =>
        Notes.Run("E6 A6 E7", 0.045f, hertz => Signal.Ring(0.6f, hertz, 1, 1.004f, 2.76f)) + Sparkle(0.6f, seed: 21) * 0.3f);

    /// <summary>
    /// The square term widens the gaps, from about 0.035 s between the first coins to 0.074 s
    /// between the last, so the shower thins out. Gain falls to 1 - 17/24, about 0.29. The last
    /// coin starts near 0.92 s and rings for 0.3 s, inside the clip's 1.4 s.
    /// </summary>
    public static SoundClip CoinShower { get; } = Chime("coin-shower", 1.4f, () => Signal.Sum(18, i =>
        Coin(new Noise(22).Between(1700, 3100, i)).After(0.034f * i + 0.0012f * i * i) * (1 - i / 24f))
        + Thump(0.15f, 120) * 0.6f);

    public static SoundClip Claim { get; } = Chime("claim", 1.2f, () =>
        Latch(700, seed: 23) * 0.5f + Notes.Run("D5 A5 D6 E6 A6", 0.06f, hertz => Bell(hertz, 0.7f))
        + Sparkle(0.9f, seed: 24) * 0.3f);

    public static SoundClip Notice { get; } = Chime("notice", 1.2f, () => Notes.Run("G5 D6", 0.13f, hertz => Bell(hertz, 0.9f)));

    public static SoundClip Scrap { get; } = Chime("scrap", 0.7f, () =>
        Clang(0.22f, 780) + Latch(1100, seed: 25).After(0.07f) * 0.6f + Bell(1175, 0.45f).After(0.11f) * 0.7f);

    /// <summary>
    /// Each note starts a tenth flat and slides up to pitch within a few hundredths of a second.
    /// </summary>
    public static SoundClip PickUp { get; } = Chime("pick-up", 0.55f, () =>
        Notes.Run("D5 A5 D6", 0.045f, hertz => Blip(0.2f, Settle(0.9f * hertz, hertz, 0.012f))) + Sparkle(0.3f, seed: 26) * 0.2f);

    public static SoundClip Star { get; } = Clips.Once("star", 1.1f, Loudness.Launch, Room.Hangar, () =>
        Thump(0.25f, 73) + Crack(0.05f, 2200, seed: 27) * 0.6f + Notes.Run("D6 A6", 0, hertz => Bell(hertz, 0.9f)) * 0.5f
        + Sparkle(0.7f, seed: 28) * 0.25f);

    /// <summary>
    /// Five latches climb from 700 to 1060 Hz while a saw tone glides up two octaves in 0.36 s. The
    /// bells and thump land at 0.34 s, just as the glide arrives, so move these times together.
    /// </summary>
    public static SoundClip Upgrade { get; } = Clips.Once("upgrade", 1.6f, Loudness.Launch, Room.Hangar, () =>
        Signal.Sum(5, i => Latch(700 + 90 * i, seed: 30 + i).After(0.055f * i)) * 0.6f
        + Signal.Tone(0.36f, Through((0, 147), (0.36f, 587)), Waveform.Saw).LowPass(1800).Faded(0.25f, 0.04f) * 0.3f
        + (Thump(0.3f, 73) * 0.8f + Notes.Run("D5 A5 D6 A6", 0.035f, hertz => Bell(hertz, 1)) * 0.5f
            + Sparkle(0.9f, seed: 29) * 0.2f).After(0.34f));

    public static SoundClip NewAircraft { get; } = Fanfare("new-aircraft", 2.2f, Loudness.Launch, () =>
        Notes.Run("A3 D4", 0.12f, hertz => Trumpet(hertz, 0.09f)) + Finale("D3 A3 D4 A4 D5", 0.7f).After(0.24f));

    /// <summary>
    /// Three pick-up notes 0.12 s apart lead to the first chord at 0.36 s; the next ones follow
    /// every 0.44 s. The F#4 in the last chord makes the ending major.
    /// </summary>
    public static SoundClip Victory { get; } = Fanfare("victory", 4.2f, Loudness.Fanfare, () =>
        Notes.Run("A4 A4 A4", 0.12f, hertz => Trumpet(hertz, 0.07f) + Snare(seed: 1) * 0.4f)
        + Tutti("Bb2 F3 D4 F4 Bb4", 0.36f).After(0.36f) + Tutti("C3 G3 E4 G4 C5", 0.36f).After(0.8f)
        + Finale("D3 A3 F#4 A4 D5", 1.4f).After(1.24f));

    /// <summary>
    /// Three falling notes take 0.42 s each, so the closing chord enters on the next beat, at 1.26
    /// s. Its F3 makes it minor, where Victory ends in major.
    /// </summary>
    public static SoundClip Defeat { get; } = Fanfare("defeat", 4.2f, Loudness.Blast, () =>
        Notes.Run("A4 G4 E4", 0.42f, hertz => Horn(hertz, 0.38f))
        + Notes.Run("G2 D3 Bb3", 0, hertz => Strings(hertz, 1.2f)) * 0.5f + WarDrum(73) * 0.7f
        + (Notes.Run("D2 A2 F3 D4", 0, hertz => Horn(hertz, 1.7f)).Faded(0.02f, 1.4f) * 0.55f + WarDrum(55)).After(1.26f));

    private static SoundClip Chime(string name, float seconds, Func<Signal> recipe) =>
        Clips.Once(name, seconds, Loudness.Chime, Room.Hangar, recipe);

    private static SoundClip Fanfare(string name, float seconds, float loudness, Func<Signal> recipe) =>
        Clips.Once(name, seconds, loudness, Room.Hall, recipe);

    /// <summary>
    /// A step of 0 starts all the notes together, as a chord.
    /// </summary>
    private static Signal Tutti(string chord, float seconds) =>
        Notes.Run(chord, 0, hertz => Trumpet(hertz, seconds)) * 0.55f + WarDrum(73);

    /// <summary>
    /// The cymbal lasts twice the given seconds and sets the room a clip needs: in Victory 1.24 + 2
    /// × 1.4 = 4.04 s, out of 4.2 s.
    /// </summary>
    private static Signal Finale(string chord, float seconds) =>
        Tutti(chord, seconds) + Cymbal(2 * seconds) * 0.6f + Notes.Run("D6 A6 D7", 0.07f, hertz => Bell(hertz, seconds)) * 0.3f;
}
