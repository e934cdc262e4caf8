namespace Korvane.Content;

/// <summary>One instrument at its place in the mix. It makes each different note once, however often it is played.</summary>
public sealed class Player(Track track, Func<float, float, Signal> instrument, float gain, float pan, float wet)
{
    private readonly Dictionary<(int Note, float Seconds), Signal> made = [];

    public void Play(int note, float at, float seconds, float force = 1)
    {
        if (!made.TryGetValue((note, seconds), out var signal))
            made[(note, seconds)] = signal = instrument(Notes.Hertz(note), seconds);
        track.Add(signal, at, gain * force, pan, wet);
    }
}
