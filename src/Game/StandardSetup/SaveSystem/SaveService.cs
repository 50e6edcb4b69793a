using TamselGames.ApplicationSystem;

namespace TamselGames.SaveSystem;

/// <summary>All of the player's progress: a table in memory, read once at start and written whole at each save point.</summary>
public static class SaveService
{
    /// <summary>Far more than any save that the game writes, which holds a few kilobytes.</summary>
    public const long ByteLimit = 16 << 20;

    private static SaveData saveData = [];
    private static DataFile? file;
    private static bool isWriteFailureTold;

    static SaveService() => HostState.OnReset(() => (saveData, file, isWriteFailureTold) = ([], null, false));

    public static string SaveLocation => DataFolder.Root;
    public static string SaveFileName => "Save";
    public static string SaveExtension => ".dat";
    public static string SaveFullPath => Path.Combine(SaveLocation, SaveFileName + SaveExtension);
    public static string DataFormat => "JSON";

    /// <summary>The file as this run found it: held, damaged or fine.</summary>
    private static DataFile File => file ??= new DataFile(SaveFullPath, ByteLimit);

    /// <summary>Runs once, before the first scene loads.</summary>
    public static void Initialize()
    {
        ApplicationTracker.OnPause += OnPause;
        ApplicationTracker.OnQuit += OnQuit;
        Read();
    }

    /// <summary>The stored value, never converted. A list is the stored list itself, so changes to it are saved.</summary>
    /// <exception cref="InvalidOperationException">The game saves this key as another type: a mistake of the caller's.</exception>
    public static T Get<T>(string? key, T defaultValue)
    {
        if (string.IsNullOrEmpty(key))
            return defaultValue;

        RequireDeclaredType(key, typeof(T));
        if (!saveData.TryGetValue(key, out var value))
            return defaultValue;
        return value is T typed ? typed : throw WrongType(key, value.GetType(), typeof(T));
    }

    /// <summary>Stores, in memory, a bool, int, long, float, double, string or list of strings.</summary>
    /// <exception cref="InvalidOperationException">The game saves this key as another type: a mistake of the caller's.</exception>
    public static void Set<T>(string? key, T value)
    {
        if (string.IsNullOrEmpty(key))
        {
            Log.Warning("Key is null or empty");
        }
        else if (value is null)
        {
            Log.Warning("Value is null");
        }
        else
        {
            if (SaveFormat.TypeNameOf(value.GetType()) is null)
                throw new ArgumentException($"'{key}' cannot be saved as a {value.GetType()}.", nameof(value));
            RequireDeclaredType(key, value.GetType());
            saveData[key] = value;
        }
    }

    /// <summary>
    /// Reads the file. A file that is there but cannot be read now is left as it is for the whole run, which plays from the
    /// defaults; one whose bytes are wrong, whole or in part, is kept aside once what replaces it is on the disk.
    /// </summary>
    public static void Read()
    {
        saveData = [];
        file = null;
        var stored = File.Read();
        switch (stored.State)
        {
            case StoredFileState.Missing:
                Log.Info("App is running for the first time...");
                Write();
                break;
            case StoredFileState.Unreadable:
                Log.Info("The save file is left as it is, and this run saves nothing");
                SaveNotices.CannotRead(SaveLocation);
                break;
            default:
                ReadTable(stored.Bytes);
                break;
        }
    }

    /// <summary>Writes the whole table. A failure is told once until a write succeeds again, and the next call tries again.</summary>
    public static void Write()
    {
        try
        {
            if (!File.Write(SaveFileWriter.Write(saveData)))
                return;

            isWriteFailureTold = false;
            Log.Info("Writing save data to disk...");
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            if (isWriteFailureTold)
            {
                Log.Info($"Writing error, again: {exception.Message}");
                return;
            }

            isWriteFailureTold = true;
            Log.Error($"Writing error: {exception.Message}");
            SaveNotices.CannotWrite(SaveLocation, exception.Message);
        }
    }

    public static void OnPause() => Write();

    public static void OnQuit() => Write();

    public static bool HasSave() => System.IO.File.Exists(SaveFullPath);

    /// <summary>Empties the table and deletes the file, also one that could not be read, for the debug options.</summary>
    public static void DeleteSave(bool loggingEnabled)
    {
        saveData.Clear();
        if (!HasSave())
        {
            Log.Info("There is no save data to delete!");
            return;
        }

        try
        {
            System.IO.File.Delete(SaveFullPath);
            file = null;
            if (loggingEnabled)
                Log.Info($"Save deleted successfully: {SaveFullPath}");
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Error($"Deleting error: {SaveFullPath} - {exception.Message}");
        }
    }

    private static void ReadTable(byte[] bytes)
    {
        try
        {
            saveData = SaveFileReader.Read(bytes, out var damagedKeys);
            Log.Info("Reading save data from disk...");
            foreach (var key in damagedKeys)
                Log.Warning($"Save: '{key}' holds a value that is not of its own type; it reads as its default");

            // The table no longer holds all that the file does, so the file is kept as it was before the next write replaces it.
            if (LeaveOutForeignValues() | damagedKeys.Count > 0)
                File.MarkDamaged();
        }
        catch (FormatException exception)
        {
            Log.Error($"Reading error: {exception.Message}");
            File.MarkDamaged();
        }
    }

    /// <summary>Takes out each value that its key's owner could not have written; answers whether there was any.</summary>
    private static bool LeaveOutForeignValues()
    {
        var foreign = saveData
            .Select(entry => (entry.Key, Fault: SaveKeys.Find(entry.Key)?.FaultOf(entry.Value) ?? UnusableNumber(entry.Value)))
            .Where(entry => entry.Fault is not null)
            .ToList();

        foreach (var (key, fault) in foreign)
        {
            Log.Warning($"Save: '{key}' holds {fault}; it reads as its default");
            saveData.Remove(key);
        }

        return foreign.Count > 0;
    }

    // The game keeps no number that is not finite, under any key.
    private static string? UnusableNumber(object value) =>
        OutsideData.IsFinite(value) ? null : FormattableString.Invariant($"{value}, not a finite number");

    private static void RequireDeclaredType(string key, Type type)
    {
        if (SaveKeys.Find(key) is { } declared && declared.Type != type)
            throw WrongType(key, declared.Type, type);
    }

    private static InvalidOperationException WrongType(string key, Type saved, Type used) =>
        new($"'{key}' is saved as {saved.Name}, and cannot be used as {used.Name}.");

    /// <summary>The table of saved values, in the order in which their keys were first stored.</summary>
    public sealed class SaveData() : OrderedDictionary<string, object>(StringComparer.Ordinal);
}
