/*
 * Drives particle emitters frame by frame through Host and reads back LiveCount, IsPlaying and
 * ParticleAt. Burst supplies an emitter that fires its particles at the start, and the tests then
 * move, hide or stop it.
 */
namespace Korvane.Tests;

public sealed class ParticleEmitterTests : HostedTest
{
    [Fact]
    public void A_one_shot_ends_and_plays_again_where_it_is_next_shown()
    {
        var blast = Burst(12);
        Host.Step();
        Assert.Equal(12, blast.LiveCount);
        Host.Run(1.1f);
        Assert.False(blast.IsPlaying);

        blast.Enabled = false;
        blast.Enabled = true;
        // The move comes after the emitter is shown again, so the new burst must read its place
        // when it is emitted.
        blast.Node.Position = new(300, 0, 0);
        Host.Step();

        Assert.Equal(12, blast.LiveCount);
        AssertNear(blast.Node.Position, blast.ParticleAt(0).Position);
    }

    [Fact]
    public void A_loop_holds_rate_times_lifetime_freezes_with_time_and_obeys_its_parent()
    {
        var parent = Burst(0);
        var smoke = new Node("smoke", parent.Node).Add(new ParticleEmitter { Rate = 20, StartLifetime = 2, Loop = true });
        Host.Run(5);
        Assert.InRange(smoke.LiveCount, 39, 41);

        Clock.TimeScale = 0;
        Host.Run(5);
        Assert.InRange(smoke.LiveCount, 39, 41);

        Clock.TimeScale = 1;
        // Stopping the parent also ends births in the child: of 20 * 2 = 40 particles, those born
        // in the last second, about 20, are left a second later.
        parent.Stop();
        Host.Run(1);
        Assert.InRange(smoke.LiveCount, 19, 21);

        parent.Clear();
        Assert.False(smoke.IsPlaying);
    }

    /// <summary>
    /// After one second at speed 10, gravity alone gives 10 - 8 / 2 = 6 and drag alone 10 * (1 -
    /// e^-2) / 2 = 4.323. Together they give 14 * 0.4323 - 4 = 2.053, as the speed tends to a fall
    /// of 4.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, 0, 10)]
    [InlineData(0, -8, false, 0, 6)]
    [InlineData(2, 0, false, 0, 4.323f)]
    [InlineData(2, -8, false, 0, 2.053f)]
    [InlineData(0, 0, true, 100, 10)]
    public void A_particle_flies_by_drag_and_gravity_in_its_own_space(float drag, float gravity, bool follows, float x, float y)
    {
        var spark = Burst(1);
        (spark.StartSpeed, spark.StartLifetime) = (10, 2);
        spark.Style = spark.Style with { Spread = 0, Drag = drag, Gravity = new(0, gravity, 0), FollowsEmitter = follows };
        Host.Step();

        spark.Node.Position = new(100, 0, 0);
        Host.Run(1);

        AssertNear(new(x, y, 0), spark.ParticleAt(0).Position, 0.01f);
    }

    [Fact]
    public void Particles_leave_the_dice_alone()
    {
        Dice.Seed(5);
        float undisturbed = Dice.Range(0f, 1f);
        // With the same seed, the next draw matches only if the burst drew nothing from Dice.
        Dice.Seed(5);

        Burst(50);
        Host.Step();

        Assert.Equal(undisturbed, Dice.Range(0f, 1f));
    }

    private static ParticleEmitter Burst(int count) =>
        new Node("effect").Add(new ParticleEmitter { Duration = 0.1f, Style = new ParticleStyle { Burst = count } });
}
