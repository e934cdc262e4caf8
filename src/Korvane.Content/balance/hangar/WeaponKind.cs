namespace Korvane.Content;

/// <summary>The five families of the player's weapons, in the order of their slots.</summary>
public enum WeaponKind
{
    Gun,
    Pod,
    Shell,
    Homing,
    Rocket,
}
