/*
 * Describes the menu's clicks, sweeps and counters as short recipes of Foley layers. Most go
 * through Button, which sets a common loudness and room; the others call Clips directly for
 * another level or room, or, in the case of Counting, for a loop.
 */
using static Korvane.Content.Contour;
using static Korvane.Content.Foley;

namespace Korvane.Content;

/// <summary>The short, soft sounds of buttons and counters. Whatever has a pitch is in the key of the music.</summary>
public static class InterfaceSounds
{
    /// <summary>
    /// The two notes rise here and fall in Back, which tells the two buttons apart by ear.
    /// </summary>
    public static SoundClip Confirm { get; } = Button("confirm", 0.2f, () =>
        Crack(0.01f, 3200, seed: 10) * 0.4f + Thump(0.05f, 190) * 0.4f + Notes.Run("A5 D6", 0.04f, hertz => Blip(0.11f, hertz)));

    public static SoundClip Back { get; } = Button("back", 0.22f, () =>
        Crack(0.01f, 1800, seed: 11) * 0.4f + Thump(0.06f, 140) * 0.4f + Notes.Run("D5 A4", 0.045f, hertz => Blip(0.12f, hertz)));

    public static SoundClip TurnPage { get; } = Button("turn-page", 0.24f, () =>
        Rush(0.15f, Through((0, 700), (0.15f, 2800)), attack: 0.05f, seed: 12) + Blip(0.07f, 1175).After(0.08f) * 0.45f);

    /// <summary>
    /// The sweep peaks at 1100 Hz after 0.1 s, and the latch snaps at 0.18 s while it is falling.
    /// </summary>
    public static SoundClip NextAircraft { get; } = Button("next-aircraft", 0.4f, () =>
        Rush(0.28f, Through((0, 250), (0.1f, 1100), (0.28f, 400)), attack: 0.09f, seed: 13)
        + Latch(620, seed: 14).After(0.18f) * 0.6f);

    public static SoundClip Select { get; } = Button("select", 0.14f, () => Latch(1400, seed: 15) * 0.6f + Blip(0.09f, 698));

    public static SoundClip WheelTick { get; } = Clips.Once("wheel-tick", 0.09f, Loudness.Tick, Room.Cabin, () =>
        Crack(0.012f, 2500, seed: 16) * 0.7f + Signal.Ring(0.06f, 1047, 1, 2.76f));

    /// <summary>
    /// Eight blips at 0.06 s steps fill exactly 0.48 s, so the beat runs on evenly over the seam.
    /// The count must stay even, or the same pitch would sound twice there. Changing the step or
    /// the count means changing the length too.
    /// </summary>
    public static SoundClip Counting { get; } = Clips.Mixed("counting", 0.48f, Loudness.Tick, Room.Cabin, isLoop: true, track =>
    {
        for (int i = 0; i < 8; i++)
            track.Add(Blip(0.045f, i % 2 == 0 ? 1760 : 2093) + Crack(0.006f, 4000, seed: i) * 0.3f, at: 0.06f * i);
    });

    public static SoundClip Countdown { get; } = Clips.Once("countdown", 0.6f, Loudness.Chime, Room.Hangar, () =>
        Signal.Tone(0.17f, 880, Waveform.Square).LowPass(2400).Faded(0.004f, 0.06f) * 0.5f + Thump(0.25f, 73) * 0.7f);

    /// <summary>
    /// A light latch, a rush that ends at 0.12 s, then a heavier latch at 0.13 s as the part seats.
    /// </summary>
    public static SoundClip Equip { get; } = Clips.Once("equip", 0.6f, Loudness.Chime - 2, Room.Hangar, () =>
        Latch(900, seed: 17) * 0.6f + Rush(0.12f, Through((0, 1500), (0.12f, 3000)), attack: 0.07f, seed: 18) * 0.25f
        + (Latch(520, seed: 19) + Thump(0.18f, 85) * 0.7f + Clang(0.3f, 340) * 0.25f).After(0.13f));

    private static SoundClip Button(string name, float seconds, Func<Signal> recipe) =>
        Clips.Once(name, seconds, Loudness.Button, Room.Cabin, recipe);
}
