namespace Korvane.Game;

/// <summary>The hit effect of a line missile, which needs nothing beyond what all hits share.</summary>
public sealed class BallisticEffect : WeaponEffect;
