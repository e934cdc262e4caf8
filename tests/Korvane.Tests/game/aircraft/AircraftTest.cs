namespace Korvane.Tests;

/// <summary>A test of the player's aircraft in a real battle.</summary>
public abstract class AircraftTest : HostedTest
{
    protected const int PlainLevel = 6;

    protected static MyPlane Aircraft => MyPlane.instance;
    protected static Controler Hub => Aircraft.controler;
    protected static CT_Plane Flight => CT_Plane.instance;
    protected static Node Rig => Flight.planeParent;
    protected static CT_CameraShotFarAndNear Power => CT_CameraShotFarAndNear.instance;

    protected static void Hit(float damage, Weapon.TYPE type = Weapon.TYPE.bullet) => Flight.reduceHealth(type, damage, default);

    /// <summary>Starts a battle and lifts the aircraft far above it, clear of the play area's edges and of every gun.</summary>
    protected void StartInOpenSky(int aircraft = 0)
    {
        new BattleSetup(PlainLevel) { Outfit = Outfit.Starter with { Aircraft = aircraft } }.Start(Host);
        GameData.isWantonlyMove = true;
        Rig.Position += Vector3.Up * 3000;
        Fly(Control.None, 1);
    }

    /// <summary>Holds the controls for a while, and tells how far that moved the aircraft along the axes it began with.</summary>
    protected Vector3 Fly(Control held, float seconds)
    {
        var (from, heading) = (Rig.Position, Rig.Rotation);
        Host.Hold(held, seconds);
        return Quaternion.Conjugate(heading) * (Rig.Position - from);
    }

    protected void Revive()
    {
        Assert.True(Host.RunUntil(() => Hub.veltEnd.myState == Velt_End.STATE.Plane_Die, seconds: 2.1f));
        FileData.saveDiamond(100);
        Host.Run(1);
        Host.TapOn(Hub.veltEnd.buy);
        Assert.True(Host.RunUntil(() => Rig.IsActive, seconds: 1));
    }
}
