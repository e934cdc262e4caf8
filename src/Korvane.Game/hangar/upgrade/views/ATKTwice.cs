namespace Korvane.Game;

/// <summary>The glint on the double-damage mark.</summary>
public sealed class ATKTwice : Glint
{
    protected override void OnCreate() => beginSweep();
}
