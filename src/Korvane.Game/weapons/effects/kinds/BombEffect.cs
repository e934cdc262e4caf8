namespace Korvane.Game;

/// <summary>The hit effect of a bomb, which needs nothing beyond what all hits share.</summary>
public sealed class BombEffect : WeaponEffect;
