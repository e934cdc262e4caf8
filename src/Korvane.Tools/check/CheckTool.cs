/*
 * Picks the rule families by the start of their type names, ignoring case, or takes all when no
 * name is given. Check runs each one, and the distinct findings are printed and counted. The exit
 * code is 0 only if there are none.
 */
using System.CommandLine;

namespace Korvane.Tools;

/// <summary>Walks all content and fails on anything that would break the game.</summary>
public sealed class CheckTool : ITool
{
    private readonly Argument<string[]> prefixes = new("NAME") { Description = "Only rule families whose names begin so." };

    public Command Describe()
    {
        var command = new Command("check", "Check tables, texts, scenes and templates against the rules.") { prefixes };
        command.SetAction(line => Run(line.GetValue(prefixes) ?? []));
        return command;
    }

    private static int Run(string[] beginnings)
    {
        var families = Discovery.All<IRuleSet>().Where(rules => beginnings.Length == 0 || beginnings.Any(beginning =>
            rules.GetType().Name.StartsWith(beginning, StringComparison.OrdinalIgnoreCase))).ToList();
        // A mistyped name must fail, or a run that checked nothing would pass.
        if (families.Count == 0)
        {
            Console.Error.WriteLine("No rule family has such a name.");
            return 1;
        }

        // An unreadable table stops every family that reads it, and is worth only one line.
        var findings = families.SelectMany(Check).Distinct().ToList();
        findings.ForEach(Console.WriteLine);
        Console.WriteLine($"Rule families checked: {families.Count}. Findings: {findings.Count}.");
        return findings.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Each family gets a fresh host, whose errors are read after its rules have run and count as
    /// findings too.
    /// </summary>
    private static List<string> Check(IRuleSet rules)
    {
        using var host = new GameHost();
        return [.. Findings.Of(rules), .. host.Errors];
    }
}
