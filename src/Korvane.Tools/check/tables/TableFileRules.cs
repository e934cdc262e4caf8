namespace Korvane.Tools;

/// <summary>The bytes of the table files, which the readers take as they are.</summary>
public sealed class TableFileRules : IRuleSet
{
    public void Check(Findings findings)
    {
        foreach (string path in Resources.PathsOf<string>().Where(path => path.StartsWith("Table/", StringComparison.Ordinal)))
        {
            string text = Resources.Require<string>(path);
            findings.At(path).Expect(!text.EndsWith('\n'), "there must be no line feed after the last row");
            findings.At(path).Expect(!text.Contains('\r'), "lines must end in a line feed alone");
        }

        foreach (var (path, text) in BalanceTables.Files())
        {
            // The running language's version of a table goes by the table's plain name.
            string? stored = Resources.Load<string>(path) ?? Resources.Load<string>(Path.ChangeExtension(path, null));
            findings.At(path).Expect(stored == text, "the file must match the balance that it is made from; run `bake`");
        }
    }
}
