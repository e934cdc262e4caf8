using System.CommandLine;

namespace Korvane.Tools;

/// <summary>Measures the game's speed and memory. A figure that misses its limit is marked, but fails nothing.</summary>
public sealed class BenchTool : ITool
{
    /// <summary>Close to the top both in the work of drawing and in draw calls, where others lead in only one.</summary>
    private const int HeaviestLevel = 33;

    private readonly Option<int> level = new("--level") { HelpName = "N", DefaultValueFactory = _ => HeaviestLevel };
    private readonly Option<Trial[]> only =
        new("--only") { Description = "Some of the trials.", AllowMultipleArgumentsPerToken = true };

    public Command Describe()
    {
        var command = new Command("bench", "Measure speed and memory; the last line is JSON.") { level, only };
        command.SetAction(line =>
            Run(line.GetValue(level), line.GetValue(only) is [_, ..] some ? some : Enum.GetValues<Trial>()));
        return command;
    }

    private static int Run(int level, Trial[] trials)
    {
        var card = new Scorecard();
        if (trials is [var single])
            Measure(single, level, card);
        else if (!Array.TrueForAll(trials, trial => MeasureApart(trial, level, card)))
            return 1;

        Console.WriteLine(card.ToJson());
        return 0;
    }

    private static void Measure(Trial trial, int level, Scorecard card)
    {
        var setup = new BattleSetup(level) { Outfit = Outfits.For(level) };
        Action measure = trial switch
        {
            Trial.Logic => () => LogicTrial.Run(setup, card),
            Trial.Scaling => () => ScalingTrial.Run(card),
            Trial.Drawing => () => DrawingTrial.Run(setup, card),
            Trial.Visit => () => new VisitTrial(Math.Min(level, FileData.LEVEL_COMMON_COUNT), card).Run(),
            _ => () => LeakTrial.Run(setup, card),
        };
        measure();
    }

    /// <summary>Each trial gets a process of its own, so that none profits from what an earlier one compiled or built.</summary>
    private static bool MeasureApart(Trial trial, int level, Scorecard card)
    {
        var (lines, hasSucceeded) = ThisTool.Run("bench", "--level", $"{level}", "--only", $"{trial}");
        if (hasSucceeded)
            card.Adopt(lines);
        return hasSucceeded;
    }
}
