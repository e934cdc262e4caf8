namespace Korvane.Tools;

/// <summary>Collects the broken rules, each as the place and what must hold there.</summary>
public sealed class Findings
{
    private readonly List<string> lines = [];

    /// <summary>A file, row or node that rules are tested on.</summary>
    public sealed class Place(Findings findings, string name)
    {
        public void Expect(bool holds, string rule)
        {
            if (!holds)
                findings.lines.Add($"{name}: {rule}.");
        }

        public void ExpectText(string key) =>
            Expect(LocalizationText.GetLocalizeTextByKey(key) != "", $"\"{key.Replace("\n", @"\n")}\" must be a text key");

        public void ExpectSprite(string sprite) =>
            Expect(Sprites.Atlas.Find(sprite) is not null, $"the sprite \"{sprite}\" must exist");
    }

    /// <summary>What a family of rules finds in the running game's content.</summary>
    public static IReadOnlyList<string> Of(IRuleSet rules)
    {
        var findings = new Findings();
        try
        {
            rules.Check(findings);
        }
        catch (FormatException unreadable)
        {
            findings.lines.Add(unreadable.Message);
        }
        catch (Exception fault)
        {
            findings.lines.Add($"{rules.GetType().Name} could not finish: {fault}");
        }

        return findings.lines;
    }

    public Place At(string name) => new(this, name);

    public Place At(string table, int position) => At($"{table}, line {position + 1}");

    /// <summary>A table's records, each with the row that it was read from.</summary>
    public IEnumerable<(Place Row, T Record)> Rows<T>(string table, IEnumerable<T> records) =>
        records.Select((record, position) => (At(table, position), record));

    public void ExpectUnique<T>(string table, IEnumerable<T> records, Func<T, int> number)
    {
        HashSet<int> seen = [];
        foreach (var (row, record) in Rows(table, records))
            row.Expect(seen.Add(number(record)), $"the number {number(record)} must not be used twice");
    }
}
