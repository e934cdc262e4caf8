namespace Korvane.Game;

/// <summary>The slightly slower spinner, for a blade without "fans" in its name.</summary>
public sealed class Screw_Model : Screw
{
    protected override float spinFactor => 50;
}
