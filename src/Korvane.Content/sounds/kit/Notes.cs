namespace Korvane.Content;

/// <summary>Pitches by name, such as "A4", "C#5" or "Bb3", and by number: 69 is A4 and each step a semitone.</summary>
public static class Notes
{
    public const int Octave = 12;

    private const string Scale = "C D EF G A B";

    public static int Number(string name) =>
        Scale.IndexOf(name[0]) + (name[1] == '#' ? 1 : name[1] == 'b' ? -1 : 0) + Octave * (name[^1] - '0' + 1);

    public static float Hertz(int number) => 440 * MathF.Pow(2, (number - 69f) / Octave);

    /// <summary>Notes one after another, so many seconds apart; or with no gap, a chord.</summary>
    public static Signal Run(string names, float gap, Func<float, Signal> play)
    {
        string[] notes = names.Split(' ');
        return Signal.Sum(notes.Length, i => play(Hertz(Number(notes[i]))).After(i * gap));
    }
}
