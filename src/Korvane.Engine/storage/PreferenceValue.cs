/*
 * Converts between a JSON entry and a value holding a number or a text, and refuses other kinds
 * with a JsonException.
 */
using System.Text.Json;

namespace Korvane.Engine;

/// <summary>A stored number or text. A double holds every integer and every float exactly.</summary>
internal readonly record struct PreferenceValue(double? Number, string? Text)
{
    public int? Integer => Number is double number && number == (int)number ? (int)number : null;

    /// <summary>
    /// A number such as 1e39 is refused too, being infinite as a float.
    /// </summary>
    public static PreferenceValue From(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.Number when float.IsFinite(json.GetSingle()) => new(json.GetDouble(), null),
        JsonValueKind.String => new(null, json.GetString()),
        _ => throw new JsonException($"{json} is neither a number nor a text."),
    };

    public void WriteTo(Utf8JsonWriter json, string key)
    {
        // Integers go first, since the cast to float would turn 16777217 into 16777216.
        if (Integer is int integer)
            json.WriteNumber(key, integer);
        else if (Number is double number)
            json.WriteNumber(key, (float)number);
        else
            json.WriteString(key, Text);
    }
}
