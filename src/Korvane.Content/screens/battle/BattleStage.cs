namespace Korvane.Content;

/// <summary>What a battle screen is built on.</summary>
/// <param name="Root">One panel for all the screens, so that a tip can lift any widget past the dimmer and the blocker.</param>
/// <param name="Logic">The node that carries the controllers.</param>
internal sealed record BattleStage(Controler Hub, Panel Root, Node Logic);
