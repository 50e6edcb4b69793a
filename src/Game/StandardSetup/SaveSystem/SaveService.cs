using TamselGames.ApplicationSystem;

namespace TamselGames.SaveSystem;

/// <summary>All of the player's progress: a table in memory, read once at start and written whole on pause and at quit.</summary>
public static class SaveService
{
    private static SaveData saveData = [];
    private static bool isDamagedFileInTheWay;

    static SaveService() => HostState.OnReset(() => (saveData, isDamagedFileInTheWay) = ([], false));

    public static string SaveLocation => DataFolder.Root;
    public static string SaveFileName => "Save";
    public static string SaveExtension => ".dat";
    public static string SaveFullPath => Path.Combine(SaveLocation, SaveFileName + SaveExtension);
    public static string DataFormat => "JSON";

    /// <summary>Runs once, before the first scene loads.</summary>
    public static void Initialize()
    {
        ApplicationTracker.OnPause += OnPause;
        ApplicationTracker.OnQuit += OnQuit;
        Read();
    }

    /// <summary>
    /// The stored value, never converted. A list is the stored list itself, so changes to it are saved. A value of another type,
    /// or a number that is not finite, cannot be the owner's: it is reported once, taken out, and the default answers for it.
    /// </summary>
    public static T Get<T>(string? key, T defaultValue)
    {
        if (string.IsNullOrEmpty(key) || !saveData.TryGetValue(key, out var value))
            return defaultValue;
        if (value is T typed && IsFinite(value))
            return typed;

        var what = value is T ? "a number that is not finite" : $"{SaveFormat.TypeNameOf(value)}, not {typeof(T).Name}";
        Log.Warning($"Save: '{key}' holds {what}; it reads as its default");
        saveData.Remove(key);
        // The table no longer holds what the file does, so the file is kept as it was before the next write replaces it.
        isDamagedFileInTheWay |= HasSave();
        return defaultValue;
    }

    /// <summary>Stores, in memory, a bool, int, long, float, double, string or list of strings.</summary>
    public static void Set<T>(string? key, T value)
    {
        if (string.IsNullOrEmpty(key))
            Log.Warning("Key is null or empty");
        else if (value is null)
            Log.Warning("Value is null");
        else if (SaveFormat.TypeNameOf(value) is null)
            throw new ArgumentException($"'{key}' cannot be saved as a {value.GetType()}.", nameof(value));
        else
            saveData[key] = value;
    }

    public static void Read()
    {
        saveData = [];
        if (!HasSave())
        {
            Log.Info("App is running for the first time...");
            Write();
            return;
        }

        try
        {
            saveData = SaveFileReader.Read(File.ReadAllBytes(SaveFullPath), out var damagedKeys);
            Log.Info("Reading save data from disk...");
            foreach (var key in damagedKeys)
                Log.Warning($"Save: '{key}' holds a value that is not of its type; it reads as its default");
            // The file holds more than the table does, so it is kept as it was before the next write replaces it.
            isDamagedFileInTheWay = damagedKeys.Count > 0;
        }
        catch (Exception exception) when (exception is FormatException || exception.IsFileFailure())
        {
            Log.Error($"Reading error: {exception.Message}");
            KeepDamagedFileAside();
        }
    }

    public static void Write()
    {
        try
        {
            if (isDamagedFileInTheWay && HasSave() && !KeepDamagedFileAside())
                throw new IOException("The unreadable save file must be kept, and it cannot be moved.");

            SafeFile.Write(SaveFullPath, SaveFileWriter.Write(saveData));
            isDamagedFileInTheWay = false;
            Log.Info("Writing save data to disk...");
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Error($"Writing error: {exception.Message}");
        }
    }

    public static void OnPause() => Write();

    public static void OnQuit() => Write();

    public static bool HasSave() => File.Exists(SaveFullPath);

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
            File.Delete(SaveFullPath);
            if (loggingEnabled)
                Log.Info($"Save deleted successfully: {SaveFullPath}");
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Error($"Deleting error: {SaveFullPath} - {exception.Message}");
        }
    }

    private static bool IsFinite(object value) => value switch
    {
        float single => float.IsFinite(single),
        double number => double.IsFinite(number),
        _ => true,
    };

    private static bool KeepDamagedFileAside()
    {
        var aside = SafeFile.KeepAside(SaveFullPath);
        if (aside is not null)
            Log.Info($"The save file as it was read is kept as {aside}");
        isDamagedFileInTheWay = aside is null;
        return !isDamagedFileInTheWay;
    }

    /// <summary>The table of saved values, in the order in which their keys were first stored.</summary>
    public sealed class SaveData() : OrderedDictionary<string, object>(StringComparer.Ordinal);
}
