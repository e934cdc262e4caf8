using static Korvane.Content.Contour;
using static Korvane.Content.Signal;

namespace Korvane.Content;

/// <summary>The helicopter's own sound: blade slap over a turbine. It plays all game long, so it is kept dark and even.</summary>
public static class RotorSounds
{
    /// <summary>Every steady tone and beat fits a whole number of times into this.</summary>
    private const float Seconds = 4;

    private const float CrossFade = 0.5f;

    public static SoundClip Light { get; } = Rotor("rotor-light", slapsPerSecond: 17, body: 92, turbine: 2350);

    public static SoundClip Heavy { get; } = Rotor("rotor-heavy", slapsPerSecond: 12, body: 64, turbine: 1620);

    private static SoundClip Rotor(string name, int slapsPerSecond, float body, float turbine) =>
        Clips.Mixed(name, Seconds, Loudness.Rotor, Room.Cabin, isLoop: true, track =>
        {
            // No two blades of a rotor strike quite alike.
            float[] blades = [1, 0.8f, 0.92f, 0.76f];
            for (int i = 0; i < Seconds * slapsPerSecond; i++)
                track.Add(Slap(body, seed: i), (float)i / slapsPerSecond, blades[i % blades.Length]);

            track.Add(Downwash(slapsPerSecond, seed: 40), gain: 0.3f, pan: -0.7f);
            track.Add(Downwash(slapsPerSecond, seed: 41), gain: 0.3f, pan: 0.7f);
            track.Add(Tone(Seconds, 5.5f * slapsPerSecond, Waveform.Triangle), gain: 0.05f);
            track.Add(Whine(turbine), gain: 0.016f);
        });

    private static Signal Slap(float body, int seed) => (Foley.Thump(0.11f, body) * 0.6f
        + Hiss(0.09f, seed).BandPass(Settle(13 * body, 4 * body, 0.015f)).LowPass(2600).Struck(0.003f).Full()).HighPass(35);

    /// <summary>Its ends overlap across the seam, and fade so that their powers add up to one.</summary>
    private static Signal Downwash(int slapsPerSecond, int seed) => Hiss(Seconds + CrossFade, seed)
        .LowPass(700, 0.5f).HighPass(90).Full().Shaped(Waver(slapsPerSecond, 0.55f))
        .Shaped(new(time => MathF.Sqrt(Maths.Clamp01(MathF.Min(time, Seconds + CrossFade - time) / CrossFade))));

    private static Signal Whine(float hertz) =>
        Sum(3, i => Tone(Seconds, Waver(0.5f, 0.003f) * (hertz * (1 + 0.5f * i))) * (1f / (1 + i)));
}
