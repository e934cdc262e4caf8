namespace Korvane.Game;

/// <summary>The glint on the game's logo and other menu models.</summary>
public sealed class Title : Glint
{
    protected override void OnStart() => beginSweep();
}
