namespace Korvane.Tools;

/// <summary>One attempt at the loaded level by an autopilot, with its log.</summary>
public sealed class Flight(Autopilot pilot)
{
    /// <summary>A battle that has no result after this many real seconds is stuck.</summary>
    private const float LongestFlight = 720;

    private readonly float beganAt = Clock.RealTime;
    private float seconds, damage, lastHealth = 1;
    private float? wonAfter, firstTarget;

    public bool IsOver => pilot.HasWon is not null || Clock.RealTime - beganAt > LongestFlight;

    /// <summary>Once before each frame.</summary>
    public void Step()
    {
        if (Cockpit.IsFlying)
            Record(MyPlane.instance.controler);
        pilot.Step();
    }

    public void FlyToTheEnd(GameHost host, Action<Flight>? afterFrame = null)
    {
        while (!IsOver)
        {
            Step();
            host.Step();
            afterFrame?.Invoke(this);
        }

        pilot.LetGo();
    }

    /// <summary>Stars are read from the save, so on a used one they are the best so far.</summary>
    public FlightReport Report(int errors)
    {
        int level = GameData.level;
        string result = pilot.HasWon switch { true => FlightReport.Won, false => FlightReport.Lost, null => FlightReport.Stuck };
        return new FlightReport(
            level,
            result,
            FileData.getLevelStarCount(level - 1),
            (int)seconds,
            errors,
            (int)(wonAfter ?? -1),
            (int)(firstTarget ?? -1),
            (int)(damage * 100));
    }

    /// <summary>A line on where the battle stands, for whoever is tuning a level.</summary>
    public string Describe()
    {
        var hub = MyPlane.instance.controler;
        var (place, mission) = (hub.ct_plane.planeParent.Position, hub.ct_mission);
        var tasks = Enumerable.Range(0, mission.allMission.count)
            .Select(mission.getTally)
            .Select(tally => $"{tally?.count}/{tally?.goal}");
        var enemies = new Briefing(hub).Enemies.OrderBy(enemy => enemy.distanceToPlane).ToList();
        string nearest = enemies is [{ Node: { Position: var at } node }, ..]
            ? $", nearest {node.Name} at ({at.X:0}, {at.Y:0}, {at.Z:0})"
            : "";
        return $"{seconds,4:0} s  at ({place.X:0}, {place.Y:0}, {place.Z:0})  hull {lastHealth:P0}  "
            + $"tasks {string.Join(' ', tasks)}  "
            + $"{enemies.Count} enemies out, {hub.enemyAI.grounpAIList.Count} groups left{nearest}";
    }

    private void Record(Controler hub)
    {
        float health = hub.plane.nowHealth / hub.plane.allHealth;
        damage += MathF.Max(lastHealth - health, 0);
        lastHealth = health;
        seconds = Clock.Time - hub.veltPlay.playGameStartTime;
        if (hub.ct_aim.isIn)
            firstTarget ??= seconds;
        if (GameData.gameMissionComplete == 1)
            wonAfter ??= seconds;
    }
}
