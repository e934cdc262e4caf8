using System.Text.Json;

namespace Korvane.Tools;

/// <summary>How one flight went.</summary>
/// <param name="Result">"won", "lost" or "stuck".</param>
/// <param name="Seconds">Game time from the start of play to the result.</param>
/// <param name="WonAfter">Game time until the mission was complete; the rest was spent on the third star.</param>
/// <param name="FirstTarget">Game time until an enemy was first under the reticle.</param>
/// <param name="Damage">All damage taken, in percent of the hull.</param>
public sealed record FlightReport(
    int Level, string Result, int Stars, int Seconds, int Errors, int WonAfter, int FirstTarget, int Damage)
{
    public const string Won = "won", Lost = "lost", Stuck = "stuck";

    public bool IsCleanWin() => Result == Won && Errors == 0;

    public string ToJson() => JsonSerializer.Serialize(this, JsonSerializerOptions.Web);

    public static FlightReport? FromJson(string line) =>
        line.StartsWith('{') ? JsonSerializer.Deserialize<FlightReport>(line, JsonSerializerOptions.Web) : null;
}
