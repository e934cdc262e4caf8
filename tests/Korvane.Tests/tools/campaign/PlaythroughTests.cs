/*
 * Lets an automatic player work through the campaign and judges the run by its logbook of
 * attempts, replays and faults. Tables are edited before Play, since the run depends on them.
 */
namespace Korvane.Tests;

public sealed class PlaythroughTests : HostedTest
{
    private const int TimeLimitColumn = 12;

    private readonly Logbook logbook = new(TextWriter.Null);

    [Fact]
    public void A_player_who_loses_twice_is_taught_armour_earns_on_an_old_level_and_goes_on()
    {
        TableEdits.SetCell("Level", line: 3, TimeLimitColumn, "130");

        new Playthrough(Host, logbook, lastLevel: 3)
        {
            // The pilot idles through the first two attempts at level 3, which are lost, and flies
            // from the third on.
            PilotFor = level => new Autopilot(isIdle: level == 3 && logbook.AttemptsAt(level) < 2),
        }.Play();

        Assert.Empty(logbook.Faults);
        Assert.Equal([1, 2, 3, 3, 2, 3], logbook.Attempts.Select(attempt => attempt.Flight.Level));
        // Six attempts cover three different levels, so three of them are replays: level 3 twice
        // and level 2 once.
        Assert.Equal(3, logbook.Replays);
        Assert.True(FileData.checkHaveTeachHealth());
    }

    [Fact]
    public void Armour_so_dear_that_it_keeps_the_player_below_the_proved_outfit_fails_the_run()
    {
        TableEdits.SetCell("weaponCost", line: 1, column: 0, "99999");

        new Playthrough(Host, logbook, lastLevel: 5).Play();

        Assert.Contains(logbook.Faults, fault => fault.StartsWith("Level 5 is proved with", StringComparison.Ordinal));
    }
}
