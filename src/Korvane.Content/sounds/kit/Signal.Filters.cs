/*
 * Filters a signal by walking through its samples once, carrying two states from one sample to the
 * next. The three public filters differ in which output they keep, and Filtered does the work for
 * them. The cut-off may move, and is read anew at each control step.
 */
namespace Korvane.Content;

public sealed partial class Signal
{
    /// <summary>The resonance that adds no peak of its own.</summary>
    private const float Flat = 0.707f;

    /// <summary>
    /// The tangent in Filtered shoots up towards half the sample rate, so a cut-off is held below
    /// that.
    /// </summary>
    private const float HighestCutOff = 0.45f * Rate;

    public Signal LowPass(Contour hertz, float resonance = Flat) => Filtered(hertz, resonance, low: 1);

    /// <summary>
    /// The band output peaks at the resonance, so dividing by it brings the centre back to a level
    /// of 1.
    /// </summary>
    public Signal BandPass(Contour hertz, float resonance = 1) => Filtered(hertz, resonance, band: 1 / resonance);

    public Signal HighPass(Contour hertz, float resonance = Flat) => Filtered(hertz, resonance, high: 1);

    /// <summary>A state-variable filter, which stays stable however fast it is swept, and a blend of its three outputs.</summary>
    private Signal Filtered(Contour hertz, float resonance, float low = 0, float band = 0, float high = 0)
    {
        float[] filtered = new float[Samples.Length];
        float bandState = 0, lowState = 0, gain = 0, scale = 0;
        for (int i = 0; i < filtered.Length; i++)
        {
            if (i % ControlStep == 0)
            {
                gain = MathF.Tan(MathF.PI * MathF.Min(hertz.At((float)i / Rate), HighestCutOff) / Rate);
                scale = 1 / (1 + gain * (gain + 1 / resonance));
            }

            float highPart = (Samples[i] - (gain + 1 / resonance) * bandState - lowState) * scale;
            float bandPart = gain * highPart + bandState;
            float lowPart = gain * bandPart + lowState;
            (bandState, lowState) = (2 * bandPart - bandState, 2 * lowPart - lowState);
            filtered[i] = low * lowPart + band * bandPart + high * highPart;
        }

        return new(filtered);
    }
}
