namespace Korvane.Content;

/// <summary>One task of a level.</summary>
/// <param name="Ids">Unit types, zone ids or a pickup kind, by <paramref name="Kind"/>.</param>
/// <param name="Amount">Kills, losses, pickups, or the seconds to stay in a zone.</param>
/// <param name="Seconds">The time limit that a protect or convoy task sets.</param>
public sealed record TaskPlan(string Text, CT_Mission.MISSION_TYPE Kind, int[] Ids, int Amount, int Seconds = 0);
