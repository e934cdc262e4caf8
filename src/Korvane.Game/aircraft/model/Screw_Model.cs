namespace Korvane.Game;

/// <summary>The slightly slower spinner, for modelled blades; against the blurred disc it keeps the rotor from strobing.</summary>
public sealed class Screw_Model : Screw
{
    protected override float spinFactor => 50;
}
