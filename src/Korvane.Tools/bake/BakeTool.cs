/*
 * Surveys the level designs for faults, generates every data text in memory and writes only those
 * that differ from the files on disk. Run prints the faults first, but they do not stop the
 * writing; they only turn the exit code to 1. With the check option nothing is written, and a
 * stale file fails the run as well.
 */
using System.CommandLine;

namespace Korvane.Tools;

/// <summary>Writes the data files that follow from the balance, the level descriptions and the maps.</summary>
public sealed class BakeTool : ITool
{
    private readonly Option<bool> levelsOnly = new("--levels") { Description = "Skip the maps' play areas and height patches." };
    private readonly Option<bool> check = new("--check") { Description = "Write nothing; fail if a file is out of date." };

    private readonly Option<DirectoryInfo> data = new("--data")
    {
        Description = "The content's data folder.",
        DefaultValueFactory = _ => new DirectoryInfo("src/Korvane.Content/data"),
    };

    public Command Describe()
    {
        var command = new Command("bake", "Turn the balance, levels and maps into data files.")
        {
            levelsOnly, check, data.AcceptExistingOnly(),
        };
        command.SetAction(Run);
        return command;
    }

    private static List<string> Faults()
    {
        using var host = new GameHost();
        // The spread collects all findings into a list before the host is disposed on return.
        return [.. Findings.Of(new SurveyRules())];
    }

    private static bool IsStale(string path, string text) => !File.Exists(path) || File.ReadAllText(path) != text;

    private int Run(ParseResult line)
    {
        var faults = Faults();
        faults.ForEach(Console.Error.WriteLine);

        var files = BalanceTables.Files().Select(table => new DataFile(table.Key, table.Value))
            .Concat(LevelFiles.Of(LevelDesign.All))
            .Concat(line.GetValue(levelsOnly) ? [] : MapDesign.All.SelectMany(MapBakery.Bake));
        string folder = line.GetRequiredValue(data).FullName;
        // The list fixes the result before anything is written. Left lazy, the count printed below
        // would bake everything again and find the new files up to date. With --levels, map files
        // are neither compared nor written.
        var stale = files.Where(file => IsStale(file.PathUnder(folder), file.Text)).ToList();
        if (line.GetValue(check))
        {
            stale.ForEach(file => Console.Error.WriteLine($"{file.Name} is out of date; run bake."));
            return stale.Count + faults.Count == 0 ? 0 : 1;
        }

        stale.ForEach(file => file.WriteUnder(folder));
        Console.WriteLine($"{stale.Count} files written, {faults.Count} faults.");
        return faults.Count == 0 ? 0 : 1;
    }
}
