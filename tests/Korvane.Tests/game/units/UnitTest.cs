using System.Runtime.CompilerServices;

namespace Korvane.Tests;

/// <summary>A test in the real battle scene, on a level of its own making: in the desert's arena, or on the open sea.</summary>
public abstract class UnitTest : HostedTest
{
    protected const int DesertLevel = 11, SeaLevel = 15;

    /// <summary>Cancels the reach that a great carrier adds to its group's distances, so that it never stirs.</summary>
    protected const float CarrierAsleep = -400;

    /// <summary>The middle of the battlefield. The player hovers 300 to the south of it, and looks at it.</summary>
    protected Spot Field { get; private set; }

    protected static Controler Hub => EnemyAI.instance.controler;

    /// <summary>The enemy groups in the order in which the level lists them, and after those any launched aircraft.</summary>
    protected static List<GrounpAI> Enemies => EnemyAI.instance.grounpAIList;

    protected static List<GrounpAI> Friends => FriendAI.instance.grounpAIList;

    protected static bool IsShip(UnitModel model) => model is >= UnitModel.PatrolBoat and <= UnitModel.Supercarrier;

    protected static void Hit(BaseAI unit, float damage, BaseAI? by = null) =>
        unit.reduceHealth(damage, by, (int)Weapon.TYPE.bullet);

    protected static void Kill(BaseAI unit, BaseAI? by = null) => Hit(unit, unit.nowHealth, by);

    protected void Stage(int number, Action<LevelPlan> compose) => new StagedLevel(number, level =>
    {
        Field = level.Map is RedCanyon ? RedCanyon.Arena : OpenSea.Deep;
        level.Start(Field + (0, -300), facing: Field, altitude: 70);
        compose(level);
    }).Start(Host, Outfit.EveryKind);

    protected void AssertSoon(
        Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Assert.True(Host.RunUntil(condition, seconds), $"Not within {seconds} s: {what}");

    /// <summary>Lets the autopilot get past the start panel and fight.</summary>
    protected void FlyUntil(Func<bool> condition)
    {
        var pilot = new Autopilot();
        AssertSoon(StepThenCheck, seconds: 120);

        bool StepThenCheck()
        {
            pilot.Step();
            return condition();
        }
    }

    /// <summary>Checks something on every frame for a while.</summary>
    protected void Watch(float seconds, Action check)
    {
        for (int frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
        {
            Host.Step();
            check();
        }
    }
}
