namespace Korvane.Engine;

/// <summary>What became of the saved values when their file was opened.</summary>
public enum SaveRecovery
{
    /// <summary>The file was sound, or there was none yet.</summary>
    NotNeeded,

    /// <summary>The file was unreadable or gone, and the one before it stands in.</summary>
    BackupUsed,

    /// <summary>Nothing readable was left. What there was has been set aside.</summary>
    StartedAfresh,
}
