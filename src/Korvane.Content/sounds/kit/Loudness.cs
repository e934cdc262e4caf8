namespace Korvane.Content;

/// <summary>How loud each role of sound is, in decibels below full scale, and the means of bringing a sound there.</summary>
public static class Loudness
{
    public const float Tick = -29;
    public const float Impact = -27;
    public const float Rotor = -26;
    public const float Button = -25;
    public const float Gun = -21;
    public const float Chime = -20;
    public const float Launch = -18;
    public const float Blast = -16;
    public const float Fanfare = -15;
    public const float Music = -15;
    public const float Kill = -14;

    /// <summary>No sample reaches this.</summary>
    public const float Ceiling = 0.9f;

    private const float Knee = 0.55f;
    private const float WindowSeconds = 0.15f;

    /// <summary>The ear makes little of what lies below this.</summary>
    private const float LowestHeard = 110;

    /// <summary>The level of the loudest moment of a stereo sound.</summary>
    public static float Of(ReadOnlySpan<float> stereo)
    {
        float[] powers = new float[Signal.SamplesIn(WindowSeconds)];
        double sum = 0, most = 0;
        float bass = 0;
        for (int frame = 0; frame < stereo.Length / Track.Channels; frame++)
        {
            float middle = (stereo[frame * Track.Channels] + stereo[frame * Track.Channels + 1]) / 2;
            bass += (middle - bass) * (MathF.Tau * LowestHeard / Signal.Rate);
            ref float power = ref powers[frame % powers.Length];
            sum -= power;
            sum += power = (middle - bass) * (middle - bass);
            most = Math.Max(most, sum);
        }

        return 10 * (float)Math.Log10(most / powers.Length);
    }

    /// <summary>Scales a sound to a level, and bends the peaks that would then stand too high.</summary>
    public static void Match(Span<float> stereo, float decibels)
    {
        float gain = MathF.Pow(10, (decibels - Of(stereo)) / 20);
        foreach (ref float sample in stereo)
        {
            sample *= gain;
            float excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), sample);
        }
    }
}
