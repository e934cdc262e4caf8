namespace Korvane.Game;

/// <summary>The hit effect of a rocket, which needs nothing beyond what all hits share.</summary>
public sealed class RocketEffect : WeaponEffect;
