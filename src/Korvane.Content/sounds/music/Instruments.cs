using static Korvane.Content.Contour;
using static Korvane.Content.Signal;

namespace Korvane.Content;

/// <summary>The band of the music and the fanfares. A note is held for its seconds, and then rings out a little longer.</summary>
public static class Instruments
{
    /// <summary>Round and noble; it opens as the breath comes.</summary>
    public static Signal Horn(float hertz, float seconds) => Brass(hertz, seconds, attack: 0.05f, brightness: 3.4f);

    public static Signal Trumpet(float hertz, float seconds) => Brass(hertz, seconds, attack: 0.025f, brightness: 6);

    public static Signal Strings(float hertz, float seconds) => Section(seconds + 0.35f, hertz, players: 5, spread: 0.006f)
        .LowPass(1800 + 3 * hertz).HighPass(0.7f * hertz).Faded(MathF.Min(0.14f, seconds / 2), 0.4f);

    /// <summary>Strings with a bouncing bow.</summary>
    public static Signal ShortStrings(float hertz, float seconds) => Section(seconds + 0.16f, hertz, players: 3, spread: 0.005f)
        .LowPass(Settle(5200, 3 * hertz, 0.07f)).Struck(0.006f).Full();

    public static Signal Bass(float hertz, float seconds)
    {
        float length = seconds + 0.03f;
        var growl = Tone(length, hertz, Waveform.Saw).LowPass(Settle(1500, 330, 0.08f), 1.2f);
        return (growl + Tone(length, hertz, phase: 0.5f) * 0.6f).Driven(1.5f).Shaped(Settle(1, 0.6f, 0.15f)).Faded(0.004f, 0.05f);
    }

    public static Signal Bell(float hertz, float seconds) => Ring(seconds, hertz, 1, 2, 3.01f, 4.17f, 5.43f);

    public static Signal Kick() => (Foley.Thump(0.32f, 50) + Foley.Crack(0.015f, 2600, seed: 1) * 0.3f).Full();

    public static Signal WarDrum(float hertz) => (Foley.Thump(0.6f, hertz) + Ring(0.5f, hertz, 1.5f, 1.98f, 2.44f) * 0.45f
        + Foley.Crack(0.09f, 900, seed: 2) * 0.45f).Full();

    public static Signal Snare(int seed) =>
        (Hiss(0.26f, seed).HighPass(900).LowPass(7500).Struck().Full() + Ring(0.14f, 188, 1, 1.74f) * 0.75f).Driven(1.6f);

    public static Signal HiHat(int seed) => Hiss(0.07f, seed).HighPass(7000).LowPass(12000).Struck().Full();

    public static Signal Cymbal(float seconds) =>
        (Hiss(seconds, seed: 3) + Sum(6, i => Tone(seconds, 317 * MathF.Pow(1.37f, i), Waveform.Square)) * 0.14f)
        .HighPass(3600).LowPass(Settle(13000, 6000, seconds / 3)).Struck(0.002f).Full();

    /// <summary>A cymbal roll that grows into the next downbeat.</summary>
    public static Signal Swell(float seconds) => Hiss(seconds, seed: 4).BandPass(Through((0, 1500), (seconds, 7000)))
        .Shaped(Through((0, 0), (0.6f * seconds, 0.25f), (seconds - 0.02f, 1), (seconds, 0))).Full();

    private static Signal Brass(float hertz, float seconds, float attack, float brightness)
    {
        const float release = 0.12f;
        float open = brightness * hertz + 500;
        var lips = Settle(0.975f * hertz, hertz, 0.025f);
        var breath = Through((0, hertz), (1.6f * attack, 1.25f * open), (0.3f, 0.85f * open), (2, open));
        return Section(seconds + release, lips, players: 3, spread: 0.0022f).LowPass(breath, 0.9f).Driven(1.3f)
            .Shaped(Settle(1, 0.8f, 0.2f)).Faded(attack, release + 0.02f);
    }

    /// <summary>Several players on one note, each a little out of tune and with a vibrato of their own.</summary>
    private static Signal Section(float seconds, Contour hertz, int players, float spread) => Sum(players, player =>
    {
        float tuning = 1 + spread * (2f * player / (players - 1) - 1);
        var vibrato = Waver(4.7f + 0.37f * player, 0.6f * spread);

        // The leader is louder than the rest together, or the note would drop out wherever they cancel.
        float weight = player == players / 2 ? 1 : 0.95f / players;
        return Tone(seconds, hertz * tuning * vibrato, Waveform.Saw, phase: player * 0.23f % 1) * weight;
    }).Full();
}
