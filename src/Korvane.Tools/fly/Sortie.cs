/*
 * Flies one level with a fixed seed, crew and device tier and returns the report. Fly steps a
 * GameHost itself until the flight is over; FlyInWindow lets DesktopGame run the loop and hooks
 * the same Flight into it. Both take their battle from Setup, so crew and level mean the same in
 * either.
 */
namespace Korvane.Tools;

/// <summary>Everything that fixes one flight of the autopilot from an empty save.</summary>
public sealed record Sortie(int Level, int Seed, Crew Crew, Tier Tier = Tier.Best)
{
    private const int FramesBetweenLogLines = 5 * Clock.FramesPerSecond;

    private BattleSetup Setup => new(Level)
    {
        Outfit = Crew == Crew.Starter ? Outfit.Starter : Outfits.For(Level),
        ShowsTips = Level == 1,
    };

    public FlightReport Fly(TextWriter? log = null)
    {
        using var host = new GameHost(new HostOptions { Seed = Seed, Tier = Tier });
        Setup.Load(host);
        var flight = new Flight(new Autopilot(Crew == Crew.Idle));
        flight.FlyToTheEnd(host, _ =>
        {
            // True on one frame in every five seconds' worth, by the count of frames and not by
            // real time.
            if (Clock.FrameCount % FramesBetweenLogLines == 0)
                log?.WriteLine(flight.Describe());
        });

        foreach (string error in host.Errors.Distinct().Take(5))
            Console.Error.WriteLine(error);
        // The count takes in repeated errors, though only five different ones are printed above.
        return flight.Report(host.Errors.Count);
    }

    public FlightReport FlyInWindow()
    {
        using var folder = new ScratchFolder();
        var flight = new Flight(new Autopilot(Crew == Crew.Idle));
        int errors = 0;
        Log.Written += (level, _) => errors += level == LogLevel.Error ? 1 : 0;
        new DesktopGame(new LaunchOptions(Language.English, folder.Path, IsDev: false))
        {
            Seed = Seed,
            Begin = Setup.Prepare,
            Pilot = () =>
            {
                // Steps first, so that a result reached in this step ends the game at once.
                flight.Step();
                if (flight.IsOver)
                    Device.Quit();
            },
        }.Run();
        return flight.Report(errors);
    }
}
