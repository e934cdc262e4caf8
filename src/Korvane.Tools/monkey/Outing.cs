namespace Korvane.Tools;

/// <summary>
/// Five minutes of a monkey's play from one save, and then the way back to the hangar. The seed alone fixes all of it.
/// </summary>
internal sealed class Outing : IDisposable
{
    private const int Frames = 300 * Clock.FramesPerSecond;
    private const int NotesInReport = 16;

    private readonly int seed;
    private readonly Visits visits;
    private readonly TextWriter? log;
    private readonly Watchdog watchdog;
    private readonly Queue<string> lastNotes = [];
    private string place = "";

    public Outing(int seed, Visits visits, TextWriter? log)
    {
        (this.seed, this.visits, this.log) = (seed, visits, log);
        Luck = new Random(seed);
        Host = new GameHost(new HostOptions
        {
            Seed = seed,
            Language = seed % 2 == 0 ? Language.Chinese : Language.English,
            Tier = Luck.Next(5) == 0 ? Luck.GetItems(Enum.GetValues<Tier>(), 1)[0] : Tier.Best,
        });
        watchdog = new Watchdog(Host);
    }

    public GameHost Host { get; }
    public Random Luck { get; }

    /// <summary>Counted here, since the game's clocks stop for a reward clip and start again at each launch.</summary>
    public int Frame { get; private set; }

    /// <summary>Null if all went well, and otherwise the report of the fault.</summary>
    public string? Play()
    {
        string save = StartingSave.Prepare(seed, Luck);
        Relaunch();
        try
        {
            var monkey = new Monkey(this);
            while (Frame < Frames)
                monkey.Move();
            monkey.GoHome();
            return null;
        }
        catch (GameBrokeException fault)
        {
            return Report(fault.Message, save);
        }
    }

    public void Step()
    {
        Host.Step();
        Frame++;
        if (Whereabouts.Place is var now && now != place)
        {
            visits.Add(place = now);
            Note($"    -> {now}");
        }

        watchdog.Check();
    }

    public void Relaunch()
    {
        Host.Restart();
        Scenes.Load(SceneIndex.Loading);
    }

    public void Note(string text)
    {
        string line = $"{Frame,7} {text}";
        log?.WriteLine(line);
        lastNotes.Enqueue(line);
        if (lastNotes.Count > NotesInReport)
            lastNotes.Dequeue();
    }

    public void Dispose() => Host.Dispose();

    private string Report(string fault, string save) => $"""
        FAULT at frame {Frame} from {save}, in {place}, level {GameData.level}: {fault}
        {string.Join('\n', lastNotes)}
        Within reach: {string.Join(", ", Whereabouts.Controls().Select(Monkey.NameOf))}
        Replay with: monkey --seed {seed} --log

        """;
}
