namespace Korvane.Content;

/// <summary>A major or minor triad, whose root lies in the bass's octave.</summary>
public readonly record struct Chord(int Root, bool IsMinor)
{
    private static readonly int LowestRoot = Notes.Number("F1");

    public int Third => Root + (IsMinor ? 3 : 4);
    public int Fifth => Root + 7;

    /// <summary>From a name such as "Bb" or "Dm".</summary>
    public static Chord Parse(string name) => new(Above(LowestRoot, Notes.Number($"{name.TrimEnd('m')}1")), name.EndsWith('m'));

    /// <summary>Its notes packed into the octave above a pitch, so that from chord to chord each voice barely moves.</summary>
    public int[] VoicedAbove(string lowest) =>
        [.. new[] { Root, Third, Fifth }.Select(note => Above(Notes.Number(lowest), note)).Order()];

    private static int Above(int lowest, int note) => lowest + ((note - lowest) % Notes.Octave + Notes.Octave) % Notes.Octave;
}
