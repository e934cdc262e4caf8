namespace Korvane.Tools;

/// <summary>
/// Runs the real game without a window, in a state as fresh as a new process, on a manual clock and seeded dice. Tests and
/// tools both use it. There can be only one at a time.
/// </summary>
public sealed class GameHost : IDisposable
{
    private readonly HostOptions options;
    private readonly ScratchFolder? scratch;
    private readonly List<string> errors = [];

    public GameHost(HostOptions? options = null)
    {
        this.options = options ?? new HostOptions();
        SaveFolder = this.options.SaveFolder ?? (scratch = new ScratchFolder()).Path;
        WallClock = new ManualWallClock(this.options.Now);
        Boot();
    }

    public string SaveFolder { get; }
    public string SavePath => Path.Combine(SaveFolder, RunMode.saveFileName);
    public ManualWallClock WallClock { get; }

    /// <summary>The desktop's native layer, with a record of what this run has asked of it.</summary>
    public RecordingNativeLayer Native { get; private set; } = new();

    /// <summary>The keys and the mouse of this run; see <see cref="PlayerInput"/>.</summary>
    public Cockpit Cockpit { get; private set; } = new();

    /// <summary>Every error logged so far.</summary>
    public IReadOnlyList<string> Errors => errors;

    /// <summary>Closes the app and opens it again: only the save folder and the wall clock carry over.</summary>
    public void Restart()
    {
        var now = WallClock.Now;
        Shutdown();
        Boot();
        WallClock.Now = now;
    }

    /// <summary>
    /// Kills the app and opens it again, as a crash or a kill signal does: the game hears nothing, and what it has not
    /// flushed yet is lost.
    /// </summary>
    public void Kill()
    {
        var now = WallClock.Now;
        string[] files = [SavePath, SavePath + ".bak"];
        byte[]?[] onDisk = [.. files.Select(path => File.Exists(path) ? File.ReadAllBytes(path) : null)];

        // The store flushes as it lets go of the folder, so the files go back to what the disk held.
        Preferences.Close();
        Log.Written -= Record;
        foreach (var (path, bytes) in files.Zip(onDisk))
        {
            if (bytes is null)
                File.Delete(path);
            else
                File.WriteAllBytes(path, bytes);
        }

        Boot();
        WallClock.Now = now;
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            GameLoop.Step();
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds * Clock.FramesPerSecond));

    /// <summary>Steps until a condition holds; false if it still does not after that many real seconds.</summary>
    public bool RunUntil(Func<bool> condition, float seconds = 30)
    {
        for (int frames = (int)(seconds * Clock.FramesPerSecond); frames > 0 && !condition(); frames--)
            Step();
        return condition();
    }

    /// <summary>Clicks a point of the screen and runs the two frames that takes.</summary>
    public void Tap(Vector2 point)
    {
        Input.PointerPosition = point;
        Input.PressFinger(Input.PointerFinger, point);
        Input.LiftFinger(Input.PointerFinger);
        Step(2);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Input.PressFinger(Input.PointerFinger, Input.PointerPosition = from);
        Step();
        for (int i = 1; i <= frames; i++)
        {
            Input.MoveFinger(Input.PointerFinger, Input.PointerPosition = Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }

        Input.LiftFinger(Input.PointerFinger);
        Step();
    }

    public void Press(Key key)
    {
        Input.Strike(key);
        Step(2);
    }

    /// <summary>Sits through the reward clip that is showing, up to and including its grant.</summary>
    public void WatchVideo()
    {
        var clip = GameLoop.Modal.Exists() ? GameLoop.Modal : throw new InvalidOperationException("No reward clip is showing.");
        RunUntil(() => !clip.Exists());
    }

    /// <summary>Hands over the errors logged so far and forgets them, for a caller that provoked them on purpose.</summary>
    public string[] TakeErrors()
    {
        string[] taken = [.. errors];
        errors.Clear();
        return taken;
    }

    public void Dispose()
    {
        Shutdown();
        scratch?.Dispose();
    }

    private static void PoseAs(Tier tier) => (Screen.Width, Screen.Height, Device.SystemMemoryMb) = tier switch
    {
        Tier.Tiny => (320, 180, 256),
        Tier.Small => (480, 270, 256),
        Tier.Common => (800, 450, 256),
        Tier.Good => (960, 540, 512),
        _ => (Screen.Width, Screen.Height, Device.SystemMemoryMb),
    };

    private void Boot()
    {
        StaticState.Restore();
        Log.Written += Record;
        Clock.Wall = WallClock;
        Dice.Seed(options.Seed);
        RunMode.isDev = options.IsDev;
        PoseAs(options.Tier);
        TrevoSdk.nativeLayer = Native = new RecordingNativeLayer();
        Cockpit = new Cockpit();
        Preferences.Open(SavePath);
        ContentLibrary.Install(options.Language);
    }

    private void Shutdown()
    {
        Device.AnnounceQuit();
        Preferences.Close();
        Log.Written -= Record;
    }

    private void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            errors.Add(message);
    }
}
