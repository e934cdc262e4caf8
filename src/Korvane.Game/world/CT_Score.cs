namespace Korvane.Game;

/// <summary>The hub's place for scoring. The counting itself is done by <see cref="CT_Result"/>.</summary>
public sealed class CT_Score : Component;
