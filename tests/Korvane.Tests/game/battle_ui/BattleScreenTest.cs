namespace Korvane.Tests;

/// <summary>A battle in the real scene, played with the desktop's keys and with clicks that must reach their buttons.</summary>
public abstract class BattleScreenTest : HostedTest
{
    /// <summary>The first level that counts down, and has no introduction.</summary>
    protected const int Level = 4;

    protected static Controler Hub => Velt_Start.instance.controler;
    protected static Velt_Play.STATE State => ItemUI.instance.playState;
    protected static Velt_End End => Hub.veltEnd;

    protected static BaseAI[] Enemies =>
        [.. Hub.pool.aiParent.GetAllBelow<BaseAI>().Where(unit => unit is { Node.IsActive: true, grounpAI.isFriendly: false })];

    protected void Start(int level = Level, Outfit? outfit = null) => new BattleSetup(level) { Outfit = outfit }.Start(Host);

    protected void Wait(float seconds) => Host.Hold(Control.None, seconds);

    protected void Press(Control key)
    {
        Host.Hold(key, 0.04f);
        Wait(0.04f);
    }

    protected void Click(Node button)
    {
        Assert.True(button.IsActive && Picking.CanReach(button), $"{button.Path} cannot be clicked.");
        Host.TapOn(button);
    }

    protected static void Hurt(float share) =>
        Hub.ct_plane.reduceHealth(Weapon.TYPE.missile, share * Hub.plane.allHealth, Vector3.UnitZ);

    /// <summary>Runs as far as the offer of a revive.</summary>
    protected void Die()
    {
        Hurt(1);
        Wait(2.5f);
        Assert.Equal(Velt_Play.STATE.die, State);
    }

    /// <summary>Runs as far as the success screen's buttons.</summary>
    protected void Win()
    {
        Hub.ct_mission.missionSuccess();
        Wait(0.3f);
        Press(Control.Confirm);
        Wait(4.1f);
        Assert.True(End.successParentObj.IsActive && End.isSuccessDisplayOver);
    }

    protected void Lose()
    {
        Hub.ct_mission.missionFail();
        Wait(2.3f);
        Assert.True(End.failParentObj.IsActive);
    }

    protected void AwaitCountdown() => Assert.True(Host.RunUntil(() => State == Velt_Play.STATE.play, seconds: 6));

    protected static void SetDiamonds(int count) => FileData.saveDiamond(count - FileData.diamondCount);

    protected static void SetStamina(int count) => FileData.saveEnemy(count - FileData.enemyCount, true);
}
