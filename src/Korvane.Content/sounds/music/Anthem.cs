/*
 * Writes a score as text: tunes in eighths, harmonies of one chord a bar, and rhythms of sixteen
 * steps a bar. Perform hands it to a band in six passages, in playing order, since a passage
 * starts where the chords of the one before it run out. Music holds the finished loop, made once
 * when the class is initialized.
 */
namespace Korvane.Content;

/// <summary>The game's music: a march in D minor, whose last chord falls into its first bar.</summary>
public static class Anthem
{
    /// <summary>
    /// The passages' chords must add up to this: 4 + 8 + 8 + 8 + 4 + 8 = 40. On a loop, notes past
    /// the end would land on the opening bars.
    /// </summary>
    private const int Bars = 40;

    /// <summary>
    /// Six bars, to which Question and Answer add two, to match the eight chords of their
    /// harmonies. The trailing bar line keeps its last note apart from the next.
    /// </summary>
    private const string Theme = "D4:3 A3:1 D4:1 E4:1 F4:2 | G4:3 F4:1 D4:4 | F4:3 C4:1 F4:1 G4:1 A4:2 | G4:6 E4:1 G4:1 | "
        + "A4:3 F4:1 A4:2 D5:2 | D5:3 C5:1 Bb4:2 F4:2 | ";

    private const string Question = Theme + "G4:3 A4:1 Bb4:2 D5:2 | C#5:4 A4:2 E4:2";
    private const string Answer = Theme + "C5:3 G4:1 C5:2 E5:2 | D5:8";
    private const string QuestionHarmony = "Dm Bb F C Dm Bb Gm A";
    private const string AnswerHarmony = "Dm Bb F C Dm Bb C Dm";

    private const string Descant =
        "A5:8 | Bb5:4 F5:4 | A5:4 C6:4 | C6:2 G5:2 E5:4 | F5:4 A5:4 | Bb5:4 D6:4 | E6:4 C6:2 G5:2 | A5:8";

    private const string Flight = "F5:4 D5:2 F5:2 | G5:4 E5:2 C5:2 | E5:3 F5:1 E5:2 C5:2 | D5:4 A4:4 | "
        + "Bb4:2 D5:2 G5:3 F5:1 | E5:2 C5:2 G5:4 | A5:4 G5:2 F5:2 | E5:4 C#5:2 A4:2";

    /// <summary>
    /// The 9 at step 6 and the 8 at step 14, counted from 0, fall where Band.Cellos leaps to the
    /// fifth.
    /// </summary>
    private const string Chop = "9556559559556585";
    private const string Gallop = "9.77";
    private const string Backbeat = "....9..4....9.45|";
    /// <summary>
    /// Four bars long, so over eight chords it comes round twice and the fill lands in bars four
    /// and eight.
    /// </summary>
    private const string BackbeatAndFill = Backbeat + Backbeat + Backbeat + "....9..45.678899";

    public static SoundClip Music { get; } =
        Clips.Mixed("music", Bars * Band.BarSeconds, Loudness.Music, Room.Hall, isLoop: true, track => Perform(new Band(track)));

    private static void Perform(Band band)
    {
        Muster(band);
        SetOut(band);
        Advance(band);
        Soar(band);
        HoldBreath(band);
        Triumph(band);
    }

    /// <summary>
    /// Band.Snare squares the force, so the roll in the fourth bar climbs from about 0.11 to 0.79
    /// of its full gain.
    /// </summary>
    private static void Muster(Band band) => band.Passage("Dm Dm Bb C")
        .Tune(band.Horns, "D3:3 A3:5 | -:8 | D3:3 Bb3:5 | C4:4 G3:4", force: 0.7f)
        .Pad(0.7f).Cellos(Chop).Bass("8...............", steps: 15)
        .WarDrums("9.....6.....7...|9.....6...5.7.66")
        .Snare("................|................|................|3333444455667788")
        .Crash().Swell();

    private static void SetOut(Band band) => band.Passage(QuestionHarmony)
        .Tune(band.Horns, Question)
        .Pad(0.8f).Cellos(Chop).Bass("9.7.", steps: 1.6f)
        .WarDrums("9.....6.8.......").Snare("6.446.4.6.446444|6.446.4.64447.7.").Crash().Swell();

    private static void Advance(Band band) => band.Passage(AnswerHarmony)
        .Tune(band.Trumpets, Answer).Tune(band.Horns, Answer, octaves: -1, force: 0.7f)
        .Pad().Cellos(Chop).Violas("8565").Bass(Gallop, steps: 0.9f)
        .Kick("9.....8.9.......").Snare(BackbeatAndFill).HiHat("8.5.").Crash().Crash(bar: 4);

    private static void Soar(Band band) => band.Passage("Bb C Am Dm Gm C F A")
        .Tune(band.Violins, Flight).Tune(band.Horns, Flight, octaves: -1, force: 0.55f).Tune(band.Bells, Flight, force: 0.7f)
        .Pad(1.2f).Violas("7454").Bass("9.....8.....7...", steps: 3.8f)
        .Kick("9.........7.....").Snare("........8.......").HiHat("7.4.5.4.").Crash();

    /// <summary>
    /// The bells' tune lasts two bars, and the horns' rest of 16 eighths spans the same two, so
    /// they enter in the third.
    /// </summary>
    private static void HoldBreath(Band band) => band.Passage("Dm Bb Gm A")
        .Tune(band.Bells, "D5:3 A4:1 D5:1 E5:1 F5:2 | G5:3 F5:1 D5:4", force: 1.4f)
        .Tune(band.Horns, "-:16 | G3:4 Bb3:2 D4:2 | E4:4 A4:4", force: 0.8f)
        .Pad(0.8f).Cellos("5334335335334353|6445446446445464|7555557557556575|8667778888899999")
        .Bass("7...............", steps: 15)
        .WarDrums("8...............|7...............|8.......7.......|8...8...9.8.9899")
        .Snare("................|................|3333333344444444|5555666677778899").Swell();

    private static void Triumph(Band band) => band.Passage(AnswerHarmony)
        .Tune(band.Trumpets, Answer, force: 1.1f).Tune(band.Horns, Answer, octaves: -1, force: 0.8f)
        .Tune(band.Violins, Descant, force: 0.55f).Tune(band.Bells, Answer, octaves: 1, force: 0.6f)
        .Pad().Cellos(Chop).Violas("8565").Stabs("9.....8.....8...").Bass(Gallop, steps: 0.9f)
        .Kick("9.....8.9.....7.").WarDrums("7.........6...55").Snare(BackbeatAndFill).HiHat("8454").Crash().Crash(bar: 4);
}
