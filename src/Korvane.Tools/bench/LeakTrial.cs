namespace Korvane.Tools;

/// <summary>Tells what has grown over fifty retries, and over fifty trips between the menu and a battle.</summary>
internal static class LeakTrial
{
    private const int Counted = 50;

    /// <summary>Rounds before the count, in which pools and caches fill.</summary>
    private const int Settling = 5;

    /// <summary>Managed memory wanders by this much with what the last fight happened to use, over hundreds of rounds.</summary>
    private const int WanderKb = 4096;

    private const float FightSeconds = 15;

    public static void Run(BattleSetup setup, Scorecard card)
    {
        using var window = new GameWindow(waitsForDisplay: false);
        using var renderer = new FrameRenderer(window.Affordable);
        using var host = new GameHost();
        setup.Load(host);
        var rounds = new Rounds(host, setup, FightSeconds, () => window.Present(renderer));
        Count("retry", rounds.Retry);
        Count("trip", rounds.Trip);

        void Count(string name, Action round)
        {
            var before = Census.After(Settling, round);
            var growth = Census.After(Counted, round) - before;
            var (meshes, textures) = renderer.Resident;
            string managed = $"more after {Counted}, on {before.ManagedBytes >> 20} MB of managed memory";
            card.Add($"{name}Kb", growth.ManagedBytes >> 10, managed, limit: WanderKb);
            card.Add($"{name}Nodes", growth.Nodes, $"more, on {before.Nodes}", limit: 0);
            card.Add($"{name}Meshes", growth.Meshes, $"more, on {before.Meshes}; {meshes} are uploaded", limit: 0);
            card.Add($"{name}Textures", growth.Textures, $"more, on {before.Textures}; {textures} are uploaded", limit: 0);
        }
    }
}
