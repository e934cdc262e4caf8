/*
 * Counts the English texts, then compares each language's file with the other's, for the plain set
 * and the desktop_ set. Compare finds only keys that its second file lacks, so Check runs it in
 * both directions. Tags and line breaks are compared between a line's own key and text; the
 * languages themselves meet only through the shared keys.
 */
using System.Text.RegularExpressions;

namespace Korvane.Tools;

/// <summary>The two languages say the same things: the same keys, with the same colour tags and line breaks.</summary>
public sealed partial class TextRules : IRuleSet
{
    private const int GameTexts = 446;

    public void Check(Findings findings)
    {
        findings.At("Text/en").Expect(LocalizationText.dictionary1.Count == GameTexts, $"there must be {GameTexts} texts");
        foreach (string set in new[] { "Text/", "Text/desktop_" })
        {
            Compare(findings, set + "zh", set + "en");
            Compare(findings, set + "en", set + "zh");
        }
    }

    private static void Compare(Findings findings, string path, string otherPath)
    {
        var otherKeys = Func.getLineStr(otherPath).Select(line => line.Split('\t')[0]).ToHashSet();
        HashSet<string> keys = [];
        foreach (var (row, line) in findings.Rows(path, Func.getLineStr(path)).Where(each => each.Record != ""))
        {
            // Exactly one tab and a text that is not empty: a second tab makes three parts, which
            // does not match either.
            if (line.Split('\t') is not [var key, { Length: > 0 } text])
            {
                row.Expect(false, "a line must be a key, a tab and a text");
                continue;
            }

            row.Expect(keys.Add(key), $"\"{key}\" must not be a key twice");
            row.Expect(otherKeys.Contains(key), $"\"{key}\" must be in {otherPath} too");
            row.Expect(MarkupOf(key).SequenceEqual(MarkupOf(text)), "a text must keep its key's colour tags and line breaks");
        }
    }

    private static IEnumerable<string> MarkupOf(string text) => Markup().Matches(text).Select(match => match.Value);

    /// <summary>
    /// Matches a tag such as [FF0000] or [-], and a backslash followed by the letter n, not a real
    /// line break.
    /// </summary>
    [GeneratedRegex(@"\[(?:[0-9A-F]{6}|-)\]|\\n")]
    private static partial Regex Markup();
}
