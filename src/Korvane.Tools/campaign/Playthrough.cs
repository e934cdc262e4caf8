namespace Korvane.Tools;

/// <summary>
/// A new player who plays each day until the stamina runs out, and meets each boss on the first day that it is open. Like the
/// <see cref="Autopilot"/> it reads the game's state freely, but changes nothing except by touches, tilt and the wall clock.
/// </summary>
public sealed class Playthrough(GameHost host, Logbook logbook, int lastLevel)
{
    private const int MostReplays = 42;
    private const int MostDays = 30;

    /// <summary>After this many losses in a row the player earns some money on a level already won.</summary>
    private const int LossesBeforeEarning = 2;

    private static readonly TimeSpan Morning = TimeSpan.FromHours(9);

    private readonly MenuVisit menus = new(host);
    private readonly List<string> purchases = [];
    private int day = 1;
    private int lossesInARow;

    /// <summary>Who flies the next attempt at a level.</summary>
    public Func<int, Autopilot> PilotFor { get; init; } = _ => new Autopilot();

    private IEnumerable<int> BossesLeft => lastLevel > GlobalDefine.CAN_PLAY_BOSS_PASS_MIN_LEVEL
        ? Bosses.Levels.Where(level => Bosses.DifficultyOf(level) == 0 && !IsWon(level))
        : [];

    public void Play()
    {
        try
        {
            MenuSetup.Boot(host);
            while ((!IsWon(lastLevel) || BossesLeft.Any()) && IsWithinBounds())
                TakeTurn();
            ExpectNoVideo();
        }
        catch (InvalidOperationException stuck)
        {
            logbook.Faults.Add($"Stuck on day {day}, with level {FileData.levelPass} open: {stuck.Message}");
        }

        logbook.Faults.AddRange(host.Errors.Distinct());
    }

    private static bool IsWon(int level) => FileData.getLevelStarCount(level - 1) > 0;

    private static int StaminaFor(int level) =>
        FileData.checkIsBossLevel(level) ? GlobalDefine.BOSS_ENERGY_COUNT : GlobalDefine.ENERGY_COUNT;

    private bool IsWithinBounds()
    {
        if (logbook.Replays <= MostReplays && day <= MostDays)
            return true;

        logbook.Faults.Add($"The campaign must take no more than {MostReplays} replays and {MostDays} days.");
        return false;
    }

    private void TakeTurn()
    {
        menus.ReturnToHangar();
        if (!MenuVisit.IsOffToBattle)
            Prepare();
        if (MenuVisit.IsOffToBattle)
            Fight();
    }

    private void Prepare()
    {
        new RewardVisit(host, menus).ClaimAll();
        if (ChooseLevel() is not { } level || FileData.enemyCount < StaminaFor(level))
        {
            ComeBackTomorrow();
            return;
        }

        purchases.AddRange(new Shopper(host, menus).Shop());
        menus.SetOffFor(level);
    }

    /// <summary>Null when all that is left is a boss that is closed today.</summary>
    private int? ChooseLevel()
    {
        if (lossesInARow >= LossesBeforeEarning && LevelRewards.CampaignLevels.LastOrDefault(IsWon) is > 0 and var won)
            return won;

        // After a loss the bosses wait until the campaign has paid again.
        var bosses = BossesLeft.Where(FileData.checkThisBossLevelCanPlay).Where(_ => lossesInARow == 0 || IsWon(lastLevel));
        return bosses.Concat(IsWon(lastLevel) ? [] : [FileData.levelPass]).Cast<int?>().FirstOrDefault();
    }

    private void Fight()
    {
        int level = GameData.level;
        var (outfit, savings) = (Belongings.Flown, FileData.coinCount);
        ExpectNoWorseThanProved(level, outfit);

        new BattleSetup(level).TakeOff(host);
        var flight = new Flight(PilotFor(level));
        flight.FlyToTheEnd(host);
        var report = flight.Report(host.Errors.Count);
        if (report.Result == FlightReport.Stuck)
            throw new InvalidOperationException($"Level {level} came to no result. {flight.Describe()}");

        bool isWon = report.Result == FlightReport.Won;
        lossesInARow = isWon ? 0 : lossesInARow + 1;
        menus.LeaveResult(isWon);
        logbook.Add(new Attempt(day, report, outfit, [.. purchases], savings, FileData.coinCount, FileData.diamondCount));
        purchases.Clear();
    }

    /// <summary>What <c>fly</c> shows about a level counts only if a real player comes to it at least as well equipped.</summary>
    private void ExpectNoWorseThanProved(int level, Outfit owned)
    {
        var proved = Outfits.For(level);
        if (logbook.AttemptsAt(level) == 0 && !owned.IsNoWorseThan(proved))
            logbook.Faults.Add($"Level {level} is proved with {proved}, but the player has only {owned}.");
    }

    private void ComeBackTomorrow()
    {
        ExpectNoVideo();
        host.WallClock.Now = host.WallClock.Now.Date.AddDays(1) + Morning;
        host.Restart();
        MenuSetup.Boot(host);
        day++;
    }

    private void ExpectNoVideo()
    {
        if (host.Native.Requests.Contains(AdRequest.playRewardVideo))
            logbook.Faults.Add($"A reward video was played on day {day}.");
    }
}
