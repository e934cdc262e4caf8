namespace Korvane.Tools;

/// <summary>One picture of the gallery.</summary>
/// <param name="Name">Lower case with hyphens, the family first, as in "aircraft-scout". It names the file.</param>
/// <param name="Stage">Builds the scene in a fresh run of the game and plays it up to the moment to be shown.</param>
public sealed record View(string Name, Action<Shoot> Stage);
