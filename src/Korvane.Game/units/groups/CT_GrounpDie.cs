namespace Korvane.Game;

/// <summary>Told of every group's destruction, just before its node goes. No rule hangs on it.</summary>
public sealed class CT_GrounpDie : Component
{
    [Late] public static CT_GrounpDie instance;

    public void dieGrounp(GrounpAI grounpAI) { }

    protected override void OnCreate() => instance = this;
}
