namespace Korvane.Content;

/// <summary>
/// One instrument at its place in the mix. Its part is written down as the band calls for it and played at the end, a note
/// at a time: each different note is made once and laid wherever it sounds, and then let go of before the next is made.
/// </summary>
public sealed class Player
{
    private readonly Dictionary<(int Note, float Seconds), List<(float At, float Force)>> part = [];
    private readonly Track track;
    private readonly Func<float, float, Signal> instrument;
    private readonly float gain, pan, wet;

    public Player(Track track, Func<float, float, Signal> instrument, float gain, float pan, float wet)
    {
        (this.track, this.instrument, this.gain, this.pan, this.wet) = (track, instrument, gain, pan, wet);
        track.AddLast(Perform);
    }

    public void Play(int note, float at, float seconds, float force = 1)
    {
        if (!part.TryGetValue((note, seconds), out var places))
            part[(note, seconds)] = places = [];
        places.Add((at, force));
    }

    private void Perform()
    {
        foreach (var ((note, seconds), places) in part)
        {
            var signal = instrument(Notes.Hertz(note), seconds);
            foreach (var (at, force) in places)
                track.Add(signal, at, gain * force, pan, wet);
        }

        part.Clear();
    }
}
