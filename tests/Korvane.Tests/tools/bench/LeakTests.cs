namespace Korvane.Tests;

public sealed class LeakTests : HostedTest
{
    private const int Level = 5;

    /// <summary>Far less than one forgotten battle holds.</summary>
    private const long Slack = 1 << 20;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Playing_a_level_over_and_over_leaves_nothing_behind(bool throughTheMenu)
    {
        var setup = new BattleSetup(Level) { Outfit = Outfit.EveryKind };
        setup.Load(Host);
        var rounds = new Rounds(Host, setup, fightSeconds: 10);
        Action round = throughTheMenu ? rounds.Trip : rounds.Retry;

        var before = Census.After(2, round);
        var growth = Census.After(4, round) - before;

        // Pooled scorch marks are still getting their meshes this early, so meshes are judged by their bytes.
        Assert.Equal((0, 0), (growth.Nodes, growth.Textures));
        Assert.True(growth.ManagedBytes < Slack, $"{growth.ManagedBytes} bytes more");
    }
}
