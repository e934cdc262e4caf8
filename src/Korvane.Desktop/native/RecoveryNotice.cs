namespace Korvane.Desktop;

/// <summary>Tells the player, on screen and in the log, what went wrong with the save and what became of it.</summary>
public static class RecoveryNotice
{
    public const string BackupUsed = "The save could not be read, so the one before it is used.";
    public const string StartedAfresh = "The save could not be read, so the game starts afresh. The old file is kept.";
    public const string Repaired = "Part of the save could not be read and has been repaired. The old file is kept.";
    public const string NotWritten = "The game could not be saved. Is the disk full? The last save is unharmed.";

    /// <summary>Once the save is open and the texts are installed. Later faults are told as they happen.</summary>
    public static void ShowIfDue(string saveFolder)
    {
        Preferences.Faulted += fault => Show(fault == SaveFault.WrongType ? Repaired : NotWritten, saveFolder);
        if (Preferences.Recovery != SaveRecovery.NotNeeded)
            Show(Preferences.Recovery == SaveRecovery.BackupUsed ? BackupUsed : StartedAfresh, saveFolder);
    }

    private static void Show(string notice, string saveFolder)
    {
        Log.Warning($"{notice} ({saveFolder})");
        NativeToast.Show(LocalizationText.GetLocalizeTextByKey(notice));
    }
}
