namespace Korvane.Tools;

/// <summary>The two things that a player does over and over, each with a spell of fighting.</summary>
/// <param name="look">Called in the thick of each fight, and in the menu.</param>
public sealed class Rounds(GameHost host, BattleSetup setup, float fightSeconds, Action? look = null)
{
    /// <summary>From a battle to the countdown of its next attempt.</summary>
    public void Retry()
    {
        Fight().ct_game.reset();
        host.Await(() => !Velt_Start.instance.isProgressDisplay, "The retry did not load.");
    }

    /// <summary>From a battle through the menu to the countdown of a new one.</summary>
    public void Trip()
    {
        var pause = Fight().veltPause;
        pause.pauseStart();
        pause.exit();
        MenuSetup.Arrive(host);
        look?.Invoke();
        setup.Load(host);
    }

    private Controler Fight()
    {
        var pilot = new Autopilot();
        for (int frames = 0; frames < fightSeconds * Clock.FramesPerSecond && pilot.HasWon is null; host.Step())
        {
            pilot.Step();
            frames += Cockpit.IsFlying ? 1 : 0;
        }

        look?.Invoke();
        return MyPlane.instance.controler;
    }
}
