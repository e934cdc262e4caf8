namespace Korvane.Desktop;

/// <summary>Tells the player, on screen and in the log, that the save was damaged and what became of it.</summary>
public static class RecoveryNotice
{
    public const string BackupUsed = "The save could not be read, so the one before it is used.";
    public const string StartedAfresh = "The save could not be read, so the game starts afresh. The old file is kept.";

    /// <summary>Once the save is open and the texts are installed.</summary>
    public static void ShowIfDue(string saveFolder)
    {
        if (Preferences.Recovery is not (SaveRecovery.BackupUsed or SaveRecovery.StartedAfresh))
            return;

        string notice = Preferences.Recovery == SaveRecovery.BackupUsed ? BackupUsed : StartedAfresh;
        Log.Warning($"{notice} ({saveFolder})");
        NativeToast.Show(LocalizationText.GetLocalizeTextByKey(notice));
    }
}
