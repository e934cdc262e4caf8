namespace Korvane.Tools;

/// <summary>How often the monkey has come to each screen and state.</summary>
internal sealed class Visits
{
    private readonly SortedDictionary<string, int> counts = new(StringComparer.Ordinal);

    public void Add(string place) => counts[place] = counts.GetValueOrDefault(place) + 1;

    public override string ToString() => string.Join('\n', counts
        .GroupBy(visit => visit.Key.Split(' ')[0], visit => $"{visit.Key.Split(' ')[1]} {visit.Value}")
        .Select(area => $"{area.Key}: {string.Join(", ", area)}"));
}
