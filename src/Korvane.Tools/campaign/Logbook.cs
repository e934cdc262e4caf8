/*
 * Keeps the attempts in the order they were flown and prints a row for each as it arrives.
 * Playthrough also reads the counts back while it runs, to limit replays and to tell a first
 * attempt at a level. WriteSummary works out its totals from the whole list, so it belongs after
 * the last battle.
 */
namespace Korvane.Tools;

/// <summary>The record of a playthrough, written out as a table while it grows.</summary>
public sealed class Logbook(TextWriter output)
{
    /// <summary>
    /// The header and the battles share this format, so a new column needs a value in both calls.
    /// </summary>
    private const string Row = "{0,3} {1,5} {2,7}  {3,-6} {4,7} {5,-5} {6,6} {7,6} {8,7} {9,8} {10,5} {11,9}  {12}";

    private readonly List<Attempt> attempts = [];

    public IReadOnlyList<Attempt> Attempts => attempts;

    /// <summary>Whatever makes the playthrough a failure.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>Every battle but the first on each level, whether it follows a loss or is flown for its pay.</summary>
    public int Replays => attempts.Count - attempts.DistinctBy(attempt => attempt.Flight.Level).Count();

    public int AttemptsAt(int level) => attempts.Count(attempt => attempt.Flight.Level == level);

    public void Add(Attempt attempt)
    {
        if (attempts.Count == 0)
        {
            output.WriteLine(
                Row, "day", "level", "attempt", "result", "seconds", "stars", "damage", "pay", "coins", "diamonds", "hull",
                "firepower", "bought before it");
        }

        // Must come before the row is written, since AttemptsAt then counts this battle too and
        // the first on a level shows 1.
        attempts.Add(attempt);
        var (flight, outfit) = (attempt.Flight, attempt.Outfit);
        output.WriteLine(
            Row, attempt.Day, flight.Level, AttemptsAt(flight.Level), flight.Result, flight.Seconds,
            new string('*', flight.Stars), $"{flight.Damage} %", attempt.Pay, attempt.Coins, attempt.Diamonds, outfit.Hull,
            outfit.Firepower, string.Join(", ", attempt.Purchases));
    }

    public void WriteSummary()
    {
        // With no battles there is no last one to describe, and Max below would throw on an empty
        // list.
        if (attempts is not [.., var last])
            return;

        int minutes = attempts.Sum(attempt => attempt.Flight.Seconds) / 60;
        // Groups keep the order of the list, so the latest try on each level gives its stars.
        var stars = attempts.GroupBy(attempt => attempt.Flight.Level, (_, tries) => tries.Last().Flight.Stars).ToList();
        output.WriteLine(
            $"{stars.Count(count => count > 0)} levels won in {attempts.Count} battles ({Replays} replays) over {last.Day} days: "
            + $"{minutes} minutes of flight, {stars.Sum()} of {3 * stars.Count} stars.");
        output.WriteLine(
            $"Battles paid {attempts.Sum(attempt => attempt.Pay)} coins. Something was bought before "
            + $"{attempts.Count(attempt => attempt.Purchases.Length > 0)} of them; the longest wait for a purchase was "
            + $"{LongestWait()} battles, and the most left unspent {attempts.Max(attempt => attempt.Savings)} coins.");
        output.WriteLine($"The player ends with {last.Coins} coins, {last.Diamonds} diamonds and {last.Outfit}.");
    }

    private int LongestWait()
    {
        int longest = 0, wait = 0;
        foreach (var attempt in attempts)
        {
            // The battle right after a purchase counts as 1: purchases before the first and fourth
            // of four battles give 1, 2, 3, 1, so the longest wait is 3.
            wait = attempt.Purchases.Length > 0 ? 1 : wait + 1;
            longest = Math.Max(longest, wait);
        }

        return longest;
    }
}
