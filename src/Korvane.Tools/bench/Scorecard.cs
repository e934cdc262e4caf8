using System.Text.Json.Nodes;

namespace Korvane.Tools;

/// <summary>The benchmark's figures: told one a line as they come, each against its limit, and at the end as JSON.</summary>
internal sealed class Scorecard
{
    private readonly JsonObject figures = [];

    public void Add(string name, double value, string meaning, double? limit = null)
    {
        value = Math.Round(value, 3);
        figures[name] = value;
        string verdict = limit is null ? "" : $"{(value <= limit ? "within" : "MISSES")} {limit}";
        Console.WriteLine($"{name,-18}{value,10:0.###}  {verdict,-13}{meaning}");
    }

    /// <summary>Takes over what another process has printed.</summary>
    public void Adopt(string[] lines)
    {
        Array.ForEach(lines[..^1], Console.WriteLine);
        foreach (var (name, value) in JsonNode.Parse(lines[^1])?.AsObject() ?? [])
            figures[name] = value?.DeepClone();
    }

    public string ToJson() => figures.ToJsonString();
}
