namespace Korvane.Tools;

/// <summary>The five kinds of device that <see cref="MobileLayer"/> tells apart, from the strongest down.</summary>
public enum Tier
{
    Best,
    Good,
    Common,
    Small,
    Tiny,
}
