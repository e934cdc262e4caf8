namespace Korvane.Game;

/// <summary>Passes a kill's power reward on to the power view's gauge.</summary>
public sealed class Velt_Ani_AIPower : Component
{
    [Late] public static Velt_Ani_AIPower instance;

    protected override void OnCreate() => instance = this;

    public void start(float addPercent) => CT_CameraShotFarAndNear.instance.supplyPercent(addPercent);
}
