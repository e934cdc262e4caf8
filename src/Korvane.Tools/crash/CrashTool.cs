using System.CommandLine;

namespace Korvane.Tools;

/// <summary>Kills a process that does nothing but save, over and over, and loads what each death leaves behind.</summary>
public sealed class CrashTool : ITool
{
    private const int LongestLifeMicroseconds = 5000;

    private readonly Option<int> kills = new("--kills") { HelpName = "N", DefaultValueFactory = _ => 200 };
    private readonly Option<string> victim = new("--victim") { Hidden = true };

    public Command Describe()
    {
        var command = new Command("crash", "Kill a process while it saves; every save must load as the old or the new.")
        {
            kills, victim,
        };
        command.SetAction(line => line.GetValue(victim) is { } save ? SaveUntilKilled(save) : Run(line.GetValue(kills)));
        return command;
    }

    private static int Run(int kills)
    {
        using var folder = new ScratchFolder();
        string save = Path.Combine(folder.Path, RunMode.saveFileName);
        int old = 0, fresh = 0, halfWritten = 0;
        for (int i = 0; i < kills; i++)
        {
            int confirmed = KillWhileSaving(save);
            halfWritten += File.Exists(save + ".tmp") ? 1 : 0;
            int? found = Load(save);
            old += found == confirmed ? 1 : 0;
            fresh += found == confirmed + 1 ? 1 : 0;
        }

        int lost = kills - old - fresh;
        Console.WriteLine($"{kills} kills, {halfWritten} in mid-write: {old} left the old save, {fresh} the new, {lost} neither");
        return lost == 0 ? 0 : 1;
    }

    /// <summary>Each save holds its number as coins and as every kind of scrap, and is confirmed on the console.</summary>
    private static int SaveUntilKilled(string save)
    {
        Preferences.Open(save);
        FileData.init();
        while (true)
        {
            FileData.saveCoin(1);
            for (int kind = 0; kind < FileData.PIECE_TYPE_COUNT; kind++)
                FileData.addPieceCount(kind);
            FileData.save();
            Console.WriteLine(FileData.coinCount);
        }
    }

    /// <summary>The number of the last save that the victim confirmed.</summary>
    private static int KillWhileSaving(string save)
    {
        using var process = ThisTool.Start("crash", "--victim", save);
        string? confirmed = process.StandardOutput.ReadLine();
        Thread.Sleep(TimeSpan.FromMicroseconds(Random.Shared.Next(LongestLifeMicroseconds)));
        process.Kill();
        process.WaitForExit();
        while (process.StandardOutput.ReadLine() is { } later)
            confirmed = later;

        return Func.parseStrToInterge(confirmed ?? throw new InvalidOperationException("The victim never saved."));
    }

    /// <summary>The save's number; null if it had to be recovered, or is a mixture of two.</summary>
    private static int? Load(string save)
    {
        Preferences.Open(save);
        int number = Preferences.ReadInt(FileData.COIN);
        bool isWhole = Preferences.Recovery == SaveRecovery.NotNeeded
            && FileData.PIECE_TYPE_STR.All(key => Preferences.ReadInt(key) == number);
        Preferences.Close();
        return isWhole ? number : null;
    }
}
