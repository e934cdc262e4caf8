using static Korvane.Content.Contour;
using static Korvane.Content.Signal;

namespace Korvane.Content;

/// <summary>The layers that effects are made of. Each peaks at 1.</summary>
public static class Foley
{
    /// <summary>The first instant of a shot, a hit or a click.</summary>
    public static Signal Crack(float seconds, float hertz, int seed) =>
        Hiss(seconds, seed).BandPass(hertz, 0.8f).Struck(0.0004f).Full();

    /// <summary>The blow that is felt more than heard: a tone that drops to its pitch.</summary>
    public static Signal Thump(float seconds, float hertz) =>
        Tone(seconds, Settle(3.2f * hertz, hertz, seconds / 14)).Struck().Driven(1.8f);

    /// <summary>A fireball: torn noise that darkens as it dies.</summary>
    public static Signal Roar(float seconds, float fromHertz, float toHertz, int seed) => Hiss(seconds, seed)
        .LowPass(900, 0.5f).Full().Shaped(Flutter(38, 0.8f, seed)).Struck(0.003f).Driven(5)
        .LowPass(Settle(fromHertz, toHertz, seconds / 7)).Shaped(Settle(1, 0.25f, seconds / 4)).Full();

    /// <summary>The thunder that rolls on afterwards.</summary>
    public static Signal Rumble(float seconds, float hertz, int seed) => Hiss(seconds, seed)
        .LowPass(hertz).LowPass(1.5f * hertz).Shaped(Flutter(7, 0.9f, seed)).Faded(0.06f, 0.9f * seconds).Driven(1.4f);

    /// <summary>Bits coming down, ever fewer.</summary>
    public static Signal Debris(float seconds, float hertz, int seed) => Sum(3, size =>
        Crackle(seconds, Settle(220, 8, seconds / 4), seed + size).BandPass(hertz * (1 + 1.1f * size), 5).Full())
        .LowPass(5 * hertz).Faded(0.08f, 0.8f * seconds).Full();

    /// <summary>Air or gas rushing past, through the given pitches.</summary>
    public static Signal Rush(float seconds, Contour hertz, float attack, int seed) => Hiss(seconds, seed)
        .BandPass(hertz, 1.6f).LowPass(hertz * 3).Shaped(Flutter(45, 0.45f, seed))
        .Shaped(Through((0, 0), (attack, 1), ((attack + seconds) / 2, 0.3f), (seconds, 0))).Full();

    /// <summary>A steel plate.</summary>
    public static Signal Clang(float seconds, float hertz) => Ring(seconds, hertz, 1, 1.59f, 2.14f, 2.83f, 3.91f, 5.27f);

    /// <summary>A catch of some mechanism snapping home.</summary>
    public static Signal Latch(float hertz, int seed) =>
        (Crack(0.02f, 3 * hertz, seed) + Clang(0.07f, hertz) * 0.7f + Thump(0.05f, hertz / 5) * 0.5f).Full();

    /// <summary>Water thrown up, and falling back as spray and bubbles.</summary>
    public static Signal Splash(float seconds, float hertz, int seed)
    {
        const int bubbleCount = 14;
        var noise = new Noise(seed);
        var spray = Hiss(seconds, seed).BandPass(Settle(hertz / 2, 1.6f * hertz, seconds / 5), 0.7f).LowPass(4 * hertz)
            .Shaped(Flutter(60, 0.9f, seed)).Struck(seconds / 14).Full();
        var bubbles = Sum(bubbleCount, i =>
            Bubble(hertz * noise.Between(0.15f, 0.7f, i)).After(seconds * 0.6f * i / bubbleCount * noise.Between(0.8f, 1, i, 1))
            * (1 - (float)i / bubbleCount));
        return (spray + bubbles * 0.2f).Full();
    }

    public static Signal Bubble(float hertz) => Tone(0.07f, Through((0, hertz), (0.07f, 1.9f * hertz))).Struck(0.002f);

    /// <summary>A soft electronic note.</summary>
    public static Signal Blip(float seconds, Contour hertz) => Tone(seconds, hertz, Waveform.Triangle).Struck(0.002f);

    public static Signal Coin(float hertz) => Ring(0.3f, hertz, 1, 2.32f, 3.6f);

    /// <summary>Glitter over a reward.</summary>
    public static Signal Sparkle(float seconds, int seed) => Sum(4, i =>
        Crackle(seconds, 22, seed + i).BandPass(4700 * MathF.Pow(1.26f, i), 260)).Faded(0.02f, 0.8f * seconds).Full();
}
