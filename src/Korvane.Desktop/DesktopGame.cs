/*
 * Runs the game on the calling thread until a signal, the game or the window asks it to end. Run
 * hooks up the signals and the log and keeps the preferences open around Play. Play sets up the
 * window, picture, sound and controls, installs the content and loads the first scene. Its loop
 * then waits for due frames, polls the window, feeds the controls, steps the logic as often as
 * they allow, and presents one picture.
 */
using System.Runtime.InteropServices;

namespace Korvane.Desktop;

/// <summary>One run of the game in a window, from opening the save to flushing it.</summary>
public sealed class DesktopGame(LaunchOptions options)
{
    /// <summary>
    /// Set by the signal handler, outside the loop that reads it, hence volatile.
    /// </summary>
    private volatile bool isSignalled;

    public int Seed { get; init; } = Random.Shared.Next();

    /// <summary>Runs before the first frame, for a tool that prepares the save or picks the scene to load.</summary>
    public Action? Begin { get; init; }

    /// <summary>Runs before each frame, and flies in the player's place.</summary>
    public Action? Pilot { get; init; }

    /// <summary>Runs after each picture has been shown.</summary>
    public Action? Presented { get; init; }

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, EndAfterFrame);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, EndAfterFrame);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, EndAfterFrame);
        Log.Written += Report;
        // Must be set before Play, because Controls reads it while being built to choose between
        // the test keys and the cockpit.
        RunMode.isDev = options.IsDev;

        // Stands outside the try, so Close is not called if opening fails.
        Preferences.Open(Path.Combine(options.SaveFolder, RunMode.saveFileName));
        try
        {
            Play();
        }
        finally
        {
            Preferences.Close();
        }
    }

    private static void Report(LogLevel level, string message)
    {
        if (level != LogLevel.Info || RunMode.isDev)
            Console.Error.WriteLine(message);
    }

    /// <summary>
    /// Cancelling the signal stops it from ending the process at once, which would skip closing the
    /// preferences.
    /// </summary>
    private void EndAfterFrame(PosixSignalContext signal) => isSignalled = signal.Cancel = true;

    private void InstallContent()
    {
        var language = Fonts.Readable(options.Language);
        if (language != options.Language)
            Log.Warning(Fonts.MissingChineseAdvice);
        ContentLibrary.Install(language);
    }

    private void Play()
    {
        Precompiler.Begin();
        Preloader.BeginMenu();
        using var window = new GameWindow();
        using var renderer = new FrameRenderer(window.Affordable);
        using var speakers = Speakers.TryOpen();
        var controls = new Controls(window, Pilot);
        var pacer = new FramePacer();
        var preloader = new Preloader();

        InstallContent();
        TrevoSdk.nativeLayer = new DesktopNativeLayer();
        RecoveryNotice.ShowIfDue(options.SaveFolder);
        Dice.Seed(Seed);
        Scenes.Load(SceneIndex.Loading);
        Begin?.Invoke();
        while (!(isSignalled || Device.IsQuitRequested || window.IsCloseRequested))
        {
            int due = pacer.WaitForFrames();
            window.PollEvents();
            // This is 0 while a battle stands still; the window is still polled and presented. If
            // 2 frames are due, the logic normally steps twice for one picture.
            int frames = controls.Feed(due);
            speakers?.IsStill = controls.IsStandingStill;
            for (int i = 0; i < frames; i++)
            {
                controls.BeforeFrame();
                GameLoop.Step();
                speakers?.FollowSources();
                preloader.FollowPlayer();
            }

            window.Present(renderer);
            Presented?.Invoke();
        }

        // Comes before the speakers, renderer and window are disposed of on return; an exception
        // from the loop skips it.
        Device.AnnounceQuit();
    }
}
