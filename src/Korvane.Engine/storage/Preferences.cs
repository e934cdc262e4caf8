namespace Korvane.Engine;

/// <summary>
/// Integers, floats and texts by case-sensitive key. A write can be read at once and is durable after the next
/// <see cref="Flush"/>. Until a file is opened, the values live in memory only.
/// </summary>
public static class Preferences
{
    private static SortedDictionary<string, PreferenceValue> values = PreferenceFile.NoValues();
    private static readonly HashSet<SaveFault> faultsTold = [];
    private static PreferenceFile? file;
    private static bool hasUnsavedChanges;

    /// <summary>Raised once for each kind of fault, and again only if it has been overcome in between.</summary>
    public static event Action<SaveFault>? Faulted;

    /// <summary>What <see cref="Open"/> had to do about a damaged file, so that the player can be told.</summary>
    public static SaveRecovery Recovery { get; private set; }

    /// <summary>Replaces all values by those of a file, which need not exist yet, and claims its folder.</summary>
    /// <exception cref="SaveFolderException">The folder cannot be written, or another copy of the game holds it.</exception>
    public static void Open(string path)
    {
        Close();
        faultsTold.Clear();
        file = PreferenceFile.Claim(path);
        (values, Recovery) = file.Load();
        hasUnsavedChanges = Recovery == SaveRecovery.BackupUsed;
    }

    /// <summary>Flushes, and gives the folder free.</summary>
    public static void Close()
    {
        Flush();
        file?.Dispose();
        file = null;
    }

    /// <summary>The integer under a key. If it holds something else, the backup's integer or else the fallback.</summary>
    public static int ReadInt(string key, int fallback = 0) =>
        Find(key, static value => value.Integer is not null)?.Integer ?? fallback;

    public static float ReadFloat(string key, float fallback = 0) =>
        (float?)Find(key, static value => value.Number is not null)?.Number ?? fallback;

    public static string ReadText(string key, string fallback = "") =>
        Find(key, static value => value.Text is not null)?.Text ?? fallback;

    public static void Write(string key, int value) => Store(key, new PreferenceValue(value, null));

    public static void Write(string key, string value) => Store(key, new PreferenceValue(null, value));

    public static void Write(string key, float value)
    {
        // The file has no way to spell these, and one of them would make every later flush fail.
        if (!float.IsFinite(value))
            throw new ArgumentOutOfRangeException(nameof(value), $"The preference \"{key}\" must be a finite number.");

        Store(key, new PreferenceValue(value, null));
    }

    /// <summary>Saves any changes. A failure is logged and leaves the old file whole; the next flush tries again.</summary>
    public static void Flush()
    {
        if (file is null || !hasUnsavedChanges)
            return;

        try
        {
            file.Save(values);
            hasUnsavedChanges = false;
            faultsTold.Remove(SaveFault.NotWritten);
        }
        catch (Exception error) when (PreferenceFile.IsDiskFault(error))
        {
            Log.Error($"The game could not be saved: {error.Message}");
            Tell(SaveFault.NotWritten);
        }
    }

    private static PreferenceValue? Find(string key) => values.TryGetValue(key, out var value) ? value : null;

    private static PreferenceValue? Find(string key, Func<PreferenceValue, bool> isOfType)
    {
        if (Find(key) is { } value && !isOfType(value))
            Repair(key, isOfType);
        return Find(key);
    }

    private static void Repair(string key, Func<PreferenceValue, bool> isOfType)
    {
        Log.Warning($"The saved value \"{key}\" is of the wrong type.");
        if (!faultsTold.Contains(SaveFault.WrongType))
            file?.KeepCopy();

        if (file?.EarlierValue(key) is { } earlier && isOfType(earlier))
            values[key] = earlier;
        else
            values.Remove(key);

        hasUnsavedChanges = true;
        Tell(SaveFault.WrongType);
    }

    private static void Tell(SaveFault fault)
    {
        if (faultsTold.Add(fault))
            Faulted?.Invoke(fault);
    }

    private static void Store(string key, PreferenceValue value)
    {
        hasUnsavedChanges |= Find(key) != value;
        values[key] = value;
    }
}
