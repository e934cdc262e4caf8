namespace Korvane.Game;

/// <summary>The hit effect of a bullet, which needs nothing beyond what all hits share.</summary>
public sealed class BulletEffect : WeaponEffect;
