using System.Runtime.CompilerServices;

namespace Korvane.Tests;

public sealed class LeakTests : HostedTest
{
    private const int Level = 5;

    /// <summary>Far less than one forgotten battle holds.</summary>
    private const long Slack = 1 << 20;

    private const float FightSeconds = 10;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Playing_a_level_over_and_over_leaves_nothing_behind(bool throughTheMenu)
    {
        var setup = new BattleSetup(Level) { Outfit = Outfit.EveryKind };
        setup.Load(Host);
        var rounds = new Rounds(Host, setup, FightSeconds);
        Action round = throughTheMenu ? rounds.Trip : rounds.Retry;

        var before = Census.After(2, round);
        var growth = Census.After(4, round) - before;

        // Pooled scorch marks are still getting their meshes this early, so meshes are judged by their bytes.
        Assert.Equal((0, 0), (growth.Nodes, growth.Textures));
        Assert.True(growth.ManagedBytes < Slack, $"{growth.ManagedBytes} bytes more");
    }

    /// <summary>
    /// One remembered unit holds all of its attempt, which a census cannot see: each retry only swaps the attempt that is held.
    /// </summary>
    [Fact]
    public void A_retry_lets_go_of_the_units_that_pooled_shots_last_fired_or_chased()
    {
        var gone = Destroyed(UnitsOfARetriedAttempt());
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.NotEmpty(gone);
        Assert.DoesNotContain(gone, unit => unit.IsAlive);
    }

    /// <summary>In a method of its own, since code built without optimisation keeps the attempt's hub alive to the end.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private List<WeakReference> UnitsOfARetriedAttempt()
    {
        var hub = new BattleSetup(Level) { Outfit = Outfit.EveryKind }.Start(Host);
        var units = Weakly(Scenes.FindAll<BaseAI>(includeInactive: true));
        FightUntilBothSidesHaveFired(hub);
        hub.ct_game.reset();
        Host.Await(() => !Velt_Start.instance.isProgressDisplay, "The retry did not load.");
        return units;
    }

    /// <summary>In a method of its own, since the pilot remembers the units that it went for.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void FightUntilBothSidesHaveFired(Controler hub)
    {
        var pilot = new Autopilot();
        Host.Await(() =>
        {
            pilot.Step();
            return HasShotsOfBothSides(hub);
        }, "No unit fired, or no homing missile flew.");
    }

    private static bool HasShotsOfBothSides(Controler hub)
    {
        var shots = hub.pool.weaponList.SelectMany(ring => ring.listObj).ToList();
        return shots.Exists(shot => shot.baseAI.Exists())
            && shots.OfType<TrackMissile>().Any(missile => !missile.isDamage && missile.isSelfShot);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference> Weakly(IEnumerable<BaseAI> units) => [.. units.Select(unit => new WeakReference(unit))];

    /// <summary>Those that the retry took away, in a method of its own, so that no strong reference outlives it.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference> Destroyed(List<WeakReference> units) =>
        [.. units.Where(unit => unit.Target is not BaseAI target || !target.Exists())];
}
