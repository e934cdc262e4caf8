using System.Globalization;

namespace Korvane.Content;

/// <summary>
/// Plays a piece onto a track, passage by passage. Each part called for plays through the present passage; the drums are laid
/// down at once, and the players' notes when the track is mastered.
/// </summary>
public sealed class Band(Track track)
{
    public const float BarSeconds = 4 * 60 / BeatsPerMinute;

    private const float BeatsPerMinute = 126;
    private const int StepsInBar = 16;
    private const float StepSeconds = BarSeconds / StepsInBar;
    private const int SnareTakes = 4;

    private readonly Player bass = new(track, Instruments.Bass, gain: 0.3f, pan: 0, wet: 0);
    private readonly Player cellos = new(track, Instruments.ShortStrings, gain: 0.36f, pan: 0.4f, wet: 0.5f);
    private readonly Player violas = new(track, Instruments.ShortStrings, gain: 0.24f, pan: -0.6f, wet: 0.8f);
    private readonly Player trombones = new(track, Instruments.Trumpet, gain: 0.12f, pan: 0.5f, wet: 0.7f);
    private readonly Player[] pads =
        [.. new[] { -0.8f, 0.8f, -0.3f }.Select(pan => new Player(track, Instruments.Strings, gain: 0.17f, pan, wet: 1.2f))];

    private readonly Signal kick = Instruments.Kick();
    private readonly Signal cymbal = Instruments.Cymbal(3);
    private readonly Signal[] warDrums = [Instruments.WarDrum(73.4f), Instruments.WarDrum(110)];
    private readonly Signal[] snares = [.. Enumerable.Range(0, SnareTakes).Select(Instruments.Snare)];
    private readonly Signal[] hiHats = [.. Enumerable.Range(0, SnareTakes).Select(Instruments.HiHat)];

    private Chord[] chords = [];
    private int firstBar;

    public Player Horns { get; } = new(track, Instruments.Horn, gain: 0.4f, pan: -0.2f, wet: 1);
    public Player Trumpets { get; } = new(track, Instruments.Trumpet, gain: 0.3f, pan: 0.2f, wet: 1);
    public Player Violins { get; } = new(track, Instruments.Strings, gain: 0.5f, pan: -0.3f, wet: 1.2f);
    public Player Bells { get; } = new(track, (hertz, _) => Instruments.Bell(hertz, 1.6f), gain: 0.16f, pan: 0.45f, wet: 1.5f);

    /// <summary>Begins the next passage, with a bar for each chord.</summary>
    public Band Passage(string harmony)
    {
        firstBar += chords.Length;
        chords = [.. harmony.Split(' ').Select(Chord.Parse)];
        return this;
    }

    /// <summary>A tune of notes such as "D4:3", each with its length in eighths; "-" is a rest and "|" a bar line.</summary>
    public Band Tune(Player player, string tune, int octaves = 0, float force = 1)
    {
        int step = 0;
        foreach (string[] note in tune.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries).Select(word => word.Split(':')))
        {
            int steps = 2 * int.Parse(note[1], CultureInfo.InvariantCulture);
            if (note[0] != "-")
                player.Play(Notes.Number(note[0]) + octaves * Notes.Octave, TimeOf(step), (steps - 0.3f) * StepSeconds, force);
            step += steps;
        }

        return this;
    }

    public Band Pad(float force = 1) => Rhythm("9...............", (chord, step, _) =>
    {
        foreach (var (voice, note) in chord.VoicedAbove("G3").Index())
            pads[voice].Play(note, TimeOf(step), BarSeconds, force);
    });

    /// <summary>The roots, each so many steps long. A rhythm has a digit for the force of each step that sounds.</summary>
    public Band Bass(string rhythm, float steps) =>
        Rhythm(rhythm, (chord, step, force) => bass.Play(chord.Root, TimeOf(step), steps * StepSeconds, force));

    /// <summary>The low strings chop at the root like a rotor, and leap to the fifth on their accents.</summary>
    public Band Cellos(string rhythm) => Rhythm(rhythm, (chord, step, force) =>
        cellos.Play((step % StepsInBar is 6 or 14 ? chord.Fifth : chord.Root) + Notes.Octave, TimeOf(step), StepSeconds, force));

    /// <summary>The high strings run up and down the chord.</summary>
    public Band Violas(string rhythm) => Rhythm(rhythm, (chord, step, force) =>
        violas.Play(chord.VoicedAbove("A4")[Math.Abs((step + 2) % 4 - 2)], TimeOf(step), StepSeconds, force));

    public Band Stabs(string rhythm) => Rhythm(rhythm, (chord, step, force) =>
        Array.ForEach(chord.VoicedAbove("C3"), note => trombones.Play(note, TimeOf(step), 1.4f * StepSeconds, force)));

    public Band Kick(string rhythm) => Rhythm(rhythm, (_, step, force) =>
        track.Add(kick, TimeOf(step), 0.55f * force, wet: 0.05f));

    public Band Snare(string rhythm) => Rhythm(rhythm, (_, step, force) =>
        track.Add(snares[step / 3 % SnareTakes], TimeOf(step), 0.36f * force * force, pan: -0.1f, wet: 0.6f));

    public Band HiHat(string rhythm) => Rhythm(rhythm, (_, step, force) =>
        track.Add(hiHats[step / 3 % SnareTakes], TimeOf(step), 0.15f * force, pan: 0.5f, wet: 0.2f));

    /// <summary>The low drum has the beats, and the high one what falls between them.</summary>
    public Band WarDrums(string rhythm) => Rhythm(rhythm, (_, step, force) =>
        track.Add(warDrums[step % 4 == 0 ? 0 : 1], TimeOf(step), 0.42f * force, pan: step % 4 == 0 ? -0.2f : 0.35f, wet: 0.5f));

    public Band Crash(int bar = 0)
    {
        track.Add(cymbal, TimeOf(bar * StepsInBar), gain: 0.3f, pan: -0.4f, wet: 0.6f);
        return this;
    }

    /// <summary>Leads into the next passage.</summary>
    public Band Swell()
    {
        track.Add(Instruments.Swell(BarSeconds), TimeOf((chords.Length - 1) * StepsInBar), gain: 0.2f, pan: 0.3f);
        return this;
    }

    private float TimeOf(int step) => (firstBar * StepsInBar + step) * StepSeconds;

    private Band Rhythm(string rhythm, Action<Chord, int, float> play)
    {
        string steps = rhythm.Replace("|", "");
        for (int step = 0; step < chords.Length * StepsInBar; step++)
        {
            if (steps[step % steps.Length] is var mark and not '.')
                play(chords[step / StepsInBar], step, (mark - '0') / 9f);
        }

        return this;
    }
}
