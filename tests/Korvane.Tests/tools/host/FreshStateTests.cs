namespace Korvane.Tests;

public sealed class FreshStateTests
{
    [Fact]
    public void A_battle_runs_the_same_whatever_the_process_has_run_before()
    {
        string[] first = Fight(level: 6);
        Fight(level: 13);
        Assert.Equal(first, Fight(level: 6));
    }

    /// <summary>Fires everything for a while, and describes every node of the scene and the next roll of the dice.</summary>
    private static string[] Fight(int level)
    {
        using var host = new GameHost();
        new BattleSetup(level) { Outfit = Outfit.EveryKind }.Start(host);
        host.Hold(FiringRange.EveryButton | Control.Forward, seconds: 10);
        Assert.Empty(host.Errors);
        var nodes = Scenes.Roots.SelectMany(root => root.Subtree());
        return [.. nodes.Select(node => $"{node.Path} {node.Position}"), $"{Dice.Range(0, int.MaxValue)}"];
    }
}
