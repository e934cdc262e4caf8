/*
 * Plays the game in its own window and measures it, steered by a script that moves on only when a
 * picture is presented. Script yields conditions one after another, Await turns each into a wait
 * that is asked again at every picture, and Presented pulls the next step and quits the game once
 * no step is left. The script hands over to the flight by setting the field that Pilot steps, and
 * the pictures field holds the samples of the stretch being watched.
 */
using System.Diagnostics;

namespace Korvane.Tools;

/// <summary>
/// A player's visit to the real game in real time: the title, the hangar, a briefing, and the first of a battle.
/// </summary>
internal sealed class VisitTrial(int level, Scorecard card)
{
    private const float GlanceSeconds = 1, MenuSeconds = 3, BattleSeconds = 30;

    /// <summary>
    /// Watch replaces this at the start of a stretch, so that one place's slow pictures do not
    /// count against the next.
    /// </summary>
    private Samples pictures = new();
    private long lastPicture = Stopwatch.GetTimestamp();
    private Flight? flight;

    public void Run()
    {
        using var folder = new ScratchFolder();
        using var script = Script().SelectMany(Await).GetEnumerator();
        new DesktopGame(new LaunchOptions(Language.English, folder.Path, IsDev: false))
        {
            Seed = 1,
            Begin = new MenuSetup { LevelPass = level, Outfits = [Outfits.For(level)] }.Prepare,
            Pilot = () => flight?.Step(),
            Presented = () =>
            {
                pictures.AddTimeSince(lastPicture);
                lastPicture = Stopwatch.GetTimestamp();
                // Conditions that already hold yield nothing, so one call can run through several
                // of them and the code between, stopping at the first that must wait.
                if (!script.MoveNext())
                    Device.Quit();
            },
        }.Run();
    }

    private static IEnumerable<bool> Await(Func<bool> condition)
    {
        // The limit of 60 seconds holds for each condition by itself, and must stay above the
        // longest Watch, which takes 30.
        var patience = After(2 * BattleSeconds);
        while (!condition())
            yield return patience() ? throw new TimeoutException("The visit got stuck.") : false;
    }

    private static Func<bool> After(float seconds)
    {
        var watch = Stopwatch.StartNew();
        return () => watch.Elapsed.TotalSeconds > seconds;
    }

    /// <summary>
    /// Answers false until the control can be reached, so Await tries again at the next picture and
    /// the finger goes down just once.
    /// </summary>
    private static Func<bool> Click(Node control) => () =>
    {
        if (!Picking.CanReach(control))
            return false;

        Input.PressFinger(Input.PointerFinger, Picking.ScreenPointOf(control) ?? default);
        Input.LiftFinger(Input.PointerFinger);
        return true;
    };

    /// <summary>What to wait for, one thing after another; each is asked once a picture.</summary>
    private IEnumerable<Func<bool>> Script()
    {
        yield return () => StartUI.instance.Exists() && StartUI.instance.canTouchCount;
        var age = DateTime.Now - Process.GetCurrentProcess().StartTime;
        card.Add("startSeconds", age.TotalSeconds, "from the start of the process to the title", limit: 2.5);

        var hub = StartUI.instance.controler;
        yield return Watch("title", MenuSeconds);
        yield return Click(hub.startUI.startButton);
        yield return Watch("hangar", MenuSeconds);
        yield return Click(hub.mainUI.BattleButton);
        yield return After(GlanceSeconds);
        hub.missionUI.displayLevelDestribe(UiSign.MISSION_CHOOSE_LEVEL + level - 1);
        yield return After(GlanceSeconds);
        yield return Click(hub.missionUI.missionUnit.missionDestribeNextButton);
        yield return After(GlanceSeconds);
        yield return Click(hub.upgradeUI.upgradeChooseWeaponTypeUnit.battleButton);

        // Runs in the same call in which the click on the Battle button succeeded, so the load is
        // timed from that click.
        var loading = Stopwatch.StartNew();
        yield return () => Velt_Start.instance.Exists() && Velt_Start.instance.startParentObj.IsActive;
        card.Add("loadSeconds", loading.Elapsed.TotalSeconds, "from the Battle button to the countdown", limit: 2);

        // Until here Pilot finds null and does nothing, which leaves the menus to the script
        // alone.
        flight = new Flight(new Autopilot());
        yield return Watch("battle", BattleSeconds);
        card.Add("peakMb", Process.GetCurrentProcess().PeakWorkingSet64 / (double)(1 << 20), "resident at the most", limit: 450);
    }

    private Func<bool> Watch(string place, float seconds)
    {
        pictures = new Samples();
        var isTimeUp = After(seconds);
        return () =>
        {
            if (!isTimeUp())
                return false;

            // The mean is in milliseconds: 20 ms a picture gives 50 pictures a second.
            card.Add($"{place}Fps", 1000 / pictures.Mean, $"pictures a second; the slowest took {pictures.Worst:0} ms");
            return true;
        };
    }
}
