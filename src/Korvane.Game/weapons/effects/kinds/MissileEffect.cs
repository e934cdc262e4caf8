namespace Korvane.Game;

/// <summary>The hit effect of a missile, which needs nothing beyond what all hits share.</summary>
public sealed class MissileEffect : WeaponEffect;
