/*
 * Picks the shape of a tone's cycle, which Signal.Oscillate computes.
 */
namespace Korvane.Content;

public enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
}
