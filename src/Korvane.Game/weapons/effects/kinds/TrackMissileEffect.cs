namespace Korvane.Game;

/// <summary>The hit effect of a homing missile, which needs nothing beyond what all hits share.</summary>
public sealed class TrackMissileEffect : WeaponEffect;
