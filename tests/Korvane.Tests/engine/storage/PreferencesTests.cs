/*
 * Checks that preferences survive restarts, damaged files and failed writes. The tests write
 * through Preferences, tamper with the files beside Host.SavePath, and call Host.Restart to have
 * them read again. Four names matter: the save itself, .bak for the save before it, .tmp for the
 * one being written, and .unreadable for damaged files put aside. SaveCoins sets up the usual
 * start, in which the save and the backup hold different amounts and so show which was read.
 */
namespace Korvane.Tests;

public sealed class PreferencesTests : HostedTest
{
    private string Save => Host.SavePath;

    [Fact]
    public void Values_come_back_exactly_after_a_restart()
    {
        Preferences.Write("coin", int.MaxValue);
        Preferences.Write("Coin", -3);
        Preferences.Write("sound", 0.1f);
        // A whole number stored as a float must still come back as a float.
        Preferences.Write("music", 1f);
        Preferences.Write("loadout", "101||\"能量\"\n");

        Host.Restart();

        Assert.Equal((int.MaxValue, -3), (Preferences.ReadInt("coin"), Preferences.ReadInt("Coin")));
        Assert.Equal((0.1f, 1f), (Preferences.ReadFloat("sound"), Preferences.ReadFloat("music")));
        Assert.Equal("101||\"能量\"\n", Preferences.ReadText("loadout"));
        // Keys differ by case, so COIN is unknown, and a float or a text is not read as an int;
        // each gives the fallback of 7.
        Assert.All(["COIN", "sound", "loadout"], key => Assert.Equal(7, Preferences.ReadInt(key, 7)));
        Assert.Equal(SaveRecovery.NotNeeded, Preferences.Recovery);
    }

    [Fact]
    public void Flushes_without_a_change_do_not_push_the_earlier_save_out_of_the_backup()
    {
        // Had the repeated flushes written again, the backup would hold 2 as well and the 1 would
        // be lost.
        SaveCoins(1, 2, 2, 2);

        Assert.Contains("\"coin\": 2", File.ReadAllText(Save));
        Assert.Contains("\"coin\": 1", File.ReadAllText(Save + ".bak"));
    }

    /// <summary>
    /// The cases are an empty file, one cut short, a list in place of an object, a value of null
    /// and a number too large to hold.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"coin\": 2")]
    [InlineData("[2]")]
    [InlineData("{\"coin\": null}")]
    [InlineData("{\"coin\": 1e999}")]
    public void An_unreadable_save_is_kept_aside_and_the_backup_takes_over(string damage)
    {
        SaveCoins(1, 2);
        File.WriteAllText(Save, damage);

        Host.Restart();
        Assert.Equal((SaveRecovery.BackupUsed, 1), (Preferences.Recovery, Preferences.ReadInt("coin")));

        // The second restart shows that a readable save is back in place, so the recovery is not
        // repeated.
        Host.Restart();
        Assert.Equal((SaveRecovery.NotNeeded, 1), (Preferences.Recovery, Preferences.ReadInt("coin")));
        Assert.Equal(damage, File.ReadAllText(Save + ".unreadable"));
    }

    [Fact]
    public void A_value_of_the_wrong_type_is_taken_from_the_backup_and_costs_no_other()
    {
        const string damage = """{"coin": "many", "level": 9, "loadout": 101}""";
        SaveCoins(1, 2);
        File.WriteAllText(Save, damage);
        Host.Restart();
        List<SaveFault> told = [];
        Preferences.Faulted += told.Add;

        // The coin is a text here, so the backup's 1 is used. The level is sound and stays 9, and
        // the loadout is a number with nothing in the backup, so it reads as empty.
        Assert.Equal((1, 9, ""), (Preferences.ReadInt("coin"), Preferences.ReadInt("level"), Preferences.ReadText("loadout")));
        Preferences.Flush();

        // Two values had the wrong type, but the fault is reported once.
        Assert.Equal([SaveFault.WrongType], told);
        Assert.Contains("\"coin\": 1", File.ReadAllText(Save));
        Assert.Equal(damage, File.ReadAllText(Save + ".unreadable"));
    }

    [Fact]
    public void With_nothing_readable_the_game_starts_afresh_and_overwrites_nothing()
    {
        File.WriteAllText(Save, "save");
        File.WriteAllText(Save + ".bak", "backup");
        File.WriteAllText(Save + ".unreadable", "earlier damage");

        Host.Restart();
        // Two flushes fill both the save and the backup, which would wipe out the damaged files if
        // they had not been put aside.
        SaveCoins(1, 2);

        Assert.Equal(SaveRecovery.StartedAfresh, Preferences.Recovery);
        // The wider pattern also finds copies with something after .unreadable, since that name is
        // already taken. Sorting by content makes the order independent of file names.
        var kept = Directory.GetFiles(Host.SaveFolder, "*.unreadable*").Select(File.ReadAllText).Order();
        Assert.Equal(["backup", "earlier damage", "save"], kept);
    }

    [Fact]
    public void A_failed_flush_is_logged_leaves_the_old_save_and_is_made_up_for()
    {
        SaveCoins(1);
        // A folder with the name of the temporary file makes the write fail before the save is
        // touched.
        var obstacle = Directory.CreateDirectory(Save + ".tmp");

        SaveCoins(2);
        Assert.Single(Host.TakeErrors());
        Assert.Contains("\"coin\": 1", File.ReadAllText(Save));

        obstacle.Delete();
        // Nothing is written to Preferences in between, so the failed change must still count as
        // unsaved.
        Preferences.Flush();
        Assert.Contains("\"coin\": 2", File.ReadAllText(Save));
    }

    [Fact]
    public void A_folder_that_another_copy_holds_or_that_cannot_be_written_is_refused()
    {
        string lockFile = Path.Combine(Host.SaveFolder, "save.lock");
        // The lock is held for as long as the preferences are open, so opening the file for
        // writing fails.
        Assert.Throws<IOException>(() => File.OpenWrite(lockFile));

        // The lock has to be given up first, or the test could not take it in the role of another
        // copy.
        Preferences.Close();
        using var otherCopy = File.Open(lockFile, FileMode.Open, FileAccess.Write, FileShare.None);

        Assert.Contains("Another copy", Assert.Throws<SaveFolderException>(() => Preferences.Open(Save)).Message);
        // The lock is a file and cannot serve as a folder, so no save can be created below it.
        string underAFile = Path.Combine(lockFile, "save.json");
        Assert.Contains("cannot be written", Assert.Throws<SaveFolderException>(() => Preferences.Open(underAFile)).Message);
    }

    private static void SaveCoins(params int[] amounts)
    {
        foreach (int amount in amounts)
        {
            Preferences.Write("coin", amount);
            // Flushing after each amount moves the one before into the backup: 1, 2 leaves 2 in
            // the save and 1 in .bak.
            Preferences.Flush();
        }
    }
}
