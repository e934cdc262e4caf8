namespace Korvane.Game;

/// <summary>A slot kind that no weapon type leads to. It fires nothing.</summary>
public sealed class CT_Bomb : CT_Weapon;
