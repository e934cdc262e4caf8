/*
 * Claims a save folder with a lock file, loads its values as sorted pairs, and writes them back
 * through a draft that is swapped into place. An instance comes from Claim, which holds the lock
 * until Dispose, so the last Save must come before that. Load tries the save and then the backup,
 * renaming what it cannot parse. Save turns the previous save into the new backup.
 */
using System.Text.Json;
using Values = System.Collections.Generic.SortedDictionary<string, Korvane.Engine.PreferenceValue>;

namespace Korvane.Engine;

/// <summary>
/// The preferences on disk: one JSON object, with the save before it kept as a backup. Whenever the process dies, the file
/// is either the old save or the new one, and a file that cannot be read is never overwritten.
/// </summary>
internal sealed class PreferenceFile : IDisposable
{
    private const string LockName = "save.lock";

    private readonly string path;

    // The system drops this lock with the process, so a crash leaves no stale claim behind.
    private readonly FileStream folderLock;

    /// <summary>
    /// The backup as EarlierValue first read it, or empty if it was missing or unreadable. A later
    /// Save replaces the backup on disk but not this copy.
    /// </summary>
    private Values? earlier;

    private PreferenceFile(string path, FileStream folderLock)
    {
        this.path = path;
        this.folderLock = folderLock;
    }

    private string BackupPath => path + ".bak";
    private string DraftPath => path + ".tmp";

    /// <summary>Sorted, so that two saves can be compared by eye.</summary>
    public static Values NoValues() => new(StringComparer.Ordinal);

    public static bool IsDiskFault(Exception error) => error is IOException or UnauthorizedAccessException;

    public static PreferenceFile Claim(string path)
    {
        path = Path.GetFullPath(path);
        string folder = Path.GetDirectoryName(path) ?? path;
        // Comes before the lock, or a read-only folder would be reported as another copy of the
        // game. It also creates the folder, which the lock file needs.
        RequireWritable(folder);
        try
        {
            return new(path, File.Open(Path.Combine(folder, LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            throw new SaveFolderException($"Another copy of the game is using the save folder {folder}.", error);
        }
    }

    public (Values, SaveRecovery) Load()
    {
        // Neither file means a first run. Without this check it would end in StartedAfresh, as if
        // a save had been lost.
        if (!File.Exists(path) && !File.Exists(BackupPath))
            return (NoValues(), SaveRecovery.NotNeeded);
        if (ReadOrSetAside(path) is { } saved)
            return (saved, SaveRecovery.NotNeeded);
        if (ReadOrSetAside(BackupPath) is { } backup)
            return (backup, SaveRecovery.BackupUsed);

        return (NoValues(), SaveRecovery.StartedAfresh);
    }

    public void Save(Values values)
    {
        using (var draft = File.Create(DraftPath))
        {
            WriteJson(draft, values);
            // WriteJson has emptied its buffer into the draft by now. The bytes must reach the
            // disk before the swap, or a power cut could leave an incomplete file under the real
            // name.
            draft.Flush(flushToDisk: true);
        }

        // Replace needs an existing target. After Load has set a bad save aside there is none, and
        // the plain move leaves the good backup untouched.
        if (File.Exists(path))
            File.Replace(DraftPath, path, BackupPath);
        else
            File.Move(DraftPath, path);
    }

    /// <summary>Keeps the file as it is under another name, before a repaired save replaces it.</summary>
    public void KeepCopy()
    {
        try
        {
            File.Copy(path, FreeNameFor(path));
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            Log.Warning($"No copy of {path} could be kept: {error.Message}");
        }
    }

    /// <summary>What the backup holds under a key.</summary>
    public PreferenceValue? EarlierValue(string key) =>
        (earlier ??= ReadOrSetAside(BackupPath) ?? NoValues()).TryGetValue(key, out var value) ? value : null;

    public void Dispose() => folderLock.Dispose();

    private static void RequireWritable(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            using var probe = File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose);
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            throw new SaveFolderException($"The save folder {folder} cannot be written to.", error);
        }
    }

    private static Values? ReadOrSetAside(string file)
    {
        if (!File.Exists(file))
            return null;

        try
        {
            using var stream = File.OpenRead(file);
            return ReadJson(stream);
        }
        catch (Exception error) when (IsDiskFault(error) || error is JsonException or InvalidOperationException)
        {
            // SetAside moves the file while this message is built, once the stream is closed. Left
            // in place, a bad save would push out the good backup at the next Save.
            Log.Warning($"{file} could not be read, and has been kept as {SetAside(file)}.");
            return null;
        }
    }

    private static string FreeNameFor(string file)
    {
        string freeName = file + ".unreadable";
        // For a file named save, the names run save.unreadable, save.unreadable-2,
        // save.unreadable-3, until one is free.
        for (int copy = 2; Path.Exists(freeName); copy++)
            freeName = $"{file}.unreadable-{copy}";
        return freeName;
    }

    private static string SetAside(string file)
    {
        string freeName = FreeNameFor(file);
        try
        {
            File.Move(file, freeName);
            return freeName;
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            throw new SaveFolderException($"The save {file} can be neither read nor moved aside.", error);
        }
    }

    private static Values ReadJson(Stream stream)
    {
        using var json = JsonDocument.Parse(stream);
        var values = NoValues();
        // A root that is not an object throws here, and so does From on one bad entry; either way
        // the whole file counts as unreadable. Of duplicate keys, the last wins.
        foreach (var entry in json.RootElement.EnumerateObject())
            values[entry.Name] = PreferenceValue.From(entry.Value);

        return values;
    }

    private static void WriteJson(Stream stream, Values values)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in values)
            value.WriteTo(json, key);

        json.WriteEndObject();
    }
}
